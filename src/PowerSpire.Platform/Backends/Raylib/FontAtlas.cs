using System.Numerics;
using System.Runtime.InteropServices;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The text font: a TrueType face found on the system rasterised once at a large size for every codepoint the
/// game shows, kept as a premultiplied, mipmapped texture; glyph metrics copied out for allocation-free layout.
/// The rasterised atlas can be kept in a cache folder so later starts skip the rasteriser.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at (large, so big numbers stay crisp).</summary>
    public const int AtlasSize = 96;

    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "C:/Windows/Fonts/arialbd.ttf",
    ];

    private readonly Dictionary<int, int> _indexByCodepoint = [];
    private readonly Glyph[] _glyphs;
    private readonly int _fallback;

    private FontAtlas(Texture2D texture, float baseSize, int[] codepoints, Glyph[] glyphs)
    {
        BaseSize = baseSize;
        Texture = texture;
        _glyphs = glyphs;
        for (var i = 0; i < codepoints.Length; i++)
        {
            _indexByCodepoint.TryAdd(codepoints[i], i);
        }

        _fallback = _indexByCodepoint.TryGetValue('?', out var q) ? q : 0;
    }

    /// <summary>One glyph: atlas rectangle in texture coordinates, placement and advance in atlas pixels.</summary>
    public readonly record struct Glyph(float U0, float V0, float U1, float V1, float OffsetX, float OffsetY, float Width, float Height, float Advance);

    /// <summary>The pixel size glyph metrics are given in.</summary>
    public float BaseSize { get; }

    /// <summary>Premultiplied glyph texture.</summary>
    public Texture2D Texture { get; }

    /// <summary>Path of the face in use, or null for the library's own font.</summary>
    public string? FontPath { get; private init; }

    /// <summary>Every codepoint the game shows: ASCII, Latin accents and the symbols of labels and buttons.</summary>
    public static int[] GameCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++)
        {
            list.Add(c);
        }

        for (var c = 160; c < 384; c++)
        {
            list.Add(c);
        }

        list.AddRange([
            0x2022, 0x2192, 0x2190, 0x2191, 0x2193, 0x2605, 0x2606, 0x2026, 0x2013, 0x2014, 0x2018, 0x2019,
            0x201C, 0x201D, 0x20AC, 0x2665, 0x2713, 0x2714, 0x2715, 0x25CF, 0x25B6, 0x25C0, 0x221E, 0x2212,
        ]);
        return [.. list];
    }

    /// <summary>
    /// Loads the first system face that exists, falling back to the library's own font. With a cache folder the
    /// rasterised atlas is read from there when it matches the face, and kept there after rasterising.
    /// </summary>
    public static FontAtlas Load(string? cacheFolder = null)
    {
        var codepoints = GameCodepoints();
        foreach (var path in Candidates)
        {
            if (!File.Exists(path))
            {
                continue;
            }

            var key = FontAtlasCache.KeyFor(path, AtlasSize, codepoints);
            if (cacheFolder != null && FontAtlasCache.TryLoad(cacheFolder, key) is { } cached)
            {
                return FromCache(cached, path);
            }

            var font = RL.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            if (RL.IsFontValid(font) && font.GlyphCount > 0)
            {
                return FromFont(font, true, path, cacheFolder == null ? null : key, cacheFolder);
            }

            Log.Warning($"==========FontAtlas: could not load {path}");
        }

        Log.Warning("==========FontAtlas: no TrueType font found, using the built-in font");
        return FromFont(RL.GetFontDefault(), false, null, null, null);
    }

    /// <summary>The glyph for a codepoint, or the fallback glyph.</summary>
    public ref readonly Glyph GlyphFor(int codepoint) =>
        ref _glyphs[_indexByCodepoint.TryGetValue(codepoint, out var i) ? i : _fallback];

    /// <summary>Frees the texture.</summary>
    public void Dispose() => RL.UnloadTexture(Texture);

    // Everything is copied out of the face, so the face, its own texture and its glyph images are freed here:
    // kept, they held several times the atlas in memory for nothing.
    private static unsafe FontAtlas FromFont(Font font, bool owns, string? path, string? cacheKey, string? cacheFolder)
    {
        var image = RL.LoadImageFromTexture(font.Texture);
        var (width, height) = (image.Width, UsedHeight(new ReadOnlySpan<Rectangle>(font.Recs, font.GlyphCount), font.GlyphPadding, image.Height));
        var coverage = Coverage(ref image, height);
        RL.UnloadImage(image);
        var texture = Upload(coverage, width, height);
        var (codepoints, glyphs) = ReadGlyphs(font, texture);
        var baseSize = font.BaseSize;
        if (owns)
        {
            RL.UnloadFont(font);
        }

        if (cacheKey != null && cacheFolder != null)
        {
            FontAtlasCache.Save(cacheFolder, new FontAtlasCache.Data(cacheKey, baseSize, width, height, codepoints, glyphs, coverage));
        }

        return new FontAtlas(texture, baseSize, codepoints, glyphs) { FontPath = path };
    }

    private static FontAtlas FromCache(FontAtlasCache.Data data, string path) =>
        new(Upload(data.Coverage, data.Width, data.Height), data.BaseSize, data.Codepoints, data.Glyphs) { FontPath = path };

    // Premultiplied white is coverage in every channel, so a grey-and-alpha texture (read back as grey, grey, grey,
    // alpha) holds it at half the size. The mipmaps are averaged here: the software driver takes far longer.
    // The levels are made in one native buffer, each from the one before it, and the buffer is freed as soon as
    // the driver has its copy (as managed arrays they lingered until the next full collection).
    private static unsafe Texture2D Upload(byte[] coverage, int width, int height)
    {
        var (levels, bytes) = MipChain(width, height);
        var pixels = (byte*)NativeMemory.Alloc((nuint)bytes);
        uint id;
        try
        {
            for (var i = 0; i < coverage.Length; i++)
            {
                pixels[2 * i] = coverage[i];
                pixels[(2 * i) + 1] = coverage[i];
            }

            var level = pixels;
            var (w, h) = (width, height);
            for (var l = 1; l < levels; l++)
            {
                var next = level + (2L * w * h);
                HalfSize(level, w, h, next);
                (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
                level = next;
            }

            id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedGrayAlpha, levels);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }

        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayAlpha };
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    // How many levels down to one pixel, and the grey-and-alpha bytes they take together.
    private static (int Levels, long Bytes) MipChain(int width, int height)
    {
        var levels = 1;
        var bytes = 2L * width * height;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            bytes += 2L * width * height;
            levels++;
        }

        return (levels, bytes);
    }

    // Box-averages a grey-and-alpha level into the next one (both channels hold the coverage).
    private static unsafe void HalfSize(byte* source, int width, int height, byte* half)
    {
        var w = Math.Max(1, width / 2);
        var h = Math.Max(1, height / 2);
        for (var y = 0; y < h; y++)
        {
            var y0 = Math.Min(2 * y, height - 1) * width;
            var y1 = Math.Min((2 * y) + 1, height - 1) * width;
            for (var x = 0; x < w; x++)
            {
                var x0 = Math.Min(2 * x, width - 1);
                var x1 = Math.Min((2 * x) + 1, width - 1);
                var value = (byte)((source[2 * (y0 + x0)] + source[2 * (y0 + x1)] + source[2 * (y1 + x0)] + source[2 * (y1 + x1)] + 2) / 4);
                half[2 * ((y * w) + x)] = value;
                half[(2 * ((y * w) + x)) + 1] = value;
            }
        }
    }

    // The face's atlas is a square with room to spare; the glyphs fill its top rows. The height kept is the power
    // of two that holds them, so the levels below the picture stay the same as the whole square's.
    internal static int UsedHeight(ReadOnlySpan<Rectangle> recs, int padding, int height)
    {
        var bottom = 1f;
        foreach (var rec in recs)
        {
            bottom = MathF.Max(bottom, rec.Y + rec.Height + padding);
        }

        return Math.Min(height, (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(bottom)));
    }

    // The coverage of the top rows. The face's atlas comes back grey-and-alpha, the alpha being the coverage;
    // other formats go through RGBA.
    private static unsafe byte[] Coverage(ref Raylib_cs.Image image, int rows)
    {
        var grayAlpha = image.Format == PixelFormat.UncompressedGrayAlpha;
        if (!grayAlpha)
        {
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        }

        var stride = grayAlpha ? 2 : 4;
        var count = image.Width * rows;
        var coverage = new byte[count];
        var pixels = (byte*)image.Data;
        for (var i = 0; i < count; i++)
        {
            coverage[i] = pixels[(i * stride) + stride - 1];
        }

        return coverage;
    }

    private static unsafe (int[] Codepoints, Glyph[] Glyphs) ReadGlyphs(Font font, Texture2D texture)
    {
        var glyphs = new Glyph[font.GlyphCount];
        var codepoints = new int[font.GlyphCount];
        var pad = font.GlyphPadding;
        var size = new Vector2(texture.Width, texture.Height);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            var x = rec.X - pad;
            var y = rec.Y - pad;
            var w = rec.Width + (2 * pad);
            var h = rec.Height + (2 * pad);

            // Atlas images are top-down, so the glyph's bottom edge has the larger v.
            glyphs[i] = new Glyph(
                x / size.X,
                (y + h) / size.Y,
                (x + w) / size.X,
                y / size.Y,
                info.OffsetX - pad,
                info.OffsetY - pad,
                w,
                h,
                info.AdvanceX != 0 ? info.AdvanceX : rec.Width);
            codepoints[i] = info.Value;
        }

        return (codepoints, glyphs);
    }
}
