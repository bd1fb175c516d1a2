using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Outlined texts painted once into their own texture at their on-screen size, then drawn as a single quad:
/// the outline's many glyph copies cost once instead of every frame. A few new texts are painted per frame once
/// they hold still (the rest draw glyph by glyph, looking the same); texts not seen for a while are freed.
/// </summary>
internal sealed class TextTextureCache : IDisposable
{
    private const int PaintsPerFrame = 12;
    private const int MaxEntries = 600;
    private const int KeepFrames = 120;
    private const float BucketBase = 1.06f;
    private static readonly float LogBase = MathF.Log(BucketBase);
    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly Dictionary<Key, int> _lastSeen = [];
    private readonly List<Key> _stale = [];
    private int _frame;
    private int _paints;

    /// <summary>Everything that changes the painted picture; opacity is left out and applied when drawing.</summary>
    public readonly record struct Key(string Text, float FontSize, float OutlineWidth, Color Color, Color Outline, TextAlign Align, TextVerticalAlign VerticalAlign, int Bucket);

    /// <summary>A painted text: its target and where it sits relative to the anchor.</summary>
    public sealed class Entry(RenderTexture2D target, Rect bounds)
    {
        /// <summary>The painted picture.</summary>
        public RenderTexture2D Target { get; } = target;

        /// <summary>Covered area relative to the anchor, in local units.</summary>
        public Rect Bounds { get; } = bounds;

        /// <summary>Frame of last use.</summary>
        public int LastUsed { get; set; }
    }

    /// <summary>Painted texts held.</summary>
    public int Count => _entries.Count;

    /// <summary>True when a text not painted yet should be: it was also shown last frame (so it is not a
    /// counter changing every frame) and this frame's paint budget is not spent.</summary>
    public bool ShouldPaint(in Key key)
    {
        if (_lastSeen.Count > 4 * MaxEntries)
        {
            _lastSeen.Clear();
        }

        var steady = _lastSeen.TryGetValue(key, out var seen) && seen == _frame - 1;
        _lastSeen[key] = _frame;
        return steady && _paints < PaintsPerFrame;
    }

    /// <summary>Starts a frame: resets the paint budget and frees long-unused texts when over the limit.</summary>
    public void BeginFrame()
    {
        _frame++;
        _paints = 0;
        if (_entries.Count <= MaxEntries)
        {
            return;
        }

        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > KeepFrames)
            {
                _stale.Add(key);
            }
        }

        foreach (var key in _stale)
        {
            RL.UnloadRenderTexture(_entries[key].Target);
            _entries.Remove(key);
        }

        _stale.Clear();
    }

    /// <summary>The cache key of a style drawn at some pixels per unit, with the opacity taken out.</summary>
    public static Key KeyFor(string text, in TextStyle style, float pixelsPerUnit, out float alpha)
    {
        alpha = style.Color.A;
        var outlineAlpha = alpha > 0f ? Math.Clamp(style.OutlineColor.A / alpha, 0f, 1f) : 1f;
        var bucket = (int)MathF.Round(MathF.Log(MathF.Max(pixelsPerUnit, 1e-4f)) / LogBase);
        return new Key(text, style.FontSize, style.OutlineWidth, style.Color with { A = 1f }, style.OutlineColor with { A = outlineAlpha }, style.Align, style.VerticalAlign, bucket);
    }

    /// <summary>Looks up a painted text and marks it used.</summary>
    public bool TryGet(in Key key, out Entry entry)
    {
        if (!_entries.TryGetValue(key, out entry!))
        {
            return false;
        }

        entry.LastUsed = _frame;
        return true;
    }

    /// <summary>Paints a text; the caller must not be inside another texture mode.</summary>
    public Entry Paint(in Key key, TextDrawer drawer)
    {
        _paints++;
        var layout = drawer.LayoutOf(key.Text);
        var style = new TextStyle(key.FontSize, key.Color, key.Outline, key.OutlineWidth, key.Align, key.VerticalAlign);
        var bounds = drawer.Bounds(layout, style);
        var scale = MathF.Pow(BucketBase, key.Bucket);
        var width = Math.Clamp((int)MathF.Ceiling(bounds.Width * scale), 1, 4096);
        var height = Math.Clamp((int)MathF.Ceiling(bounds.Height * scale), 1, 4096);
        var target = RL.LoadRenderTexture(width, height);
        RL.BeginTextureMode(target);
        RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        Blending.BeginScene();

        // Anchor-relative units to target pixels, y flipped so texture v follows y upwards.
        var m = Matrix3x2.CreateTranslation(-bounds.X, -bounds.Y) * new Matrix3x2(width / bounds.Width, 0f, 0f, -height / bounds.Height, 0f, height);
        drawer.DrawRelative(layout, style, m, 1f, scale);
        Rlgl.DrawRenderBatchActive();
        Blending.End();
        RL.EndTextureMode();
        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        var entry = new Entry(target, bounds) { LastUsed = _frame };
        _entries[key] = entry;
        return entry;
    }

    /// <summary>Frees every painted text.</summary>
    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            RL.UnloadRenderTexture(entry.Target);
        }

        _entries.Clear();
    }
}
