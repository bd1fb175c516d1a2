namespace PowerSpire.Platform.Audio;

/// <summary>Renders tones into sample buffers and mixes buffers.</summary>
public static class Synth
{
    /// <summary>The sample rate used unless a caller picks another.</summary>
    public const int DefaultSampleRate = VoiceMixer.DefaultSampleRate;

    /// <summary>Renders a tone on its own into a new buffer.</summary>
    public static float[] Render(Tone tone, int sampleRate = DefaultSampleRate)
    {
        var buffer = new float[SampleCount(tone.TotalLength, sampleRate)];
        RenderInto(buffer, 0, tone, sampleRate, 1f, wrap: false);
        return buffer;
    }

    /// <summary>Number of samples covering a length in seconds.</summary>
    public static int SampleCount(float seconds, int sampleRate) => Math.Max(0, (int)Math.Ceiling(seconds * sampleRate));

    /// <summary>
    /// Adds a tone into a buffer starting at a sample offset, scaled by a gain. With <paramref name="wrap"/> the
    /// part past the end continues at the start, so a looping track's last notes ring into its first bar.
    /// </summary>
    public static void RenderInto(float[] buffer, int offset, Tone tone, int sampleRate, float gain, bool wrap)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        ArgumentNullException.ThrowIfNull(tone);
        var count = SampleCount(tone.TotalLength, sampleRate);
        var lowPass = tone.LowPass > 0f ? new OnePoleFilter(tone.LowPass, sampleRate, false) : (OnePoleFilter?)null;
        var highPass = tone.HighPass > 0f ? new OnePoleFilter(tone.HighPass, sampleRate, true) : (OnePoleFilter?)null;
        var lp = lowPass.GetValueOrDefault();
        var hp = highPass.GetValueOrDefault();
        var noise = tone.NoiseSeed;
        var endFrequency = tone.EndFrequency ?? tone.Frequency;
        var phase = 0.0;
        var step = 1.0 / sampleRate;
        for (var i = 0; i < count; i++)
        {
            var index = offset + i;
            if (index >= buffer.Length)
            {
                if (!wrap || buffer.Length == 0)
                {
                    break;
                }

                index %= buffer.Length;
            }

            if (index < 0)
            {
                continue;
            }

            var t = (float)(i * step);
            var sweep = tone.Duration > 0f ? Math.Min(1f, t / tone.Duration) : 1f;
            double frequency = tone.Frequency + ((endFrequency - tone.Frequency) * sweep);
            if (tone.VibratoRate > 0f)
            {
                frequency *= 1.0 + (tone.VibratoDepth * Math.Sin(2.0 * Math.PI * tone.VibratoRate * t));
            }

            var value = Oscillator.Sample(tone.Waveform, phase, tone.Duty, ref noise, frequency * step);
            phase += frequency * step;
            if (lowPass.HasValue)
            {
                value = lp.Process(value);
            }

            if (highPass.HasValue)
            {
                value = hp.Process(value);
            }

            buffer[index] += value * tone.Envelope.Level(t, tone.Duration) * tone.Volume * gain;
        }
    }

    /// <summary>Adds one buffer into another at an offset, scaled by a gain; what does not fit is dropped.</summary>
    public static void MixInto(float[] destination, float[] source, int offset, float gain)
    {
        ArgumentNullException.ThrowIfNull(destination);
        ArgumentNullException.ThrowIfNull(source);
        var start = Math.Max(0, -offset);
        var end = Math.Min(source.Length, destination.Length - offset);
        for (var i = start; i < end; i++)
        {
            destination[offset + i] += source[i] * gain;
        }
    }

    /// <summary>Scales the buffer down so its peak is at most <paramref name="ceiling"/>; quieter buffers are left alone.</summary>
    public static void Limit(float[] buffer, float ceiling = 0.95f)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        var peak = 0f;
        foreach (var s in buffer)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        if (peak <= ceiling || peak == 0f)
        {
            return;
        }

        var scale = ceiling / peak;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= scale;
        }
    }
}
