/*
 * Runs the benchmark stages one after another in one process and prints their figures to the
 * console. The first argument can turn the process into a child run, stop it after the solver and
 * hint benches, or set the frame count. The headless stage steps a single engine through level,
 * minigame, win screen, home and gallery, so each measurement starts from the state the one before
 * left. With a display, the window tour follows, and its rows are joined with values returned by
 * child runs into a Markdown table. Figures are only printed, so a missed target does not change
 * the exit code.
 */
using System.Diagnostics;
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Scenes;
using PowerSpire.Scenes.Gallery;
using PowerSpire.Startup;

namespace PowerSpire.Bench;

/// <summary>
/// Frame-loop figures to watch (never pass or fail): headless update and draw walk; in the window every screen's
/// first-visit worst frame, steady frame times, allocation and the engine's drawing against a bare loop; start-up
/// times, a cold catalogue parse and peak memory, each in a fresh process.
/// </summary>
public static class Program
{
    private const int WarmUp = 240;

    // The pages with the most figures, sprites and labels on screen at once.
    private static readonly string[] Pages = ["Hero skins 1-48", "Weapons", "Hero moves"];

    /// <summary>Runs the benchmarks and prints figures.</summary>
    public static int Main(string[] args)
    {
        // A null result means the arguments do not ask for a child run, so the ordinary benchmark
        // goes on. This must stay ahead of everything else, or a child spawned for one figure
        // would run the whole suite itself.
        if (ChildRuns.RunChild(args) is int code)
        {
            return code;
        }

        // Without a display the flag is ignored, and the run falls back to the solver, hint and
        // headless stages.
        var windowOnly = args.Contains("--window-only") && DisplayCheck.HasDisplay();
        if (!windowOnly)
        {
            SolverBench.Run();
            HintBench.Run();
        }

        if (args.Length > 0 && args[0] == "solver")
        {
            return 0;
        }

        AudioStartup.Run();

        // Only the first argument is read as the count, and anything but a positive integer gives
        // 600: "900 --window-only" measures 900 frames, "--window-only 900" measures 600. The
        // count is therefore above zero, which the divisions in Measure rely on.
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 600;
        Console.WriteLine($"{frames} steady frames per screen");
        if (windowOnly)
        {
            Window(frames);
            return 0;
        }

        Headless(frames);
        if (!DisplayCheck.HasDisplay())
        {
            Console.WriteLine("window: skipped (no display; run under xvfb-run for figures)");
            return 0;
        }

        // The window's run has been disposed by the time this returns, so the child processes
        // Summary spawns do not share their measurements with it.
        var tour = Window(frames);
        Summary(tour);
        return 0;
    }

    /// <summary>
    /// The order matters: OpenMinigame leaves the run that ReportShots counts and that ScreenRuns
    /// then wins, and ScreenRuns ends on the home screen before the gallery opens. Moving
    /// ScreenRuns earlier would leave it without a minigame to win, and it would skip its figures.
    /// </summary>
    private static void Headless(int frames)
    {
        var engine = new Engine { ScreenSize = new Vector2(540, 960) };
        var host = new HeadlessHost(engine);
        PlatformSetup.InstallForTests(engine);
        EngineSystems.Install(engine);
        GameBootstrap.Install(engine, withServices: false);
        // The level files have to be read first, because the next line hands the loaded list to
        // MainModel, and the level must be chosen before the game scene loads.
        LevelConfig.Instance.LoadLevelFiles();
        MainModel.LoadLevelConfig(LevelConfig.Instance.levels);
        MainModel.level = WindowTour.BusyLevel;
        MainModel.SetLevelPlaying(WindowTour.BusyLevel);
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
        host.RunFrames(WarmUp * 2);
        Measure($"headless, level {WindowTour.BusyLevel}", frames, host.StepFrame);
        OpenMinigame(engine, host.StepFrame);
        Measure("headless, minigame run", frames, host.StepFrame);
        ReportShots();
        ScreenRuns.Measure("headless", frames, host.StepFrame, Measure);
        GalleryScene.Open(engine);
        foreach (var page in Pages)
        {
            // Looked up again for each page, and a missing navigator throws, so that no other
            // screen is measured under a gallery page's name.
            var navigator = GameObject.FindObjectOfType<GalleryNavigator>() ?? throw new InvalidOperationException("no gallery");
            navigator.Show(GalleryPages.All().ToList().FindIndex(p => p.Title.StartsWith(page, StringComparison.Ordinal)));
            host.RunFrames(WarmUp);
            Measure($"headless, {page}", frames, host.StepFrame);
        }
    }

