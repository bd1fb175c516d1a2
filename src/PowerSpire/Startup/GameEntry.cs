using PowerSpire.Platform;
using PowerSpire.Startup.Demo;

namespace PowerSpire.Startup;

/// <summary>Where a normal run begins once the platform is ready.</summary>
public static class GameEntry
{
    /// <summary>Registers the game's scenes and opens the first one.</summary>
    public static void Start(Engine engine, GameOptions options)
    {
        _ = options;
        engine.Scenes.Register(DemoScene.Name, DemoScene.Build);
        engine.Scenes.LoadSceneNow(DemoScene.Name);
    }
}
