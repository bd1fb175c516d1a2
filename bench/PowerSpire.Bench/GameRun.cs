using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Startup;

namespace PowerSpire.Bench;

/// <summary>The game started in the window the way the program starts it, over a data folder of the bench's own.</summary>
internal sealed class GameRun : IDisposable
{
    private GameRun(Engine engine, RaylibWindowHost host)
    {
        Engine = engine;
        Host = host;
    }

    public Engine Engine { get; }

    public RaylibWindowHost Host { get; }

    public string Scene => Engine.Scenes.ActiveSceneName;

    /// <summary>True once the home scene takes taps (its fade lets input through).</summary>
    public static bool HomeInteractive =>
        GameObject.FindObjectOfType<MainScene>() is { } home && home._fading is { RaycastTarget: false };

    /// <summary>Opens the window and starts the game; a fixed clock for repeatable figures, or real time at 60 fps like a player's run.</summary>
    public static GameRun Start(string dataDir, bool fixedClock)
    {
        var options = GameOptions.Parse(["--data-dir", dataDir], out _)!;
        _ = StartupWarmUp.Begin();
        var engine = new Engine();
        var window = new WindowHostOptions
        {
            Width = 540,
            Height = 960,
            Title = "PowerSpire bench",
            TargetFps = fixedClock ? 0 : 60,
            FixedDelta = fixedClock ? 1f / 60f : null,
        };
        var host = new RaylibWindowHost(engine, window);
        GameApp.Startup.Start(engine, host, options);

        // As the program does: later starts read the rasterised font from the data folder.
        host.Renderer.FontCacheFolder = DataFolder.Path;
        return new GameRun(engine, host);
    }

    /// <summary>Stores a returning player (level 5 reached) in a data folder, so loading opens the home scene.</summary>
    public static void PrepareReturningPlayer(string dataDir)
    {
        var engine = new Engine();
        PlatformSetup.InstallDesktop(engine, dataDir, developmentEditor: false);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 5);
        PlayerPrefs.Save();
    }

    /// <summary>Runs frames until the condition holds; false when the frame limit came first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Host.RunFrame();
        }

        return condition();
    }

    /// <summary>Opens a level scene on a level.</summary>
    public void OpenLevel(int level)
    {
        MainModel.level = Math.Max(MainModel.level, level);
        MainModel.SetLevelPlaying(level);
        Engine.Scenes.LoadScene(GameConstant.SCENE_GAME);
    }

    public void Dispose() => Host.Dispose();
}
