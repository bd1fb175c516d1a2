using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Ui.Layout;

/// <summary>
/// Arranges a screen for the window's shape: each part has a place for tall windows and one for wide ones, and the
/// object itself can be a design box of a size per shape, scaled down to fit the window. Arranged when shown and again
/// whenever the window changes shape, so a screen left open through a resize or full screen stays whole. A popup's
/// panel can instead take an own size per shape, which its <see cref="PopupFit"/> then fits to the window.
/// </summary>
public sealed class ShapeLayout : Component
{
    private readonly List<(RectTransform Part, Placement Portrait, Placement Landscape)> _parts = [];
    private Vector2 _arrangedFor = new(-1f);

    /// <summary>Design box of the tall arrangement, scaled to fit the window; zero leaves the object's size alone.</summary>
    public Vector2 _portraitBox;

    /// <summary>Design box of the wide arrangement.</summary>
    public Vector2 _landscapeBox;

    /// <summary>Own size of the tall arrangement, not scaled (a popup's panel, which its fit then scales); zero leaves it alone.</summary>
    public Vector2 _portraitSize;

    /// <summary>Own size of the wide arrangement.</summary>
    public Vector2 _landscapeSize;

    /// <summary>True while the wide arrangement is in use.</summary>
    public bool isLandscape { get; private set; }

    /// <summary>Raised after each arrangement with whether it is the wide one, for what places alone cannot say.</summary>
    public event Action<bool>? Arranged;

    /// <summary>Gives a part its two places; it takes the one of the current shape at once.</summary>
    public ShapeLayout Place(RectTransform part, Placement portrait, Placement landscape)
    {
        ArgumentNullException.ThrowIfNull(part);
        _parts.Add((part, portrait, landscape));
        Apply(part, isLandscape ? landscape : portrait);
        return this;
    }

    /// <summary>Gives a part two offsets from its parent's centre, the tall one and the wide one.</summary>
    public ShapeLayout Place(RectTransform part, Vector2 portrait, Vector2 landscape) =>
        Place(part, Placement.Centred(portrait.X, portrait.Y), Placement.Centred(landscape.X, landscape.Y));

    /// <summary>Arranges for the current window now.</summary>
    public void Arrange()
    {
        var canvas = Engine.Current.CanvasSize;
        _arrangedFor = canvas;
        isLandscape = ScreenShape.IsLandscape(canvas);
        var box = isLandscape ? _landscapeBox : _portraitBox;
        if (box.X > 0f && box.Y > 0f)
        {
            var s = MathF.Min(1f, MathF.Min(canvas.X / box.X, canvas.Y / box.Y));
            Transform.SizeDelta = box - (Transform.ParentSize * (Transform.AnchorMax - Transform.AnchorMin));
            Transform.LocalScale = new Vector2(s, s);
        }

        var size = isLandscape ? _landscapeSize : _portraitSize;
        foreach (var (part, portrait, landscape) in _parts)
        {
            Apply(part, isLandscape ? landscape : portrait);
        }

        // The panel's fit measures the parts that stick out of it, so it comes after they are placed.
        if (size.X > 0f && size.Y > 0f)
        {
            Transform.SizeDelta = size - (Transform.ParentSize * (Transform.AnchorMax - Transform.AnchorMin));
            GetComponent<PopupFit>()?.Refit();
        }

        Arranged?.Invoke(isLandscape);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => Arrange();

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Engine.Current.CanvasSize != _arrangedFor)
        {
            Arrange();
        }
    }

    private static void Apply(RectTransform part, Placement place)
    {
        part.AnchorMin = place.Anchor;
        part.AnchorMax = place.Anchor;
        part.AnchoredPosition = place.Position;
    }
}
