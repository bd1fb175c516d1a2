using System.Diagnostics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Minigame;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Gallery;
using PowerSpire.Ui;

namespace PowerSpire.Bench;

/// <summary>
/// Visits the screens a player sees, in the window: for each the worst frame of the first visit, the steady frame
/// times and allocation, and the engine's drawing against a bare loop replaying the same quads.
/// </summary>
internal sealed class WindowTour(GameRun run, int steadyFrames, bool compareBare)
{
    /// <summary>A level late in the catalogue: five towers of six to seven floors, every kind of target.</summary>
    public const int BusyLevel = 100;

    /// <summary>A boss level: the minigame.</summary>
    public const int BossLevel = 14;

    /// <summary>The crowd's luck in the minigame: a seed under which the headless stretch shoots three runners of five.</summary>
    public const int MinigameSeed = 2;

    private const int FirstVisitFrames = 150;
    private const int BarePairs = 200;
    private const int SettleFrames = 30;

    // The gallery pages with the most figures, sprites and labels on screen at once.
    private static readonly string[] GalleryPages = ["Hero skins 1-48", "Weapons", "Hero moves"];

    /// <summary>The rows, in the order visited.</summary>
    public List<ScreenFigures> Rows { get; } = [];

    /// <summary>Loading to home, the shop, the busy level, its win screen, the minigame and the gallery.</summary>
    public void Full()
    {
        Home();
        Visit("shop", () => MainController.OpenPopup(PopupType.Skin));
        Level();
        Win();
        Visit("minigame", OpenMinigame, firstFrames: 300);
        Gallery();
    }

    /// <summary>Home, from the last moments of the loading bar, so the frame that builds it counts.</summary>
    public void Home()
    {
        run.RunUntil(() => run.Scene == GameConstant.SCENE_HOME || GameObject.FindObjectOfType<LoadingScene>() is { sliderValue: >= 0.85f }, 600);
        Visit("home", () => { });
    }

    /// <summary>The busy level, steady from when it takes input (its opening, the preview included, is the first visit).</summary>
    public void Level() => Visit($"level {BusyLevel}", () => run.OpenLevel(BusyLevel), firstFrames: 300, opened: () => !GamePlayScene.s_lockInput);

    /// <summary>The win screen of the level on screen, with its coin flights (it opens two seconds after the win).</summary>
    public void Win() => Visit("win screen + flights", GameController.WinGame, firstFrames: 300);

    /// <summary>The boss level, its crowd's luck seeded so every tour sees the same shots.</summary>
    public void OpenMinigame()
    {
        MinigameDice.random = new Random(MinigameSeed);
        run.OpenLevel(BossLevel);
    }

    /// <summary>The gallery's busiest pages.</summary>
    public void Gallery()
    {
        GalleryScene.Open(run.Engine);
        foreach (var page in GalleryPages)
        {
            Visit("gallery " + page, () => ShowPage(page));
        }
    }

    private static void ShowPage(string title)
    {
        var navigator = GameObject.FindObjectOfType<GalleryNavigator>() ?? throw new InvalidOperationException("no gallery");
        var index = Scenes.Gallery.GalleryPages.All().ToList().FindIndex(p => p.Title.StartsWith(title, StringComparison.Ordinal));
        navigator.Show(index);
    }

