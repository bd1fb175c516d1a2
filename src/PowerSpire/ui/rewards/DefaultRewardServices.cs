using PowerSpire.Services;

namespace PowerSpire.Ui.Rewards;

/// <summary>The game's own services: the audio manager and the ads manager.</summary>
public sealed class DefaultRewardServices : IRewardServices
{
    /// <inheritdoc/>
    public void PlaySound(string name) => AudioManager.Instance.Play(name);

    /// <inheritdoc/>
    public void StopSound(string name) => AudioManager.Instance.Stop(name);

    /// <inheritdoc/>
    public bool ShowVideoReward(string placement, object? data) => AdsManager.Instance.ShowVideoReward(placement, data);

    /// <inheritdoc/>
    public void ShowInterstitial(string placement, object? data) => AdsManager.Instance.ShowInterstitial(placement, data);
}
