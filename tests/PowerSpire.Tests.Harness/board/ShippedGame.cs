using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Tests.Board;

/// <summary>The whole game started headless on a stored progress, played with a scripted finger like a player would.</summary>
internal sealed class ShippedGame : IDisposable
{
    private readonly TestDataFolder _data = new();
    private readonly HeadlessHost _host;
    private const float FrameSeconds = 1f / 20f;
    private bool _minigameReady;

    // Her turn takes longer than this; a runner who stops by then is standing when she looks.
    private const float TurnRunSeconds = 0.15f;

    private ShippedGame(int levelReached)
    {
        var store = new FileKeyValueStore(_data.File(FileKeyValueStore.DefaultFileName));
        store.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, levelReached);
        store.SetInt(GameConstant.PLAYER_PREF_USER_COIN, 10_000_000);
        store.SetInt(GameConstant.PLAYER_PREF_USER_DIAMOND, 1_000_000);
        store.Save();
        Engine = ModelFixture.Fresh();
        _host = new HeadlessHost(Engine, Pointer, new System.Numerics.Vector2(1080, 1920)) { RenderFrames = false };
        GameController.onWinGame += CountWin;
        GameController.onLoseGame += CountLoss;
        GameController.readyEvent += OnMinigameReady;
        new PowerSpire.Startup.PowerSpireStartup().Start(Engine, _host, new GameOptions { DataDir = _data.Path, Headless = true, AdsFill = 1f });

