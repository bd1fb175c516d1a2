using PowerSpire.Platform.Device;
using PowerSpire.Services;

namespace PowerSpire.Ui.Rewards;

/// <summary>The screens' one way to ask for a rewarded ad: the ad, or in the editor its reward at once, paid where every ad's reward is paid.</summary>
internal static class RewardedAd
{
    /// <summary>Asks for the ad of a placement whose reward uses <paramref name="data"/>; false when no ad is ready (the ads manager says so).</summary>
    public static bool Offer(string placement, object? data)
    {
        if (Application.IsDevelopmentEditor)
        {
            AdRewards.Grant(placement, data);
            return true;
        }

        return RewardServices.Current.ShowVideoReward(placement, data);
    }
}
