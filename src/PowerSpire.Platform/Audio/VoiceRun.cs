namespace PowerSpire.Platform.Audio;

/// <summary>One play of a voice's clip inside the mix: where it reads and whether it is fading out.</summary>
internal struct VoiceRun
{
    /// <summary>True while the run sounds.</summary>
    public bool Active;

    /// <summary>Read position in clip samples (fractional when the pitch is not 1).</summary>
    public double Position;

    /// <summary>Samples of fade-out left; below 0 when the run is not fading.</summary>
    public int FadeLeft;

    /// <summary>Order of starting, to find the oldest.</summary>
    public long Serial;

    /// <summary>True while the run sounds and is not on its way out.</summary>
    public readonly bool IsRinging => Active && FadeLeft < 0;
}
