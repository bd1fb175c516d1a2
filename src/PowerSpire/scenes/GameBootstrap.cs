using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform;
using PowerSpire.Scenes.Backgrounds;
using PowerSpire.Scenes.Board;
using PowerSpire.Scenes.Figures;
using PowerSpire.Services;

namespace PowerSpire.Scenes;

/// <summary>Registers the game's three scenes and templates with an engine, installs the services that outlive scenes, and opens the first scene.</summary>
public static class GameBootstrap
{
    /// <summary>The scene the game opens with.</summary>
    public const string FIRST_SCENE = GameConstant.SCENE_LOADING;

    /// <summary>Registers the scenes "Loading", "Home" and "InGame" and the templates; with <paramref name="withRemoteConfig"/> the remote configuration object (which builds the level catalogue) is created too.</summary>
    public static void Install(Engine engine, bool withRemoteConfig = true, int? startLevel = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        GameRigs.RegisterSprites();
        BackgroundTemplates.Register(engine.Templates);
        BoardTemplates.Register(engine.Templates);
        engine.Scenes.Register(GameConstant.SCENE_LOADING, () => LoadingSceneBuilder.Build(startLevel));
        engine.Scenes.Register(GameConstant.SCENE_HOME, () => HomeSceneBuilder.Build());
        engine.Scenes.Register(GameConstant.SCENE_GAME, () => GameSceneBuilder.Build());
        if (withRemoteConfig && GameObject.FindObjectOfType<RemoteConfig>(includeInactive: true) == null)
        {
            new GameObject(nameof(RemoteConfig)).AddComponent<RemoteConfig>();
        }
    }

    /// <summary>Installs everything and loads the first scene at once.</summary>
    public static void Start(Engine engine, bool withRemoteConfig = true, int? startLevel = null)
    {
        Install(engine, withRemoteConfig, startLevel);
        engine.Scenes.LoadSceneNow(FIRST_SCENE);
    }
}