    /// <summary>
    /// The returned tour outlives its GameRun, which is disposed on leaving this method; callers
    /// should only read the finished Rows. The renderer's counts are printed here because the run
    /// is still open.
    /// </summary>
    private static WindowTour Window(int frames)
    {
        var dir = FreshFolder("tour");
        GameRun.PrepareReturningPlayer(dir);
        using var run = GameRun.Start(dir, fixedClock: true);
        var tour = new WindowTour(run, frames, compareBare: true);
        tour.Full();
        Console.WriteLine($"painted: {run.Host.Renderer.CachedSpriteTextures} sprites on {run.Host.Renderer.SpritePages} pages, {run.Host.Renderer.CachedTextTextures} texts");
        return tour;
    }

    private static void Summary(WindowTour tour)
    {
        // One folder serves the three start-up children, and their order is part of the
        // measurement: prepare fills it, the first run starts from that, and the returning run
        // finds what the first one left. The memory runs get folders of their own.
        var startDir = FreshFolder("start");
        ChildRuns.Spawn("prepare", "prepare", startDir);
        var first = ChildRuns.Spawn("start-up, first run (no font kept, no start-up profile)", "startup", startDir);
        var returning = ChildRuns.Spawn("start-up, returning", "startup", startDir);
        var catalogue = ChildRuns.Spawn("catalogue", "catalogue");
        var warmed = ChildRuns.Spawn("catalogue warmed", "catalogue-warmed");
        var rssLevel = ChildRuns.Spawn("peak memory, level", "rss-level", FreshFolder("rss-level"));
        var rssTour = ChildRuns.Spawn("peak memory, tour", "rss-tour", FreshFolder("rss-tour"));
        var empty = ChildRuns.Spawn("empty window", "empty-window");
        var rows = tour.Rows;
        Console.WriteLine();
        Console.WriteLine("| What | Measured | Target |");
        Console.WriteLine("|---|---|---|");
        // Min and Max throw on an empty list, so the tour must have added its rows before the
        // table is printed.
        Console.WriteLine($"| engine draw time / bare loop, same screen | {rows.Min(r => r.BareRatio):F2}–{rows.Max(r => r.BareRatio):F2}x | ≤ 1.15x |");
        Console.WriteLine($"| worst frame on a first visit | {string.Join(", ", rows.Select(r => $"{r.Name} {r.FirstVisitWorstMs:F0}"))} ms | ≤ 16.7 ms (one 60 Hz frame) |");
        Console.WriteLine($"| process start to first drawn frame | {Get(first, "first_frame_s"):F2} s first run, {Get(returning, "first_frame_s"):F2} s returning | ≤ 0.4 s |");
        Console.WriteLine($"| start to home interactive (returning player) | {Get(returning, "home_interactive_s"):F2} s (worst frame {Get(returning, "startup_worst_frame_ms"):F0} ms) | ≤ 1.5 s |");
        Console.WriteLine($"| catalogue parse, cold | {Get(catalogue, "catalogue_ms"):F0} ms ({Get(catalogue, "levels"):F0} levels; reading {Get(catalogue, "catalogue_read_ms"):F0}, warm {Get(catalogue, "warm_read_ms") + Get(catalogue, "warm_levels_ms"):F0}) | ≤ 30 ms |");
        Console.WriteLine($"| peak RSS, 30 s on level {WindowTour.BusyLevel} / home, shop, win, minigame, gallery | {Get(rssLevel, "peak_rss_mb"):F0} / {Get(rssTour, "peak_rss_mb"):F0} MB | ≤ 150 MB |");
        Console.WriteLine($"| catalogue parse after the start-up warm-up (run while the window opens: {Get(empty, "window_open_ms"):F0} ms) | {Get(warmed, "catalogue_ms"):F0} ms (warm-up {Get(warmed, "warm_up_ms"):F0} ms on its worker) | ≤ 30 ms |");
        Console.WriteLine($"| peak RSS of an empty window (the GL driver's share) | {Get(empty, "empty_window_rss_mb"):F0} MB | |");
        // The empty window's peak is subtracted before comparing with the target: a 140 MB peak
        // over a 90 MB empty window prints 50 MB.
        Console.WriteLine($"| the game's share of peak RSS above the empty window, level {WindowTour.BusyLevel} / tour | {Get(rssLevel, "peak_rss_mb") - Get(empty, "empty_window_rss_mb"):F0} / {Get(rssTour, "peak_rss_mb") - Get(empty, "empty_window_rss_mb"):F0} MB | ≤ 60 / 80 MB |");
        Console.WriteLine($"| painted textures held at home | {Get(returning, "home_painted_mb"):F0} MB | |");
        Console.WriteLine($"| peak RSS of the tour, by owner | {Breakdown(rssTour)} | |");
        Console.WriteLine($"| peak RSS on level {WindowTour.BusyLevel}, by owner | {Breakdown(rssLevel)} | |");
        Console.WriteLine($"| managed allocation per frame, steady | {string.Join(", ", rows.Select(r => $"{r.Name} {r.Steady.BytesPerFrame:F0}"))} B | 0 B |");
        Console.WriteLine($"| steady frame time, mean / p95 / max | {string.Join(", ", rows.Select(r => $"{r.Name} {r.Steady.Mean:F1}/{r.Steady.P95:F1}/{r.Steady.Max:F1}"))} ms | |");
        Console.WriteLine($"| texture switches per frame | {string.Join(", ", rows.Select(r => $"{r.Name} {r.Switches}"))} | |");
    }

