namespace PowerSpire.Services;

/// <summary>
/// The game's one way to ask for an ad: the screens' and the scene controllers' seams end here, and only here is
/// the ads manager asked.
/// </summary>
public static class AdRequests
{
    /// <summary>Makes the ads manager, so the mediation is set up before the first request.</summary>
    public static void Start() => _ = AdsManager.Instance;

    /// <summary>Loads the bottom banner, on screens that use one.</summary>
    public static void LoadBanner() => AdsManager.Instance.LoadBanner();

    /// <summary>Displays the loaded banner, on screens that use one.</summary>
    public static void ShowBanner() => AdsManager.Instance.ShowBanner();

    /// <summary>Asks for an interstitial to be loaded.</summary>
    public static void LoadInterstitial() => AdsManager.Instance.LoadInterstitial();

    /// <summary>Shows an interstitial at a placement when its pacing allows; <paramref name="data"/> is the played level.</summary>
    public static void ShowInterstitial(string? location, object? data) => AdsManager.Instance.ShowInterstitial(location, data);

    /// <summary>Shows a rewarded video whose reward uses <paramref name="data"/>; false when none is available.</summary>
    public static bool ShowVideoReward(string placement, object? data = null) => AdsManager.Instance.ShowVideoReward(placement, data);
}
