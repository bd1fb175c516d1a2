namespace PowerSpire.Platform.Services;

/// <summary>
/// The ad mediation service: rewarded, interstitial and banner units with load, ready, show and hide, and
/// their events. Every event is raised on the main thread.
/// </summary>
public interface IAdMediation
{
    /// <summary>An ad of the format finished loading.</summary>
    event Action<AdFormat>? Loaded;

    /// <summary>An ad of the format could not load.</summary>
    event Action<AdFormat, AdError>? LoadFailed;

    /// <summary>An ad opened on screen, with its placement.</summary>
    event Action<AdFormat, string>? Shown;

    /// <summary>An ad could not be shown, with its placement.</summary>
    event Action<AdFormat, string, AdError>? ShowFailed;

    /// <summary>A shown ad was closed, with its placement.</summary>
    event Action<AdFormat, string>? Closed;

    /// <summary>A rewarded video earned its reward, with its placement; comes before its close.</summary>
    event Action<string>? Rewarded;

    /// <summary>An impression was recorded.</summary>
    event Action<AdImpression>? Impression;

    /// <summary>An ad was paid for (revenue data).</summary>
    event Action<AdImpression>? Paid;

    /// <summary>True when a rewarded video can be shown now.</summary>
    bool IsRewardedReady { get; }

    /// <summary>True when an interstitial can be shown now.</summary>
    bool IsInterstitialReady { get; }

    /// <summary>Starts loading a rewarded video (the service also reloads one by itself after each show).</summary>
    void LoadRewarded();

    /// <summary>Shows the loaded rewarded video for a placement; a show failure is reported when none is ready.</summary>
    void ShowRewarded(string placement);

    /// <summary>Starts loading an interstitial.</summary>
    void LoadInterstitial();

    /// <summary>Shows the loaded interstitial for a placement; a show failure is reported when none is ready.</summary>
    void ShowInterstitial(string placement);

    /// <summary>Starts loading a banner of the standard size at a position; it stays hidden until shown.</summary>
    void LoadBanner(BannerPosition position);

    /// <summary>Displays the loaded banner.</summary>
    void ShowBanner();

    /// <summary>Hides the banner.</summary>
    void HideBanner();

    /// <summary>Sets a meta-data key (consent flags and the like).</summary>
    void SetMetaData(string key, string value);

    /// <summary>Turns the service's network-state tracking on or off.</summary>
    void SetNetworkTracking(bool enabled);

    /// <summary>Tells the service the app was paused (true) or resumed (false).</summary>
    void SetPaused(bool paused);
}
