/*
 * Records the combined bounding box and number of the shapes painted on it, drawing nothing. The
 * fill and stroke calls turn their shape into a rectangle and pass it to Add, some by way of
 * FillCircle, and Add widens Min and Max. Nothing resets the totals, so use a new instance for
 * each sprite measured.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Platform.Ui;

/// <summary>A shape canvas that only records how far its shapes reach, to check sprites paint inside their size.</summary>
internal sealed class BoundsCanvas : IShapeCanvas
{
    /// <summary>
    /// Starts at the largest float so that the first shape replaces it. Until a shape is added, Min
    /// lies above Max, so check Shapes before relying on the bounds.
    /// </summary>
    public Vector2 Min { get; private set; } = new(float.MaxValue);

    public Vector2 Max { get; private set; } = new(float.MinValue);

    public int Shapes { get; private set; }

    public void FillRect(Rect rect, Color color) => Add(rect);

    public void FillGradient(Rect rect, Color bottom, Color top) => Add(rect);

    public void FillRoundedRect(Rect rect, float radius, Color color) => Add(rect);

    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) => Add(rect);

    /// <summary>
    /// The box runs one radius each way: centre (50, 50) with radius 20 gives Min (30, 30) and Max
    /// (70, 70).
    /// </summary>
    public void FillCircle(Vector2 center, float radius, Color color) => Add(new Rect(center.X - radius, center.Y - radius, 2f * radius, 2f * radius));

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => FillCircle(center, radius, color);

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Add(new Rect(center.X - radiusX, center.Y - radiusY, 2f * radiusX, 2f * radiusY));

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Add(Rect.FromMinMax(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c))));

    /// <summary>
    /// Each point is added as a rectangle of no size, so a five-point polygon raises Shapes by five
    /// and an empty one leaves everything unchanged.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        foreach (var p in points)
        {
            Add(new Rect(p.X, p.Y, 0f, 0f));
        }
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Add(Rect.FromMinMax(Vector2.Min(from, to), Vector2.Max(from, to)));

    /// <summary>
    /// The angles are not used: even a short arc counts as its full outer circle, which can only
    /// overstate its reach.
    /// </summary>
    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) => FillCircle(center, outerRadius, color);

    private void Add(Rect rect)
    {
        Shapes++;
        Min = Vector2.Min(Min, rect.Min);
        Max = Vector2.Max(Max, rect.Max);
    }
}
