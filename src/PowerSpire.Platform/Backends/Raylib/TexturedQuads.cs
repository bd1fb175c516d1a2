using System.Numerics;
using Raylib_cs;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Textured quads and triangles through rlgl with a full affine transform (local units to target pixels).</summary>
internal static class TexturedQuads
{
    private const int RlQuads = 0x0007;

    /// <summary>When set, every quad is also kept here (the benchmark's bare-loop comparison).</summary>
    public static RecordedFrame? Recording { get; set; }

    /// <summary>Starts a run of quads on a texture with one premultiplied colour.</summary>
    public static void Begin(uint textureId, Raylib_cs.Color color, int quads)
    {
        Rlgl.CheckRenderBatchLimit(quads * 4);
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
        Vertex(m, x0, y0, u0, v0);
        Vertex(m, x1, y0, u1, v0);
        Vertex(m, x1, y1, u1, v1);
        Vertex(m, x0, y1, u0, v1);
    }

    /// <summary>A textured triangle, sent as a quad with its last corner repeated.</summary>
    public static void Triangle(in Matrix3x2 m, Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc)
    {
        Vertex(m, a.X, a.Y, ua.X, ua.Y);
        Vertex(m, b.X, b.Y, ub.X, ub.Y);
        Vertex(m, c.X, c.Y, uc.X, uc.Y);
        Vertex(m, c.X, c.Y, uc.X, uc.Y);
    }

    private static void Vertex(in Matrix3x2 m, float x, float y, float u, float v)
    {
        var px = (x * m.M11) + (y * m.M21) + m.M31;
        var py = (x * m.M12) + (y * m.M22) + m.M32;
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(px, py);
        Recording?.Vertex(px, py, u, v);
    }
}
