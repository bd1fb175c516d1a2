namespace PowerSpire.Startup;

/// <summary>The start-up the program runs; the game replaces the demo with its own at this one place.</summary>
public static class GameApp
{
    /// <summary>The registered start-up.</summary>
    public static IGameStartup Startup { get; set; } = new DemoStartup();
}