        // The start-up fits its own input; the finger, the keys and the gamepad here are scripted ones.
        Engine.Pointer = Pointer;
        Engine.Keyboard = Keys;
        Engine.Gamepad = Pad;
    }

    public ScriptedKeyboard Keys { get; } = new();

    public ScriptedGamepad Pad { get; } = new(connected: false);

    /// <summary>When set, a finished ad is closed by this (a key) instead of the ad service's own close.</summary>
    public Action? CloseAd { get; set; }

    public Engine Engine { get; }

    public ScriptedPointer Pointer { get; } = new();

    public int Wins { get; private set; }

    public string LastRun { get; private set; } = "";

    public int Losses { get; private set; }

    public static BluePlayer Hero => GamePlayScene.s_player!;

    public GamePlayScene Scene => GameObject.FindObjectOfType<GamePlayScene>()!;

    /// <summary>Starts the game with a level reached and brings it into play: from home by its start button (the two tutorial levels open at once), paying its requirement through its popup.</summary>
    public static ShippedGame PlayFromStartUp(int level)
    {
        var game = AtHome(level);
        if (game.Engine.Scenes.ActiveSceneName == GameConstant.SCENE_HOME)
        {
            game.Click(StartButton()!.GameObject);
            game.Until(() => game.Engine.Scenes.ActiveSceneName == GameConstant.SCENE_GAME, 600, "the start button never opened the level");
        }

        game.UntilLevelOpens();
        // The popup grows in first; a tap that lands while it is still growing is tapped again.
        for (var tries = 0; tries < 10 && PayButton() is { } pay; tries++)
        {
            game.Click(pay.GameObject);
            game.Wait(0.5f);
        }

        game.Until(() => game.IsPlayable() && PayButton() == null, 900, "paying never let the level begin");
        return game;
    }

    /// <summary>Starts the game with a level reached and waits for home to offer its start button (or for the level, on the two tutorial levels).</summary>
    public static ShippedGame AtHome(int level)
    {
        var game = new ShippedGame(level);

        // The minigame's draws (the length of the run, the crowd) are random; a seed per level keeps each run the same.
        // Seeded after the fresh start, which puts the session's source back.
        MinigameDice.random = new Random(level * 100);
        game.Until(() => game.Engine.Scenes.ActiveSceneName is GameConstant.SCENE_HOME or GameConstant.SCENE_GAME, 900, "the loading scene never ended");
        if (game.Engine.Scenes.ActiveSceneName == GameConstant.SCENE_HOME)
        {
            game.Until(() => GameObject.FindObjectOfType<MainScene>() is { _fading: { RaycastTarget: false } } && StartButton()?.IsInteractable() == true, 300, "home never offered its start button");
        }

        return game;
    }

    /// <summary>Waits for the level scene to start and open its input or its requirement popup.</summary>
    public void UntilLevelOpens()
    {
        Until(() => Engine.Scenes.ActiveSceneName == GameConstant.SCENE_GAME, 600, "the level scene never opened");
        Until(() => GamePlayScene.s_player != null || Scene._gameBoss is { ActiveSelf: true }, 120, "the level scene never started");
        Until(() => IsPlayable() || PayButton() != null, 900, "the level never opened its input");
    }

    /// <summary>Drags the hero onto a floor and waits until he can be dragged again (or the level ended).</summary>
    public void Drop(FloorNode floor)
    {
        Pointer.PressOn(Hero._hitArea!.GameObject).DragTo(floor.GameObject, 8).Release();
        Until(() => Pointer.IsIdle, 60, "the drag never ended");
        UntilHeroIdle();
    }

    /// <summary>Waits until the hero can be dragged again (or the level ended).</summary>
    public void UntilHeroIdle() =>
        Until(() => Wins + Losses > 0 || (Hero.state == BluePlayer.State.Idle && !GamePlayScene.s_lockInput && IsBoardStill()), 600, "the hero never came back to idle");

    /// <summary>Runs on green and on into the first moments of her turn, and stands still before she looks, until the finish is crossed.</summary>
    public void WinMinigame() => WinMinigame(run =>
    {
        if (run)
        {
            Pointer.PressAt(new System.Numerics.Vector2(540f, 300f));
        }
        else
        {
            Pointer.Release();
        }
    });

    /// <summary>The same run with another way of holding on (a key held, a button held): called with true to run, false to stand.</summary>
    public void WinMinigame(Action<bool> hold)
    {
        var game = MinigameBoss.instance!;
        var pressed = false;
        var turnStarted = -1f;
        Until(
            () =>
            {
                if (game.boss is { } watcher && game.myPlayer is { dead: false })
                {
                    var animation = watcher.figure?.AnimationState.GetCurrent(0)?.Name;
                    turnStarted = animation != SquidBoss.ANIM_ACTION ? -1f : turnStarted < 0f ? Time.Now : turnStarted;
                    var run = !watcher.isRedLight || (turnStarted >= 0f && Time.Now - turnStarted < TurnRunSeconds);
                    if (run != pressed)
                    {
                        pressed = run;
                        hold(run);
                    }
                }

                return Wins + Losses > 0;
            },
            60 * 200,
            "the runner never crossed the finish");
        hold(false);
        LastRun = $"dead {game.myPlayer?.dead}, time left {game.textTime?.Value}";
    }

    /// <summary>Runs frames until the condition holds; an ad on screen is watched to its end and closed, as a player would.</summary>
    public void Until(Func<bool> condition, int maxFrames, string why)
    {
        // Frames of a twentieth of a second: every wait of the game is timed, so the outcome is the same, only sooner.
        var frames = (int)MathF.Ceiling(maxFrames * HeadlessHost.FrameTime / FrameSeconds);
        for (var i = 0; i < frames && !(CloseAdWhenDone() && condition()); i++)
        {
            Engine.Step(FrameSeconds);
        }

        Assert.True(CloseAdWhenDone() && condition(), why);
    }

    /// <summary>Lets some seconds of the game pass.</summary>
    public void Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameSeconds)
        {
            Engine.Step(FrameSeconds);
        }
    }

    public void Dispose()
    {
        GameController.onWinGame -= CountWin;
        GameController.onLoseGame -= CountLoss;
        GameController.readyEvent -= OnMinigameReady;
        HeadlessHost.Quit();
        FlowServices.Current = new GameFlowServices();
        _data.Dispose();
    }

    private static Button? StartButton() => GameObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.Name == "BtnStart");

    private static Button? PayButton() => GameObject.FindObjectsOfType<Button>()
        .FirstOrDefault(b => b.Name is "btn-watch-ads" or "btn-cost-money" && b.GameObject.ActiveInHierarchy && b.IsInteractable());

    // Floors still collapsing or keys still flying would move under the finger.
    private static bool IsBoardStill() =>
        !GameObject.FindObjectsOfType<FloorNode>().Any(f => f.GameObject.ActiveInHierarchy && Tweens.IsTweening(f.Transform))
        && !GameObject.FindObjectsOfType<ObjectKey>().Any(k => k.GameObject.ActiveInHierarchy && k._image != null && Tweens.IsTweening(k._image.Transform));

    private bool CloseAdWhenDone()
    {
        // A rewarded video is watched to its end, so it pays.
        if (PlatformServices.Ads is DesktopAdMediation { IsShowing: true, CanClose: true } ads && (ads.ShowingFormat != AdFormat.Rewarded || ads.IsRewardEarned))
        {
            if (CloseAd == null)
            {
                ads.Close();
            }
            else if (Keys.IsIdle && Pad.IsIdle)
            {
                CloseAd();
            }
        }

        return true;
    }

    private bool IsPlayable() => MainModel.isLevelBoss
        ? _minigameReady
        : !GamePlayScene.s_lockInput && Hero.state == BluePlayer.State.Idle;

    public void Click(GameObject target)
    {
        Pointer.Click(target);
        Until(() => Pointer.IsIdle, 30, "the click never ended");
        Wait(2 * FrameSeconds);
    }

    private void CountWin() => Wins++;

    private void OnMinigameReady() => _minigameReady = true;

    private void CountLoss() => Losses++;
}
