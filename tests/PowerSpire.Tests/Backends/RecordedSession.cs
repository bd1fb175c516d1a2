using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Startup;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Backends;

/// <summary>
/// The whole game started headless the way the program starts it with --record, played with a scripted finger
/// through the real scenes while the recording runs; then replayed by the program itself.
/// </summary>
internal sealed class RecordedSession : IDisposable
{
    private readonly TestDataFolder _data = new();
    private readonly SessionRecording _tape;
    private bool _closed;

    public RecordedSession(string file, int levelReached, int gold)
    {
        var store = new FileKeyValueStore(_data.File(FileKeyValueStore.DefaultFileName));
        store.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, levelReached);
        store.SetInt(GameConstant.PLAYER_PREF_USER_COIN, gold);
        store.Save();
        Engine = ModelFixture.Fresh();
        Host = new HeadlessHost(Engine, Pointer, new Vector2(1080, 1920));
        string[] args = ["--data-dir", _data.Path, "--headless", "--seed", "42", "--record", file];
        var options = GameOptions.Parse(args, out _)!;
        _tape = SessionRecording.For(options, args)!;
        new PowerSpireStartup().Start(Engine, Host, options);
        Engine.Pointer = Pointer;
        Engine.Keyboard = Keys;
        Engine.Gamepad = Pad;
        Host.Feed = _tape.Attach(Engine);
    }

    public Engine Engine { get; }

    public string DataPath => _data.Path;

    public HeadlessHost Host { get; }

    public ScriptedPointer Pointer { get; } = new();

    public ScriptedKeyboard Keys { get; } = new();

    public ScriptedGamepad Pad { get; } = new();

    public static BluePlayer Hero => GamePlayScene.s_player!;

    /// <summary>Frames until the condition holds, failing with the reason when it never does.</summary>
    public void Until(Func<bool> condition, int maxFrames, string why) => Assert.True(Host.RunUntil(condition, maxFrames), why);

    /// <summary>Waits for the level to take input, as a player waits for the camera.</summary>
    public void UntilPlayable() =>
        Until(() => GamePlayScene.s_player != null && !GamePlayScene.s_lockInput && Hero.state == BluePlayer.State.Idle, 1800, "the level never took input");

    /// <summary>Wins the level in play by the solver's order of drops.</summary>
    public void Win()
    {
        foreach (var move in LevelSolver.Solve(MainModel.levelPlayingConfig).moves)
        {
            Drop(move.Castle, move.Floor);
        }
    }

    /// <summary>Drags the hero onto a floor of a tower and waits for him to be back at rest (or the level over).</summary>
    public void Drop(int castle, int floor)
    {
        var target = GameObject.FindObjectOfType<GamePlayScene>()!.redCastles[castle].floorNodes[floor];
        Pointer.PressOn(Hero._hitArea!.GameObject).DragTo(target.GameObject, 8).Release();
        Until(() => Pointer.IsIdle, 60, "the drag never ended");
        Until(() => GamePlayScene.s_player == null || GamePlayScene.s_lockInput || Hero.state == BluePlayer.State.Idle, 600, "the hero never came back");
    }

    /// <summary>Waits for a button to be usable and clicks it, over two frames or inside one.</summary>
    public void Press(Func<Button?> button, bool quick, string why)
    {
        Until(() => button() is { } b && b.GameObject.ActiveInHierarchy && b.IsInteractable(), 900, why);
        if (quick)
        {
            Pointer.Tap(button()!.GameObject);
        }
        else
        {
            Pointer.Click(button()!.GameObject);
        }

        Until(() => Pointer.IsIdle, 30, "the click never ended");
    }

    /// <summary>Ends the recording here, as closing the window does.</summary>
    public void Close()
    {
        if (!_closed)
        {
            _closed = true;
            _tape.Close();
        }
    }

    public void Dispose()
    {
        Close();
        HeadlessHost.Quit();
        FlowServices.Current = new GameFlowServices();
        _data.Dispose();
    }
}
