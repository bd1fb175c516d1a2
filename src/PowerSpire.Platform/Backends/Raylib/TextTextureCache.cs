using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Outlined texts painted once at their on-screen size into shared pages, then drawn as a single quad: the
/// outline's many glyph copies cost once instead of every frame. A few texts are painted per frame once they hold
/// still (counters changing every frame, and the rest meanwhile, draw glyph by glyph and look the same). Once a
/// scene has painted its share of texts the rest draw glyph by glyph until the scene goes.
/// </summary>
internal sealed class TextTextureCache : IDisposable
{
    private const int PaintsPerFrame = 24;
    private const int MaxEntries = 1500;
    private const long MaxPixels = 2048L * 1024L;
    private const int MaxSide = 1024;
    private const float BucketBase = 1.06f;
    private static readonly float LogBase = MathF.Log(BucketBase);
    // Sized for its limit at once: growing it in play would allocate in the middle of a frame.
    private readonly Dictionary<Key, Entry> _entries = new(MaxEntries + 1);
    // Texts shown unpainted in the last frame and in this one; swapped and cleared each frame, keeping their room,
    // so labels changing size every frame cost no allocation once the sets have grown.
    private HashSet<Key> _seenLast = [];
    private HashSet<Key> _seenNow = [];
    private readonly List<Key> _requests = [];
    // The keys, copied out while a page's growth moves every entry; sized for the limit, so the copy makes nothing.
    private readonly List<Key> _regrown = new(MaxEntries + 1);
    private readonly HashSet<Key> _requested = [];
    private readonly HashSet<Key> _refused = [];
    private readonly PaintBudget _budget;
    private readonly AtlasPages _atlas;
    private long _pixels;
    private int _paints;

    /// <summary>Creates the cache over the shared pages and paint budget.</summary>
    public TextTextureCache(PaintBudget budget, AtlasPages atlas)
    {
        _budget = budget;
        _atlas = atlas;
        atlas.Grown += Regrow;
    }

    /// <summary>Everything that changes the painted picture; opacity is left out and applied when drawing.</summary>
    public readonly record struct Key(string Text, float FontSize, float OutlineWidth, Color Color, Color Outline, TextAlign Align, TextVerticalAlign VerticalAlign, int Bucket);

    /// <summary>A painted text: where it lies in its page and what it covers relative to the anchor, in local units.</summary>
    public readonly record struct Entry(CachedTexture Area, Rect Bounds);

    /// <summary>The strings held.</summary>
    public IEnumerable<string> Texts => _entries.Keys.Select(k => k.Text);

    /// <summary>Texts asked for and not painted yet.</summary>
    public int Requested => _requests.Count;

    /// <summary>Painted texts held.</summary>
    public int Count => _entries.Count;

    /// <summary>Starts a frame: resets the paint count.</summary>
    public void BeginFrame()
    {
        (_seenLast, _seenNow) = (_seenNow, _seenLast);
        _seenNow.Clear();
        _paints = 0;
    }

    /// <summary>The cache key of a style drawn at some pixels per unit, with the opacity taken out.</summary>
    public static Key KeyFor(string text, in TextStyle style, float pixelsPerUnit, out float alpha)
    {
        alpha = style.Color.A;
        var outlineAlpha = alpha > 0f ? Math.Clamp(style.OutlineColor.A / alpha, 0f, 1f) : 1f;
        var bucket = (int)MathF.Round(MathF.Log(MathF.Max(pixelsPerUnit, 1e-4f)) / LogBase);
        return new Key(text, style.FontSize, style.OutlineWidth, style.Color with { A = 1f }, style.OutlineColor with { A = outlineAlpha }, style.Align, style.VerticalAlign, bucket);
    }

    /// <summary>Looks up a painted text.</summary>
    public bool TryGet(in Key key, out Entry entry) => _entries.TryGetValue(key, out entry);

    /// <summary>
    /// Notes a text shown without its painted picture; one that was also shown last frame (so it is not a counter
    /// changing every frame) is asked for, to be painted before the next frame while there is room.
    /// </summary>
    public void Want(in Key key)
    {
        _seenNow.Add(key);
        if (_seenLast.Contains(key) && _entries.Count < MaxEntries && _pixels < MaxPixels && !_refused.Contains(key) && _requested.Add(key))
        {
            _requests.Add(key);
        }
    }

