using PowerSpire.Services;

namespace PowerSpire.Game.Flow;

/// <summary>The game's ads and sounds: the game-wide ad and sound doors.</summary>
public sealed class GameFlowServices : IFlowServices
{
    /// <inheritdoc/>
    public void LoadBanner() => AdRequests.LoadBanner();

    /// <inheritdoc/>
    public void ShowBanner() => AdRequests.ShowBanner();

    /// <inheritdoc/>
    public void LoadInterstitial() => AdRequests.LoadInterstitial();

    /// <inheritdoc/>
    public void ShowInterstitial(string location, int level) => AdRequests.ShowInterstitial(location, level);

    /// <inheritdoc/>
    public bool ShowVideoReward(string placement) => AdRequests.ShowVideoReward(placement);

    /// <inheritdoc/>
    public void StartAudio() => GameSounds.Start();

    /// <inheritdoc/>
    public void StopAllSounds() => GameSounds.StopAll();

    /// <inheritdoc/>
    public void Play(string name, float pitch = 1f) => GameSounds.Play(name, pitch);
}
