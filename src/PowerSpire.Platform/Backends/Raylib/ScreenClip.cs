using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// What part of the window a frame may draw on: the whole window, the canvas between letterbox bars, or a mask's
/// rectangle. Culls what lies wholly outside; cuts what crosses a mask on the CPU rather than by a scissor (each
/// scissor change ends a draw call, which the software driver pays for). Only the letterbox bars use one.
/// </summary>
internal sealed class ScreenClip
{
    private Rect _visible;
    private bool _cutOnCpu;
    private (int X, int Y, int Width, int Height)? _scissor;
    private (int X, int Y, int Width, int Height)? _bars;

    /// <summary>Scissor changes since the frame began; each one flushes the batch.</summary>
    public int ScissorChanges { get; private set; }

    /// <summary>Starts counting a new frame's scissor changes.</summary>
    public void BeginFrame() => ScissorChanges = 0;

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
    /// Otherwise sets up the cut for what is drawn next.
    /// </summary>
    public bool IsOffScreen(in Matrix3x2 m, Rect local)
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
            TexturedQuads.Clip = v;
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
        var w = ConvexClip.WholePixelsAround(r);
        return ((int)w.X, (int)w.Y, (int)w.Width, (int)w.Height);
    }

    private void SetScissor((int X, int Y, int Width, int Height)? scissor)
    {
        if (_scissor == scissor)
        {
            return;
        }

        _scissor = scissor;
        ScissorChanges++;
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