    /// <summary>Paints the texts asked for, oldest first, while this frame's share of the budget lasts (outside any texture mode).</summary>
    public void PaintRequested(TextDrawer drawer)
    {
        var done = 0;
        while (done < _requests.Count && _paints < PaintsPerFrame && _budget.HasRoom)
        {
            var key = _requests[done];

            // Like a sprite's, a paint that needs a new or grown page waits for a frame that makes only that.
            if (!_entries.ContainsKey(key) && PageGrowth(key, drawer) is var (width, height, growth) && growth > 0)
            {
                if (_budget.Paints == 0)
                {
                    _budget.Start();
                    _atlas.MakeRoom(width, height);
                    _budget.Stop(growth);
                }

                break;
            }

            done++;
            if (!_entries.ContainsKey(key) && !TryPaint(key, drawer, out _))
            {
                _refused.Add(key);
            }
        }

        for (var i = 0; i < done; i++)
        {
            _requested.Remove(_requests[i]);
        }

        _requests.RemoveRange(0, done);
    }

    /// <summary>Paints a text into a page; false (draw it directly) when it is too big or the pages are full.
    /// The caller must not be inside another texture mode.</summary>
    public bool TryPaint(in Key key, TextDrawer drawer, out Entry entry)
    {
        _paints++;
        entry = default;
        var (layout, style, bounds, scale, width, height) = Measure(key, drawer);
        if (!Fits(bounds, width, height))
        {
            return false;
        }

        var page = _atlas.Allocate(width, height, out var x, out var y);
        _pixels += (long)width * height;
        _budget.Start();
        AreaPainting.Begin(page.Target, x, y, width, height);
        Blending.BeginScene();

        // Anchor-relative units to page pixels, y flipped so texture v follows y upwards.
        var m = Matrix3x2.CreateTranslation(-bounds.X, -bounds.Y) * new Matrix3x2(width / bounds.Width, 0f, 0f, -height / bounds.Height, x, y + height);
        drawer.DrawRelative(layout, style, m, 1f, scale);
        AreaPainting.End();
        _budget.Stop((long)width * height);
        entry = new Entry(page.AreaOf(x, y, width, height), bounds);
        _entries[key] = entry;
        return true;
    }

    private static (TextLayout Layout, TextStyle Style, Rect Bounds, float Scale, int Width, int Height) Measure(in Key key, TextDrawer drawer)
    {
        var layout = drawer.LayoutOf(key.Text);
        var style = new TextStyle(key.FontSize, key.Color, key.Outline, key.OutlineWidth, key.Align, key.VerticalAlign);
        var bounds = drawer.Bounds(layout, style);
        var scale = MathF.Pow(BucketBase, key.Bucket);
        return (layout, style, bounds, scale, Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale)), Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale)));
    }

    private static bool Fits(Rect bounds, int width, int height) => width <= MaxSide && height <= MaxSide && bounds.Width > 0f && bounds.Height > 0f;

    // The size of a text's paint and the page texture it would make (none when it is not painted at all).
    private (int Width, int Height, long Growth) PageGrowth(in Key key, TextDrawer drawer)
    {
        var (_, _, bounds, _, width, height) = Measure(key, drawer);
        return (width, height, Fits(bounds, width, height) ? _atlas.GrowthPixels(width, height) : 0);
    }

    /// <summary>Forgets the painted texts (the owner frees the pages); painting starts afresh.</summary>
    public void Dispose()
    {
        _entries.Clear();
        _requests.Clear();
        _requested.Clear();
        _refused.Clear();
        _pixels = 0;
    }

    private void Regrow(AtlasPage.Growth growth)
    {
        _regrown.Clear();
        _regrown.AddRange(_entries.Keys);
        foreach (var key in _regrown)
        {
            var e = _entries[key];
            _entries[key] = e with { Area = AtlasPage.Regrown(e.Area, growth) };
        }

        _regrown.Clear();
    }
}
