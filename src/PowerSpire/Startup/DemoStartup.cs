using PowerSpire.Platform;
using PowerSpire.Platform.Backends;
using PowerSpire.Startup.Demo;

namespace PowerSpire.Startup;

/// <summary>The start-up used until the game registers its own: one demo scene that exercises the renderer.</summary>
public sealed class DemoStartup : IGameStartup
{
    /// <inheritdoc/>
    public IReadOnlyList<GameCommand> Commands { get; } = [];

    /// <inheritdoc/>
    public void Start(Engine engine, IAppHost host, GameOptions options)
    {
        engine.ReferenceResolution = CanvasScaler.ReferenceFor(engine.ScreenSize);
        engine.Scenes.Register(DemoScene.Name, DemoScene.Build);
        engine.Scenes.LoadSceneNow(DemoScene.Name);
    }
}
