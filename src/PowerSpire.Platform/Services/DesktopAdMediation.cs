using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Services;

/// <summary>
/// The desktop stand-in for ad mediation: ads "load" after a few frames when the fill rate allows, and a shown
/// ad is a state the game's overlay draws: which ad shows, the rewarded countdown, when the close button may be
/// used. <see cref="Close"/> ends the ad; a rewarded one pays only when its countdown has run out. Events are
/// queued and raised at the next frame's tick, on the main thread.
/// </summary>
public sealed class DesktopAdMediation : AdMediationBase, IFrameTicked
{
    private readonly Queue<Action> _events = new();
    private readonly List<(AdFormat Format, int FramesLeft)> _loads = [];
    private readonly Random _random;
    private bool _rewardedReady;
    private bool _interstitialReady;
    private bool _bannerLoaded;
    private float _fillRate = 1f;

    /// <summary>A stand-in stepped by the engine's <see cref="ServiceTicker"/>; a rewarded video starts loading at once.
    /// Fill draws come from the given source, the session's by default.</summary>
    public DesktopAdMediation(Engine engine, Random? random = null)
    {
        ServiceTicker.For(engine).Add(this);
        _random = random ?? SessionRandom.Shared;
        LoadRewarded();
    }

    /// <summary>Share of load requests that get an ad, 0 to 1; 0 means "no ad available" every time.</summary>
    public float FillRate
    {
        get => _fillRate;
        set => _fillRate = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Frames a load takes.</summary>
    public int LoadFrames { get; set; } = 2;

    /// <summary>Frames before a failed rewarded load is tried again.</summary>
    public int RewardedRetryFrames { get; set; } = 120;

    /// <summary>Seconds a rewarded video must run before it pays.</summary>
    public float RewardedSeconds { get; set; } = 5f;

    /// <summary>Seconds before an interstitial's close button can be used.</summary>
    public float InterstitialCloseDelay { get; set; } = 2f;

    /// <summary>The ad on screen, or null.</summary>
    public AdFormat? ShowingFormat { get; private set; }

    /// <summary>Placement of the ad on screen.</summary>
    public string ShowingPlacement { get; private set; } = string.Empty;

    /// <summary>Seconds the ad on screen has been up (not counting pauses).</summary>
    public float ShowingSeconds { get; private set; }

    /// <summary>True while an ad covers the screen.</summary>
    public bool IsShowing => ShowingFormat != null;

    /// <summary>Seconds left of the rewarded countdown (0 when done or no rewarded ad shows).</summary>
    public float RewardedSecondsLeft => ShowingFormat == AdFormat.Rewarded ? Math.Max(0f, RewardedSeconds - ShowingSeconds) : 0f;

    /// <summary>The countdown as the overlay shows it: whole seconds, rounded up.</summary>
    public int CountdownSeconds => (int)MathF.Ceiling(RewardedSecondsLeft);

    /// <summary>True when the rewarded ad on screen has earned its reward.</summary>
    public bool IsRewardEarned => ShowingFormat == AdFormat.Rewarded && RewardedSecondsLeft <= 0f;

    /// <summary>True when the close button may be used: at once on a rewarded ad (closing early forfeits), after a delay on an interstitial.</summary>
    public bool CanClose => ShowingFormat switch
    {
        AdFormat.Rewarded => true,
        AdFormat.Interstitial => ShowingSeconds >= InterstitialCloseDelay,
        _ => false,
    };

    /// <inheritdoc/>
    public override bool IsRewardedReady => _rewardedReady && !IsShowing;

    /// <inheritdoc/>
    public override bool IsInterstitialReady => _interstitialReady && !IsShowing;

    /// <summary>True when a banner has loaded.</summary>
    public bool IsBannerLoaded => _bannerLoaded;

    /// <inheritdoc/>
    public override void LoadRewarded() => StartLoad(AdFormat.Rewarded, LoadFrames);

    /// <inheritdoc/>
    public override void LoadInterstitial() => StartLoad(AdFormat.Interstitial, LoadFrames);

    /// <inheritdoc/>
    public override void LoadBanner(BannerPosition position)
    {
        BannerPosition = position;
        StartLoad(AdFormat.Banner, LoadFrames);
    }

    /// <inheritdoc/>
    public override void ShowRewarded(string placement)
    {
        if (!IsRewardedReady)
        {
            Queue(() => RaiseShowFailed(AdFormat.Rewarded, placement, AdError.NotReady));
            return;
        }

        _rewardedReady = false;
        Open(AdFormat.Rewarded, placement);
    }

    /// <inheritdoc/>
    public override void ShowInterstitial(string placement)
    {
        if (!IsInterstitialReady)
        {
            Queue(() => RaiseShowFailed(AdFormat.Interstitial, placement, AdError.NotReady));
            return;
        }

        _interstitialReady = false;
        Open(AdFormat.Interstitial, placement);
    }

    /// <inheritdoc/>
    public override void ShowBanner()
    {
        if (_bannerLoaded)
        {
            BannerVisible = true;
        }
    }

    /// <summary>
    /// The overlay's close button: ends the ad on screen when <see cref="CanClose"/>. A rewarded ad pays (one
    /// "rewarded" event, then "closed") only when its countdown ran out; closed early it only closes.
    /// </summary>
    public bool Close()
    {
        if (!CanClose)
        {
            return false;
        }

        End(IsRewardEarned);
        return true;
    }

    private void End(bool earned)
    {
        var format = ShowingFormat!.Value;
        var placement = ShowingPlacement;
        ShowingFormat = null;
        ShowingPlacement = string.Empty;
        ShowingSeconds = 0f;
        if (earned)
        {
            Queue(() => RaiseRewarded(placement));
        }

        Queue(() => RaiseClosed(format, placement));
        if (format == AdFormat.Rewarded)
        {
            LoadRewarded();
        }
    }

    /// <summary>
    /// The overlay's skip button: leaves a rewarded ad without its reward, whatever the countdown shows by the time
    /// the press arrives. False when no rewarded ad is on screen.
    /// </summary>
    public bool Skip()
    {
        if (ShowingFormat != AdFormat.Rewarded)
        {
            return false;
        }

        End(earned: false);
        return true;
    }

    /// <inheritdoc/>
    public void Tick(float unscaledDeltaSeconds)
    {
        if (IsShowing && !IsPaused)
        {
            ShowingSeconds += unscaledDeltaSeconds;
        }

        AdvanceLoads();
        for (var count = _events.Count; count > 0; count--)
        {
            _events.Dequeue()();
        }
    }

    private void Open(AdFormat format, string placement)
    {
        ShowingFormat = format;
        ShowingPlacement = placement;
        ShowingSeconds = 0f;
        var impression = new AdImpression
        {
            Format = format,
            AdNetwork = "desktop",
            AdUnit = format == AdFormat.Rewarded ? "desktop-rewarded" : "desktop-interstitial",
            InstanceName = format.ToString(),
            Placement = placement,
            Revenue = format == AdFormat.Rewarded ? 0.02 : 0.01,
            Precision = "estimated",
        };
        Queue(() =>
        {
            RaiseShown(format, placement);
            RaiseImpression(impression);
        });
    }

    private void StartLoad(AdFormat format, int frames)
    {
        foreach (var load in _loads)
        {
            if (load.Format == format)
            {
                return;
            }
        }

        _loads.Add((format, Math.Max(1, frames)));
    }

    private void AdvanceLoads()
    {
        for (var i = _loads.Count - 1; i >= 0; i--)
        {
            var (format, framesLeft) = _loads[i];
            if (--framesLeft > 0)
            {
                _loads[i] = (format, framesLeft);
                continue;
            }

            _loads.RemoveAt(i);
            FinishLoad(format);
        }
    }

    private void FinishLoad(AdFormat format)
    {
        var filled = _fillRate >= 1f || (_fillRate > 0f && _random.NextDouble() < _fillRate);
        if (!filled)
        {
            RaiseLoadFailed(format, AdError.NoFill);
            if (format == AdFormat.Rewarded)
            {
                StartLoad(AdFormat.Rewarded, RewardedRetryFrames);
            }

            return;
        }

        switch (format)
        {
            case AdFormat.Rewarded:
                _rewardedReady = true;
                break;
            case AdFormat.Interstitial:
                _interstitialReady = true;
                break;
            default:
                _bannerLoaded = true;
                break;
        }

        RaiseLoaded(format);
    }

    private void Queue(Action raise) => _events.Enqueue(raise);
}
