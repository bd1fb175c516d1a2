namespace PowerSpire.Tests.Platform.Audio;

/// <summary>
/// Loudness as broadcast meters read it: K-weighted (a high shelf where the ear is keenest, a low cut), in 400 ms
/// blocks stepped by 100 ms. Integrated loudness gates out silence and quiet passages; a short sound is read by its
/// loudest block (padded with silence to a block), as a listener hears it against a song.
/// </summary>
internal static class LoudnessMeter
{
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;

    /// <summary>Integrated loudness in LUFS (mono), -70 gate and relative -10 LU gate.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int rate)
    {
        var blocks = Blocks(samples, rate);
        var above = blocks.Where(z => Lufs(z) > -70.0).ToList();
        if (above.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var gate = Lufs(above.Average()) - 10.0;
        var kept = above.Where(z => Lufs(z) > gate).ToList();
        return Lufs(kept.Average());
    }

    /// <summary>Loudness over the whole of a short sound, without padding: how loud it is while it sounds.</summary>
    public static double Over(ReadOnlySpan<float> samples, int rate)
    {
        var weighted = Weighted(samples, rate, samples.Length);
        return Lufs(weighted.Sum(w => w * w) / Math.Max(1, weighted.Length));
    }

    /// <summary>The loudest 400 ms block in LUFS.</summary>
    public static double MaxMomentary(ReadOnlySpan<float> samples, int rate) => Lufs(Blocks(samples, rate).Max());

    private static double Lufs(double meanSquare) => -0.691 + (10.0 * Math.Log10(Math.Max(meanSquare, 1e-20)));

    private static List<double> Blocks(ReadOnlySpan<float> samples, int rate)
    {
        var block = (int)(BlockSeconds * rate);
        var step = (int)(StepSeconds * rate);
        var weighted = Weighted(samples, rate, Math.Max(samples.Length, block));
        var squares = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
        {
            squares[i + 1] = squares[i] + (weighted[i] * weighted[i]);
        }

        var blocks = new List<double>();
        for (var start = 0; start + block <= weighted.Length; start += step)
        {
            blocks.Add((squares[start + block] - squares[start]) / block);
        }

        return blocks;
    }

    private static double[] Weighted(ReadOnlySpan<float> samples, int rate, int length)
    {
        var shelf = Shelf(rate);
        var cut = LowCut(rate);
        var output = new double[length];
        double s1 = 0, s2 = 0, c1 = 0, c2 = 0;
        for (var i = 0; i < length; i++)
        {
            var x = i < samples.Length ? samples[i] : 0.0;
            var y = Step(shelf, x, ref s1, ref s2);
            output[i] = Step(cut, y, ref c1, ref c2);
        }

        return output;
    }

    // Transposed direct form II.
    private static double Step(double[] f, double x, ref double z1, ref double z2)
    {
        var y = (f[0] * x) + z1;
        z1 = (f[1] * x) - (f[3] * y) + z2;
        z2 = (f[2] * x) - (f[4] * y);
        return y;
    }

    private static double[] Shelf(int rate)
    {
        const double F0 = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var a = Math.Pow(10.0, Gain / 40.0);
        var w0 = 2.0 * Math.PI * F0 / rate;
        var alpha = Math.Sin(w0) / (2.0 * Q);
        var cos = Math.Cos(w0);
        var root = 2.0 * Math.Sqrt(a) * alpha;
        var b0 = a * ((a + 1) + ((a - 1) * cos) + root);
        var b1 = -2.0 * a * ((a - 1) + ((a + 1) * cos));
        var b2 = a * ((a + 1) + ((a - 1) * cos) - root);
        var a0 = (a + 1) - ((a - 1) * cos) + root;
        var a1 = 2.0 * ((a - 1) - ((a + 1) * cos));
        var a2 = (a + 1) - ((a - 1) * cos) - root;
        return [b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0];
    }

    private static double[] LowCut(int rate)
    {
        const double F0 = 38.13547087602444, Q = 0.5003270373238773;
        var w0 = 2.0 * Math.PI * F0 / rate;
        var alpha = Math.Sin(w0) / (2.0 * Q);
        var cos = Math.Cos(w0);
        var a0 = 1 + alpha;
        return [(1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0];
    }
}
