namespace PowerSpire.Startup;

/// <summary>The start-up the program runs: the game's own (the demo start-up stays for renderer checks).</summary>
public static class GameApp
{
    /// <summary>The registered start-up.</summary>
    public static IGameStartup Startup { get; set; } = new Scenes.GameStartup();
}
