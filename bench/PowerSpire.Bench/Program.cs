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

/// <summary>Frame-loop figures for a big level and the gallery's busiest pages: frames per second and managed bytes per frame, headless and in the window.</summary>
public static class Program
{
    private const int WarmUp = 240;

    // The pages with the most figures, sprites and labels on screen at once.
    private static readonly string[] Pages = ["Hero skins 1-48", "Weapons", "Hero moves"];

    /// <summary>Runs the benchmarks and prints figures (never pass or fail).</summary>
    public static int Main(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 600;
        AudioStartup.Run();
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
        OpenMinigame(engine, host.StepFrame);
        Measure("headless, minigame run", frames, host.StepFrame);
        ScreenRuns.Measure("headless", frames, host.StepFrame, Measure);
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
        OpenMinigame(engine, () => host.RunFrame());
        Measure("window, minigame run", frames, () => host.RunFrame());
        ScreenRuns.Measure("window", frames, () => host.RunFrame(), Measure);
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

    // A boss level, paid for so no popup stops it, stepped through the opening and the countdown into the run.
    private static void OpenMinigame(Engine engine, Action frame)
    {
        var boss = Enumerable.Range(0, MainModel.levelCount).First(i => MainModel.levelConfig!.levels[i].type == LevelType.Boss);
        MainModel.level = boss;
        MainModel.PayLevelChallenge(boss);
        MainModel.SetLevelPlaying(boss);
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
        var ready = false;
        void OnReady() => ready = true;
        GameController.readyEvent += OnReady;
        for (var i = 0; i < WarmUp * 10 && !ready; i++)
        {
            frame();
        }

        GameController.readyEvent -= OnReady;
        if (!ready)
        {
            Console.WriteLine("minigame: the countdown never ended; the figures below are of its opening");
        }
    }

    private static void Show(string title)
    {
        var navigator = GameObject.FindObjectOfType<GalleryNavigator>() ?? throw new InvalidOperationException("no gallery");
        var index = GalleryPages.All().ToList().FindIndex(p => p.Title.StartsWith(title, StringComparison.Ordinal));
        navigator.Show(index);
    }

    // Counted in a second pass, so the reads of the allocation counter do not weigh on the timing above.
    private static int AllocatingFrames(int frames, Action frame)
    {
        var allocating = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            if (GC.GetAllocatedBytesForCurrentThread() != before)
            {
                allocating++;
            }
        }

        return allocating;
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
        Console.WriteLine($"{name,-30}: {frames / watch.Elapsed.TotalSeconds,8:F1} fps, {watch.Elapsed.TotalMilliseconds / frames,6:F2} ms/frame, {perFrame,8:F1} managed bytes/frame, {AllocatingFrames(frames, frame)} of {frames} frames allocate");
    }
}
