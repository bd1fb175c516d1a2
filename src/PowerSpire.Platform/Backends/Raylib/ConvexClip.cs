using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Cuts a convex polygon of pixel-space vertices (x, y, u, v) to an axis-aligned rectangle, one edge at a time,
/// texture coordinates interpolated along; what a turned quad keeps inside a mask without a scissor.
/// </summary>
internal static class ConvexClip
{
    /// <summary>Most vertices a clipped convex polygon can have: the input's plus one per rectangle edge.</summary>
    public static int MaxVertices(int inputVertices) => inputVertices + 4;

    /// <summary>The smallest rectangle of whole pixels holding a rectangle: the pixels a scissor around it keeps.</summary>
    public static Rect WholePixelsAround(Rect r)
    {
        var x = MathF.Floor(r.X);
        var y = MathF.Floor(r.Y);
        return new Rect(x, y, MathF.Max(0f, MathF.Ceiling(r.X + r.Width) - x), MathF.Max(0f, MathF.Ceiling(r.Y + r.Height) - y));
    }

    /// <summary>
    /// Writes the part of <paramref name="polygon"/> inside <paramref name="rect"/> into <paramref name="result"/>
    /// (in the same winding) and returns its vertex count; below 3 nothing is left. Both spans need
    /// <see cref="MaxVertices"/> room; <paramref name="scratch"/> is overwritten.
    /// </summary>
    public static int Clip(ReadOnlySpan<Vector4> polygon, Rect rect, Span<Vector4> result, Span<Vector4> scratch)
    {
        // Four passes alternate between the two buffers, so the last lands in result.
        var n = Edge(polygon, scratch, 0, rect.X, low: true);
        n = Edge(scratch[..n], result, 0, rect.X + rect.Width, low: false);
        n = Edge(result[..n], scratch, 1, rect.Y, low: true);
        n = Edge(scratch[..n], result, 1, rect.Y + rect.Height, low: false);
        return n < 3 ? 0 : n;
    }

    // Keeps the side of one line (x or y = at) that lies inside; a vertex on the line counts as inside. Rounding
    // can make a sliver of a polygon not quite convex; what would not fit is dropped rather than overrun.
    private static int Edge(ReadOnlySpan<Vector4> input, Span<Vector4> output, int axis, float at, bool low)
    {
        var n = 0;
        if (input.Length == 0)
        {
            return 0;
        }

        var previous = input[^1];
        var previousInside = Inside(previous, axis, at, low);
        foreach (var current in input)
        {
            var currentInside = Inside(current, axis, at, low);

            // A crossing at a vertex lying on the line would only repeat that vertex.
            if (currentInside != previousInside && Coordinate(currentInside ? current : previous, axis) != at && n < output.Length)
            {
                output[n++] = Crossing(previous, current, axis, at);
            }

            if (currentInside && n < output.Length)
            {
                output[n++] = current;
            }

            previous = current;
            previousInside = currentInside;
        }

        return n;
    }

    private static float Coordinate(Vector4 p, int axis) => axis == 0 ? p.X : p.Y;

    private static bool Inside(Vector4 p, int axis, float at, bool low)
    {
        var c = Coordinate(p, axis);
        return low ? c >= at : c <= at;
    }

    // Where the segment meets the line, put exactly on it so no rounding leaves a sliver outside.
    private static Vector4 Crossing(Vector4 a, Vector4 b, int axis, float at)
    {
        var ca = Coordinate(a, axis);
        var p = Vector4.Lerp(a, b, (at - ca) / (Coordinate(b, axis) - ca));
        return axis == 0 ? p with { X = at } : p with { Y = at };
    }
}
