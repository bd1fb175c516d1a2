namespace PowerSpire.Startup;

/// <summary>The start-up the program runs.</summary>
public static class GameApp
{
    /// <summary>The registered start-up.</summary>
    public static IGameStartup Startup { get; set; } = new PowerSpireStartup();
}
