/*
 * Stands in for a drawing surface: nothing is painted, and each call is reduced to one point that
 * Add counts and tests against the sprite's bounds. A caller paints one sprite on a new canvas and
 * then reads Shapes and Outside, as the counts are never reset.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Scenes.Figures;

/// <summary>Counts the shapes a sprite recipe paints and checks they stay inside the sprite.</summary>
internal sealed class CountingCanvas(Vector2 size) : IShapeCanvas
{
    public int Shapes { get; private set; }

    public int Outside { get; private set; }

    public void FillRect(Rect rect, Color color) => Add(rect.Center);

    public void FillGradient(Rect rect, Color bottom, Color top) => Add(rect.Center);

    public void FillRoundedRect(Rect rect, float radius, Color color) => Add(rect.Center);

    public void StrokeRoundedRect(Rect rect, float radius, float thickness, Color color) => Add(rect.Center);

    public void FillCircle(Vector2 center, float radius, Color color) => Add(center);

    public void StrokeCircle(Vector2 center, float radius, float thickness, Color color) => Add(center);

    public void FillEllipse(Vector2 center, float radiusX, float radiusY, Color color) => Add(center);

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Add((a + b + c) / 3f);

    /// <summary>
    /// A polygon needs three points to have an area; its first point alone is tested for position.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        Assert.True(points.Length >= 3);
        Add(points[0]);
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Add((from + to) / 2f);

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) => Add(center);

    private void Add(Vector2 p)
    {
        Shapes++;
        // The box runs from zero to size, widened by half the size on each side: a 100 by 40
        // sprite accepts x from -50 to 150 and y from -20 to 60, edges included.
        var margin = size * 0.5f;
        if (p.X < -margin.X || p.Y < -margin.Y || p.X > size.X + margin.X || p.Y > size.Y + margin.Y)
        {
            Outside++;
        }
    }
}
