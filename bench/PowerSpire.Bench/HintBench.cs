using System.Diagnostics;
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Bench;

/// <summary>The hint's live-board solve on every shipped board level, at its start and after each drop along a winning order, played headless through the real level scene.</summary>
public static class HintBench
{
    private const float FrameSeconds = 1f / 20f;
    private const int MaxFrames = 600;

    // More drops than any shipped level needs: a drop the board refused is not tried for ever.
    private const int MaxDrops = 40;

    // The preview ends well within this; a level behind a price never opens its input.
    private const int StartFrames = 160;

    /// <summary>Prints the slowest and mean live-board solve per level and over all.</summary>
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

        Console.WriteLine("Hint: live-board solve per shipped level, from the start and after each drop (milliseconds)");
        var worst = 0.0;
        var solves = 0;
        var levels = MainModel.levelConfig!.levels;
        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i].type == LevelType.Boss)
            {
                continue;
            }

            var (slowest, count) = PlayLevel(engine, pointer, i);
            worst = Math.Max(worst, slowest);
            solves += count;
            Console.WriteLine($"  level {i,3}: {count,3} positions, slowest {slowest,7:F2} ms");
        }

        Console.WriteLine($"  all: {solves} positions, slowest {worst:F2} ms (target 5 ms)");
        HeadlessHost.Quit();
        Directory.Delete(data, true);
    }

    private static (double Slowest, int Count) PlayLevel(Engine engine, ScriptedPointer pointer, int index)
    {
        MainModel.level = index;
        MainModel.levelPlaying = index;
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
        engine.Step(FrameSeconds);
        var scene = GameObject.FindObjectOfType<GamePlayScene>()!;
        var slowest = Time(scene);
        var count = 1;
        // Levels behind a price keep their input shut; their start is measured all the same.
        if (!Step(engine, () => GamePlayScene.s_player is { state: BluePlayer.State.Idle } && !GamePlayScene.s_lockInput, StartFrames))
        {
            return (slowest, count);
        }

        var wins = 0;
        void Won() => wins++;
        GameController.onWinGame += Won;
        for (var drops = 0; drops < MaxDrops && wins == 0 && scene.NextWinningDrop() is { } move && GamePlayScene.s_player is { } hero; drops++)
        {
            pointer.PressOn(hero._hitArea!.GameObject).DragTo(scene.redCastles[move.Castle].floorNodes[move.Floor].GameObject, 8).Release();
            if (!Step(engine, () => wins > 0 || (pointer.IsIdle && hero.state == BluePlayer.State.Idle && !GamePlayScene.s_lockInput)))
            {
                break;
            }

            if (wins == 0)
            {
                slowest = Math.Max(slowest, Time(scene));
                count++;
            }
        }

        GameController.onWinGame -= Won;
        return (slowest, count);
    }

    private static double Time(GamePlayScene scene)
    {
        var clock = Stopwatch.StartNew();
        _ = scene.NextWinningDrop();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static bool Step(Engine engine, Func<bool> condition, int maxFrames = MaxFrames)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            engine.Step(FrameSeconds);
        }

        return condition();
    }
}
