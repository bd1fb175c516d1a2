using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Ui;

/// <summary>
/// Keeps a popup's "content" on screen: each time the popup shows, it works out the scale at which a panel taller or
/// wider than the screen still fits (1 when it fits) and lifts it above the banner strip. The popup manager grows
/// the content to this scale instead of to 1.
/// </summary>
public sealed class PopupFit : Component
{
    /// <summary>Height of the banner strip on phone layouts.</summary>
    public const float BANNER_HEIGHT = 150f;

    /// <summary>Space kept free around the panel.</summary>
    public const float MARGIN = 24f;

    /// <summary>Height kept free at the top of the screen, for a header of the screen behind that must stay in view.</summary>
    public float _topReserve;

    /// <summary>The scale the content rests at.</summary>
    public float scale { get; private set; } = 1f;

    /// <summary>The scale and lift for a panel of the given size on the current screen, below a top reserve.</summary>
    public static (float Scale, float Lift) For(Vector2 panel, Vector2 canvas, bool banner, float topReserve = 0f)
    {
        var bottom = banner ? BANNER_HEIGHT : 0f;
        var height = canvas.Y - bottom - topReserve - (2f * MARGIN);
        var width = canvas.X - (2f * MARGIN);
        var s = Math.Min(1f, Math.Min(height / Math.Max(1f, panel.Y), width / Math.Max(1f, panel.X)));
        return (s, (bottom - topReserve) / 2f);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var (s, lift) = For(Transform.Size, Engine.Current.CanvasSize, MainModel.isShowBanner, _topReserve);
        scale = s;
        Transform.LocalScale = new Vector2(s, s);
        Transform.AnchoredPosition = new Vector2(0f, lift);
    }
}
