using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.SaveLoop;

/// <summary>
/// Plays one level of the real game headless over a data folder, as a player would: a drag onto the treasure, a drag
/// onto the last enemy (the winning blow), then, with three keys held, three chests of the treasure room and back.
/// After the blow it runs at twice real time and prints what it did, so a test can kill it at any moment of the win.
/// </summary>
public static class WinPlay
{
    /// <summary>The level played (reached and in play).</summary>
    public const int LEVEL = 3;

    /// <summary>Treasure gold of the level's chest.</summary>
    public const int TREASURE_GOLD = 40;

    /// <summary>The level's own gold.</summary>
    public const int LEVEL_GOLD = 70;

    /// <summary>The level's own diamonds.</summary>
    public const int LEVEL_DIAMOND = 2;

    /// <summary>Game seconds per real second after the blow.</summary>
    public const float SPEED = 2f;

    /// <summary>Game seconds played after the blow.</summary>
    public const float AFTER_WIN = 8f;

    private const float STEP = 1f / 60f;

    /// <summary>The catalogue the child and the test both load: six levels alike.</summary>
    public static IEnumerable<LevelFile> Levels() => Enumerable.Range(0, 6).Select(i => new LevelFile(
        $"level-{i}",
        $$$"""{"goal":"","levelType":"normal","player":{"point":10},"gold":{{{LEVEL_GOLD}}},"diamond":{{{LEVEL_DIAMOND}}},"castles":[{"floors":[{"slot3":{"type":"object-treasure","point":{{{TREASURE_GOLD}}}}},{"slot3":{"type":"enemy-1","point":1}}]}]}"""));

    /// <summary>Plays the level over the store in <paramref name="folder"/>; runs until killed or done.</summary>
    public static int Run(string folder)
    {
        var engine = new Engine();
        PlatformSetup.InstallForTests(engine);
        PlayerPrefs.Store = new FileKeyValueStore(Path.Combine(folder, FileKeyValueStore.DefaultFileName));
        engine.ScreenSize = new Vector2(1080, 1920);
        var pointer = new ScriptedPointer();
        engine.AddSystem(new EventSystem());
        engine.Pointer = pointer;
        Tweens.Install(engine);
        GameBootstrap.Install(engine, withServices: false);
        MainModel.LoadLevelConfig(Levels());
        MainModel.LoadGame();
        MainModel.SettlePendingWin();
        MainModel.SetLevelPlaying(LEVEL);
        engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
        engine.Step(STEP);
        var scene = GameObject.FindObjectOfType<GamePlayScene>()!;

        Drag(engine, pointer, scene, 0);
        Drag(engine, pointer, scene, 1);
        Until(engine, () => scene.redCastles.Count == 0);

        // One frame more: the win is on disk from the end of the blow's frame on.
        engine.Step(STEP);
        Say("won");
        var clock = Stopwatch.StartNew();
        var frames = 0;
        PopupTreasure? room = null;
        var pressed = 0;
        var nextPress = 0f;
        while (frames * STEP < AFTER_WIN)
        {
            engine.Step(STEP);
            frames++;
            var now = frames * STEP;
            room ??= GameObject.FindObjectOfType<PopupTreasure>() is { IsActiveAndEnabled: true } open ? Opened(open, now, out nextPress) : null;
            if (room != null && pressed < GameConstant.MAX_KEY_COUNT && now >= nextPress)
            {
                var chest = room._items[pressed * 2];
                Say(string.Create(CultureInfo.InvariantCulture, $"press {chest.type} {chest.value}"));
                room.ItemOnClick(pressed * 2);
                pressed++;
                nextPress = now + 0.4f;
            }
            else if (room != null && pressed == GameConstant.MAX_KEY_COUNT && now >= nextPress + 0.2f && room.IsActiveAndEnabled)
            {
                Say("back");
                room.CloseOnClick();
            }

            var due = TimeSpan.FromSeconds(now / SPEED);
            if (due > clock.Elapsed)
            {
                Thread.Sleep(due - clock.Elapsed);
            }
        }

        Say("done");
        return 0;
    }

    private static PopupTreasure Opened(PopupTreasure room, float now, out float nextPress)
    {
        Say("room");
        nextPress = now + 0.3f;
        return room;
    }

    private static void Drag(Engine engine, ScriptedPointer pointer, GamePlayScene scene, int floor)
    {
        Until(engine, () => !GamePlayScene.s_lockInput && GamePlayScene.s_player?.state == BluePlayer.State.Idle);
        var hero = GamePlayScene.s_player!;
        pointer.PressOn(hero._hitArea!.GameObject).DragTo(scene.redCastles[0].floorNodes[floor].GameObject, 12).Release();
        Until(engine, () => pointer.IsIdle);
        Until(engine, () => hero.state == BluePlayer.State.Idle || scene.redCastles.Count == 0);
    }

    private static void Until(Engine engine, Func<bool> condition)
    {
        for (var i = 0; i < 3000 && !condition(); i++)
        {
            engine.Step(STEP);
        }

        if (!condition())
        {
            Say("stuck");
            Environment.Exit(4);
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
