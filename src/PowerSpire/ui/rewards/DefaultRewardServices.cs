using PowerSpire.Services;

namespace PowerSpire.Ui.Rewards;

/// <summary>The game's own services: the game-wide sound and ad doors.</summary>
public sealed class DefaultRewardServices : IRewardServices
{
    /// <inheritdoc/>
    public void PlaySound(string name) => GameSounds.Play(name);

    /// <inheritdoc/>
    public void StopSound(string name) => GameSounds.Stop(name);

    /// <inheritdoc/>
    public bool ShowVideoReward(string placement, object? data) => AdRequests.ShowVideoReward(placement, data);

    /// <inheritdoc/>
    public void ShowInterstitial(string placement, object? data) => AdRequests.ShowInterstitial(placement, data);
}
