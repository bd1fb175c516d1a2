namespace PowerSpire.Platform.Audio;

/// <summary>
/// A mono recording made in code: float samples from -1 to 1 at a sample rate. A clip may be made later than it is
/// named: its samples are made by whoever first needs them (a worker thread making clips ahead, or the caller).
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? _samples;
    private readonly Lazy<float[]>? _making;

    /// <summary>Wraps samples; the array is kept, not copied.</summary>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        _samples = samples;
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose samples <paramref name="make"/> makes once, on whichever thread first asks.</summary>
    public AudioClip(string name, int sampleRate, Func<float[]> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        _making = new Lazy<float[]>(make, LazyThreadSafetyMode.ExecutionAndPublication);
        SampleRate = sampleRate;
    }

    /// <summary>The clip's name (what callers ask for).</summary>
    public string Name { get; }

    /// <summary>Mono samples from -1 to 1 (made now, or waited for, when not made yet).</summary>
    public float[] Samples => _samples ?? _making!.Value;

    /// <summary>True once the samples exist.</summary>
    public bool IsMade => _samples != null || _making!.IsValueCreated;

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Length in seconds at pitch 1.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>The samples as signed 16-bit PCM.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)Math.Round(Math.Clamp(Samples[i], -1f, 1f) * short.MaxValue);
        }

        return pcm;
    }

    /// <summary>Largest absolute sample value.</summary>
    public float Peak()
    {
        var peak = 0f;
        foreach (var s in Samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return peak;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
