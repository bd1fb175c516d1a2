namespace PowerSpire.Ui.Rewards;

/// <summary>Names of the analytics operations the reward screens report through <see cref="IRewardServices.Track"/>.</summary>
public static class RewardTracking
{
    /// <summary>The lose screen's skip button was pressed.</summary>
    public const string WATCH_ADS_SKIP_LEVEL = "WatchAdsSkipLevel";

    /// <summary>The piggy bank's open button was pressed.</summary>
    public const string OPEN_PIGGY_BANK = "OpenPiggyBank";

    /// <summary>The free-skin get button was pressed (with the skin name).</summary>
    public const string GET_FREE_SKIN = "GetFreeSkin";
}
