using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Point lists for the outlines of shapes, written into caller buffers.</summary>
internal static class Contours
{
    /// <summary>Largest number of points any contour here produces.</summary>
    public const int MaxPoints = 4 * (MaxCornerSegments + 1) + 8;

    private const int MaxCornerSegments = 64;
    private const int MaxCircleSegments = 256;

    /// <summary>Segments for a full circle of a radius in target pixels.</summary>
    public static int CircleSegments(float radiusPixels) => Math.Clamp((int)(radiusPixels * 0.6f) + 20, 20, MaxCircleSegments);

    /// <summary>Points of an elliptic arc from one angle to another (degrees, counter-clockwise from +x), ends included.</summary>
    public static int Arc(Vector2 center, float rx, float ry, float startDeg, float endDeg, int segments, Span<Vector2> dst)
    {
        segments = Math.Clamp(segments, 1, dst.Length - 1);
        var a0 = startDeg * MathF.PI / 180f;
        var step = (endDeg - startDeg) * MathF.PI / 180f / segments;
        for (var i = 0; i <= segments; i++)
        {
            var a = a0 + (step * i);
            dst[i] = center + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }

        return segments + 1;
    }

    /// <summary>Points of a closed ellipse (no repeated end point).</summary>
    public static int Ellipse(Vector2 center, float rx, float ry, int segments, Span<Vector2> dst)
    {
        segments = Math.Clamp(segments, 3, dst.Length);
        var step = MathF.PI * 2f / segments;
        for (var i = 0; i < segments; i++)
        {
            dst[i] = center + new Vector2(MathF.Cos(step * i) * rx, MathF.Sin(step * i) * ry);
        }

        return segments;
    }

    /// <summary>Segments per corner for a corner radius in target pixels (0 for square corners).</summary>
    public static int CornerSegments(float radiusPixels) =>
        radiusPixels <= 0f ? 0 : Math.Clamp(CircleSegments(radiusPixels) / 4, 2, MaxCornerSegments);

    /// <summary>Points of a closed rounded rectangle; the radius is clamped to half the shorter side.</summary>
    public static int RoundedRect(Rect rect, float radius, int perCorner, Span<Vector2> dst)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        var count = 0;
        var min = rect.Min + new Vector2(radius);
        var max = rect.Max - new Vector2(radius);
        count += Corner(new Vector2(max.X, min.Y), radius, 270f, perCorner, dst[count..]);
        count += Corner(max, radius, 0f, perCorner, dst[count..]);
        count += Corner(new Vector2(min.X, max.Y), radius, 90f, perCorner, dst[count..]);
        count += Corner(min, radius, 180f, perCorner, dst[count..]);
        return count;
    }

    private static int Corner(Vector2 center, float radius, float startDeg, int segments, Span<Vector2> dst)
    {
        if (segments == 0)
        {
            dst[0] = center;
            return 1;
        }

        return Arc(center, radius, radius, startDeg, startDeg + 90f, segments, dst);
    }
}
