using PowerSpire.Platform.Core;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The atlas pages painted sprites and texts share, so a card, its picture and its label come from one texture
/// and draw without switching. Holds a small white area for flat fills too. Owners keep the areas they were given
/// and move them when a page grows (<see cref="Grown"/>).
/// </summary>
internal sealed class AtlasPages : IDisposable
{
    private const int WhiteSide = 8;
    private readonly List<AtlasPage> _pages = [];
    private CachedTexture _white;

    /// <summary>Raised when a page grew: areas on its old texture must be moved with <see cref="AtlasPage.Regrown"/>.</summary>
    public event Action<AtlasPage.Growth>? Grown;

    /// <summary>Pages held.</summary>
    public int Count => _pages.Count;

    /// <summary>Pages made or grown so far, the taller texture of a growth made ahead counted too (a figure for the
    /// benchmark: each makes a texture, and a growth then copies the old one).</summary>
    public int PageChanges { get; private set; }

    /// <summary>Bytes of texture the pages hold.</summary>
    public long TextureBytes
    {
        get
        {
            long bytes = 0;
            foreach (var page in _pages)
            {
                bytes += 4L * AtlasPage.Side * page.Height;
            }

            return bytes;
        }
    }

    /// <summary>Each page's size and the rows its pictures fill (a figure for the benchmark).</summary>
    public string Describe() => string.Join(", ", _pages.Select(p => $"{AtlasPage.Side}x{p.Height} ({p.UsedRows} used)"));

    /// <summary>The white area of the first page for flat fills; false before any page exists.</summary>
    public bool TryGetWhite(out CachedTexture white)
    {
        white = _white;
        return _pages.Count > 0;
    }

    /// <summary>Pixels of new texture that allocating a picture would cost: a page grown or a new one.</summary>
    public long GrowthPixels(int width, int height)
    {
        if (_pages.Count > 0 && _pages[^1].TryPlace(width, height, out var growth))
        {
            return growth;
        }

        return (long)AtlasPage.Side * AtlasPage.NewHeight(height);
    }

    /// <summary>Finds room for a picture on the newest page, or on a new one (outside any texture mode).</summary>
    public AtlasPage Allocate(int width, int height, out int x, out int y)
    {
        if (_pages.Count > 0 && TryAllocate(_pages[^1], width, height, out x, out y))
        {
            return _pages[^1];
        }

        var page = AddPage(height);
        TryAllocate(page, width, height, out x, out y);
        return page;
    }

    /// <summary>Makes the texture a picture needs ahead of painting it (the newest page grown, or a new page), so
    /// a frame can pay for it alone and the paint in the next frame makes none (outside any texture mode).</summary>
    public void MakeRoom(int width, int height)
    {
        if (_pages.Count == 0 || !_pages[^1].TryPlace(width, height, out _))
        {
            AddPage(height);
        }
        else
        {
            var page = _pages[^1];
            AfterGrowthStep(page, page.IsGrowing, page.MakeRoom(width, height));
        }
    }

    /// <summary>Grows the newest page ahead, one step a call (see <see cref="AtlasPage.MakeRoom"/>), so that about
    /// some pixels more of pictures fit without a growth when they come; false once there is nothing left to do.</summary>
    public bool MakeRoomAhead(long pixels)
    {
        if (_pages.Count == 0)
        {
            return false;
        }

        var page = _pages[^1];
        AfterGrowthStep(page, page.IsGrowing, page.MakeRoomBelow((int)Math.Min(AtlasPage.Side, pixels / AtlasPage.Side)));
        return page.IsGrowing;
    }

    /// <summary>Frees every page.</summary>
    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Dispose();
        }

        _pages.Clear();
        _white = default;
    }

    private void AddWhite(AtlasPage page)
    {
        TryAllocate(page, WhiteSide, WhiteSide, out var x, out var y);
        RL.BeginTextureMode(page.Target);
        RL.DrawRectangle(x - 2, y - 2, WhiteSide + 4, WhiteSide + 4, Raylib_cs.Color.White);
        RL.EndTextureMode();

        // The middle texel only, so filtering never reaches the edge.
        var area = page.AreaOf(x, y, WhiteSide, WhiteSide);
        var u = (area.U0 + area.U1) / 2f;
        var v = (area.V0 + area.V1) / 2f;
        _white = new CachedTexture(area.Id, u, v, u, v);
    }

    private bool TryAllocate(AtlasPage page, int width, int height, out int x, out int y)
    {
        if (!page.TryAllocate(width, height, out x, out y, out var grown))
        {
            return false;
        }

        if (grown is { } growth)
        {
            OnGrown(growth);
        }

        return true;
    }

    private AtlasPage AddPage(int firstHeight)
    {
        var page = new AtlasPage(firstHeight);
        _pages.Add(page);
        PageChanges++;
        if (_pages.Count == 1)
        {
            AddWhite(page);
        }

        return page;
    }

    // After one step of a page's growth: the page copied into its taller texture, or that texture made.
    private void AfterGrowthStep(AtlasPage page, bool wasGrowing, AtlasPage.Growth? step)
    {
        if (step is { } grown)
        {
            OnGrown(grown);
        }
        else if (!wasGrowing && page.IsGrowing)
        {
            PageChanges++;
        }
    }

    private void OnGrown(AtlasPage.Growth grown)
    {
        PageChanges++;
        _white = AtlasPage.Regrown(_white, grown);
        Grown?.Invoke(grown);
    }
}
