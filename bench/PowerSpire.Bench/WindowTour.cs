using System.Diagnostics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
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

    private const int FirstVisitFrames = 150;
    private const int BarePairs = 200;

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
        Visit("minigame", () => run.OpenLevel(BossLevel), firstFrames: 300);
        Gallery();
    }

    /// <summary>Home, from the last moments of the loading bar, so the frame that builds it counts.</summary>
    public void Home()
    {
        run.RunUntil(() => run.Scene == GameConstant.SCENE_HOME || GameObject.FindObjectOfType<LoadingScene>() is { sliderValue: >= 0.85f }, 600);
        Visit("home", () => { });
    }

    /// <summary>The busy level.</summary>
    public void Level() => Visit($"level {BusyLevel}", () => run.OpenLevel(BusyLevel), firstFrames: 300);

    /// <summary>The win screen of the level on screen, with its coin flights (it opens two seconds after the win).</summary>
    public void Win() => Visit("win screen + flights", GameController.WinGame, firstFrames: 300);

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

    private void Visit(string name, Action open, int firstFrames = FirstVisitFrames)
    {
        var host = run.Host;
        open();
        var first = new FrameStats();
        var worst = default(FrameCause);
        var worstAt = 0;
        for (var i = 0; i < firstFrames; i++)
        {
            var cause = FrameCause.Run(host);
            if (host.LastFrameWork * 1000.0 > first.Max)
            {
                worst = cause;
                worstAt = i;
            }

            first.Add(host.LastFrameWork);
        }

        if (Environment.GetEnvironmentVariable("POWERSPIRE_BENCH_DETAIL") == "1")
        {
            Console.WriteLine($"  {name}: worst frame #{worstAt} {first.Max:F1} ms: {worst.Describe()}");
        }

        GC.Collect();
        var steady = new FrameStats();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < steadyFrames; i++)
        {
            host.RunFrame();
            steady.Add(host.LastFrameWork);
        }

        steady.Bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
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
