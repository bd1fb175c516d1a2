using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// What part of the window a frame may draw on: the whole window, the canvas between letterbox bars, or a mask's
/// rectangle. Culls what lies wholly outside; cuts axis-aligned quads that cross a mask on the CPU and keeps the
/// scissor for the rest (each scissor change ends a draw call, which the software driver pays for).
/// </summary>
internal sealed class ScreenClip
{
    private Rect _visible;
    private bool _cutOnCpu;
    private (int X, int Y, int Width, int Height)? _scissor;
    private (int X, int Y, int Width, int Height)? _bars;

    /// <summary>Sets the window size and the canvas area between bars (null when the canvas fills the window).</summary>
    public void SetScreen(Vector2 size, (int X, int Y, int Width, int Height)? canvasBetweenBars)
    {
        _bars = canvasBetweenBars;
        _visible = new Rect(0f, 0f, size.X, size.Y);
    }

    /// <summary>Applies a mask rectangle in canvas units (null for none) inside a frame.</summary>
    public void Apply(Rect? canvasRect, in Matrix3x2 canvasToPixels, Vector2 size)
    {
        TexturedQuads.Clip = null;
        if (canvasRect is not Rect r)
        {
            _visible = new Rect(0f, 0f, size.X, size.Y);
            _cutOnCpu = false;
            SetScissor(_bars);
            return;
        }

        var a = Vector2.Transform(r.Min, canvasToPixels);
        var b = Vector2.Transform(r.Max, canvasToPixels);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        if (_bars is var (bx, by, bw, bh))
        {
            min = Vector2.Max(min, new Vector2(bx, by));
            max = Vector2.Max(min, Vector2.Min(max, new Vector2(bx + bw, by + bh)));
        }

        _visible = Rect.FromMinMax(min, max);

        // Without bars the mask is cut per quad as it is drawn; with bars the scissor does it all.
        _cutOnCpu = _bars == null;
        SetScissor(_cutOnCpu ? null : ScissorOf(_visible));
    }

    /// <summary>
    /// True when a local rectangle drawn by a transform lies wholly outside: nothing to draw, nothing to paint.
    /// Otherwise sets up the cut for what is drawn next; <paramref name="quadsOnly"/> false asks for the scissor
    /// (triangles are not cut on the CPU).
    /// </summary>
    public bool IsOffScreen(in Matrix3x2 m, Rect local, bool quadsOnly = true)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.X + local.Width, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.X, local.Y + local.Height), m);
        var d = Vector2.Transform(new Vector2(local.X + local.Width, local.Y + local.Height), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var v = _visible;
        if (max.X < v.X || max.Y < v.Y || min.X > v.X + v.Width || min.Y > v.Y + v.Height)
        {
            return true;
        }

        TexturedQuads.Clip = null;
        if (_cutOnCpu && (min.X < v.X || min.Y < v.Y || max.X > v.X + v.Width || max.Y > v.Y + v.Height))
        {
            var axisAligned = MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f;
            if (quadsOnly && axisAligned)
            {
                TexturedQuads.Clip = v;
            }
            else
            {
                SetScissor(ScissorOf(v));
            }
        }

        return false;
    }

    /// <summary>Lifts every clip (leaving the frame, or before painting into a cache).</summary>
    public void Leave()
    {
        RL.EndScissorMode();
        _scissor = null;
        TexturedQuads.Clip = null;
    }

    /// <summary>Forgets the scissor state (entering the frame, where none is set).</summary>
    public void Enter() => _scissor = null;

    private static (int X, int Y, int Width, int Height) ScissorOf(Rect r)
    {
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        return (x, y, Math.Max(0, (int)MathF.Ceiling(r.X + r.Width) - x), Math.Max(0, (int)MathF.Ceiling(r.Y + r.Height) - y));
    }

    private void SetScissor((int X, int Y, int Width, int Height)? scissor)
    {
        if (_scissor == scissor)
        {
            return;
        }

        _scissor = scissor;
        if (scissor is var (x, y, w, h))
        {
            RL.BeginScissorMode(x, y, w, h);
        }
        else
        {
            RL.EndScissorMode();
        }
    }
}
