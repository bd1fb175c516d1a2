namespace PowerSpire.Services;

/// <summary>
/// One short cry or word: a pitch curve and a vowel curve over its length. Curve points are (share of the
/// length from 0 to 1, value); between points the value slides.
/// </summary>
internal sealed record VoiceLine(float Duration, (float At, float Hz)[] Pitch, (float At, Vowel Vowel)[] Vowels)
{
    /// <summary>Seconds to full loudness.</summary>
    public float Attack { get; init; } = 0.02f;

    /// <summary>Seconds of fade at the end.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>Wobble speed in Hz.</summary>
    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>Wobble depth as a share of the pitch.</summary>
    public float VibratoDepth { get; init; } = 0.012f;

    /// <summary>Loudness of the breath noise under the voice.</summary>
    public float Breath { get; init; } = 0.03f;

    /// <summary>Random unsteadiness of the pitch, for strained cries.</summary>
    public float Rasp { get; init; }

    /// <summary>Pitch in Hz at a share of the length.</summary>
    public float PitchAt(float x) =>
        Segment(Pitch, x, out var i, out var t) ? Pitch[i - 1].Hz + ((Pitch[i].Hz - Pitch[i - 1].Hz) * t) : Pitch[^1].Hz;

    /// <summary>Vowel at a share of the length.</summary>
    public Vowel VowelAt(float x) =>
        Segment(Vowels, x, out var i, out var t) ? Vowel.Lerp(Vowels[i - 1].Vowel, Vowels[i].Vowel, t) : Vowels[^1].Vowel;

    // The curve segment ending at point i that holds x, and how far along it x lies; false past the last point.
    private static bool Segment<T>((float At, T Value)[] points, float x, out int i, out float t)
    {
        for (i = 1; i < points.Length; i++)
        {
            if (x <= points[i].At)
            {
                var span = Math.Max(1e-4f, points[i].At - points[i - 1].At);
                t = Math.Clamp((x - points[i - 1].At) / span, 0f, 1f);
                return true;
            }
        }

        t = 0f;
        return false;
    }
}
