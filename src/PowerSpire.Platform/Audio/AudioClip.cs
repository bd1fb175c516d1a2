namespace PowerSpire.Platform.Audio;

/// <summary>
/// A mono recording made in code, kept as signed 16-bit samples at a sample rate (half the memory of floats, and
/// as fine as a sound card plays them; the mix itself stays in floats). A clip may be made later than it is named:
/// its samples are made by whoever first needs them (a worker thread making clips ahead, or the caller).
/// </summary>
public sealed class AudioClip
{
    /// <summary>What one step of a stored sample is worth, full scale being 1.</summary>
    public const float SampleStep = 1f / short.MaxValue;

    private readonly short[]? _pcm;
    private readonly Lazy<short[]>? _making;

    /// <summary>Stores samples from -1 to 1 (louder ones are held at full scale); the array is not kept.</summary>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        _pcm = Quantise(samples);
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose samples <paramref name="make"/> makes once, on whichever thread first asks.</summary>
    public AudioClip(string name, int sampleRate, Func<float[]> make)
        : this(name, sampleRate, Packed(make))
    {
    }

    /// <summary>A clip whose stored samples <paramref name="make"/> makes once, on whichever thread first asks.</summary>
    public AudioClip(string name, int sampleRate, Func<short[]> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        _making = new Lazy<short[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        SampleRate = sampleRate;
    }

    /// <summary>The clip's name (what callers ask for).</summary>
    public string Name { get; }

    /// <summary>The stored samples, signed 16-bit (made now, or waited for, when not made yet); not to be changed.</summary>
    public short[] Pcm => _pcm ?? _making!.Value;

    /// <summary>How many samples the clip holds.</summary>
    public int SampleCount => Pcm.Length;

    /// <summary>True once the samples exist.</summary>
    public bool IsMade => _pcm != null || _making!.IsValueCreated;

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>One sample, from -1 to 1.</summary>
    public float Sample(int index) => Pcm[index] * SampleStep;

    /// <summary>The samples from -1 to 1, as a new array.</summary>
    public float[] ToFloats() => Array.ConvertAll(Pcm, s => s * SampleStep);

    /// <summary>The samples as signed 16-bit PCM, as a new array.</summary>
    public short[] ToPcm16() => (short[])Pcm.Clone();

    /// <summary>Largest absolute sample value.</summary>
    public float Peak()
    {
        var peak = 0;
        foreach (var s in Pcm)
        {
            peak = Math.Max(peak, Math.Abs((int)s));
        }

        return peak * SampleStep;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    private static Func<short[]> Packed(Func<float[]> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        return () => Quantise(make());
    }

    private static short[] Quantise(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        return pcm;
    }
}
