using System.Globalization;
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Ui;

/// <summary>
/// Sprites for interface pieces painted by code: rounded panels (nine-sliced, optional outline and soft
/// shadow), circles, pill buttons with a top highlight, and gradients. Each look is made once and kept in
/// the <see cref="SpriteLibrary"/> under a name built from its settings.
/// </summary>
public static class UiSprites
{
    private const float Core = 4f;
    private const int ShadowLayers = 6;

    // Texture rows per gradient unit at most: 972 rows for its 128 units, about one per pixel of a 960-pixel screen.
    private const float GradientPaintScale = 8f;

    /// <summary>
    /// A rounded panel that stretches without blurring its corners. A shadow lies inside the sprite's
    /// margins (its size on every side, half more below), so the visible panel is inset by that much.
    /// </summary>
    public static Sprite RoundedPanel(Color fill, float radius = 24f, Color? outline = null, float outlineWidth = 0f, float shadow = 0f)
    {
        radius = MathF.Max(1f, radius);
        shadow = MathF.Max(0f, shadow);
        var line = outline ?? Color.Clear;
        var name = Name($"ui/panel/{Hex(fill)}/{radius}/{Hex(line)}/{outlineWidth}/{shadow}");
        var drop = shadow * 0.5f;
        var body = new Rect(shadow, shadow + drop, (2f * radius) + Core, (2f * radius) + Core);
        var size = new Vector2(body.Width + (2f * shadow), body.Height + (2f * shadow) + drop);
        var border = new Vector4(shadow + radius, shadow + drop + radius, shadow + radius, shadow + radius);
        return PaintedSprites.Get(name, size, canvas =>
        {
            PaintShadow(canvas, body with { Y = body.Y - drop }, radius, shadow);
            PaintBody(canvas, body, radius, fill, line, outlineWidth);
        }, border);
    }

    /// <summary>A filled circle, optionally outlined.</summary>
    public static Sprite Circle(Color fill, float diameter = 128f, Color? outline = null, float outlineWidth = 0f)
    {
        diameter = MathF.Max(2f, diameter);
        var line = outline ?? Color.Clear;
        var name = Name($"ui/circle/{Hex(fill)}/{diameter}/{Hex(line)}/{outlineWidth}");
        return PaintedSprites.Get(name, new Vector2(diameter), canvas =>
        {
            var center = new Vector2(diameter / 2f);
            var r = diameter / 2f;
            if (outlineWidth > 0f && line.A > 0f)
            {
                canvas.FillCircle(center, r, line);
                r -= outlineWidth;
            }

            canvas.FillCircle(center, r, fill);
        });
    }

    /// <summary>A pill-shaped button face: a darker lip below, the fill, and a light band across its top half.</summary>
    public static Sprite PillButton(Color fill, float height = 120f, Color? outline = null, float outlineWidth = 0f)
    {
        height = MathF.Max(8f, height);
        var line = outline ?? Color.Clear;
        var name = Name($"ui/pill/{Hex(fill)}/{height}/{Hex(line)}/{outlineWidth}");
        var r = height / 2f;
        var size = new Vector2(height + Core, height + Core);
        return PaintedSprites.Get(name, size, canvas =>
        {
            var whole = new Rect(0f, 0f, size.X, size.Y);
            PaintBody(canvas, whole, r, fill.Shade(0.72f), line, outlineWidth);
            var inset = MathF.Max(outlineWidth, 0f);
            var lip = size.Y * 0.08f;
            var face = new Rect(inset, inset + lip, size.X - (2f * inset), size.Y - (2f * inset) - lip);
            canvas.FillRoundedRect(face, MathF.Max(1f, r - inset), fill);
            var glossInset = face.Height * 0.12f;
            var gloss = new Rect(face.X + glossInset, face.Y + (face.Height * 0.5f), face.Width - (2f * glossInset), (face.Height * 0.5f) - glossInset);
            canvas.FillRoundedRect(gloss, gloss.Height / 2f, Color.White.WithAlpha(0.22f));
        }, new Vector4(r));
    }

    /// <summary>A vertical gradient meant to be stretched over any rectangle. Stretched over a screen it was painted
    /// 3281 rows tall for its width's sake (1.3 MB); a straight blend needs no more than a row per screen pixel.</summary>
    public static Sprite GradientRect(Color bottom, Color top)
    {
        var name = Name($"ui/gradient/{Hex(bottom)}/{Hex(top)}");
        var size = new Vector2(4f, 128f);
        return PaintedSprites.Get(name, size, canvas => canvas.FillGradient(new Rect(0f, 0f, size.X, size.Y), bottom, top), maxPaintScale: GradientPaintScale);
    }

    private static void PaintBody(IShapeCanvas canvas, Rect body, float radius, Color fill, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0f && outline.A > 0f)
        {
            canvas.FillRoundedRect(body, radius, outline);
            body = new Rect(body.X + outlineWidth, body.Y + outlineWidth, body.Width - (2f * outlineWidth), body.Height - (2f * outlineWidth));
            radius = MathF.Max(1f, radius - outlineWidth);
        }

        canvas.FillRoundedRect(body, radius, fill);
    }

    // Stacked translucent layers, largest first, fade out towards the edge.
    private static void PaintShadow(IShapeCanvas canvas, Rect body, float radius, float spread)
    {
        if (spread <= 0f)
        {
            return;
        }

        for (var i = 0; i < ShadowLayers; i++)
        {
            var grow = spread * (1f - ((float)i / ShadowLayers));
            var layer = new Rect(body.X - grow, body.Y - grow, body.Width + (2f * grow), body.Height + (2f * grow));
            canvas.FillRoundedRect(layer, radius + grow, new Color(0f, 0f, 0f, 0.06f));
        }
    }

    private static string Name(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string Hex(Color c) => string.Create(CultureInfo.InvariantCulture, $"{Byte(c.R):x2}{Byte(c.G):x2}{Byte(c.B):x2}{Byte(c.A):x2}");

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
