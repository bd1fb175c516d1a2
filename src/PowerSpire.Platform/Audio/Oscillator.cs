namespace PowerSpire.Platform;

/// <summary>One sample of a waveform at a phase, plus a small deterministic noise source.</summary>
public static class Oscillator
{
    /// <summary>The value (-1 to 1) of a waveform at a phase in cycles (0 to 1); noise ignores the phase.</summary>
    public static float Sample(Waveform waveform, double phase, float duty, ref uint noiseState)
    {
        var p = phase - Math.Floor(phase);
        return waveform switch
        {
            Waveform.Sine => (float)Math.Sin(p * 2.0 * Math.PI),
            Waveform.Square => p < duty ? 1f : -1f,
            Waveform.Saw => (float)((2.0 * p) - 1.0),
            Waveform.Triangle => (float)(p < 0.5 ? (4.0 * p) - 1.0 : 3.0 - (4.0 * p)),
            Waveform.Noise => Noise(ref noiseState),
            _ => 0f,
        };
    }

    /// <summary>Next white-noise value (-1 to 1) from a xorshift state; the same seed gives the same sound.</summary>
    public static float Noise(ref uint state)
    {
        if (state == 0)
        {
            state = 0x9E3779B9u;
        }

        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2f) - 1f;
    }
}
