using PowerSpire.Game;
using PowerSpire.Platform;

namespace PowerSpire.Ui.Rewards;

/// <summary>Services reached without the game's service singletons: scenes and vibration work, ads report none ready.</summary>
public sealed class DefaultRewardServices : IRewardServices
{
    /// <inheritdoc/>
    public void PlaySound(string name)
    {
        // Sounds come from the audio service once the scene has one; silence is harmless meanwhile.
    }

    /// <inheritdoc/>
    public void StopSound(string name)
    {
    }

    /// <inheritdoc/>
    public bool ShowVideoReward(string placement, object? data)
    {
        Log.Warning($"==========RewardServices: {GameConstant.MESSAGE_NO_ADS} ({placement})");
        return false;
    }

    /// <inheritdoc/>
    public void ShowInterstitial(string placement, object? data) => Log.Info($"==========RewardServices: interstitial {placement} skipped");

    /// <inheritdoc/>
    public void Track(string eventName, string? value = null) => Log.Info($"TRACKING: {eventName} {value}");

    /// <inheritdoc/>
    public void Vibrate(long milliseconds) => PlatformServices.Vibrator.Vibrate(milliseconds);

    /// <inheritdoc/>
    public void LoadScene(string name) => Engine.Current.Scenes.LoadScene(name);
}
