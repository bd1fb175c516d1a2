using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// One large shared texture that painted sprites are packed into in rows, so a screen of many different sprites
/// draws from a few textures (each texture switch is a separate draw call, and the software driver pays for each).
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Side of a page in pixels.</summary>
    public const int Side = 2048;

    /// <summary>Empty pixels kept around each sprite so filtering and mipmaps do not mix neighbours.</summary>
    public const int Gutter = 8;

    private int _x;
    private int _y;
    private int _rowHeight;

    /// <summary>Creates an empty, transparent page.</summary>
    public AtlasPage()
    {
        Target = RL.LoadRenderTexture(Side, Side);
        Texture = Target.Texture;
        RL.SetTextureFilter(Texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(Texture, TextureWrap.Clamp);
        Reset();
    }

    /// <summary>The page's render target.</summary>
    public RenderTexture2D Target { get; }

    /// <summary>The page's texture, with mipmaps once <see cref="RebuildMipmaps"/> ran.</summary>
    public Texture2D Texture { get; private set; }

    /// <summary>True when something was painted since the mipmaps were last built.</summary>
    public bool IsDirty { get; set; }

    /// <summary>Finds room for a picture (top-left origin, like the page's drawing coordinates).</summary>
    public bool TryAllocate(int width, int height, out int x, out int y)
    {
        var w = width + (2 * Gutter);
        var h = height + (2 * Gutter);
        if (_x + w > Side)
        {
            _x = 0;
            _y += _rowHeight;
            _rowHeight = 0;
        }

        if (w > Side || _y + h > Side)
        {
            x = y = 0;
            return false;
        }

        x = _x + Gutter;
        y = _y + Gutter;
        _x += w;
        _rowHeight = Math.Max(_rowHeight, h);
        return true;
    }

    /// <summary>Empties the page for reuse (outside any texture mode).</summary>
    public void Reset()
    {
        RL.BeginTextureMode(Target);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        RL.EndTextureMode();
        _x = _y = _rowHeight = 0;
    }

    /// <summary>The area of a picture allocated at (x, y), as texture coordinates with v upwards.</summary>
    public CachedTexture AreaOf(int x, int y, int width, int height)
    {
        const float S = Side;
        return new CachedTexture(Target.Texture.Id, x / S, (S - y - height) / S, (x + width) / S, (S - y) / S);
    }

    /// <summary>Rebuilds the mipmaps (outside any texture mode).</summary>
    public void RebuildMipmaps()
    {
        var texture = Texture;
        RL.GenTextureMipmaps(ref texture);
        RL.SetTextureFilter(texture, TextureFilter.Trilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        Texture = texture;
        IsDirty = false;
    }

    /// <summary>Frees the page.</summary>
    public void Dispose() => RL.UnloadRenderTexture(Target);
}
