namespace PowerSpire.Platform.Services;

/// <summary>
/// Test double of ad mediation: readiness is set by the test, every call is recorded, and the test raises the
/// service's events itself (in any order, to try the game's handling of odd sequences).
/// </summary>
public sealed class FakeAdMediation : AdMediationBase
{
    private readonly List<(AdFormat Format, string Placement)> _shows = [];

    /// <summary>Whether a rewarded video is ready (stays so after a show unless the test changes it).</summary>
    public bool RewardedReady { get; set; } = true;

    /// <summary>Whether an interstitial is ready (stays so after a show unless the test changes it).</summary>
    public bool InterstitialReady { get; set; } = true;

    /// <inheritdoc/>
    public override bool IsRewardedReady => RewardedReady;

    /// <inheritdoc/>
    public override bool IsInterstitialReady => InterstitialReady;

    /// <summary>Every show request, in order.</summary>
    public IReadOnlyList<(AdFormat Format, string Placement)> Shows => _shows;

    /// <summary>Rewarded load requests.</summary>
    public int RewardedLoads { get; private set; }

    /// <summary>Interstitial load requests.</summary>
    public int InterstitialLoads { get; private set; }

    /// <summary>Banner load requests.</summary>
    public int BannerLoads { get; private set; }

    /// <summary>Banner show requests.</summary>
    public int BannerShows { get; private set; }

    /// <summary>Banner hide requests.</summary>
    public int BannerHides { get; private set; }

    /// <summary>Placement of the last show request, or empty.</summary>
    public string LastPlacement => _shows.Count > 0 ? _shows[^1].Placement : string.Empty;

    /// <inheritdoc/>
    public override void LoadRewarded() => RewardedLoads++;

    /// <inheritdoc/>
    public override void LoadInterstitial() => InterstitialLoads++;

    /// <inheritdoc/>
    public override void LoadBanner(BannerPosition position)
    {
        BannerPosition = position;
        BannerLoads++;
    }

    /// <inheritdoc/>
    public override void ShowRewarded(string placement) => _shows.Add((AdFormat.Rewarded, placement));

    /// <inheritdoc/>
    public override void ShowInterstitial(string placement) => _shows.Add((AdFormat.Interstitial, placement));

    /// <inheritdoc/>
    public override void ShowBanner()
    {
        BannerShows++;
        BannerVisible = true;
    }

    /// <inheritdoc/>
    public override void HideBanner()
    {
        BannerHides++;
        base.HideBanner();
    }

    /// <summary>Ends the last rewarded show: "rewarded" (when earned) then "closed".</summary>
    public void FinishRewarded(bool earned)
    {
        if (earned)
        {
            RaiseRewarded(LastPlacement);
        }

        RaiseClosed(AdFormat.Rewarded, LastPlacement);
    }

    /// <summary>Raises "loaded".</summary>
    public void SimulateLoaded(AdFormat format) => RaiseLoaded(format);

    /// <summary>Raises "load failed".</summary>
    public void SimulateLoadFailed(AdFormat format, AdError? error = null) => RaiseLoadFailed(format, error ?? AdError.NoFill);

    /// <summary>Raises "shown".</summary>
    public void SimulateShown(AdFormat format) => RaiseShown(format, LastPlacement);

    /// <summary>Raises "show failed".</summary>
    public void SimulateShowFailed(AdFormat format, AdError? error = null) => RaiseShowFailed(format, LastPlacement, error ?? AdError.NotReady);

    /// <summary>Raises "closed".</summary>
    public void SimulateClosed(AdFormat format) => RaiseClosed(format, LastPlacement);

    /// <summary>Raises "rewarded".</summary>
    public void SimulateRewarded() => RaiseRewarded(LastPlacement);

    /// <summary>Raises "impression" and "paid".</summary>
    public void SimulateImpression(AdImpression impression) => RaiseImpression(impression);
}
