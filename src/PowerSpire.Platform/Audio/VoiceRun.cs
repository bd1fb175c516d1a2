namespace PowerSpire.Platform.Audio;

/// <summary>One play of a voice's clip inside the mix: where it reads and whether it is fading out.</summary>
internal struct VoiceRun
{
    /// <summary>True while the run sounds (or waits for its first sample).</summary>
    public bool Active;

    /// <summary>Read position in clip samples (fractional when the pitch is not 1).</summary>
    public double Position;

    /// <summary>Samples of fade-out left; below 0 when the run is not fading.</summary>
    public int FadeLeft;

    /// <summary>Order of starting, to find the oldest.</summary>
    public long Serial;

    /// <summary>When the play was asked for, on the mixer's clock; NaN once the run has its first sample placed.</summary>
    public double AskedAt;

    /// <summary>Feed samples still to pass before the run's first sample.</summary>
    public int Delay;

    /// <summary>The gain the run keeps to its end when the voice was muted just as it began; NaN: it follows the voice.</summary>
    public float HeldGain;

    /// <summary>True while the run sounds and is not on its way out.</summary>
    public readonly bool IsRinging => Active && FadeLeft < 0;
}
