using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Ui;

/// <summary>
/// Base of the layout groups: places the active children inside the own rectangle less the padding.
/// The layout runs in LateUpdate whenever the group's size or settings, or a child's activity or size,
/// changed since the last pass; <see cref="Arrange"/> runs it at once.
/// </summary>
public abstract class LayoutGroup : Component
{
    private Padding _padding;
    private LayoutAlignment _alignment = LayoutAlignment.UpperLeft;
    private int _lastSignature;
    private bool _dirty = true;

    /// <summary>Inner margins.</summary>
    public Padding Padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public LayoutAlignment ChildAlignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Asks for a layout pass at the next LateUpdate.</summary>
    public void MarkDirty() => _dirty = true;

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        _dirty = false;
        Layout();
        _lastSignature = Signature();
    }

    /// <summary>Places the active children.</summary>
    protected abstract void Layout();

    /// <summary>Extra settings of a subclass, folded into the change check.</summary>
    protected abstract int SettingsHash();

    /// <summary>Stores a setting and marks the layout dirty when it changed.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _dirty = true;
        }
    }

    /// <summary>The own rectangle less the padding, in local space.</summary>
    protected Rect ContentArea()
    {
        var r = Transform.Rect;
        return new Rect(r.X + _padding.Left, r.Y + _padding.Bottom, r.Width - _padding.Left - _padding.Right, r.Height - _padding.Top - _padding.Bottom);
    }

    /// <summary>Share of free space left of the children: 0, one half or 1.</summary>
    protected float HorizontalShare() => (int)_alignment % 3 * 0.5f;

    /// <summary>Share of free space below the children: 1 for upper, one half for middle, 0 for lower.</summary>
    protected float VerticalShare() => (2 - ((int)_alignment / 3)) * 0.5f;

    /// <summary>Moves a child so its rectangle's lower-left corner lands on a point of the group's local space.</summary>
    protected static void PlaceAt(RectTransform child, Vector2 lowerLeft)
    {
        var size = child.Size;
        child.LocalPosition = lowerLeft + (child.Pivot * size);
    }

    /// <summary>True when a child takes part in the layout.</summary>
    protected static bool IsLaidOut(RectTransform child) => child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed;

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        if (_dirty || Signature() != _lastSignature)
        {
            Arrange();
        }
    }

    private int Signature()
    {
        var hash = new HashCode();
        hash.Add(Transform.Size);
        hash.Add(SettingsHash());
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            hash.Add(IsLaidOut(child));
            hash.Add(child.Size);
        }

        return hash.ToHashCode();
    }
}
