using System.Numerics;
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

    private readonly Font? _ownedFont;
    private readonly Dictionary<int, int> _indexByCodepoint = [];
    private readonly Glyph[] _glyphs;
    private readonly int _fallback;

    private FontAtlas(Texture2D texture, float baseSize, int[] codepoints, Glyph[] glyphs, Font? ownedFont)
    {
        _ownedFont = ownedFont;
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

    /// <summary>Frees the texture and the face.</summary>
    public void Dispose()
    {
        RL.UnloadTexture(Texture);
        if (_ownedFont is Font font)
        {
            RL.UnloadFont(font);
        }
    }

    private static FontAtlas FromFont(Font font, bool owns, string? path, string? cacheKey, string? cacheFolder)
    {
        var image = RL.LoadImageFromTexture(font.Texture);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var coverage = Coverage(image);
        var (width, height) = (image.Width, image.Height);
        RL.UnloadImage(image);
        var texture = Upload(coverage, width, height);
        var (codepoints, glyphs) = ReadGlyphs(font, texture);
        if (cacheKey != null && cacheFolder != null)
        {
            FontAtlasCache.Save(cacheFolder, new FontAtlasCache.Data(cacheKey, font.BaseSize, width, height, codepoints, glyphs, coverage));
        }

        return new FontAtlas(texture, font.BaseSize, codepoints, glyphs, owns ? font : null) { FontPath = path };
    }

    private static FontAtlas FromCache(FontAtlasCache.Data data, string path) =>
        new(Upload(data.Coverage, data.Width, data.Height), data.BaseSize, data.Codepoints, data.Glyphs, null) { FontPath = path };

    // Premultiplied white is coverage in every channel, so a grey-and-alpha texture (read back as grey, grey, grey,
    // alpha) holds it at half the size. The mipmaps are averaged here: the software driver takes far longer.
    private static unsafe Texture2D Upload(byte[] coverage, int width, int height)
    {
        var levels = new List<(byte[] Data, int Width, int Height)> { (coverage, width, height) };
        while (levels[^1].Width > 1 || levels[^1].Height > 1)
        {
            levels.Add(HalfSize(levels[^1].Data, levels[^1].Width, levels[^1].Height));
        }

        var pixels = new byte[levels.Sum(l => l.Data.Length) * 2];
        var at = 0;
        foreach (var (data, _, _) in levels)
        {
            for (var i = 0; i < data.Length; i++, at += 2)
            {
                pixels[at] = data[i];
                pixels[at + 1] = data[i];
            }
        }

        uint id;
        fixed (byte* p = pixels)
        {
            id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedGrayAlpha, levels.Count);
        }

        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels.Count, Format = PixelFormat.UncompressedGrayAlpha };
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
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

    private static unsafe byte[] Coverage(Raylib_cs.Image image)
    {
        var count = image.Width * image.Height;
        var coverage = new byte[count];
        var rgba = (byte*)image.Data;
        for (var i = 0; i < count; i++)
        {
            coverage[i] = rgba[(i * 4) + 3];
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
