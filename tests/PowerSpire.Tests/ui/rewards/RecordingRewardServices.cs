using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

/// <summary>Reward services that record every request; rewarded ads are "ready" unless told otherwise.</summary>
internal sealed class RecordingRewardServices : IRewardServices
{
    public bool AdsReady { get; set; } = true;

    public List<string> Sounds { get; } = [];

    public List<(string Placement, object? Data)> Rewarded { get; } = [];

    public List<(string Placement, object? Data)> Interstitials { get; } = [];

    // Filled by the fixture's scene builders: screens load scenes through the engine.
    public List<string> Scenes { get; } = [];

    public void PlaySound(string name) => Sounds.Add(name);

    /// <summary>
    /// Goes into the same list as the starts, so their order is kept; the prefix tells a stop
    /// apart.
    /// </summary>
    public void StopSound(string name) => Sounds.Add("stop:" + name);

    public bool ShowVideoReward(string placement, object? data)
    {
        // Recorded before the answer, so a refused request is in the list too.
        Rewarded.Add((placement, data));
        return AdsReady;
    }

    public void ShowInterstitial(string placement, object? data) => Interstitials.Add((placement, data));
}
