using System.Diagnostics;
using System.Numerics;
using PowerSpire.Platform;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Bench;

/// <summary>Frame-loop figures for the busiest screen: frames per second and managed bytes per frame, headless and in the window.</summary>
public static class Program
{
    private const int WarmUp = 300;
    private static readonly int[] SpriteCounts = [300, 600];

    /// <summary>Runs the benchmarks and prints figures (never pass or fail).</summary>
    public static int Main(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 600;
        Console.WriteLine($"Busy scenes: turning sprites and {BusyScene.Labels} outlined labels ({BusyScene.CountingLabels} counting), {frames} frames measured");
        Headless(frames);
        if (DisplayCheck.HasDisplay())
        {
            Window(frames);
        }
        else
        {
            Console.WriteLine("window: skipped (no display; run under xvfb-run for figures)");
        }

        return 0;
    }

    private static void Headless(int frames)
    {
        var engine = new Engine { ScreenSize = new Vector2(540, 960) };
        var host = new HeadlessHost(engine);
        foreach (var sprites in SpriteCounts)
        {
            var root = BusyScene.Build(sprites);
            host.RunFrames(WarmUp);
            Measure($"headless, {sprites} sprites", frames, host.StepFrame);
            engine.DestroyImmediate(root);
        }
    }

    private static void Window(int frames)
    {
        var engine = new Engine();
        using var host = new RaylibWindowHost(engine, new WindowHostOptions { TargetFps = 0, FixedDelta = 1f / 60f, Title = "PowerSpire bench" });
        foreach (var sprites in SpriteCounts)
        {
            var root = BusyScene.Build(sprites);
            for (var i = 0; i < WarmUp; i++)
            {
                host.RunFrame();
            }

            Measure($"window, {sprites} sprites", frames, () => host.RunFrame());
            engine.DestroyImmediate(root);
        }

        Console.WriteLine($"painted textures: {host.Renderer.CachedSpriteTextures} sprites, {host.Renderer.CachedTextTextures} texts");
    }

    private static void Measure(string name, int frames, Action frame)
    {
        GC.Collect();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        watch.Stop();
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames;
        Console.WriteLine($"{name,-24}: {frames / watch.Elapsed.TotalSeconds,8:F1} fps, {watch.Elapsed.TotalMilliseconds / frames,6:F2} ms/frame, {perFrame,8:F1} managed bytes/frame");
    }
}
