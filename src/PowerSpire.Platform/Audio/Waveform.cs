namespace PowerSpire.Platform.Audio;

/// <summary>Shapes an oscillator can produce.</summary>
public enum Waveform
{
    /// <summary>Pure tone.</summary>
    Sine,

    /// <summary>Hollow, buzzy tone; see <see cref="Tone.Duty"/>.</summary>
    Square,

    /// <summary>Bright, brassy tone.</summary>
    Saw,

    /// <summary>Soft, flute-like tone.</summary>
    Triangle,

    /// <summary>White noise (hits, explosions, hi-hats).</summary>
    Noise,
}
