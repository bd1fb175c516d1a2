namespace PowerSpire.Platform.Audio;

/// <summary>One sample of a waveform at a phase, plus a small deterministic noise source.</summary>
public static class Oscillator
{
    /// <summary>
    /// The value of a waveform at a phase in cycles (0 to 1); noise ignores the phase. Given the phase step per
    /// sample, the square's and saw's jumps are smoothed over a sample each side so they do not fold back below the
    /// top of the hearing range; a square of any duty is shifted to average zero, so a narrow pulse has no offset.
    /// </summary>
    public static float Sample(Waveform waveform, double phase, float duty, ref uint noiseState, double increment = 0.0)
    {
        var p = phase - Math.Floor(phase);
        var dt = Math.Clamp(increment, 0.0, 0.5);
        return waveform switch
        {
            Waveform.Sine => (float)Math.Sin(p * 2.0 * Math.PI),
            Waveform.Square => Square(p, Math.Clamp(duty, 0.01, 0.99), dt),
            Waveform.Saw => (float)((2.0 * p) - 1.0 - Blep(p, dt)),
            Waveform.Triangle => (float)(p < 0.5 ? (4.0 * p) - 1.0 : 3.0 - (4.0 * p)),
            Waveform.Noise => Noise(ref noiseState),
            _ => 0f,
        };
    }

    private static float Square(double p, double duty, double dt)
    {
        var value = (p < duty ? 1.0 : -1.0) + Blep(p, dt) - Blep(p - duty + (p < duty ? 1.0 : 0.0), dt);
        return (float)(value - ((2.0 * duty) - 1.0));
    }

    // The correction of a unit jump at phase 0 for the two samples it falls between (zero when dt is 0).
    private static double Blep(double t, double dt)
    {
        if (dt <= 0.0)
        {
            return 0.0;
        }

        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1.0;
        }

        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return (t * t) + t + t + 1.0;
        }

        return 0.0;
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
