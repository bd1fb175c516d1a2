using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Scenes.Backgrounds;
using PowerSpire.Scenes.Board;
using PowerSpire.Scenes.Figures;
using PowerSpire.Services;
using PowerSpire.Ui;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Scenes;

/// <summary>Registers the game's three scenes and templates with an engine, installs the services that outlive scenes, and opens the first scene.</summary>
public static class GameBootstrap
{
    /// <summary>The scene the game opens with.</summary>
    public const string FIRST_SCENE = GameConstant.SCENE_LOADING;

    /// <summary>
    /// Registers the scenes "Loading", "Home" and "InGame" and the templates; with <paramref name="withServices"/> the
    /// services that outlive scenes are created too (ads, toasts, notifications, the enemy registry and the
    /// remote configuration, which builds the level catalogue; the audio starts in the loading scene, once the stored
    /// settings are read). <paramref name="startLevel"/> opens that level after loading.
    /// </summary>
    public static void Install(Engine engine, bool withServices = true, int? startLevel = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ModelSaving.Install(engine);
        ScreenShape.Follow(engine);
        GameRigs.RegisterSprites();
        BackgroundTemplates.Register(engine.Templates);
        BoardTemplates.Register(engine.Templates);
        engine.Scenes.Register(GameConstant.SCENE_LOADING, () => LoadingSceneBuilder.Build(startLevel));
        engine.Scenes.Register(GameConstant.SCENE_HOME, () => HomeSceneBuilder.Build());
        engine.Scenes.Register(GameConstant.SCENE_GAME, () => GameSceneBuilder.Build());
        if (withServices)
        {
            InstallServices();
        }
    }

    /// <summary>Installs everything and loads the first scene at once.</summary>
    public static void Start(Engine engine, bool withServices = true, int? startLevel = null)
    {
        Install(engine, withServices, startLevel);
        engine.Scenes.LoadSceneNow(FIRST_SCENE);
    }

    private static void InstallServices()
    {
        FlowServices.Current = new GameFlowServices();
        AdRequests.Start();
        DesktopAdOverlay.Over(PlatformServices.Ads);
        _ = MessageManager.Instance;
        _ = StorageNotice.Instance;
        _ = NotificationManager.Instance;
        _ = EnemyPool.Instance;
        RemoteConfig.Create();
    }
}
