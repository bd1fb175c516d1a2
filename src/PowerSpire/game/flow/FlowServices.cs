namespace PowerSpire.Game.Flow;

/// <summary>Where the scene controllers reach the ads and sounds; the bootstrap installs the game's services.</summary>
public static class FlowServices
{
    /// <summary>The services in use; nothing happens until the bootstrap sets them.</summary>
    public static IFlowServices Current { get; set; } = new SilentFlowServices();
}
