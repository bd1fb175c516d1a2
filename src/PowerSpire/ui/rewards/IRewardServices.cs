namespace PowerSpire.Ui.Rewards;

/// <summary>The services the reward screens call: sounds and ads (a seam tests replace). Scenes load through the engine.</summary>
public interface IRewardServices
{
    /// <summary>Plays a named sound.</summary>
    void PlaySound(string name);

    /// <summary>Stops a named sound.</summary>
    void StopSound(string name);

    /// <summary>Asks for a rewarded video; false (after the no-ads toast) when none is ready.</summary>
    bool ShowVideoReward(string placement, object? data);

    /// <summary>Asks for an interstitial; the caller carries on at once.</summary>
    void ShowInterstitial(string placement, object? data);
}
