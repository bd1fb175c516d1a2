using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>
/// Final touches on a made clip: no offset from zero (it would thump at every start and stop), a set peak level
/// and short fades so it never starts or ends with a click.
/// </summary>
internal static class ClipFinish
{
    // Below the lowest note any clip plays: it lets the thumps through and takes the offset away.
    private const float OffsetCutoff = 15f;

    private const float FadeInSeconds = 0.003f;
    private const float FadeOutSeconds = 0.02f;

    // Below this share of the peak a tail is silence: it is cut so the clip ends when it is heard to end.
    private const float SilentShare = 0.0005f;

    /// <summary>Scales the clip to the peak, cuts its silent tail and fades its ends.</summary>
    public static AudioClip Shot(AudioClip clip, float peak)
    {
        var samples = clip.ToFloats();
        RemoveOffset(samples, clip.SampleRate, circular: false);
        Normalise(samples, peak);
        samples = WithoutSilentTail(samples, peak, clip.SampleRate);
        Fade(samples, clip.SampleRate);
        return new AudioClip(clip.Name, samples, clip.SampleRate);
    }

    /// <summary>Scales a loop to the peak without fades: its end runs straight into its start.</summary>
    public static AudioClip Loop(AudioClip clip, float peak)
    {
        var samples = clip.ToFloats();
        RemoveOffset(samples, clip.SampleRate, circular: true);
        Normalise(samples, peak);
        return new AudioClip(clip.Name, samples, clip.SampleRate);
    }

    // A gentle high-pass, then what average is left. A loop is filtered once to settle the filter on its own end,
    // then again for real, so its end still runs into its start.
    private static void RemoveOffset(float[] samples, int sampleRate, bool circular)
    {
        if (samples.Length == 0)
        {
            return;
        }

        var pole = MathF.Exp(-2f * MathF.PI * OffsetCutoff / sampleRate);
        var previousIn = 0f;
        var previousOut = 0f;
        if (circular)
        {
            foreach (var s in samples)
            {
                previousOut = s - previousIn + (pole * previousOut);
                previousIn = s;
            }
        }

        var sum = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            previousOut = s - previousIn + (pole * previousOut);
            previousIn = s;
            samples[i] = previousOut;
            sum += previousOut;
        }

        var mean = (float)(sum / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }
    }

    private static void Normalise(float[] samples, float peak)
    {
        var top = 0f;
        foreach (var s in samples)
        {
            top = Math.Max(top, Math.Abs(s));
        }

        if (top <= 0f)
        {
            return;
        }

        var scale = peak / top;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }
    }

    private static float[] WithoutSilentTail(float[] samples, float peak, int sampleRate)
    {
        var last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) < peak * SilentShare)
        {
            last--;
        }

        var length = Math.Min(samples.Length, last + 1 + (int)(FadeOutSeconds * sampleRate));
        return length == samples.Length ? samples : samples[..length];
    }

    private static void Fade(float[] samples, int sampleRate)
    {
        var fadeIn = Math.Min(samples.Length / 2, (int)(FadeInSeconds * sampleRate));
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= i / (float)fadeIn;
        }

        var fadeOut = Math.Min(samples.Length / 2, (int)(FadeOutSeconds * sampleRate));
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= i / (float)fadeOut;
        }
    }
}
