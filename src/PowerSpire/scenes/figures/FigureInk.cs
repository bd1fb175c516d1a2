using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>
/// The figures' drawing style: flat fills with a soft darker outline and a gentle shade low on the shape.
/// Tintable parts are painted white and grey so a skin colour multiplies into fill, shade and outline alike.
/// </summary>
internal static class FigureInk
{
    /// <summary>Outline of a tintable part (becomes a dark shade of the tint).</summary>
    public static readonly Color Line = new(0.40f, 0.38f, 0.45f);

    /// <summary>Shade of a tintable part.</summary>
    public static readonly Color Shade = new(0.82f, 0.82f, 0.86f);

    /// <summary>Fill of a tintable part.</summary>
    public static readonly Color Fill = Color.White;

    /// <summary>Outline of a part drawn in its own colours.</summary>
    public static readonly Color Dark = Color.FromHex("#2d2640");

    /// <summary>Outline width in rig units.</summary>
    public const float Stroke = 2f;

    /// <summary>A rounded box with outline and a low shade.</summary>
    public static void Box(IShapeCanvas c, Rect r, float radius, Color fill, Color line, Color shade)
    {
        c.FillRoundedRect(r, radius, line);
        var inner = Inset(r, Stroke);
        c.FillRoundedRect(inner, MathF.Max(0f, radius - Stroke), shade);
        var top = new Rect(inner.X, inner.Y + (inner.Height * 0.22f), inner.Width, inner.Height * 0.78f);
        c.FillRoundedRect(top, MathF.Max(0f, radius - Stroke), fill);
    }

    /// <summary>A tintable rounded box.</summary>
    public static void Box(IShapeCanvas c, Rect r, float radius) => Box(c, r, radius, Fill, Line, Shade);

    /// <summary>A ball with outline and a shade low on the right.</summary>
    public static void Ball(IShapeCanvas c, Vector2 center, float radius, Color fill, Color line, Color shade)
    {
        c.FillCircle(center, radius, line);
        c.FillCircle(center, radius - Stroke, shade);
        c.FillCircle(center + new Vector2(-radius * 0.08f, radius * 0.08f), (radius - Stroke) * 0.9f, fill);
    }

    /// <summary>A tintable ball.</summary>
    public static void Ball(IShapeCanvas c, Vector2 center, float radius) => Ball(c, center, radius, Fill, Line, Shade);

    /// <summary>An ellipse with outline.</summary>
    public static void Oval(IShapeCanvas c, Vector2 center, float rx, float ry, Color fill, Color line)
    {
        c.FillEllipse(center, rx, ry, line);
        c.FillEllipse(center, MathF.Max(0.5f, rx - Stroke), MathF.Max(0.5f, ry - Stroke), fill);
    }

    /// <summary>A thick round-ended stroke with outline.</summary>
    public static void Stick(IShapeCanvas c, Vector2 from, Vector2 to, float thickness, Color fill, Color line)
    {
        c.Line(from, to, thickness + (2f * Stroke), line);
        c.Line(from, to, thickness, fill);
    }

    /// <summary>A convex polygon with an outline drawn along its edges.</summary>
    public static void Shape(IShapeCanvas c, ReadOnlySpan<Vector2> points, Color fill, Color line)
    {
        for (var i = 0; i < points.Length; i++)
        {
            c.Line(points[i], points[(i + 1) % points.Length], Stroke * 2f, line);
        }

        c.FillPolygon(points, line);
        Span<Vector2> inner = stackalloc Vector2[points.Length];
        var centre = Vector2.Zero;
        foreach (var p in points)
        {
            centre += p;
        }

        centre /= points.Length;
        for (var i = 0; i < points.Length; i++)
        {
            var d = points[i] - centre;
            var len = d.Length();
            inner[i] = len <= Stroke ? centre : centre + (d * ((len - Stroke) / len));
        }

        c.FillPolygon(inner, fill);
    }

    /// <summary>The part of an ellipse above a horizontal line (hair and hats hugging the head), outlined.</summary>
    public static void Dome(IShapeCanvas c, Vector2 centre, float rx, float ry, float cutY, Color fill, Color line)
    {
        Span<Vector2> points = stackalloc Vector2[18];
        DomePoints(points, centre, rx + Stroke, ry + Stroke, cutY);
        c.FillPolygon(points, line);
        DomePoints(points, centre, rx, ry, cutY + Stroke);
        c.FillPolygon(points, fill);
    }

    /// <summary>A rectangle shrunk on every side.</summary>
    public static Rect Inset(Rect r, float d) => new(r.X + d, r.Y + d, MathF.Max(0f, r.Width - (2f * d)), MathF.Max(0f, r.Height - (2f * d)));

    private static void DomePoints(Span<Vector2> points, Vector2 centre, float rx, float ry, float cutY)
    {
        var s = Math.Clamp((cutY - centre.Y) / ry, -1f, 0.999f);
        var start = MathF.Asin(s);
        var end = MathF.PI - start;
        for (var i = 0; i < points.Length; i++)
        {
            var a = start + ((end - start) * i / (points.Length - 1));
            points[i] = centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
    }
}
