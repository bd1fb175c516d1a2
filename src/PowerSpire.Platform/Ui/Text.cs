using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Platform.Ui;

/// <summary>
/// Draws a single-line text in the object's rectangle, with colour, outline and alignment. With
/// <see cref="BestFit"/> the font shrinks (never grows) until the text fits; the fitted size is
/// measured only when the text, the size or the rectangle change.
/// </summary>
public sealed class Text : Component, IDrawable, IRaycastTarget, IFadeable
{
    private string _value = string.Empty;
    private string? _fittedValue;
    private float _fittedFor;
    private Vector2 _fittedRect;
    private float _fittedSize;

    /// <summary>The text shown.</summary>
    public string Value
    {
        get => _value;
        set => _value = value ?? string.Empty;
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    /// <summary>Text colour (and opacity).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity, 0 to 1 (what fades change); the outline follows it.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Outline colour.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline width in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Horizontal alignment in the rectangle.</summary>
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Vertical alignment in the rectangle.</summary>
    public TextVerticalAlign VerticalAlignment { get; set; } = TextVerticalAlign.Middle;

    /// <summary>Shrinks the font so the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    /// <summary>The smallest size best fit may choose.</summary>
    public float MinFontSize { get; set; } = 10f;

    /// <summary>Labels let the pointer through unless this is set.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The font size actually drawn (after best fit).</summary>
    public float DisplayedFontSize => BestFit ? FittedSize() : FontSize;

    /// <inheritdoc/>
    public bool HitTest(Vector2 localPoint) => Transform.Rect.Contains(localPoint);

    /// <inheritdoc/>
    public void Draw(in DrawContext context)
    {
        var alpha = Color.A * context.Alpha;
        if (_value.Length == 0 || alpha <= 0.001f)
        {
            return;
        }

        var size = DisplayedFontSize;
        var outline = FontSize > 0f ? OutlineWidth * size / FontSize : OutlineWidth;
        var style = new TextStyle(size, Color.WithAlpha(alpha), OutlineColor.WithAlpha(OutlineColor.A * alpha), outline, Alignment, VerticalAlignment);
        context.Renderer.DrawText(_value, style, context.World, Transform.Rect);
    }

    private float FittedSize()
    {
        var rect = Transform.Size;
        if (ReferenceEquals(_fittedValue, _value) && _fittedFor == FontSize && _fittedRect == rect)
        {
            return _fittedSize;
        }

        _fittedValue = _value;
        _fittedFor = FontSize;
        _fittedRect = rect;
        _fittedSize = FontSize;
        if (_value.Length > 0 && Engine.HasCurrent)
        {
            var measured = Engine.Current.Renderer.MeasureText(_value, FontSize);
            var scale = 1f;
            if (measured.X > rect.X && measured.X > 0f)
            {
                scale = rect.X / measured.X;
            }

            if (measured.Y * scale > rect.Y && measured.Y > 0f)
            {
                scale = rect.Y / measured.Y;
            }

            _fittedSize = MathF.Max(MinFontSize, MathF.Floor(FontSize * scale));
        }

        return _fittedSize;
    }
}
