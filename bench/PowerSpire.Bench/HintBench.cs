using System.Diagnostics;
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Bench;

/// <summary>The hint's live-board solve on every shipped board level, at its start and after each drop along a winning order, played headless through the real level scene.</summary>
public static class HintBench
{
    private const float FrameSeconds = 1f / 20f;
    private const int MaxFrames = 600;

    // Far more drops than any level has floors: only a drop the board keeps refusing ever meets it.
    private const int MaxDrops = 400;

    // The preview ends well within this.
    private const int StartFrames = 160;

    private const double TargetMilliseconds = 5;
    private const double MarginMilliseconds = 3;

    // The machine may be shared: the fastest of a few cold solves is the solve's own cost.
    private const int ColdTries = 3;

    /// <summary>Prints the slowest live-board solve per level and over all, cold and as played.</summary>
    public static void Run()
    {
        var data = Path.Combine(Path.GetTempPath(), "powerspire-hint-bench-" + Environment.ProcessId);
        Directory.CreateDirectory(data);
        var engine = new Engine();
        var pointer = new ScriptedPointer();
        var host = new HeadlessHost(engine, pointer, new Vector2(1080, 1920)) { RenderFrames = false };
        new PowerSpire.Startup.PowerSpireStartup().Start(engine, host, new GameOptions { DataDir = data, Headless = true, AdsFill = 0f });
        engine.Pointer = pointer;
        Step(engine, () => engine.Scenes.ActiveSceneName is GameConstant.SCENE_HOME or GameConstant.SCENE_GAME);

        Console.WriteLine("Hint: live-board solve per shipped level, from the start and after each drop (milliseconds; cold: nothing remembered, fastest of "
            + ColdTries + "; as played: the towers ahead remembered from the hint before)");
        var all = new List<(double Cold, double Played)>();
        var levels = MainModel.levelConfig!.levels;
        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i].type == LevelType.Boss)
            {
                continue;
            }

            var (times, won) = PlayLevel(engine, pointer, i);
            var cold = times.Select(t => t.Cold).ToList();
            var slowest = cold.Max();
            all.AddRange(times);
            Console.WriteLine($"  level {i,3}: {times.Count,3} positions, cold slowest {slowest,6:F2} ms after drop {cold.IndexOf(slowest),3}, "
                + $"{cold.Count(t => t > TargetMilliseconds)} over {TargetMilliseconds} ms; as played slowest {times.Max(t => t.Played),6:F2} ms{(won ? "" : ", NOT PLAYED TO ITS WIN")}");
        }

        Console.WriteLine($"  all: {all.Count} positions; cold slowest {all.Max(t => t.Cold):F2} ms, {all.Count(t => t.Cold > TargetMilliseconds)} over {TargetMilliseconds} ms, "
            + $"{all.Count(t => t.Cold > MarginMilliseconds)} over {MarginMilliseconds} ms; as played slowest {all.Max(t => t.Played):F2} ms, "
            + $"{all.Count(t => t.Played > TargetMilliseconds)} over {TargetMilliseconds} ms (target: none over {TargetMilliseconds} ms)");
        HeadlessHost.Quit();
        Directory.Delete(data, true);
    }

    /// <summary>The solve's times at each position of the level, from its start, and whether following the hints won it.</summary>
    private static (List<(double Cold, double Played)> Times, bool Won) PlayLevel(Engine engine, ScriptedPointer pointer, int index)
    {
        MainModel.level = index;
        MainModel.levelPlaying = index;
        // A level behind a price is paid for first, as a player would, so its price popup never holds the board.
        MainModel.PayLevelChallenge(index);
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
        engine.Step(FrameSeconds);
        var scene = GameObject.FindObjectOfType<GamePlayScene>()!;
        var times = new List<(double Cold, double Played)> { Time(scene) };
        if (!Step(engine, () => GamePlayScene.s_player is { state: BluePlayer.State.Idle } && !GamePlayScene.s_lockInput, StartFrames))
        {
            Console.WriteLine($"  level {index,3}: the board never opened its input; its start only is measured");
            return (times, false);
        }

        var wins = 0;
        void Won() => wins++;
        GameController.onWinGame += Won;
        for (var drops = 0; drops < MaxDrops && wins == 0 && scene.NextWinningDrop() is { } move && GamePlayScene.s_player is { } hero; drops++)
        {
            pointer.PressOn(hero._hitArea!.GameObject).DragTo(scene.redCastles[move.Castle].floorNodes[move.Floor].GameObject, 8).Release();
            // As a player: the next hint is asked for once the button offers it (the hero idle) and the board has
            // settled, so the floor it names stands where the drop lands.
            if (!Step(engine, () => wins > 0 || (pointer.IsIdle && scene.isHintAvailable && !GamePlayScene.s_lockInput && !IsBoardMoving())))
            {
                break;
            }

            if (wins == 0)
            {
                times.Add(Time(scene));
            }
        }

        // The win is announced a little after the last drop settles.
        Step(engine, () => wins > 0);
        GameController.onWinGame -= Won;
        return (times, wins > 0);
    }

    // As played first (what the hint before left remembered), then cold.
    private static (double Cold, double Played) Time(GamePlayScene scene)
    {
        var played = TimeOne(scene);
        var cold = double.MaxValue;
        for (var i = 0; i < ColdTries; i++)
        {
            LevelSolver.ForgetSearchedTowers();
            cold = Math.Min(cold, TimeOne(scene));
        }

        return (cold, played);
    }

    private static double TimeOne(GamePlayScene scene)
    {
        var clock = Stopwatch.StartNew();
        _ = scene.NextWinningDrop();
        return clock.Elapsed.TotalMilliseconds;
    }

    // A floor still collapsing or moving into place, or a key still on its way to its lock.
    private static bool IsBoardMoving() =>
        GameObject.FindObjectsOfType<FloorNode>().Any(f => f.GameObject.ActiveInHierarchy && Tweens.IsTweening(f.Transform))
        || GameObject.FindObjectsOfType<ObjectKey>().Any(k => k.GameObject.ActiveInHierarchy && k._image != null && Tweens.IsTweening(k._image.Transform));

    private static bool Step(Engine engine, Func<bool> condition, int maxFrames = MaxFrames)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            engine.Step(FrameSeconds);
        }

        return condition();
    }
}
