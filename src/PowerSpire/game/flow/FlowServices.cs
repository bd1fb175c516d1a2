namespace PowerSpire.Game.Flow;

/// <summary>Where the scene controllers reach the ads and sounds; tests put a recorder here.</summary>
public static class FlowServices
{
    /// <summary>The services in use: the game's managers unless replaced.</summary>
    public static IFlowServices Current { get; set; } = new GameFlowServices();
}
