using PowerSpire.Platform.Device;

namespace PowerSpire.Ui.Rewards;

/// <summary>The reward screens' ad buttons: a rewarded ad, or in the editor the reward at once without one.</summary>
internal static class RewardedAd
{
    /// <summary>Asks for the ad of a placement; in the editor runs <paramref name="grantInEditor"/> instead.</summary>
    public static void Offer(string placement, object? data, Action grantInEditor)
    {
        if (Application.IsDevelopmentEditor)
        {
            grantInEditor();
        }
        else
        {
            RewardServices.Current.ShowVideoReward(placement, data);
        }
    }
}
