using PowerSpire.Services;

namespace PowerSpire.Game.Flow;

/// <summary>The game's ads and sounds: the ads manager and the audio manager.</summary>
public sealed class GameFlowServices : IFlowServices
{
    /// <inheritdoc/>
    public void LoadBanner() => AdsManager.Instance.LoadBanner();

    /// <inheritdoc/>
    public void ShowBanner() => AdsManager.Instance.ShowBanner();

    /// <inheritdoc/>
    public void LoadInterstitial() => AdsManager.Instance.LoadInterstitial();

    /// <inheritdoc/>
    public void ShowInterstitial(string location, int level) => AdsManager.Instance.ShowInterstitial(location, level);

    /// <inheritdoc/>
    public bool ShowVideoReward(string placement) => AdsManager.Instance.ShowVideoReward(placement);

    /// <inheritdoc/>
    public void StartAudio() => _ = AudioManager.Instance;

    /// <inheritdoc/>
    public void StopAllSounds() => AudioManager.Instance.StopAll();

    /// <inheritdoc/>
    public void Play(string name, float pitch = 1f) => AudioManager.Instance.Play(name, pitch);
}
