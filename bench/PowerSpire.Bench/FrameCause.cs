using System.Runtime;
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Bench;

/// <summary>
/// What one frame spent its time on, measured around it: stepping and drawing, methods compiled on first use,
/// garbage collections, and painting into the sprite and text caches (the atlas pages made or grown).
/// </summary>
internal readonly record struct FrameCause(
    double StepMs,
    double DrawMs,
    double JitMs,
    int MethodsJitted,
    double GcPauseMs,
    int Collections,
    PaintFigures Painting)
{
    /// <summary>Runs one frame of the host and measures it.</summary>
    public static FrameCause Run(RaylibWindowHost host)
    {
        var jit = JitInfo.GetCompilationTime(currentThread: true);
        var methods = JitInfo.GetCompiledMethodCount(currentThread: true);
        var pause = GC.GetTotalPauseDuration();
        var collections = GC.CollectionCount(0);
        host.RunFrame();
        return new FrameCause(
            (host.LastFrameWork - host.LastDrawWork) * 1000.0,
            host.LastDrawWork * 1000.0,
            (JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds,
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - methods),
            (GC.GetTotalPauseDuration() - pause).TotalMilliseconds,
            GC.CollectionCount(0) - collections,
            host.Renderer.LastFramePainting);
    }

    /// <summary>The frame's whole work.</summary>
    public double TotalMs => StepMs + DrawMs;

    /// <summary>One line naming where the time went.</summary>
    public string Describe() =>
        $"step {StepMs:F1} + draw {DrawMs:F1} ms; first-use compiling {JitMs:F1} ms ({MethodsJitted} methods)"
        + $"; GC {GcPauseMs:F1} ms ({Collections}); painted {Painting.Paints} ({Painting.Pixels / 1000.0:F0} kpx, {Painting.Seconds * 1000.0:F1} ms CPU)"
        + (Painting.PageChanges > 0 ? $", {Painting.PageChanges} atlas page(s) made or grown" : string.Empty)
        + (Painting.Ahead ? ", room made ahead for a screen to come" : string.Empty);
}
