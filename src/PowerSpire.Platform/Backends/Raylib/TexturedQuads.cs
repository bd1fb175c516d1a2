using System.Numerics;
using PowerSpire.Platform.Core;
using Raylib_cs;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Textured quads and triangles through rlgl with a full affine transform (local units to target pixels).</summary>
internal static class TexturedQuads
{
    private const int RlQuads = 0x0007;

    /// <summary>When set, quads and triangles are cut to this pixel rectangle on the CPU, texture coordinates moved
    /// along, so a mask needs no scissor (each scissor change would end a draw call). Quads drawn by a turned
    /// transform, and triangles, are cut at the whole pixels around it: the pixels a scissor would keep.</summary>
    public static Rect? Clip { get; set; }

    /// <summary>When set, every quad is also kept here (the benchmark's bare-loop comparison).</summary>
    public static RecordedFrame? Recording { get; set; }

    /// <summary>Starts a run of quads on a texture with one premultiplied colour.</summary>
    public static void Begin(uint textureId, Raylib_cs.Color color, int quads)
    {
        // A cut quad or triangle can come out as up to three quads.
        Rlgl.CheckRenderBatchLimit(quads * (Clip == null ? 4 : 12));
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Recording?.BeginRun(textureId, color);
    }

    /// <summary>Ends a run.</summary>
    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An axis-aligned local quad with its texture range (v grows upwards like y).</summary>
    public static void Quad(in Matrix3x2 m, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        if (Clip is Rect clip)
        {
            if (MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f)
            {
                ClippedQuad(m, clip, x0, y0, x1, y1, u0, v0, u1, v1);
            }
            else
            {
                Span<Vector4> corners = stackalloc Vector4[4];
                corners[0] = Corner(m, x0, y0, u0, v0);
                corners[1] = Corner(m, x1, y0, u1, v0);
                corners[2] = Corner(m, x1, y1, u1, v1);
                corners[3] = Corner(m, x0, y1, u0, v1);
                ClippedPolygon(corners, clip);
            }

            return;
        }

        Vertex(m, x0, y0, u0, v0);
        Vertex(m, x1, y0, u1, v0);
        Vertex(m, x1, y1, u1, v1);
        Vertex(m, x0, y1, u0, v1);
    }

    /// <summary>A textured triangle, sent as a quad with its last corner repeated.</summary>
    public static void Triangle(in Matrix3x2 m, Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc)
    {
        if (Clip is Rect clip)
        {
            Span<Vector4> corners = stackalloc Vector4[3];
            corners[0] = Corner(m, a.X, a.Y, ua.X, ua.Y);
            corners[1] = Corner(m, b.X, b.Y, ub.X, ub.Y);
            corners[2] = Corner(m, c.X, c.Y, uc.X, uc.Y);
            ClippedPolygon(corners, clip);
            return;
        }

        Vertex(m, a.X, a.Y, ua.X, ua.Y);
        Vertex(m, b.X, b.Y, ub.X, ub.Y);
        Vertex(m, c.X, c.Y, uc.X, uc.Y);
        Vertex(m, c.X, c.Y, uc.X, uc.Y);
    }

    private static void ClippedQuad(in Matrix3x2 m, Rect clip, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        var px0 = (x0 * m.M11) + m.M31;
        var px1 = (x1 * m.M11) + m.M31;
        var py0 = (y0 * m.M22) + m.M32;
        var py1 = (y1 * m.M22) + m.M32;
        if (!ClipSpan(ref px0, ref px1, ref u0, ref u1, clip.X, clip.X + clip.Width)
            || !ClipSpan(ref py0, ref py1, ref v0, ref v1, clip.Y, clip.Y + clip.Height))
        {
            return;
        }

        PixelVertex(px0, py0, u0, v0);
        PixelVertex(px1, py0, u1, v0);
        PixelVertex(px1, py1, u1, v1);
        PixelVertex(px0, py1, u0, v1);
    }

    // Cuts a convex polygon to the whole pixels around the clip and sends what is left as a fan of quads, two
    // triangles to a quad (a last odd triangle repeats its final corner).
    private static void ClippedPolygon(ReadOnlySpan<Vector4> polygon, Rect clip)
    {
        var size = ConvexClip.MaxVertices(polygon.Length);
        Span<Vector4> result = stackalloc Vector4[size];
        Span<Vector4> scratch = stackalloc Vector4[size];
        var n = ConvexClip.Clip(polygon, ConvexClip.WholePixelsAround(clip), result, scratch);
        for (var i = 1; i + 1 < n; i += 2)
        {
            PixelVertex(result[0]);
            PixelVertex(result[i]);
            PixelVertex(result[i + 1]);
            PixelVertex(result[Math.Min(i + 2, n - 1)]);
        }
    }

    // Cuts a span (either way round) to [lo, hi], moving its texture coordinates with it; false when nothing is left.
    private static bool ClipSpan(ref float a, ref float b, ref float ta, ref float tb, float lo, float hi)
    {
        if (MathF.Max(a, b) <= lo || MathF.Min(a, b) >= hi)
        {
            return false;
        }

        if (a == b)
        {
            return true;
        }

        var na = Math.Clamp(a, lo, hi);
        var nb = Math.Clamp(b, lo, hi);
        var span = tb - ta;
        var length = b - a;
        var nta = ta + (span * (na - a) / length);
        tb = ta + (span * (nb - a) / length);
        ta = nta;
        a = na;
        b = nb;
        return true;
    }

    private static void Vertex(in Matrix3x2 m, float x, float y, float u, float v) => PixelVertex(Corner(m, x, y, u, v));

    private static Vector4 Corner(in Matrix3x2 m, float x, float y, float u, float v) =>
        new((x * m.M11) + (y * m.M21) + m.M31, (x * m.M12) + (y * m.M22) + m.M32, u, v);

    private static void PixelVertex(Vector4 p) => PixelVertex(p.X, p.Y, p.Z, p.W);

    private static void PixelVertex(float px, float py, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(px, py);
        Recording?.Vertex(px, py, u, v);
    }
}
