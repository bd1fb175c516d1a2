using System.Numerics;

namespace PowerSpire.Platform.Core;

/// <summary>
/// Position, size and hierarchy of an object on the canvas (y grows upwards, units are reference pixels).
/// The rectangle is sized from its anchors in the parent plus <see cref="SizeDelta"/>; the pivot sits at
/// <see cref="AnchoredPosition"/> from the anchor reference point. Children are kept in draw order.
/// </summary>
public sealed class RectTransform : Component
{
    private readonly List<RectTransform> _children = [];

    /// <summary>Lower-left anchor in the parent rectangle, 0 to 1.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor in the parent rectangle, 0 to 1.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pivot inside the own rectangle, 0 to 1.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Local scale.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Local rotation in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>A drawing order that overrides the inherited one (higher draws later, on top); null inherits.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Parent transform, or null for a root object.</summary>
    public RectTransform? Parent { get; private set; }

    /// <summary>Number of children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>Children in draw order.</summary>
    public IReadOnlyList<RectTransform> Children => _children;

    /// <summary>Makes room for a number of children ahead, so adding them later (copies shown in play) grows nothing.</summary>
    public void EnsureChildRoom(int count) => _children.EnsureCapacity(count);

    /// <summary>Child at an index.</summary>
    public RectTransform GetChild(int index) => _children[index];

    /// <summary>Position among the parent's children (or among the roots).</summary>
    public int GetSiblingIndex() => Parent != null ? Parent._children.IndexOf(this) : Engine.Current.RootIndexOf(this);

    /// <summary>Moves the object to a position among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            Engine.Current.SetRootIndex(this, index);
            return;
        }

        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
    }

    /// <summary>Moves the object to the end of its siblings (drawn last).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the object to the start of its siblings (drawn first).</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Re-parents the object; with <paramref name="keepWorldPosition"/> its canvas position stays.</summary>
    public void SetParent(RectTransform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (IsSelfOrAncestorOf(parent))
        {
            Log.Error($"==========RectTransform: {GameObject.Name} cannot be put under itself or its own child");
            return;
        }

        var world = Position;
        var wasActive = GameObject.ActiveInHierarchy;
        if (Parent != null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            Engine.Current.RemoveRoot(this);
        }

        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
        }
        else
        {
            Engine.Current.AddRoot(this);
        }

        if (keepWorldPosition)
        {
            Position = world;
        }

        if (wasActive != GameObject.ActiveInHierarchy)
        {
            GameObject.PropagateActive();
        }
    }

    /// <summary>Finds a descendant by a "/"-separated path of names.</summary>
    public RectTransform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            RectTransform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>Size of the parent's rectangle (the canvas for roots).</summary>
    public Vector2 ParentSize => Parent?.Size ?? Engine.Current.CanvasSize;

    /// <summary>Own rectangle size.</summary>
    public Vector2 Size
    {
        get => (ParentSize * (AnchorMax - AnchorMin)) + SizeDelta;
        set => SizeDelta = value - (ParentSize * (AnchorMax - AnchorMin));
    }

    /// <summary>Own rectangle in local space (pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets all four anchors and the pivot to one point, keeping the size.</summary>
    public void SetAnchor(Vector2 anchor, Vector2? pivot = null)
    {
        var size = Size;
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
    }

    /// <summary>Stretches over the whole parent with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    /// <summary>Where the pivot sits in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorReference() + AnchoredPosition;
        set => AnchoredPosition = value - AnchorReference();
    }

    /// <summary>Transform from local space to the parent's local space.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(LocalPosition);

    /// <summary>Transform from local space to canvas space.</summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The pivot's position in canvas space.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }

            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    /// <summary>Scale accumulated from the root (x and y).</summary>
    public Vector2 LossyScale => Parent == null ? LocalScale : LocalScale * Parent.LossyScale;

    /// <summary>Converts a canvas point to this object's local space.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    /// <summary>Converts a local point to canvas space.</summary>
    public Vector2 LocalToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>True when a canvas point falls inside the own rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) => Rect.Contains(CanvasToLocal(canvasPoint));

    /// <summary>Axis-aligned bounds of the own rectangle in canvas space.</summary>
    public Rect CanvasBounds()
    {
        var r = Rect;
        var m = WorldMatrix;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var c = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        var d = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    internal void DetachChild(RectTransform child) => _children.Remove(child);

    private bool IsSelfOrAncestorOf(RectTransform? t)
    {
        for (; t != null; t = t.Parent)
        {
            if (t == this)
            {
                return true;
            }
        }

        return false;
    }

    internal void AttachInitialParent(RectTransform? parent)
    {
        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
        }
        else
        {
            Engine.Current.AddRoot(this);
        }
    }

    private Vector2 AnchorReference()
    {
        var parentSize = ParentSize;
        var parentMin = Parent == null ? Vector2.Zero : Parent.Rect.Min;
        var anchor = AnchorMin + ((AnchorMax - AnchorMin) * Pivot);
        return parentMin + (parentSize * anchor);
    }
}
