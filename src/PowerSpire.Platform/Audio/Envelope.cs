namespace PowerSpire.Platform.Audio;

/// <summary>An attack-decay-sustain-release loudness curve; times in seconds, sustain as a level from 0 to 1.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A short pluck: quick attack, falls away.</summary>
    public static readonly Envelope Pluck = new(0.003f, 0.12f, 0.2f, 0.08f);

    /// <summary>An organ-like hold: quick attack, full sustain, short release.</summary>
    public static readonly Envelope Hold = new(0.01f, 0.05f, 0.85f, 0.08f);

    /// <summary>A percussive hit: instant attack, fast decay to silence.</summary>
    public static readonly Envelope Hit = new(0.001f, 0.15f, 0f, 0.05f);

    /// <summary>The level at time <paramref name="t"/> of a note held for <paramref name="holdTime"/> seconds.</summary>
    public float Level(float t, float holdTime)
    {
        if (t < 0f)
        {
            return 0f;
        }

        if (t >= holdTime)
        {
            var atRelease = HeldLevel(holdTime);
            return Release <= 0f ? 0f : atRelease * Math.Max(0f, 1f - ((t - holdTime) / Release));
        }

        return HeldLevel(t);
    }

    /// <summary>Length of a note held for <paramref name="holdTime"/> including its release.</summary>
    public float TotalLength(float holdTime) => holdTime + Math.Max(0f, Release);

    private float HeldLevel(float t)
    {
        if (t < Attack)
        {
            return t / Attack;
        }

        t -= Math.Max(0f, Attack);
        if (t < Decay)
        {
            return 1f - ((1f - Sustain) * (t / Decay));
        }

        return Sustain;
    }
}
