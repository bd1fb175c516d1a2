using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The text font: a TrueType face found on the system rasterised once at a large size for every codepoint the
/// game shows, kept as a premultiplied, mipmapped texture; glyph metrics copied out for allocation-free layout.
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

    private readonly Font _font;
    private readonly bool _ownsFont;
    private readonly Dictionary<int, int> _indexByCodepoint = [];
    private readonly Glyph[] _glyphs;
    private readonly int _fallback;

    private FontAtlas(Font font, bool ownsFont)
    {
        _font = font;
        _ownsFont = ownsFont;
        BaseSize = font.BaseSize;
        Texture = PremultipliedCopy(font.Texture);
        _glyphs = ReadGlyphs(font, Texture, _indexByCodepoint);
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

    /// <summary>Loads the first system face that exists, falling back to the library's own font.</summary>
    public static FontAtlas Load()
    {
        var codepoints = GameCodepoints();
        foreach (var path in Candidates)
        {
            if (!File.Exists(path))
            {
                continue;
            }

            var font = RL.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            if (RL.IsFontValid(font) && font.GlyphCount > 0)
            {
                return new FontAtlas(font, true) { FontPath = path };
            }

            Log.Warning($"==========FontAtlas: could not load {path}");
        }

        Log.Warning("==========FontAtlas: no TrueType font found, using the built-in font");
        return new FontAtlas(RL.GetFontDefault(), false);
    }

    /// <summary>The glyph for a codepoint, or the fallback glyph.</summary>
    public ref readonly Glyph GlyphFor(int codepoint) =>
        ref _glyphs[_indexByCodepoint.TryGetValue(codepoint, out var i) ? i : _fallback];

    /// <summary>Frees the texture and the face.</summary>
    public void Dispose()
    {
        RL.UnloadTexture(Texture);
        if (_ownsFont)
        {
            RL.UnloadFont(_font);
        }
    }

    private static Texture2D PremultipliedCopy(Texture2D source)
    {
        var image = RL.LoadImageFromTexture(source);
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RL.ImageAlphaPremultiply(ref image);
        var texture = RL.LoadTextureFromImage(image);
        RL.UnloadImage(image);
        RL.GenTextureMipmaps(ref texture);
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static unsafe Glyph[] ReadGlyphs(Font font, Texture2D texture, Dictionary<int, int> indexByCodepoint)
    {
        var glyphs = new Glyph[font.GlyphCount];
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
            indexByCodepoint.TryAdd(info.Value, i);
        }

        return glyphs;
    }
}
