namespace PowerSpire.Bench;

/// <summary>Frame times in milliseconds and managed bytes allocated over a run of frames.</summary>
internal sealed class FrameStats
{
    // Sized ahead, so recording a frame allocates nothing.
    private readonly List<double> _ms = new(4096);

    /// <summary>Managed bytes allocated over the whole run.</summary>
    public long Bytes { get; set; }

    /// <summary>Frames recorded.</summary>
    public int Count => _ms.Count;

    /// <summary>Mean frame time.</summary>
    public double Mean => _ms.Count == 0 ? 0 : _ms.Average();

    /// <summary>The 95th percentile frame time.</summary>
    public double P95 => Percentile(0.95);

    /// <summary>The slowest frame.</summary>
    public double Max => _ms.Count == 0 ? 0 : _ms.Max();

    /// <summary>Managed bytes per frame.</summary>
    public double BytesPerFrame => _ms.Count == 0 ? 0 : Bytes / (double)_ms.Count;

    /// <summary>Adds a frame time in seconds.</summary>
    public void Add(double seconds) => _ms.Add(seconds * 1000.0);

    private double Percentile(double p)
    {
        if (_ms.Count == 0)
        {
            return 0;
        }

        var sorted = _ms.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
