using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Platform.Ui;

/// <summary>Draws a sprite (or a flat colour when it has none) over the object's rectangle, optionally partly filled.</summary>
public sealed class Image : Component, IDrawable, IRaycastTarget, IFadeable, IFillable
{
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws a flat rectangle of <see cref="Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint (and opacity) of the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity of the tint, 0 to 1 (what fades change).</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>An extra tint set by controls for their pressed or disabled look; white leaves the image as is.</summary>
    public Color StateTint { get; set; } = Color.White;

    /// <summary>How the picture is partly shown.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>How much is shown with a fill method, 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fills from the other side (right, top, or counter-clockwise).</summary>
    public bool FillReverse { get; set; }

    /// <summary>Keeps the sprite's shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <inheritdoc/>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            Transform.Size = Sprite.Size;
        }
    }

    /// <inheritdoc/>
    public bool HitTest(Vector2 localPoint) => Transform.Rect.Contains(localPoint);

    /// <inheritdoc/>
    public void Draw(in DrawContext context)
    {
        var tint = Color * StateTint;
        tint = tint.WithAlpha(tint.A * context.Alpha);
        if (tint.A <= 0.001f || (FillMethod != FillMethod.None && _fillAmount <= 0f))
        {
            return;
        }

        var rect = Transform.Rect;
        if (Sprite == null)
        {
            context.Renderer.FillRect(context.World, FlatFill(rect), tint);
            return;
        }

        if (PreserveAspect)
        {
            rect = FitAspect(rect, Sprite.Size);
        }

        var fill = FillMethod == FillMethod.None ? SpriteFill.Full : new SpriteFill(FillMethod, _fillAmount, FillReverse);
        context.Renderer.DrawSprite(Sprite, context.World, rect, tint, fill);
    }

    /// <summary>The largest rectangle of the sprite's shape centred in a rectangle.</summary>
    internal static Rect FitAspect(Rect rect, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0f || spriteSize.Y <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return rect;
        }

        var scale = MathF.Min(rect.Width / spriteSize.X, rect.Height / spriteSize.Y);
        var size = spriteSize * scale;
        var center = rect.Center;
        return new Rect(center.X - (size.X / 2f), center.Y - (size.Y / 2f), size.X, size.Y);
    }

    // A flat rectangle can only shrink for a straight fill; radial needs a sprite.
    private Rect FlatFill(Rect rect)
    {
        var a = _fillAmount;
        return FillMethod switch
        {
            FillMethod.Horizontal => FillReverse ? rect with { X = rect.X + (rect.Width * (1f - a)), Width = rect.Width * a } : rect with { Width = rect.Width * a },
            FillMethod.Vertical => FillReverse ? rect with { Y = rect.Y + (rect.Height * (1f - a)), Height = rect.Height * a } : rect with { Height = rect.Height * a },
            _ => rect,
        };
    }
}
