/*
 * Measures in fresh processes by starting the bench's own executable again and passing figures
 * back over standard output. In the parent, Spawn launches the child and gathers its marked lines
 * into a dictionary; in the child, RunChild picks the mode, whose method prints through Report and
 * Detail. The start-up and rss modes play the real game through GameRun, while the catalogue modes
 * open no window. Peak memory and first-use compiling belong to a whole process, so each mode
 * needs one of its own. "startup" expects a folder that "prepare" has filled; the rss modes fill
 * theirs themselves.
 */
using System.Diagnostics;
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Startup;

namespace PowerSpire.Bench;

/// <summary>
/// Figures that need a fresh process (start-up, a cold catalogue parse, peak memory): the bench runs itself with
/// "--child NAME" and reads back "RESULT key=value" lines.
/// </summary>
internal static class ChildRuns
{
    /// <summary>Prefix of the result keys that name a share of the peak's breakdown.</summary>
    public const string PartPrefix = "part ";

    /// <summary>
    /// Report writes this marker and Spawn cuts it off by its length, trailing space included.
    /// </summary>
    private const string Marker = "RESULT ";
    private const string DetailMarker = "DETAIL ";

    /// <summary>
    /// A child inherits the environment, so setting the variable for the bench also turns on the
    /// detail lines of the processes it spawns.
    /// </summary>
    private static bool Detailed => Environment.GetEnvironmentVariable("POWERSPIRE_BENCH_DETAIL") == "1";

    /// <summary>Runs a child mode in this process; returns the exit code, or null when the arguments name none.</summary>
    public static int? RunChild(string[] args)
    {
        // Null tells the caller to carry on as an ordinary bench run; an unknown mode gives 2
        // instead.
        if (args.Length < 2 || args[0] != "--child")
        {
            return null;
        }

        // The fallback name is fixed, so "prepare" and a later "startup" without a folder meet in
        // the same one.
        var dir = args.Length > 2 ? args[2] : Path.Combine(Path.GetTempPath(), "powerspire-bench-child");
        switch (args[1])
        {
            case "prepare":
                GameRun.PrepareReturningPlayer(dir);
                return 0;
            case "startup":
                StartUp(dir);
                return 0;
            case "catalogue":
                Catalogue(warmFirst: false);
                return 0;
            case "catalogue-warmed":
                Catalogue(warmFirst: true);
                return 0;
            case "rss-level":
                Rss(dir, 1800, tour => { tour.Home(); tour.Level(); });
                return 0;
            case "rss-tour":
                Rss(dir, 300, tour => tour.Full());
                return 0;
            case "empty-window":
                EmptyWindow();
                return 0;
            default:
                return 2;
        }
    }

    /// <summary>Runs a child mode in a new process and returns its results; its detail lines are printed under the label.</summary>
    public static Dictionary<string, double> Spawn(string label, params string[] args)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Each argument is added on its own, so a folder with spaces in its path arrives whole.
        info.ArgumentList.Add("--child");
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        using var process = Process.Start(info)!;
        var results = new Dictionary<string, double>();
        // Standard error is read and dropped: a redirected pipe that nobody empties fills up and
        // would block the child.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var detailed = false;
        // Reading goes on until the child closes its output, and only then is its exit awaited;
        // waiting first could hang on a full pipe.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(DetailMarker, StringComparison.Ordinal))
            {
                if (!detailed)
                {
                    Console.WriteLine($"{label}:");
                    detailed = true;
                }

                Console.WriteLine($"  {line[DetailMarker.Length..]}");
                continue;
            }

            if (!line.StartsWith(Marker, StringComparison.Ordinal))
            {
                continue;
            }

