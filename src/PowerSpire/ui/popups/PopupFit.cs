using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Ui;

/// <summary>
/// Keeps a popup's "content" on screen: each time the popup shows, and again whenever the window changes shape while it
/// shows, it works out the scale at which the panel, with whatever sticks out of it (a close button on its corner),
/// still fits (1 when it fits) and lifts it above the banner strip. The popup manager grows the content to this scale
/// instead of to 1; a popup resting at its scale takes the new one at once, one still growing takes it when it rests.
/// </summary>
public sealed class PopupFit : Component
{
    /// <summary>Height of the banner strip on phone layouts.</summary>
    public const float BANNER_HEIGHT = 150f;

    /// <summary>Space kept free around the panel.</summary>
    public const float MARGIN = 24f;

    /// <summary>Height kept free at the top of the screen, for a header of the screen behind that must stay in view.</summary>
    public float _topReserve;

    private Vector2 _fitFor = new(-1f);
    private float _shownScale = -1f;

    /// <summary>The scale the content rests at.</summary>
    public float scale { get; private set; } = 1f;

    /// <summary>The scale and lift for a panel of the given size on the current screen, below a top reserve.</summary>
    public static (float Scale, float Lift) For(Vector2 panel, Vector2 canvas, bool banner, float topReserve = 0f)
    {
        var (s, position) = For(new Rect(-panel.X / 2f, -panel.Y / 2f, panel.X, panel.Y), canvas, banner, topReserve);
        return (s, position.Y);
    }

    /// <summary>The scale and anchored position for a panel covering <paramref name="extent"/> around its pivot: the pivot
    /// stays in the middle of the free area (so the panel does), and the scale makes the extent fit on both sides of it.</summary>
    public static (float Scale, Vector2 Position) For(Rect extent, Vector2 canvas, bool banner, float topReserve = 0f)
    {
        var bottom = banner ? BANNER_HEIGHT : 0f;
        var height = canvas.Y - bottom - topReserve - (2f * MARGIN);
        var width = canvas.X - (2f * MARGIN);
        var half = Vector2.Max(Vector2.Abs(extent.Min), Vector2.Abs(extent.Max));
        var s = Math.Min(1f, Math.Min(height / Math.Max(1f, 2f * half.Y), width / Math.Max(1f, 2f * half.X)));
        return (s, new Vector2(0f, (bottom - topReserve) / 2f));
    }

    /// <summary>Fits again now, for a panel that has just changed its own size; one at rest takes the new scale at once.</summary>
    public void Refit()
    {
        Fit();
        if (MathF.Abs(Transform.LocalScale.X - _shownScale) < 1e-4f)
        {
            _shownScale = scale;
            Transform.LocalScale = new Vector2(scale, scale);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Fit();
        _shownScale = scale;
        Transform.LocalScale = new Vector2(scale, scale);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Engine.Current.CanvasSize != _fitFor)
        {
            Fit();
        }

        // Resting at the scale of the old shape: take the new one (a grow still running ends first).
        if (_shownScale != scale && MathF.Abs(Transform.LocalScale.X - _shownScale) < 1e-4f)
        {
            _shownScale = scale;
            Transform.LocalScale = new Vector2(scale, scale);
        }
    }

    private void Fit()
    {
        _fitFor = Engine.Current.CanvasSize;
        var (s, position) = For(Extent(), _fitFor, MainModel.isShowBanner, _topReserve);
        scale = s;
        Transform.AnchoredPosition = position;
    }

    // The panel's own rectangle grown by the shown pictures and buttons set on its edge.
    private Rect Extent()
    {
        var r = Transform.Rect;
        var min = r.Min;
        var max = r.Max;
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.ActiveSelf && child.GetComponent<Platform.Ui.Button>() != null)
            {
                var c = child.Rect;
                var at = child.LocalPosition;
                min = Vector2.Min(min, at + c.Min);
                max = Vector2.Max(max, at + c.Max);
            }
        }

        return Rect.FromMinMax(min, max);
    }
}
