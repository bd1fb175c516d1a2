using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Audio;

/// <summary>The engine's audio: owns the device the host gave it and steps it once per frame with real time.</summary>
public sealed class AudioSystem : EngineSystem, IDisposable
{
    /// <summary>A system over a device.</summary>
    public AudioSystem(IAudioDevice device)
    {
        Device = device;
    }

    /// <summary>The device sounds play on.</summary>
    public IAudioDevice Device { get; }

    /// <summary>The engine's audio system; a silent one is added when the host set none (tests).</summary>
    public static AudioSystem For(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.GetSystem<AudioSystem>() ?? engine.AddSystem(new AudioSystem(new SilentAudioDevice()));
    }

    /// <inheritdoc/>
    public override void EarlyUpdate() => Device.BeginFrame();

    /// <inheritdoc/>
    public override void Update() => Device.Update(Engine.Clock.UnscaledDeltaTime);

    /// <inheritdoc/>
    public void Dispose() => Device.Dispose();
}
