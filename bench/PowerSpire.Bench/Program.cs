using System.Diagnostics;
using System.Numerics;
using PowerSpire.Platform;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Scenes;
using PowerSpire.Scenes.Gallery;
using PowerSpire.Startup;

namespace PowerSpire.Bench;

/// <summary>Solver figures, then frame-loop figures for a big level and the gallery's busiest pages: frames per second and managed bytes per frame, headless and in the window.</summary>
public static class Program
{
    private const int WarmUp = 240;

    // The pages with the most figures, sprites and labels on screen at once.
    private static readonly string[] Pages = ["Hero skins 1-48", "Weapons", "Hero moves"];

    /// <summary>Runs the benchmarks and prints figures (never pass or fail).</summary>
    public static int Main(string[] args)
    {
        SolverBench.Run();
        if (args.Length > 0 && args[0] == "solver")
        {
            return 0;
        }

        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 600;
        Console.WriteLine($"Gallery pages, {frames} frames measured after {WarmUp} warm-up frames");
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

    // A late level: five towers of six to seven floors, every kind of target on screen.
    private const int BusyLevel = 100;

    private static void Headless(int frames)
    {
        var engine = new Engine { ScreenSize = new Vector2(540, 960) };
        var host = new HeadlessHost(engine);
        Prepare(engine);
        OpenLevel(engine);
        host.RunFrames(WarmUp * 2);
        Measure($"headless, level {BusyLevel}", frames, host.StepFrame);
        GalleryScene.Open(engine);
        foreach (var page in Pages)
        {
            Show(page);
            host.RunFrames(WarmUp);
            Measure($"headless, {page}", frames, host.StepFrame);
        }
    }

    private static void Window(int frames)
    {
        var engine = new Engine();
        using var host = new RaylibWindowHost(engine, new WindowHostOptions { TargetFps = 0, FixedDelta = 1f / 60f, Title = "PowerSpire bench" });
        Prepare(engine);
        OpenLevel(engine);
        for (var i = 0; i < WarmUp * 2; i++)
        {
            host.RunFrame();
        }

        Measure($"window, level {BusyLevel}", frames, () => host.RunFrame());
        GalleryScene.Open(engine);
        foreach (var page in Pages)
        {
            Show(page);
            for (var i = 0; i < WarmUp; i++)
            {
                host.RunFrame();
            }

            Measure($"window, {page}", frames, () => host.RunFrame());
        }

        Console.WriteLine($"painted textures: {host.Renderer.CachedSpriteTextures} sprites, {host.Renderer.CachedTextTextures} texts");
    }

    private static void Prepare(Engine engine)
    {
        PlatformSetup.InstallForTests(engine);
        EngineSystems.Install(engine);
        GameBootstrap.Install(engine, withServices: false);
        LevelConfig.Instance.LoadLevelFiles();
        MainModel.LoadLevelConfig(LevelConfig.Instance.levels);
    }

    private static void OpenLevel(Engine engine)
    {
        MainModel.level = BusyLevel;
        MainModel.SetLevelPlaying(BusyLevel);
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
    }

    private static void Show(string title)
    {
        var navigator = GameObject.FindObjectOfType<GalleryNavigator>() ?? throw new InvalidOperationException("no gallery");
        var index = GalleryPages.All().ToList().FindIndex(p => p.Title.StartsWith(title, StringComparison.Ordinal));
        navigator.Show(index);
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
        Console.WriteLine($"{name,-30}: {frames / watch.Elapsed.TotalSeconds,8:F1} fps, {watch.Elapsed.TotalMilliseconds / frames,6:F2} ms/frame, {perFrame,8:F1} managed bytes/frame");
    }
}
