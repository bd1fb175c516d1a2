using System.Numerics;
using PowerSpire.Platform.Core;
using Raylib_cs;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Untextured triangles through rlgl (culling is off, so winding does not matter).</summary>
internal static class Triangles
{
    private const int RlTriangles = 0x0004;

    /// <summary>A triangle fan around a centre over a contour; closed joins the last point to the first.</summary>
    public static void Fan(Vector2 center, ReadOnlySpan<Vector2> contour, bool closed, Raylib_cs.Color color)
    {
        var count = closed ? contour.Length : contour.Length - 1;
        Begin(count * 3);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < count; i++)
        {
            var next = contour[(i + 1) % contour.Length];
            Vertex(center);
            Vertex(contour[i]);
            Vertex(next);
        }

        Rlgl.End();
    }

    /// <summary>A band between two contours of equal length; closed joins the last points to the first.</summary>
    public static void Band(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, bool closed, Raylib_cs.Color color)
    {
        var segments = closed ? outer.Length : outer.Length - 1;
        Begin(segments * 6);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < segments; i++)
        {
            var j = (i + 1) % outer.Length;
            Vertex(outer[i]);
            Vertex(inner[i]);
            Vertex(outer[j]);
            Vertex(outer[j]);
            Vertex(inner[i]);
            Vertex(inner[j]);
        }

        Rlgl.End();
    }

    /// <summary>A quad with a colour per corner (a, b, c, d in order around it).</summary>
    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Raylib_cs.Color ca, Raylib_cs.Color cb, Raylib_cs.Color cc, Raylib_cs.Color cd)
    {
        Begin(6);
        Colored(a, ca);
        Colored(b, cb);
        Colored(c, cc);
        Colored(a, ca);
        Colored(c, cc);
        Colored(d, cd);
        Rlgl.End();
    }

    private static void Begin(int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(RlTriangles);
    }

    private static void Colored(Vector2 p, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(p);
    }

    private static void Vertex(Vector2 p) => Rlgl.Vertex2f(p.X, p.Y);
}