    private void Visit(string name, Action open, int firstFrames = FirstVisitFrames, Func<bool>? opened = null)
    {
        var host = run.Host;
        open();
        var first = new FrameStats();
        var worst = default(FrameCause);
        var worstAt = 0;
        // A screen with an opening of its own (read once the scene has had time to load) is first visited until it
        // has opened and painted what it then shows.
        var settled = opened == null ? SettleFrames : 0;
        // The opening's frames that allocate, after its first: which and how much.
        var openingBytes = 0L;
        var allocatingFrames = new System.Text.StringBuilder();
        var openingAllocating = 0;
        for (var i = 0; i < firstFrames || (settled < SettleFrames && i < firstFrames * 4); i++)
        {
            var frameBytes = GC.GetAllocatedBytesForCurrentThread();
            var cause = FrameCause.Run(host);
            frameBytes = GC.GetAllocatedBytesForCurrentThread() - frameBytes;
            if (i > 0 && frameBytes > 0)
            {
                openingBytes += frameBytes;
                openingAllocating++;
                allocatingFrames.Append(System.Globalization.CultureInfo.InvariantCulture, $" #{i}:{frameBytes}");
            }

            if (settled < SettleFrames && i >= firstFrames - 1 && (settled > 0 || opened!()))
            {
                settled++;
            }

            if (host.LastFrameWork * 1000.0 > first.Max)
            {
                worst = cause;
                worstAt = i;
            }

            first.Add(host.LastFrameWork);
        }

        var detail = Environment.GetEnvironmentVariable("POWERSPIRE_BENCH_DETAIL") == "1";
        if (detail)
        {
            Console.WriteLine($"  {name}: worst frame #{worstAt} {first.Max:F1} ms: {worst.Describe()}");
            Console.WriteLine($"  {name}: opening after its first frame {openingBytes} B in {openingAllocating} allocating frames of {first.Count - 1}:{allocatingFrames}");
        }

        // The finalizers a collection wakes allocate on their own thread; they finish before the count starts.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var steady = new FrameStats();
        var allocating = new List<(int Frame, long Bytes)>(steadyFrames);
        var everyThread = GC.GetTotalAllocatedBytes(precise: true);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steadyFrames; i++)
        {
            var before = detail ? GC.GetAllocatedBytesForCurrentThread() : 0;
            host.RunFrame();
            steady.Add(host.LastFrameWork);
            if (detail && GC.GetAllocatedBytesForCurrentThread() != before)
            {
                allocating.Add((i, GC.GetAllocatedBytesForCurrentThread() - before));
            }
        }

        steady.Bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (detail)
        {
            // Other threads (audio mixing, painting workers) count in the process total, not in the frame's own bytes.
            var others = GC.GetTotalAllocatedBytes(precise: true) - everyThread - steady.Bytes;
            var frames = allocating.Count == 0 ? "none" : string.Join(", ", allocating.Take(10).Select(a => $"#{a.Frame} {a.Bytes} B")) + (allocating.Count > 10 ? ", ..." : string.Empty);
            Console.WriteLine($"  {name}: steady frames allocating {frames}; other threads {others} B");
            Console.WriteLine($"  {name}: resident {MemoryProbe.RssMb():F0} MB (peak so far {MemoryProbe.PeakRssMb():F0}), painted {host.Renderer.PaintedTextures}");
        }

        var row = new ScreenFigures(name, first.Max, steady) { Switches = Record(out _)?.TextureSwitches ?? 0, ClipChanges = run.Host.Renderer.ClipChanges, Scissors = run.Host.Renderer.ScissorChanges };
        if (compareBare)
        {
            row = row with { BareRatio = CompareBare(), };
        }

        Rows.Add(row);
        Console.WriteLine(row.Line());
    }

    private RecordedFrame? Record(out int quads)
    {
        var renderer = run.Host.Renderer;
        var recorded = renderer.StartRecording();
        run.Host.RunFrame();
        renderer.StopRecording();
        quads = recorded.QuadCount;
        return recorded;
    }

    // Interleaved, so both sides see the same machine state: the engine's whole drawing of a frame (walk, cache
    // look-ups, quads, swap) against plain Raylib-cs calls replaying the quads one such frame sent.
    private double CompareBare()
    {
        var engine = run.Engine;
        var renderer = run.Host.Renderer;
        var recorded = Record(out _)!;
        var watch = new Stopwatch();
        double engineSeconds = 0;
        double bareSeconds = 0;
        for (var i = 0; i < BarePairs; i++)
        {
            engine.Step(1f / 60f);
            watch.Restart();
            engine.Render(renderer);
            engineSeconds += watch.Elapsed.TotalSeconds;
            watch.Restart();
            recorded.Replay(engine.ClearColor);
            bareSeconds += watch.Elapsed.TotalSeconds;
        }

        return engineSeconds / Math.Max(bareSeconds, 1e-9);
    }
}
