using PowerSpire.Platform.Core;
using PowerSpire.Scenes;

namespace PowerSpire.Startup;

/// <summary>Where a normal run begins once the platform is ready: the loading scene, or a given level after it.</summary>
public static class GameEntry
{
    /// <summary>Registers the game's scenes and services and opens the first scene.</summary>
    public static void Start(Engine engine, GameOptions options) =>
        GameBootstrap.Start(engine, withServices: true, startLevel: options.Level);
}
