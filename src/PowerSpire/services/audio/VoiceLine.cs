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
    public float PitchAt(float x)
    {
        for (var i = 1; i < Pitch.Length; i++)
        {
            if (x <= Pitch[i].At)
            {
                var span = Math.Max(1e-4f, Pitch[i].At - Pitch[i - 1].At);
                var t = Math.Clamp((x - Pitch[i - 1].At) / span, 0f, 1f);
                return Pitch[i - 1].Hz + ((Pitch[i].Hz - Pitch[i - 1].Hz) * t);
            }
        }

        return Pitch[^1].Hz;
    }

    /// <summary>Vowel at a share of the length.</summary>
    public Vowel VowelAt(float x)
    {
        for (var i = 1; i < Vowels.Length; i++)
        {
            if (x <= Vowels[i].At)
            {
                var span = Math.Max(1e-4f, Vowels[i].At - Vowels[i - 1].At);
                return Vowel.Lerp(Vowels[i - 1].Vowel, Vowels[i].Vowel, Math.Clamp((x - Vowels[i - 1].At) / span, 0f, 1f));
            }
        }

        return Vowels[^1].Vowel;
    }
}
