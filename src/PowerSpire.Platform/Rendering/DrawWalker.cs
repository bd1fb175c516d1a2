using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Platform.Rendering;

/// <summary>
/// Walks the tree in child order, gathering what to draw with its transform, opacity and clip, then draws it
/// ordered by drawing order (a <see cref="RectTransform.SortingOrder"/> applies to its whole subtree) and,
/// within one order, by tree order. Buffers are reused so steady frames allocate nothing.
/// </summary>
internal sealed class DrawWalker
{
    private readonly List<DrawEntry> _entries = [];
    private readonly List<Rect> _clips = [];
    // A cached delegate: sorting through an IComparer wraps it in a new delegate on every call.
    private readonly Comparison<DrawEntry> _byOrder = CompareEntries;

    public void Draw(IRenderer renderer, IReadOnlyList<RectTransform> roots)
    {
        _entries.Clear();
        _clips.Clear();
        var hasOrders = false;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i], Matrix3x2.Identity, 1f, 0, -1, ref hasOrders);
        }

        if (hasOrders)
        {
            _entries.Sort(_byOrder);
        }

        var currentClip = -1;
        renderer.SetClip(null);
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Clip != currentClip)
            {
                currentClip = e.Clip;
                renderer.SetClip(currentClip < 0 ? null : _clips[currentClip]);
            }

            e.Drawable.Draw(new DrawContext(renderer, e.World, e.Alpha));
        }

        if (currentClip >= 0)
        {
            renderer.SetClip(null);
        }

        _entries.Clear();
    }

    private void Collect(RectTransform t, Matrix3x2 parentWorld, float alpha, int order, int clip, ref bool hasOrders)
    {
        var obj = t.GameObject;
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var world = t.LocalMatrix * parentWorld;
        if (t.SortingOrder is int own)
        {
            order = own;
            hasOrders = true;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is CanvasGroup group && c.Enabled)
            {
                alpha *= group.Alpha;
            }
            else if (c is RectMask && c.Enabled)
            {
                clip = PushClip(t, world, clip);
            }
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawable d && components[i].Enabled)
            {
                _entries.Add(new DrawEntry(d, world, alpha, order, _entries.Count, clip));
            }
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], world, alpha, order, clip, ref hasOrders);
        }
    }

    private int PushClip(RectTransform t, Matrix3x2 world, int parentClip)
    {
        // All four corners: a turned mask spans more than its two opposite corners.
        var r = t.Rect;
        var a = Vector2.Transform(r.Min, world);
        var b = Vector2.Transform(r.Max, world);
        var c = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), world);
        var d = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), world);
        var rect = Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        if (parentClip >= 0)
        {
            var p = _clips[parentClip];
            var min = Vector2.Max(rect.Min, p.Min);
            var max = Vector2.Max(min, Vector2.Min(rect.Max, p.Max));
            rect = Rect.FromMinMax(min, max);
        }

        _clips.Add(rect);
        return _clips.Count - 1;
    }

    private readonly record struct DrawEntry(IDrawable Drawable, Matrix3x2 World, float Alpha, int Order, int Sequence, int Clip);

    private static int CompareEntries(DrawEntry x, DrawEntry y)
    {
        var c = x.Order.CompareTo(y.Order);
        return c != 0 ? c : x.Sequence.CompareTo(y.Sequence);
    }
}
