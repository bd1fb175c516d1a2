using PowerSpire.Platform.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// A shared texture that painted pictures are packed into in rows, so a screen of many different pictures draws
/// from a few textures (each texture switch is a separate draw call, and the software driver pays for each).
/// A page starts low and grows in steps of rows as it fills, so it costs about what it holds (doubling left up to
/// half of a 16 MB page empty).
/// </summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>Width of a page in pixels.</summary>
    public const int Side = 2048;

    /// <summary>The most a page's height grows to: past it a new page is started, as growing copies the page into one
    /// larger, and the two are held at once.</summary>
    public const int MaxHeight = 1536;

    /// <summary>Height a new page starts with.</summary>
    public const int StartHeight = 256;

    /// <summary>Rows a page grows by past its start height.</summary>
    public const int GrowthStep = 512;

    /// <summary>Empty pixels kept around each picture so filtering does not mix neighbours.</summary>
    public const int Gutter = 4;

    private int _x;
    private int _y;
    private int _rowHeight;

    // The taller texture a growth made ahead, waiting for the next frame to be filled.
    private RenderTexture2D? _taller;

    /// <summary>Creates an empty, transparent page, tall enough for a first picture of some height.</summary>
    public AtlasPage(int firstHeight = 0)
    {
        Target = ColorTarget.Load(Side, NewHeight(firstHeight));
    }

    /// <summary>Height of a new page whose first picture has some height.</summary>
    public static int NewHeight(int firstHeight) => Stepped(StartHeight, firstHeight + (2 * Gutter));

    /// <summary>The page's render target (colour only).</summary>
    public RenderTexture2D Target { get; private set; }

    /// <summary>Current height in pixels.</summary>
    public int Height => Target.Texture.Height;

    /// <summary>Rows down to the bottom of the lowest picture (the rest of the page is empty).</summary>
    public int UsedRows => _y + _rowHeight;

    /// <summary>
    /// Finds room for a picture (top-left origin, like the page's drawing coordinates), growing the page when
    /// that makes room; <paramref name="grown"/> tells the owner to move what it holds (see <see cref="Regrown"/>).
    /// </summary>
    public bool TryAllocate(int width, int height, out int x, out int y, out Growth? grown)
    {
        grown = null;
        var (w, h, nextX, nextY, row) = Place(width, height);
        if (w > Side || nextY + h > MaxHeight)
        {
            x = y = 0;
            return false;
        }

        if (nextY + h > Height)
        {
            grown = GrowTo(HeightFor(nextY + h));
        }

        x = nextX + Gutter;
        y = nextY + Gutter;
        _x = nextX + w;
        _y = nextY;
        _rowHeight = Math.Max(row, h);
        return true;
    }

    /// <summary>True when a picture would fit, with the pixels of new texture the page would grow by for it.</summary>
    public bool TryPlace(int width, int height, out long growth)
    {
        growth = 0;
        var (w, h, _, nextY, _) = Place(width, height);
        if (w > Side || nextY + h > MaxHeight)
        {
            return false;
        }

        growth = (long)Side * (HeightFor(nextY + h) - Height);
        return true;
    }

    /// <summary>Grows the page so that a picture fits without growing it when allocated, in two calls a frame
    /// apart: the first makes the taller texture (fresh memory the driver clears), the second copies the page
    /// into it. Null when the page did not grow (yet), or the picture fits already or not at all.</summary>
    public Growth? MakeRoom(int width, int height)
    {
        var (w, h, _, nextY, _) = Place(width, height);
        if (w > Side || nextY + h > MaxHeight || nextY + h <= Height)
        {
            return null;
        }

        var rows = HeightFor(nextY + h);
        if (_taller is not { } taller || taller.Texture.Height != rows)
        {
            DropTaller();
            _taller = ColorTarget.Load(Side, rows, clearFrom: Height);
            return null;
        }

        return GrowTo(rows);
    }

    /// <summary>True between the two calls of a growth: the taller texture is made and waits for its copy.</summary>
    public bool IsGrowing => _taller != null;

    /// <summary>Like <see cref="MakeRoom"/>, for some rows more below what is painted so far (as many as the page
    /// can still hold, up to its highest).</summary>
    public Growth? MakeRoomBelow(int rows)
    {
        var used = _y + _rowHeight;
        return MakeRoom(Side - (2 * Gutter), Math.Min(rows, MaxHeight - used - (2 * Gutter)));
    }

    /// <summary>The area of a picture allocated at (x, y), as texture coordinates with v upwards.</summary>
    public CachedTexture AreaOf(int x, int y, int width, int height)
    {
        const float W = Side;
        float h = Height;
        return new CachedTexture(Target.Texture.Id, x / W, (h - y - height) / h, (x + width) / W, (h - y) / h);
    }

    /// <summary>An area handed out before the page grew, as it lies in the grown page.</summary>
    public static CachedTexture Regrown(in CachedTexture area, Growth growth)
    {
        if (area.Id != growth.OldId)
        {
            return area;
        }

        // Drawing rows keep their place; v counts from the bottom, which moved down by the added height.
        float oldH = growth.OldHeight;
        float newH = growth.NewHeight;
        return new CachedTexture(growth.NewId, area.U0, (newH - (oldH * (1f - area.V0))) / newH, area.U1, (newH - (oldH * (1f - area.V1))) / newH);
    }

    /// <summary>Frees the page.</summary>
    public void Dispose()
    {
        DropTaller();
        ColorTarget.Unload(Target);
    }

    // Where the next picture goes: its padded size, its top-left and the height of the row it opens or joins.
    private (int W, int H, int X, int Y, int Row) Place(int width, int height)
    {
        var w = width + (2 * Gutter);
        var h = height + (2 * Gutter);
        return _x + w > Side ? (w, h, 0, _y + _rowHeight, 0) : (w, h, _x, _y, _rowHeight);
    }

    // The page's height grown by as many steps as it takes to reach some rows.
    private int HeightFor(int rows) => Stepped(Height, rows);

    private static int Stepped(int height, int rows) =>
        rows <= height ? height : Math.Min(MaxHeight, (rows + GrowthStep - 1) / GrowthStep * GrowthStep);

    // Grows to a height (one new texture, one plain copy, the taller texture made ahead when there is one): what
    // is painted so far keeps its drawing rows, which the driver stores at the top of the taller texture.
    private Growth GrowTo(int height)
    {
        var old = Target;
        var grown = _taller is { } taller && taller.Texture.Height == height ? taller : ColorTarget.Load(Side, height, clearFrom: old.Texture.Height);
        if (_taller is { } made && made.Id != grown.Id)
        {
            ColorTarget.Unload(made);
        }

        _taller = null;
        FramebufferCopy.Copy(old, grown, height - old.Texture.Height);
        ColorTarget.Unload(old);
        Target = grown;
        return new Growth(old.Texture.Id, old.Texture.Height, grown.Texture.Id, grown.Texture.Height);
    }

    private void DropTaller()
    {
        if (_taller is { } taller)
        {
            ColorTarget.Unload(taller);
            _taller = null;
        }
    }

    /// <summary>How a page changed when it grew: its texture before and after.</summary>
    public readonly record struct Growth(uint OldId, int OldHeight, uint NewId, int NewHeight);
}
