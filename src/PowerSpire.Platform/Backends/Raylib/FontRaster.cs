using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Rasterises a TrueType face into a glyph atlas in memory, as the library's font loader lays it out, without
/// touching the window's context, so it can run on a worker while the window opens.
/// </summary>
internal static class FontRaster
{
    /// <summary>Pixels of space around each glyph in the atlas (the library loader's own padding).</summary>
    public const int GlyphPadding = 4;

    /// <summary>The atlas of a face at a size for some codepoints; null when the file cannot be read or parsed.</summary>
    public static unsafe FontAtlasCache.Data? TryRasterise(string path, string key, int size, int[] codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = RL.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return null;
        }

        Rectangle* recs = null;
        var atlas = RL.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        try
        {
            return recs == null || atlas.Data == null ? null : Read(glyphs, recs, codepoints.Length, GlyphPadding, size, ref atlas, key);
        }
        finally
        {
            RL.UnloadImage(atlas);
            RL.MemFree(recs);
            RL.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    /// <summary>
    /// Copies out the metrics and the coverage of an atlas image (turned to 8-bit RGBA in place) whose glyphs sit
    /// at the given rectangles. The rows below the last glyph are left out down to a power of two, so the texture
    /// is no taller than the glyphs need (the mipmaps over the glyphs stay the same).
    /// </summary>
    public static unsafe FontAtlasCache.Data Read(GlyphInfo* glyphs, Rectangle* recs, int count, int pad, int baseSize, ref Image atlas, string key)
    {
        RL.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        var width = atlas.Width;
        var height = Math.Min(atlas.Height, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(GlyphsBottom(recs, count, pad), 1)));
        var coverage = new byte[width * height];
        var rgba = (byte*)atlas.Data;
        for (var i = 0; i < coverage.Length; i++)
        {
            coverage[i] = rgba[(i * 4) + 3];
        }

        var metrics = new FontAtlas.Glyph[count];
        var codepoints = new int[count];
        for (var i = 0; i < count; i++)
        {
            var info = glyphs[i];
            var rec = recs[i];
            var x = rec.X - pad;
            var y = rec.Y - pad;
            var w = rec.Width + (2 * pad);
            var h = rec.Height + (2 * pad);

            // Atlas images are top-down, so the glyph's bottom edge has the larger v.
            metrics[i] = new FontAtlas.Glyph(
                x / width,
                (y + h) / height,
                (x + w) / width,
                y / height,
                info.OffsetX - pad,
                info.OffsetY - pad,
                w,
                h,
                info.AdvanceX != 0 ? info.AdvanceX : rec.Width);
            codepoints[i] = info.Value;
        }

        return new FontAtlasCache.Data(key, baseSize, width, height, codepoints, metrics, coverage);
    }

    private static unsafe int GlyphsBottom(Rectangle* recs, int count, int pad)
    {
        var bottom = 0f;
        for (var i = 0; i < count; i++)
        {
            bottom = MathF.Max(bottom, recs[i].Y + recs[i].Height + pad);
        }

        return (int)MathF.Ceiling(bottom);
    }
}