            // The key ends at the first '=' and may hold spaces: "RESULT part C heap=12.5000"
            // stores 12.5 under "part C heap". A repeated key keeps its last value.
            var parts = line[Marker.Length..].Split('=', 2);
            results[parts[0]] = double.Parse(parts[1], CultureInfo.InvariantCulture);
        }

        process.WaitForExit();
        return results;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's locale, as the parse in
    /// Spawn expects.
    /// </summary>
    private static void Report(string key, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Marker}{key}={value:F4}"));

    /// <summary>
    /// Takes a single line: the marker stands only at its start, so Spawn would skip whatever
    /// followed a line break.
    /// </summary>
    private static void Detail(string line)
    {
        if (Detailed)
        {
            Console.WriteLine(DetailMarker + line);
        }
    }

    // From process start, as a player's run: real time at 60 fps. The detail names where the time to the first
    // frame went (each moment since launch, and the methods compiled on the way) and the slow frames after it.
    private static void StartUp(string dir)
    {
        StartupTimeline.Current.Mark("main");
        using var run = GameRun.Start(dir, fixedClock: false);
        run.Host.RunFrame();
        var started = StartupTimeline.LaunchedAt();
        Report("first_frame_s", (DateTime.UtcNow - started).TotalSeconds);
        foreach (var line in StartupTimeline.Current.Describe(started).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries))
        {
            Detail(line);
        }

        Report("first_frame_rss_mb", MemoryProbe.PeakRssMb());
        Report("first_frame_painted_mb", run.Host.Renderer.PaintedMegabytes);
        // The prefix comes before PartPrefix, giving keys such as "first_frame part C heap".
        ReportBreakdown(MemoryBreakdown.Read(), "first_frame ");
        var worst = 0.0;
        // RunUntil tests the condition before each frame and once after the last, so the worst
        // time also covers the first frame, run above. After 1200 frames, about 20 seconds at 60
        // fps, the figures are reported even if home never opened.
        run.RunUntil(() =>
        {
            worst = Math.Max(worst, run.Host.LastFrameWork);
            // Work is in seconds: 0.03 is 30 ms, nearly two frames at 60 fps.
            if (run.Host.LastFrameWork > 0.03)
            {
                Detail($"slow start-up frame #{run.Host.FramesRun} in {run.Scene}: {run.Host.LastFrameWork * 1000:F0} ms, drawing {run.Host.LastDrawWork * 1000:F0} ms, at {(DateTime.UtcNow - started).TotalSeconds:F2} s");
            }

            return GameRun.HomeInteractive;
        }, 1200);
        Report("home_interactive_s", (DateTime.UtcNow - started).TotalSeconds);
        Report("home_rss_mb", MemoryProbe.PeakRssMb());
        // Passing true forces a collection before counting, so this comes after the time and the
        // peak have been taken.
        Report("home_managed_mb", GC.GetTotalMemory(true) / 1048576.0);
        Report("home_painted_mb", run.Host.Renderer.PaintedMegabytes);
        Report("startup_worst_frame_ms", worst * 1000.0);
    }

    // What the window and the GL driver cost before the game holds anything.
    private static void EmptyWindow()
    {
        using var watch = new PeakWatch();
        var engine = new Engine();
        var opening = Stopwatch.StartNew();
        // The same size as the window GameRun opens, so the two memory figures can be compared.
        using var host = new Platform.Backends.Raylib.RaylibWindowHost(engine, new Platform.Backends.Raylib.WindowHostOptions { Width = 540, Height = 960, TargetFps = 0, FixedDelta = 1f / 60f });
        Report("window_open_ms", opening.Elapsed.TotalMilliseconds);
        for (var i = 0; i < 30; i++)
        {
            host.RunFrame();
        }

        Report("empty_window_rss_mb", MemoryProbe.PeakRssMb());
        if (watch.AtPeak is { } peak)
        {
            ReportBreakdown(peak, string.Empty);
        }
    }

    // Cold, or after the start-up warm-up the game runs on a worker while its window opens.
    private static void Catalogue(bool warmFirst)
    {
        var engine = new Engine();
        PlatformSetup.InstallForTests(engine);
        if (warmFirst)
        {
            var warm = Stopwatch.StartNew();
            // Waiting here finishes the warm-up before the catalogue's watch starts, so its cost
            // shows only in warm_up_ms.
            StartupWarmUp.Begin().Wait();
            Report("warm_up_ms", warm.Elapsed.TotalMilliseconds);
        }

        var watch = Stopwatch.StartNew();
        LevelConfig.Instance.LoadLevelFiles();
        // The watch keeps running, so each stage is a difference: read at 12 ms, parsed at 40 and
        // 45 at the end give 12 for reading, 28 for levels and 45 in all.
        var read = watch.Elapsed.TotalMilliseconds;
        MainModel.LoadLevelConfig(LevelConfig.Instance.levels);
        var parsed = watch.Elapsed.TotalMilliseconds;
        MainModel.LoadSkinConfig();
        Report("catalogue_ms", watch.Elapsed.TotalMilliseconds);
        Report("catalogue_read_ms", read);
        Report("catalogue_levels_ms", parsed - read);
        Report("levels", MainModel.levelCount);
        // The level files are loaded again in the same process, with the code already compiled;
        // the skins are left out.
        watch.Restart();
        LevelConfig.Instance.LoadLevelFiles();
        read = watch.Elapsed.TotalMilliseconds;
        MainModel.LoadLevelConfig(LevelConfig.Instance.levels);
        Report("warm_read_ms", read);
        Report("catalogue_rss_mb", MemoryProbe.PeakRssMb());
        Report("warm_levels_ms", watch.Elapsed.TotalMilliseconds - read);
    }

    private static void Rss(string dir, int steadyFrames, Action<WindowTour> plan)
    {
        GameRun.PrepareReturningPlayer(dir);
        // The watch starts before the game exists so that it sees the window open; until this is
        // set, its samples are labelled "opening".
        GameRun? running = null;
        using var watch = new PeakWatch { Where = () => running is { } r ? $"{r.Scene}, frame {r.Host.FramesRun}" : "opening" };
        using var run = GameRun.Start(dir, fixedClock: true);
        running = run;
        plan(new WindowTour(run, steadyFrames, compareBare: false));
        // Disposed before its records are read. The using disposes it again on leaving, so its
        // Dispose must bear a second call.
        watch.Dispose();
        foreach (var line in watch.Timeline)
        {
            Detail("rss " + line);
        }

        Report("peak_rss_mb", MemoryProbe.PeakRssMb());
        Report("painted_mb", run.Host.Renderer.PaintedMegabytes);
        Detail($"painted textures at the end: {run.Host.Renderer.PaintedTextures}");
        Report("audio_mb", AudioMegabytes());
        if (watch.AtPeak is { } peak)
        {
            ReportBreakdown(peak, string.Empty);
        }
    }

    /// <summary>
    /// Where /proc is not offered there are no group keys, and the five gc figures are reported as
    /// zero.
    /// </summary>
    private static void ReportBreakdown(MemoryBreakdown breakdown, string prefix)
    {
        foreach (var (group, mb) in breakdown.Groups)
        {
            Report(prefix + PartPrefix + group, mb);
        }

        var (heap, committed, fragmented, gen0, max) = breakdown.Managed;
        Report(prefix + "gc_heap_mb", heap);
        Report(prefix + "gc_committed_mb", committed);
        Report(prefix + "gc_fragmented_mb", fragmented);
        Report(prefix + "gc_gen0_budget_mb", gen0);
        Report(prefix + "gc_gen0_max_budget_mb", max);
    }

    // The samples of every clip made so far (they live on the managed heap).
    private static double AudioMegabytes()
    {
        long bytes = 0;
        foreach (var name in SoundTable.SoundNames.Concat(SoundTable.MusicNames))
        {
            if (SoundTable.Clip(name) is { IsMade: true } clip)
            {
                // Two bytes a sample, widened to long before multiplying so a large count cannot
                // overflow: 1,048,576 samples make 2 MB.
                bytes += sizeof(short) * (long)clip.SampleCount;
            }
        }

        return bytes / 1048576.0;
    }
}
