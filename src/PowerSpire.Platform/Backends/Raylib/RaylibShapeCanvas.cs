/*
 * Turns each shape call into triangles: flat shapes go straight to `Triangles`, while curved ones
 * first have `Contours` write their outline into a stack buffer. Points stay in sprite pixels
 * throughout; `PixelScale` only multiplies the radius that picks the segment count, so detail
 * follows the size on the target. Circles are drawn as ellipses, circle strokes as full rings and
 * line ends as circles, so a change to one of those reaches its callers too. Nothing is kept
 * between calls.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Paints sprite recipes with raylib geometry; coordinates are sprite pixels (y up), mapped by the caller's matrix.</summary>
internal sealed class RaylibShapeCanvas(float pixelScale) : IShapeCanvas
{
    /// <summary>Target pixels per sprite pixel, used to pick curve detail.</summary>
    public float PixelScale { get; } = pixelScale;

    /// <inheritdoc/>
    public void FillRect(Rect rect, Color color) => FillGradient(rect, color, color);

    /// <inheritdoc/>
    public void FillGradient(Rect rect, Color bottom, Color top)
    {
        // Colours follow the corner order below: bottom left, bottom right, top right, top left,
        // hence b, b, t, t.
        var b = RaylibColors.Straight(bottom);
        var t = RaylibColors.Straight(top);
        Triangles.Quad(rect.Min, new Vector2(rect.X + rect.Width, rect.Y), rect.Max, new Vector2(rect.X, rect.Y + rect.Height), b, b, t, t);
    }

    /// <inheritdoc/>
    public void FillRoundedRect(Rect rect, float radius, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[Contours.MaxPoints];
        // Only the first n points of the buffer belong to the outline, so the fan must get the
        // slice.
        var n = Contours.RoundedRect(rect, radius, Contours.CornerSegments(radius * PixelScale), points);
        Triangles.Fan(rect.Center, points[..n], true, RaylibColors.Straight(color));
    }

    /// <inheritdoc/>
    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color)
    {
        // The stroke straddles the rectangle's edge, half outside and half inside: a width of 10
        // with thickness 4 gives 14 outside and 6 inside.
        var h = thickness / 2f;
        var outerRect = new Rect(rect.X - h, rect.Y - h, rect.Width + thickness, rect.Height + thickness);
        // A stroke thicker than the rectangle would make the inner size negative, so it stops at
        // zero.
        var innerRect = new Rect(rect.X + h, rect.Y + h, MathF.Max(rect.Width - thickness, 0f), MathF.Max(rect.Height - thickness, 0f));
        // Both outlines share this count, taken from the larger outer radius, so their points pair
        // up by index and n serves for both.
        var perCorner = Contours.CornerSegments((radius + h) * PixelScale);
        Span<Vector2> outer = stackalloc Vector2[Contours.MaxPoints];
        Span<Vector2> inner = stackalloc Vector2[Contours.MaxPoints];
        var n = Contours.RoundedRect(outerRect, radius + h, perCorner, outer);
        Contours.RoundedRect(innerRect, MathF.Max(radius - h, 0f), perCorner, inner);
        Triangles.Band(outer[..n], inner[..n], true, RaylibColors.Straight(color));
    }

    /// <inheritdoc/>
    public void FillCircle(Vector2 center, float radius, Color color) => FillEllipse(center, radius, radius, color);

    /// <inheritdoc/>
    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) =>
        FillRing(center, MathF.Max(radius - (thickness / 2f), 0f), radius + (thickness / 2f), 0f, 360f, color);

    /// <inheritdoc/>
    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[Contours.MaxPoints];
        var segments = Contours.CircleSegments(MathF.Max(radiusX, radiusY) * PixelScale);
        var n = Contours.Ellipse(center, radiusX, radiusY, segments, points);
        Triangles.Fan(center, points[..n], true, RaylibColors.Straight(color));
    }

    /// <inheritdoc/>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Span<Vector2> points = [b, c];
        Triangles.Fan(a, points, false, RaylibColors.Straight(color));
    }

    /// <inheritdoc/>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3)
        {
            return;
        }

        // Fans out from the first point, five points giving three triangles, so the whole outline
        // must be visible from that point, as in any convex polygon.
        Triangles.Fan(points[0], points[1..], false, RaylibColors.Straight(color));
    }

    /// <inheritdoc/>
    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var dir = to - from;
        var len = dir.Length();
        var h = thickness / 2f;
        // A zero length has no direction to divide by; the circles below then draw a dot.
        if (len > 0f)
        {
            // Sideways offset of half the thickness: from (0,0) to (10,0) at thickness 4 it is
            // (0,2).
            var n = new Vector2(-dir.Y, dir.X) / len * h;
            var c = RaylibColors.Straight(color);
            Triangles.Quad(from + n, from - n, to - n, to + n, c, c, c, c);
        }

        FillCircle(from, h, color);
        FillCircle(to, h, color);
    }

    /// <inheritdoc/>
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color)
    {
        var sweep = MathF.Abs(endAngle - startAngle);
        // Takes the arc's share of a full circle's segments, so 64 become 16 for 90 degrees; tiny
        // sweeps still get two.
        var segments = Math.Max(2, (int)(Contours.CircleSegments(outerRadius * PixelScale) * sweep / 360f));
        Span<Vector2> outer = stackalloc Vector2[Contours.MaxPoints];
        Span<Vector2> inner = stackalloc Vector2[Contours.MaxPoints];
        var n = Contours.Arc(center, outerRadius, outerRadius, startAngle, endAngle, segments, outer);
        Contours.Arc(center, innerRadius, innerRadius, startAngle, endAngle, segments, inner);
        Triangles.Band(outer[..n], inner[..n], false, RaylibColors.Straight(color));
    }
}
