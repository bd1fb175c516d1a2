namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// A coverage image and its mipmaps, each level averaged from the one above, one byte a pixel, ready to upload in
/// one call. Averaged here: the software driver takes far longer.
/// </summary>
internal sealed class MipChain
{
    private MipChain(byte[] coverage, int levels)
    {
        Coverage = coverage;
        Levels = levels;
    }

    /// <summary>Every level, largest first, one byte a pixel.</summary>
    public byte[] Coverage { get; }

    /// <summary>How many levels there are, the full size counted.</summary>
    public int Levels { get; }

    /// <summary>Every level with the coverage in grey and alpha both, two bytes a pixel (for a driver that cannot
    /// read alpha from a one-channel texture); made anew on each call.</summary>
    public byte[] GreyAlpha()
    {
        var pixels = new byte[Coverage.Length * 2];
        for (var i = 0; i < Coverage.Length; i++)
        {
            pixels[2 * i] = Coverage[i];
            pixels[(2 * i) + 1] = Coverage[i];
        }

        return pixels;
    }

    /// <summary>Builds the chain down to one pixel.</summary>
    public static MipChain Build(byte[] coverage, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(coverage);
        var levels = new List<(byte[] Data, int Width, int Height)> { (coverage, width, height) };
        while (levels[^1].Width > 1 || levels[^1].Height > 1)
        {
            levels.Add(HalfSize(levels[^1].Data, levels[^1].Width, levels[^1].Height));
        }

        var pixels = new byte[levels.Sum(l => l.Data.Length)];
        var at = 0;
        foreach (var (data, _, _) in levels)
        {
            data.CopyTo(pixels, at);
            at += data.Length;
        }

        return new MipChain(pixels, levels.Count);
    }

    private static (byte[] Data, int Width, int Height) HalfSize(byte[] source, int width, int height)
    {
        var w = Math.Max(1, width / 2);
        var h = Math.Max(1, height / 2);
        var half = new byte[w * h];
        for (var y = 0; y < h; y++)
        {
            var y0 = Math.Min(2 * y, height - 1) * width;
            var y1 = Math.Min((2 * y) + 1, height - 1) * width;
            for (var x = 0; x < w; x++)
            {
                var x0 = Math.Min(2 * x, width - 1);
                var x1 = Math.Min((2 * x) + 1, width - 1);
                half[(y * w) + x] = (byte)((source[y0 + x0] + source[y0 + x1] + source[y1 + x0] + source[y1 + x1] + 2) / 4);
            }
        }

        return (half, w, h);
    }
}
