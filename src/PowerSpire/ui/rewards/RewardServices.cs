namespace PowerSpire.Ui.Rewards;

/// <summary>
/// Where the reward screens find their services. The level scene (or a test) may replace <see cref="Current"/>;
/// the default forwards to the game's services.
/// </summary>
public static class RewardServices
{
    /// <summary>The services in use.</summary>
    public static IRewardServices Current { get; set; } = new DefaultRewardServices();

    /// <summary>Back to the default services.</summary>
    public static void Reset() => Current = new DefaultRewardServices();
}