    // The shares read at the peak, largest first, then what the anonymous share is known to hold.
    private static string Breakdown(Dictionary<string, double> results)
    {
        // Child results mix owner shares with other figures in one dictionary; the key prefix
        // picks out the shares and is then cut off, leaving the owner's name.
        var parts = results.Where(r => r.Key.StartsWith(ChildRuns.PartPrefix, StringComparison.Ordinal)).OrderByDescending(r => r.Value)
            .Select(r => $"{r.Key[ChildRuns.PartPrefix.Length..]} {r.Value:F0}");
        return $"{string.Join(", ", parts)} MB; managed heap {Get(results, "gc_heap_mb"):F0} (committed {Get(results, "gc_committed_mb"):F0}, fragmented {Get(results, "gc_fragmented_mb"):F0}, gen0 {Get(results, "gc_gen0_budget_mb"):F0} of at most {Get(results, "gc_gen0_max_budget_mb"):F0}), of it audio clips {Get(results, "audio_mb"):F0}; painted textures {Get(results, "painted_mb"):F0} MB";
    }

    /// <summary>
    /// A figure the child did not report becomes NaN, which carries through sums and differences,
    /// so the table shows it as missing and not as a believable zero.
    /// </summary>
    private static double Get(Dictionary<string, double> results, string key) => results.TryGetValue(key, out var v) ? v : double.NaN;

    /// <summary>
    /// Returns a path with nothing at it; the folder is not created here. The process id keeps
    /// simultaneous benchmarks apart, but a second call with the same name deletes what the first
    /// caller stored, so each use needs its own name.
    /// </summary>
    private static string FreshFolder(string name)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"powerspire-bench-{Environment.ProcessId}-{name}");
        if (Directory.Exists(dir))
        {
            Directory.Delete(dir, recursive: true);
        }

        return dir;
    }

    // How many runners the measured stretch shot, since those frames are the ones most likely to allocate.
    private static void ReportShots()
    {
        // Without a minigame the crowd is empty and the line reads 0 of 0. Both passes are the
        // timing and the allocation count inside Measure, so with 600 frames the crowd has run
        // 1200.
        var crowd = MinigameBoss.instance?.players ?? [];
        Console.WriteLine($"  minigame: {crowd.Count(r => r.dead)} of {crowd.Count} crowd runners shot over both passes");
    }

    // A boss level, paid for so no popup stops it, stepped through the opening and the countdown into the run;
    // the crowd's luck seeded, so every run shoots the same runners at the same frames.
    private static void OpenMinigame(Engine engine, Action frame)
    {
        MinigameDice.random = new Random(WindowTour.MinigameSeed);
        // Takes the first boss level in the catalogue, and throws if there is none.
        var boss = Enumerable.Range(0, MainModel.levelCount).First(i => MainModel.levelConfig!.levels[i].type == LevelType.Boss);
        MainModel.level = boss;
        MainModel.PayLevelChallenge(boss);
        MainModel.SetLevelPlaying(boss);
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
        var ready = false;
        void OnReady() => ready = true;
        GameController.readyEvent += OnReady;
        // The wait is capped at 2400 frames, so a countdown that never finishes cannot hang the
        // benchmark; the run then continues with a warning.
        for (var i = 0; i < WarmUp * 10 && !ready; i++)
        {
            frame();
        }

        // The event belongs to the type, not to the scene, so the handler would stay attached
        // after this method. The named local function lets the same handler be removed.
        GameController.readyEvent -= OnReady;
        if (!ready)
        {
            Console.WriteLine("minigame: the countdown never ended; the figures below are of its opening");
        }
    }

    // Counted in a second pass, so the reads of the allocation counter do not weigh on the timing above.
    private static int AllocatingFrames(int frames, Action frame)
    {
        // Counts frames, not bytes: one that allocates 24 bytes weighs the same as one that
        // allocates a megabyte. The counter covers the calling thread only, so work on other
        // threads does not show.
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
        // Clears garbage left by loading and warm-up, making a collection inside the timed loop
        // less likely.
        GC.Collect();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        watch.Stop();
        // The cast keeps fractions: 300 bytes over 600 frames gives 0.5, where whole-number
        // division would give 0.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames;
        // AllocatingFrames runs while this line is being built and steps the game through another
        // full set of frames, so one Measure call advances it by twice the count. Time and bytes
        // were read beforehand and are not affected.
        Console.WriteLine($"{name,-30}: {frames / watch.Elapsed.TotalSeconds,8:F1} fps, {watch.Elapsed.TotalMilliseconds / frames,6:F2} ms/frame, {perFrame,8:F1} managed bytes/frame, {AllocatingFrames(frames, frame)} of {frames} frames allocate");
    }
}
