/*
 * Cuts a sprite's rectangle into textured pieces and hands them to TexturedQuads along with the
 * transform, keeping no state between calls. The grid path splits each axis into cells, works out
 * the range the fill leaves visible, and trims every cell and its texture coordinates to that
 * range. The radial path walks an angle round the rectangle and emits triangles from the center.
 * Texture positions are worked out as 0 to 1 fractions of the sprite and go through the
 * CachedTexture last. No batch is opened or closed here, so the caller has to do that around these
 * calls.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Quads for a sprite over a local rectangle: nine-slice cells, cropped by horizontal or vertical fills, or a radial fan.</summary>
internal static class SpriteGeometry
{
    /// <summary>Emits the quads of a plain or sliced sprite, cropped to the visible fill range.</summary>
    public static void EmitGrid(Sprite sprite, in CachedTexture tex, in Matrix3x2 m, Rect local, in SpriteFill fill)
    {
        Span<float> xs = stackalloc float[4];
        Span<float> us = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Span<float> vs = stackalloc float[4];
        var b = sprite.Border;
        // At least 1 on each side, because Axis divides the borders by it.
        var size = Vector2.Max(sprite.Size, Vector2.One);
        var columns = Axis(local.X, local.Width, b.X, b.Z, size.X, sprite.IsSliced, xs, us);
        var rows = Axis(local.Y, local.Height, b.Y, b.W, size.Y, sprite.IsSliced, ys, vs);

        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        // A fill along the other axis passes 1 here, which keeps the full width. An amount of 0
        // gives an empty range, so Clip rejects every cell.
        var (cropX0, cropX1) = Crop(local.X, local.Width, fill.Method == FillMethod.Horizontal ? amount : 1f, fill.Reverse);
        var (cropY0, cropY1) = Crop(local.Y, local.Height, fill.Method == FillMethod.Vertical ? amount : 1f, fill.Reverse);
        for (var j = 0; j < rows; j++)
        {
            if (!Clip(ys[j], ys[j + 1], vs[j], vs[j + 1], cropY0, cropY1, out var y0, out var y1, out var v0, out var v1))
            {
                continue;
            }

            for (var i = 0; i < columns; i++)
            {
                if (Clip(xs[i], xs[i + 1], us[i], us[i + 1], cropX0, cropX1, out var x0, out var x1, out var u0, out var u1))
                {
                    TexturedQuads.Quad(m, x0, y0, x1, y1, tex.U(u0), tex.V(v0), tex.U(u1), tex.V(v1));
                }
            }
        }
    }

    /// <summary>Emits a radial fill: clockwise from the top (counter-clockwise when reversed).</summary>
    public static void EmitRadial(in CachedTexture tex, in Matrix3x2 m, Rect local, float amount, bool reverse)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }

        // Angles grow counter-clockwise from the right, so a clockwise fill sweeps negative. An
        // amount of 0.25 runs from 90 to 0 degrees, as wedges 90 to 45 and 45 to 0.
        var sweep = amount * 360f * (reverse ? 1f : -1f);
        var end = 90f + sweep;
        var prev = 90f;
        // A full turn takes five wedges, since the top edge is split where the sweep starts; the
        // bound only guarantees an end.
        for (var k = 0; k < 9; k++)
        {
            var next = NextBreak(prev, end, reverse);
            EmitWedge(tex, m, local, prev, next);
            // Exact comparison works because NextBreak returns end itself once the next corner
            // lies at or past it.
            if (next == end)
            {
                break;
            }

            prev = next;
        }
    }

    /// <summary>Quads a grid emits at most.</summary>
    public const int MaxQuads = 9;

    /// <summary>
    /// The small epsilon makes a start that rounding left just short of a corner count as on it, so
    /// the step goes on to the following corner instead of yielding a sliver.
    /// </summary>
    private static float NextBreak(float from, float end, bool counterClockwise)
    {
        // Wedges break at the rectangle's corners (45 + 90k degrees) so each one spans a straight edge.
        if (counterClockwise)
        {
            var k = MathF.Floor((from - 45f + 1e-3f) / 90f) + 1f;
            return MathF.Min(45f + (90f * k), end);
        }

        var kc = MathF.Ceiling((from - 45f - 1e-3f) / 90f) - 1f;
        return MathF.Max(45f + (90f * kc), end);
    }

    private static void EmitWedge(in CachedTexture tex, in Matrix3x2 m, Rect local, float fromDeg, float toDeg)
    {
        var center = local.Center;
        var half = local.Size / 2f;
        var pa = SquarePoint(fromDeg);
        var pb = SquarePoint(toDeg);
        var ta = (pa + Vector2.One) / 2f;
        var tb = (pb + Vector2.One) / 2f;
        TexturedQuads.Triangle(
            m,
            center,
            new Vector2(tex.U(0.5f), tex.V(0.5f)),
            center + (pa * half),
            new Vector2(tex.U(ta.X), tex.V(ta.Y)),
            center + (pb * half),
            new Vector2(tex.U(tb.X), tex.V(tb.Y)));
    }

    /// <summary>
    /// Pushes the direction out to the edge of the square from -1 to 1: 90 degrees gives (0, 1), 45
    /// gives (1, 1). Scaling by the half size then puts 45 degrees on the corner of any rectangle,
    /// square or not.
    /// </summary>
    private static Vector2 SquarePoint(float deg)
    {
        var a = deg * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    private static int Axis(float start, float length, float lowBorder, float highBorder, float spriteSize, bool sliced, Span<float> pos, Span<float> tex)
    {
        if (!sliced || lowBorder + highBorder <= 0f)
        {
            pos[0] = start;
            pos[1] = start + length;
            tex[0] = 0f;
            tex[1] = 1f;
            return 1;
        }

        // Borders keep their size in local units; a rectangle smaller than both borders shrinks them evenly.
        var fit = MathF.Min(1f, MathF.Abs(length) / (lowBorder + highBorder));
        pos[0] = start;
        pos[1] = start + (lowBorder * fit);
        pos[2] = start + length - (highBorder * fit);
        pos[3] = start + length;
        // Texture cuts ignore the shrink, so a squeezed border still shows its whole strip. With
        // borders of 20 and 20 over a length of 30, fit is 0.75, both ends take 15, and the empty
        // middle is dropped by Clip.
        tex[0] = 0f;
        tex[1] = lowBorder / spriteSize;
        tex[2] = 1f - (highBorder / spriteSize);
        tex[3] = 1f;
        return 3;
    }

    private static (float From, float To) Crop(float start, float length, float amount, bool reverse) =>
        reverse ? (start + (length * (1f - amount)), start + length) : (start, start + (length * amount));

    private static bool Clip(float p0, float p1, float t0, float t1, float c0, float c1, out float q0, out float q1, out float s0, out float s1)
    {
        q0 = MathF.Max(p0, c0);
        q1 = MathF.Min(p1, c1);
        // Rejects cells outside the crop or nearly empty, which also keeps the divisions below
        // away from zero.
        if (q1 - q0 <= 1e-5f || p1 - p0 <= 1e-6f)
        {
            s0 = s1 = 0f;
            return false;
        }

        // Texture moves in proportion to the cut: a cell from 0 to 10 with texture 0 to 0.5,
        // cropped at 4, starts at 0.2.
        s0 = t0 + ((t1 - t0) * (q0 - p0) / (p1 - p0));
        s1 = t0 + ((t1 - t0) * (q1 - p0) / (p1 - p0));
        return true;
    }
}
