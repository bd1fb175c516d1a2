using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>
/// Makes voice-like sounds: a buzz of harmonics whose loudness follows the vowel's resonances, so a pitch and a
/// vowel curve read as "ah!", "oof" or "yes".
/// </summary>
internal static class FormantVoice
{
    private const int MaxHarmonics = 48;
    private const float TopFrequency = 5000f;
    /// <summary>
    /// Samples between updates of vowel and rasp. The first update falls on sample 0, so the
    /// amplitudes are filled before they are read.
    /// </summary>
    private const int ControlStep = 32;

    /// <summary>Renders a voice line at a sample rate.</summary>
    public static float[] Render(VoiceLine line, int sampleRate)
    {
        var buffer = new float[Synth.SampleCount(line.Duration, sampleRate)];
        var amplitudes = new float[MaxHarmonics + 1];
        var breathFilter = new OnePoleFilter(3500f, sampleRate, false);
        var noise = 0x2545F491u;
        var jitter = 0f;
        var harmonics = 1;
        var phase = 0.0;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)sampleRate;
            var x = t / line.Duration;
            if (i % ControlStep == 0)
            {
                jitter = (jitter * 0.8f) + (Oscillator.Noise(ref noise) * line.Rasp * 0.2f);
                harmonics = Shape(amplitudes, line.VowelAt(x), line.PitchAt(x));
            }

            var f0 = line.PitchAt(x) * (1f + (line.VibratoDepth * MathF.Sin(2f * MathF.PI * line.VibratoRate * t)) + jitter);
            phase += f0 / sampleRate;
            phase -= Math.Floor(phase);
            var value = 0f;
            for (var k = 1; k <= harmonics; k++)
            {
                value += amplitudes[k] * MathF.Sin((float)(2.0 * Math.PI * ((k * phase) % 1.0)));
            }

            value += breathFilter.Process(Oscillator.Noise(ref noise)) * line.Breath;
            buffer[i] = value * Level(t, line);
        }

        return buffer;
    }

    // Harmonic loudness: a falling buzz (1/k) lifted wherever a harmonic meets a resonance of the vowel.
    private static int Shape(float[] amplitudes, Vowel vowel, float f0)
    {
        // A pitch of 200 Hz gives 25 harmonics; 100 Hz would give 50 and is capped at 48.
        var count = Math.Clamp((int)(TopFrequency / f0), 1, MaxHarmonics);
        for (var k = 1; k <= count; k++)
        {
            var h = k * f0;
            var resonance = 0.04f + Peak(h, vowel.F1, 120f) + (0.7f * Peak(h, vowel.F2, 160f)) + (0.35f * Peak(h, vowel.F3, 220f));
            amplitudes[k] = resonance / MathF.Pow(k, 0.8f);
        }

        return count;
    }

    /// <summary>
    /// Bell curve: 1 at the centre, about 0.37 one width away and 0.02 at two.
    /// </summary>
    private static float Peak(float frequency, float centre, float width)
    {
        var d = (frequency - centre) / width;
        return MathF.Exp(-d * d);
    }

    private static float Level(float t, VoiceLine line)
    {
        // A zero attack skips the ramp and avoids dividing by zero.
        var rise = line.Attack > 0f ? Math.Min(1f, t / line.Attack) : 1f;
        var left = line.Duration - t;
        var fall = line.Release > 0f ? Math.Clamp(left / line.Release, 0f, 1f) : 1f;
        return rise * fall;
    }
}
