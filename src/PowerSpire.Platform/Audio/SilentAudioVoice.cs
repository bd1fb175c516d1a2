namespace PowerSpire.Platform;

/// <summary>A voice that makes no sound but plays, loops and ends by the clock like a real one.</summary>
public sealed class SilentAudioVoice : AudioVoice
{
    internal SilentAudioVoice(AudioClip clip)
        : base(clip)
    {
    }

    /// <inheritdoc/>
    protected override void StartSound()
    {
    }

    /// <inheritdoc/>
    protected override void StopSound()
    {
    }

    /// <inheritdoc/>
    protected override void ApplyVolume(float volume)
    {
    }

    /// <inheritdoc/>
    protected override void ApplyPitch(float pitch)
    {
    }
}
