using System.Numerics;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// One painted symbol: its ink box on the line and what is inside it, told in the box's own units (0 to 1 across
/// and down), made of triangles and stars, round-ended strokes and dots.
/// </summary>
internal sealed class SymbolShape
{
    private readonly Func<Vector2, bool> _inside;

    private SymbolShape(SymbolBox box, Func<Vector2, bool> inside)
    {
        Box = box;
        _inside = inside;
    }

    /// <summary>Where the ink sits, in atlas units.</summary>
    public SymbolBox Box { get; }

    /// <summary>The shape of a codepoint, sized from the face's capital H and placed like its plus sign where it has to be.</summary>
    public static SymbolShape For(int codepoint, SymbolBox cap, SymbolBox plus)
    {
        var s = cap.Height;
        var bearing = s * 0.1f;
        var middle = cap.Y + (s / 2f);
        SymbolBox Square(float size) => new(bearing, middle - (size / 2f), size, size);
        return codepoint switch
        {
            0x25B6 => new(new SymbolBox(bearing, cap.Y, s * 0.9f, s), p => InPolygon(p, [new(0f, 0f), new(1f, 0.5f), new(0f, 1f)])),
            0x25C0 => new(new SymbolBox(bearing, cap.Y, s * 0.9f, s), p => InPolygon(p, [new(1f, 0f), new(0f, 0.5f), new(1f, 1f)])),
            0x2605 => new(Square(s * 1.2f), p => InPolygon(p, Star(1f))),
            0x2606 => new(Square(s * 1.2f), p => InPolygon(p, Star(1f)) && !InPolygon(p, Star(0.56f))),
            0x2713 => new(Square(s), p => NearLine(p, new(0.1f, 0.55f), new(0.38f, 0.84f), 0.1f) || NearLine(p, new(0.38f, 0.84f), new(0.9f, 0.16f), 0.1f)),
            0x2715 => new(Square(s * 0.85f), p => NearLine(p, new(0.12f, 0.12f), new(0.88f, 0.88f), 0.11f) || NearLine(p, new(0.88f, 0.12f), new(0.12f, 0.88f), 0.11f)),
            0x00F7 => new(plus, p => (p.Y >= 0.43f && p.Y <= 0.57f) || Vector2.Distance(p, new(0.5f, 0.13f)) <= 0.13f || Vector2.Distance(p, new(0.5f, 0.87f)) <= 0.13f),
            _ => throw new ArgumentOutOfRangeException(nameof(codepoint), codepoint, "no painted symbol for this codepoint"),
        };
    }

    /// <summary>True when a point (atlas units, from the box's top-left corner) is ink.</summary>
    public bool Contains(Vector2 point) => _inside(new Vector2(point.X / Box.Width, point.Y / Box.Height));

    // A five-pointed star of the box, point up, shrunk about its centre by a share.
    private static Vector2[] Star(float share)
    {
        var centre = new Vector2(0.5f, 0.54f);
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var radius = (i % 2 == 0 ? 0.5f : 0.22f) * share;
            var angle = (MathF.PI * i / 5f) - (MathF.PI / 2f);
            points[i] = centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }

        return points;
    }

    // Even-odd crossings, so a star's points count as inside.
    private static bool InPolygon(Vector2 p, Vector2[] polygon)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    private static bool NearLine(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var along = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (along * (b - a))) <= radius;
    }
}
