using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The text font: a TrueType face found on the system rasterised once at a large size for every codepoint the
/// game shows, kept as a premultiplied, mipmapped texture; glyph metrics copied out for allocation-free layout.
/// The rasterised atlas can be kept in a cache folder so later starts skip the rasteriser. Everything but the
/// texture can be made on a worker while the window opens (see <see cref="FontLoading"/>).
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at (large, so big numbers stay crisp).</summary>
    public const int AtlasSize = 96;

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
    /// The atlas of the first face found (see <see cref="FontSearch"/>), the game's symbols painted in, its mipmaps
    /// averaged, on any thread and with no window needed. With a cache folder the rasterised atlas is read from there when it matches the face, and kept there
    /// after rasterising. Null when no face could be read (the library's own font then stands in).
    /// </summary>
    public static PreparedFont? Prepare(string? cacheFolder)
    {
        var codepoints = GameCodepoints();
        foreach (var path in FontSearch.Candidates())
        {
            if (!File.Exists(path))
            {
                continue;
            }

            var key = FontAtlasCache.KeyFor(path, AtlasSize, codepoints);
            if (cacheFolder != null && FontAtlasCache.TryLoad(cacheFolder, key) is { } cached)
            {
                Log.Info($"Text font: {path}");
                return PreparedFont.From(path, cached);
            }

            if (FontRaster.TryRasterise(path, key, AtlasSize, codepoints) is { } raster)
            {
                Log.Info($"Text font: {path}");
                var fresh = SymbolGlyphs.AddTo(raster, FontRaster.GlyphPadding);
                if (cacheFolder != null)
                {
                    FontAtlasCache.Save(cacheFolder, fresh);
                }

                return PreparedFont.From(path, fresh);
            }

            Log.Warning($"==========FontAtlas: could not load {path}");
        }

        return null;
    }

    /// <summary>Makes the atlas texture of a prepared font, or of the library's own font when there is none; needs the window.</summary>
    public static FontAtlas Upload(PreparedFont? prepared)
    {
        if (prepared == null)
        {
            Log.Warning("==========FontAtlas: no TrueType font found; text font: the built-in pixel font");
            prepared = BuiltIn();
        }

        var data = prepared.Data;
        var texture = Upload(prepared.Mips, data.Width, data.Height);
        return new FontAtlas(texture, data.BaseSize, data.Codepoints, data.Glyphs) { FontPath = prepared.Path };
    }

    /// <summary>The glyph for a codepoint, or the fallback glyph.</summary>
    public ref readonly Glyph GlyphFor(int codepoint) =>
        ref _glyphs[_indexByCodepoint.TryGetValue(codepoint, out var i) ? i : _fallback];

    /// <summary>Frees the texture.</summary>
    public void Dispose() => RL.UnloadTexture(Texture);

    // The library's own font lives in the window's context: its texture is read back once here.
    private static unsafe PreparedFont BuiltIn()
    {
        var font = RL.GetFontDefault();
        var image = RL.LoadImageFromTexture(font.Texture);
        try
        {
            return PreparedFont.From(null, SymbolGlyphs.AddTo(FontRaster.Read(font.Glyphs, font.Recs, font.GlyphCount, font.GlyphPadding, font.BaseSize, ref image, string.Empty), font.GlyphPadding));
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    // Premultiplied white is coverage in every channel, so a one-channel texture whose alpha reads that channel holds
    // it at a quarter of the size (where the driver cannot, grey and alpha at half: read back as grey, grey, grey, alpha).
    private static unsafe Texture2D Upload(MipChain mips, int width, int height)
    {
        uint id;
        fixed (byte* p = mips.Coverage)
        {
            id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedGrayscale, mips.Levels);
        }

        var format = PixelFormat.UncompressedGrayscale;
        if (!TextureSwizzle.AlphaFromRed(id))
        {
            Log.Info("Text font: the driver cannot read alpha from one channel; the font is kept as grey and alpha.");
            Rlgl.UnloadTexture(id);
            fixed (byte* p = mips.GreyAlpha())
            {
                id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedGrayAlpha, mips.Levels);
            }

            format = PixelFormat.UncompressedGrayAlpha;
        }

        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = mips.Levels, Format = format };
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
