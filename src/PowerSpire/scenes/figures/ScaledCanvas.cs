/*
 * Forwards each drawing call to another canvas after multiplying positions, sizes, radii and line
 * widths by one factor. Colours and ring angles pass through unchanged, since scaling does not
 * affect them. Everything grows away from the origin, so with a factor of 2 a box at (3, 14) sized
 * 46 by 45 arrives at (6, 28) sized 92 by 90. A new length parameter must be scaled too, or it
 * would stay thin or misplaced.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>Lets part recipes paint in rig units while the sprite holds more pixels (sharp on the large home hero).</summary>
internal sealed class ScaledCanvas(IShapeCanvas inner, float factor) : IShapeCanvas
{
    public void FillRect(Rect rect, Color color) => inner.FillRect(S(rect), color);

    public void FillGradient(Rect rect, Color bottom, Color top) => inner.FillGradient(S(rect), bottom, top);

    public void FillRoundedRect(Rect rect, float radius, Color color) => inner.FillRoundedRect(S(rect), radius * factor, color);

    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) =>
        inner.StrokeRoundedRect(S(rect), radius * factor, thickness * factor, color);

    public void FillCircle(Vector2 center, float radius, Color color) => inner.FillCircle(center * factor, radius * factor, color);

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) =>
        inner.StrokeCircle(center * factor, radius * factor, thickness * factor, color);

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) =>
        inner.FillEllipse(center * factor, radiusX * factor, radiusY * factor, color);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => inner.FillTriangle(a * factor, b * factor, c * factor, color);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        // The caller's points are read-only, so scaled copies go into a buffer. Up to 32 points
        // fit on the stack without an allocation; longer lists use an array, which keeps a huge
        // polygon from exhausting the stack.
        Span<Vector2> scaled = points.Length <= 32 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            scaled[i] = points[i] * factor;
        }

        inner.FillPolygon(scaled, color);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => inner.Line(from * factor, to * factor, thickness * factor, color);

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        inner.FillRing(center * factor, innerRadius * factor, outerRadius * factor, startAngle, endAngle, color);

    private Rect S(Rect r) => new(r.X * factor, r.Y * factor, r.Width * factor, r.Height * factor);
}
