namespace PowerSpire.Platform.Audio;

/// <summary>Layers tones and buffers at chosen times into one clip (effects made of several parts).</summary>
public sealed class ClipBuilder
{
    private readonly List<(float At, Tone? Tone, float[]? Samples, float Gain)> _layers = [];

    /// <summary>A builder at a sample rate.</summary>
    public ClipBuilder(int sampleRate = Synth.DefaultSampleRate)
    {
        SampleRate = sampleRate;
    }

    /// <summary>Samples per second of the clip.</summary>
    public int SampleRate { get; }

    /// <summary>Adds a tone starting at a time in seconds.</summary>
    public ClipBuilder Add(Tone tone, float at = 0f, float gain = 1f)
    {
        _layers.Add((at, tone, null, gain));
        return this;
    }

    /// <summary>Adds ready samples (at this builder's rate) starting at a time in seconds.</summary>
    public ClipBuilder Add(float[] samples, float at = 0f, float gain = 1f)
    {
        _layers.Add((at, null, samples, gain));
        return this;
    }

    /// <summary>Mixes the layers into a clip, limited so it never clips.</summary>
    public AudioClip Build(string name)
    {
        var length = 0;
        foreach (var layer in _layers)
        {
            var size = layer.Tone != null ? Synth.SampleCount(layer.Tone.TotalLength, SampleRate) : layer.Samples!.Length;
            length = Math.Max(length, Offset(layer.At) + size);
        }

        var buffer = new float[length];
        foreach (var layer in _layers)
        {
            if (layer.Tone != null)
            {
                Synth.RenderInto(buffer, Offset(layer.At), layer.Tone, SampleRate, layer.Gain, wrap: false);
            }
            else
            {
                Synth.MixInto(buffer, layer.Samples!, Offset(layer.At), layer.Gain);
            }
        }

        Synth.Limit(buffer);
        return new AudioClip(name, buffer, SampleRate);
    }

    private int Offset(float seconds) => Math.Max(0, (int)Math.Round(seconds * SampleRate));
}
