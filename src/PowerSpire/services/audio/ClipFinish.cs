using PowerSpire.Platform;

namespace PowerSpire.Services;

/// <summary>Final touches on a made clip: a set peak level and short fades so it never starts or ends with a click.</summary>
internal static class ClipFinish
{
    private const float FadeInSeconds = 0.003f;
    private const float FadeOutSeconds = 0.02f;

    /// <summary>Scales the clip to the peak and fades its ends; the samples are changed in place.</summary>
    public static AudioClip Shot(AudioClip clip, float peak)
    {
        Normalise(clip.Samples, peak);
        Fade(clip.Samples, clip.SampleRate);
        return clip;
    }

    /// <summary>Scales a loop to the peak without fades: its end runs straight into its start.</summary>
    public static AudioClip Loop(AudioClip clip, float peak)
    {
        Normalise(clip.Samples, peak);
        return clip;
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
