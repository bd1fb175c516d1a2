/*
 * Checks `ConvexClip` by geometry, so each expected result can be worked out by hand. Vertices are
 * `Vector4` values with position in X and Y and texture coordinates in Z and W. Tests build a
 * shape, clip it against the shared `Mask` (x 10 to 110, y 10 to 60), then look only at the first
 * n entries of the result, n being the returned count. `Quad` and `TextureAt` are inverse
 * mappings, and `Area` measures both size and winding.
 */
using System.Numerics;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Backends;

public class ConvexClipTests
{
    // A mask 100 x 50 pixels; quads are textured 0..1 across their own width and height.
    private static readonly Rect Mask = new(10f, 10f, 100f, 50f);

    /// <summary>
    /// The turned square has half diagonal 35.36, so its tips pass the top and bottom edges by
    /// 10.36. Each lost tip has area 10.36², leaving 2500 - 2 × 107.23 = 2285.53 and six vertices.
    /// </summary>
    [Theory]
    [InlineData("fully inside", 60f, 35f, 20f, 10f, 0f, 4, 800f)]
    [InlineData("fully outside", 200f, 35f, 20f, 10f, 0f, 0, 0f)]
    [InlineData("across the right edge", 110f, 35f, 20f, 10f, 0f, 4, 400f)]
    [InlineData("across the top right corner", 110f, 60f, 20f, 10f, 0f, 4, 200f)]
    [InlineData("turned 45 degrees, both tips cut", 60f, 35f, 25f, 25f, 45f, 6, 2285.5339f)]
    [InlineData("turned 45 degrees across a corner", 10f, 10f, 10f, 10f, 45f, 3, 100f)]
    [InlineData("turned and covering the whole mask", 60f, 35f, 200f, 200f, 30f, 4, 5000f)]
    public void What_is_left_lies_in_the_mask_with_the_area_and_texture_of_the_quad_there(
        string name, float cx, float cy, float halfWidth, float halfHeight, float degrees, int vertices, float area)
    {
        var quad = Quad(new Vector2(cx, cy), new Vector2(halfWidth, halfHeight), degrees);
        var result = new Vector4[ConvexClip.MaxVertices(quad.Length)];
        var scratch = new Vector4[result.Length];

        var n = ConvexClip.Clip(quad, Mask, result, scratch);

        Assert.True(vertices == n, $"{name}: {n} vertices");
        Assert.True(MathF.Abs(area - MathF.Abs(Area(result[..n]))) < 0.01f, $"{name}: area {Area(result[..n])}");
        foreach (var p in result[..n])
        {
            // No tolerance here: a cut point must land on the mask's edge, not merely near it.
            Assert.True(p.X >= Mask.X && p.X <= Mask.X + Mask.Width && p.Y >= Mask.Y && p.Y <= Mask.Y + Mask.Height, $"{name}: {p} outside");
            var expected = TextureAt(new Vector2(p.X, p.Y), new Vector2(cx, cy), new Vector2(halfWidth, halfHeight), degrees);
            Assert.True(Vector2.Distance(expected, new Vector2(p.Z, p.W)) < 1e-4f, $"{name}: {p} should sample {expected}");
        }

        if (n > 0)
        {
            // The area check above drops the sign, so winding is compared here. An empty result
            // has area 0 and no winding, hence the guard.
            Assert.Equal(MathF.Sign(Area(quad)), MathF.Sign(Area(result[..n])));
        }
    }

    [Fact]
    public void A_quad_wholly_inside_comes_out_as_it_went_in()
    {
        var quad = Quad(new Vector2(60f, 35f), new Vector2(30f, 12f), 20f);
        var result = new Vector4[ConvexClip.MaxVertices(quad.Length)];

        var n = ConvexClip.Clip(quad, Mask, result, new Vector4[result.Length]);

        // Exact equality also pins the order and the starting vertex.
        Assert.Equal(quad, result[..n]);
    }

    [Fact]
    public void A_cut_triangle_keeps_its_part_inside()
    {
        Vector4[] triangle = [new(0f, 10f, 0f, 0f), new(60f, 70f, 1f, 0f), new(60f, 10f, 1f, 1f)];
        var result = new Vector4[ConvexClip.MaxVertices(triangle.Length)];

        var n = ConvexClip.Clip(triangle, Mask, result, new Vector4[result.Length]);

        // The right triangle of legs 60 loses the corner left of x = 10 and the tip above y = 60.
        Assert.Equal(5, n);
        Assert.Equal(1800f - 50f - 50f, MathF.Abs(Area(result[..n])), 2);
    }

    [Fact]
    public void A_polygon_that_is_not_convex_never_overruns_the_room_given()
    {
        // A zigzag crossing the mask's bottom edge many times: more crossings than a convex polygon could have.
        var zigzag = new Vector4[12];
        // All 12 edges, the closing one included, cross y = 10. With the six points inside, a full
        // outline would need 18 vertices.
        for (var i = 0; i < zigzag.Length; i++)
        {
            zigzag[i] = new Vector4(20f + (i * 5f), i % 2 == 0 ? 0f : 30f, 0f, 0f);
        }

        var result = new Vector4[ConvexClip.MaxVertices(zigzag.Length)];

        var n = ConvexClip.Clip(zigzag, Mask, result, new Vector4[result.Length]);

        Assert.InRange(n, 3, result.Length);
    }

    /// <summary>
    /// Left and top round down, right and bottom round up: 10.3 to 30.5 becomes 10 to 31, width 21.
    /// The last case shows that an empty rectangle between pixels still covers one, and that
    /// negatives round away from zero on the left.
    /// </summary>
    [Theory]
    [InlineData(10.3f, 5.7f, 20.2f, 3.1f, 10f, 5f, 21f, 4f)]
    [InlineData(4f, 8f, 16f, 2f, 4f, 8f, 16f, 2f)]
    [InlineData(-0.5f, 0.5f, 0f, 0f, -1f, 0f, 1f, 1f)]
    public void The_whole_pixels_around_a_rectangle_are_those_a_scissor_keeps(float x, float y, float w, float h, float ex, float ey, float ew, float eh) =>
        Assert.Equal(new Rect(ex, ey, ew, eh), ConvexClip.WholePixelsAround(new Rect(x, y, w, h)));

    private static Vector4[] Quad(Vector2 center, Vector2 half, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f);
        Vector4 Corner(float sx, float sy, float u, float v)
        {
            var p = center + Vector2.Transform(new Vector2(sx * half.X, sy * half.Y), turn);
            return new Vector4(p.X, p.Y, u, v);
        }

        // This order gives a positive `Area`.
        return [Corner(-1f, -1f, 0f, 0f), Corner(1f, -1f, 1f, 0f), Corner(1f, 1f, 1f, 1f), Corner(-1f, 1f, 0f, 1f)];
    }

    private static Vector2 TextureAt(Vector2 p, Vector2 center, Vector2 half, float degrees)
    {
        // Turning back by the same angle gives offsets from -half to +half, which the next line
        // maps to 0..1.
        var local = Vector2.Transform(p - center, Matrix3x2.CreateRotation(-degrees * MathF.PI / 180f));
        return (local + half) / (2f * half);
    }

    private static float Area(ReadOnlySpan<Vector4> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            // The remainder joins the last vertex to the first.
            var b = polygon[(i + 1) % polygon.Length];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum / 2f;
    }
}
