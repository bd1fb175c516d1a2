using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Services;

/// <summary>Steps the services that live outside the object tree once per frame, after the game's updates.</summary>
public sealed class ServiceTicker : EngineSystem
{
    private readonly List<IFrameTicked> _services = [];

    /// <summary>The engine's ticker, added when missing.</summary>
    public static ServiceTicker For(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.GetSystem<ServiceTicker>() ?? engine.AddSystem(new ServiceTicker());
    }

    /// <summary>Adds a service to step.</summary>
    public void Add(IFrameTicked service)
    {
        if (!_services.Contains(service))
        {
            _services.Add(service);
        }
    }

    /// <summary>Stops stepping a service.</summary>
    public void Remove(IFrameTicked service) => _services.Remove(service);

    /// <inheritdoc/>
    public override void Update()
    {
        var delta = Engine.Clock.UnscaledDeltaTime;
        for (var i = 0; i < _services.Count; i++)
        {
            _services[i].Tick(delta);
        }
    }
}
