using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform;
using PowerSpire.Scenes.Board;
using PowerSpire.Startup.Demo;

namespace PowerSpire.Startup;

/// <summary>Where a normal run begins once the platform is ready.</summary>
public static class GameEntry
{
    /// <summary>Registers the game's scenes and opens the first one.</summary>
    public static void Start(Engine engine, GameOptions options)
    {
        if (options.Level is int level)
        {
            MainModel.LoadGame();
            LevelConfig.Instance.LoadLevelFiles();
            MainModel.LoadLevelConfig(LevelConfig.Instance.levels);
            BoardTemplates.Register(engine.Templates);
            engine.Scenes.Register("Board", () => BoardSceneBuilder.BuildLevel(level));
            engine.Scenes.LoadSceneNow("Board");
            return;
        }

        engine.Scenes.Register(DemoScene.Name, DemoScene.Build);
        engine.Scenes.LoadSceneNow(DemoScene.Name);
    }
}
