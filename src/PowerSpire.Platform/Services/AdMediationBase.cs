namespace PowerSpire.Platform.Services;

/// <summary>The events of <see cref="IAdMediation"/> and the means to raise them, shared by the stand-ins.</summary>
public abstract class AdMediationBase : IAdMediation
{
    private readonly Dictionary<string, string> _metaData = new(StringComparer.Ordinal);

    /// <inheritdoc/>
    public event Action<AdFormat>? Loaded;

    /// <inheritdoc/>
    public event Action<AdFormat, AdError>? LoadFailed;

    /// <inheritdoc/>
    public event Action<AdFormat, string>? Shown;

    /// <inheritdoc/>
    public event Action<AdFormat, string, AdError>? ShowFailed;

    /// <inheritdoc/>
    public event Action<AdFormat, string>? Closed;

    /// <inheritdoc/>
    public event Action<string>? Rewarded;

    /// <inheritdoc/>
    public event Action<AdImpression>? Impression;

    /// <inheritdoc/>
    public event Action<AdImpression>? Paid;

    /// <inheritdoc/>
    public abstract bool IsRewardedReady { get; }

    /// <inheritdoc/>
    public abstract bool IsInterstitialReady { get; }

    /// <summary>Meta-data keys set so far.</summary>
    public IReadOnlyDictionary<string, string> MetaData => _metaData;

    /// <summary>Whether network-state tracking was turned on.</summary>
    public bool IsNetworkTracking { get; private set; }

    /// <summary>The last pause state the app reported.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True while a banner is on screen.</summary>
    public bool BannerVisible { get; protected set; }

    /// <summary>Where the banner sits.</summary>
    public BannerPosition BannerPosition { get; protected set; } = BannerPosition.Bottom;

    /// <inheritdoc/>
    public abstract void LoadRewarded();

    /// <inheritdoc/>
    public abstract void ShowRewarded(string placement);

    /// <inheritdoc/>
    public abstract void LoadInterstitial();

    /// <inheritdoc/>
    public abstract void ShowInterstitial(string placement);

    /// <inheritdoc/>
    public abstract void LoadBanner(BannerPosition position);

    /// <inheritdoc/>
    public abstract void ShowBanner();

    /// <inheritdoc/>
    public virtual void HideBanner() => BannerVisible = false;

    /// <inheritdoc/>
    public void SetMetaData(string key, string value) => _metaData[key] = value;

    /// <inheritdoc/>
    public void SetNetworkTracking(bool enabled) => IsNetworkTracking = enabled;

    /// <inheritdoc/>
    public virtual void SetPaused(bool paused) => IsPaused = paused;

    /// <summary>Raises <see cref="Loaded"/>.</summary>
    protected void RaiseLoaded(AdFormat format) => Loaded?.Invoke(format);

    /// <summary>Raises <see cref="LoadFailed"/>.</summary>
    protected void RaiseLoadFailed(AdFormat format, AdError error) => LoadFailed?.Invoke(format, error);

    /// <summary>Raises <see cref="Shown"/>.</summary>
    protected void RaiseShown(AdFormat format, string placement) => Shown?.Invoke(format, placement);

    /// <summary>Raises <see cref="ShowFailed"/>.</summary>
    protected void RaiseShowFailed(AdFormat format, string placement, AdError error) => ShowFailed?.Invoke(format, placement, error);

    /// <summary>Raises <see cref="Closed"/>.</summary>
    protected void RaiseClosed(AdFormat format, string placement) => Closed?.Invoke(format, placement);

    /// <summary>Raises <see cref="Rewarded"/>.</summary>
    protected void RaiseRewarded(string placement) => Rewarded?.Invoke(placement);

    /// <summary>Raises <see cref="Impression"/> then <see cref="Paid"/>.</summary>
    protected void RaiseImpression(AdImpression impression)
    {
        Impression?.Invoke(impression);
        Paid?.Invoke(impression);
    }
}
