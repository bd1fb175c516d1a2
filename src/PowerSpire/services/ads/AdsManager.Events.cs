/*
 * Connects the ads manager to the mediation service and turns the service's events into rewards,
 * callbacks and fresh loads. The awake step subscribes the handlers and OnDestroy removes the same
 * set, so a handler added to one belongs in the other. A show request stores its placement, data
 * and callback in fields; the close and failure handlers read them, clear the showing flag and run
 * the callback through InvokeAction.
 */
using System.Collections;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Services;

namespace PowerSpire.Services;

/// <summary>The mediation's events and the app's pause, as the ads manager handles them.</summary>
public sealed partial class AdsManager
{
    /// <inheritdoc/>
    protected override void OnSingletonAwake()
    {
        _service = PlatformServices.Ads;
        _service.Shown += OnAdOpened;
        _service.Closed += OnAdClosed;
        _service.Rewarded += OnRewardedEarned;
        _service.ShowFailed += OnShowFailed;
        _service.LoadFailed += OnLoadFailed;
        _service.Impression += TrackingManager.AdsImpression;
        _service.Loaded += OnLoaded;
        _service.SetNetworkTracking(true);
        foreach (var key in AdConsentKeys.Keys)
        {
            _service.SetMetaData(key, AdConsentKeys.VALUE);
        }

        _adsShowing = false;
        Application.PauseChanged += OnApplicationPause;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        // A duplicate, or a manager whose awake step never set the service, has no handlers to
        // take off.
        if (isDuplicate || _service == null)
        {
            return;
        }

        _service.Shown -= OnAdOpened;
        _service.Closed -= OnAdClosed;
        _service.Rewarded -= OnRewardedEarned;
        _service.ShowFailed -= OnShowFailed;
        _service.LoadFailed -= OnLoadFailed;
        _service.Impression -= TrackingManager.AdsImpression;
        _service.Loaded -= OnLoaded;
        Application.PauseChanged -= OnApplicationPause;
    }

    private void OnApplicationPause(bool paused) => _service.SetPaused(paused);

    private void OnAdOpened(AdFormat format, string placement)
    {
        if (Application.Platform == RuntimePlatform.IPhone)
        {
            StopAllCoroutines();
        }
    }

    /// <summary>
    /// Only notes that the reward was earned; it is paid when the ad closes, and each new rewarded
    /// request resets the flag.
    /// </summary>
    private void OnRewardedEarned(string placement) => _rewarded = true;

    private void OnAdClosed(AdFormat format, string placement)
    {
        if (format == AdFormat.Rewarded)
        {
            OnRewardedClosed();
        }
        else if (format == AdFormat.Interstitial)
        {
            OnInterstitialClosed();
        }
    }

    // Only a reward earned before the close pays; closed early, the callback is kept and nothing happens.
    private void OnRewardedClosed()
    {
        StopAllCoroutines();
        _adsShowing = false;
        if (!_rewarded)
        {
            return;
        }

        // A stray second close must not pay twice.
        _rewarded = false;
        // Pays before the callback runs, so the callback already sees the granted reward.
        AdRewards.Grant(_currentAds, _adsData);
        InvokeAction();
    }

    private void OnInterstitialClosed()
    {
        StopAllCoroutines();
        LoadInterstitial();
        _adsShowing = false;
        // The time is taken at the close, so an ad's own length does not count towards the gap.
        // With a least gap of 30 seconds, a close at 100 refuses a request at 120 and allows one
        // at 130. Other placements are not paced and record nothing.
        if (_currentAds == Game.GameConstant.ADS_REPLAY_LEVEL)
        {
            _timeWatchAdReplayLevel = Time.Now;
        }
        else if (_currentAds == Game.GameConstant.ADS_COMPLETE_LEVEL)
        {
            _timeWatchAdCompleteLevel = Time.Now;
        }

        InvokeAction();
    }

    // An interstitial that cannot show is handled as one that failed to load, so it never stays "showing".
    private void OnShowFailed(AdFormat format, string placement, AdError error)
    {
        // Nothing is granted here, but the waiting callback still runs so the caller can go on.
        if (format == AdFormat.Rewarded)
        {
            StopAllCoroutines();
            _adsShowing = false;
            InvokeAction();
        }
        else if (format == AdFormat.Interstitial)
        {
            OnInterstitialFailed();
        }
    }

    private void OnLoadFailed(AdFormat format, AdError error)
    {
        if (format == AdFormat.Interstitial)
        {
            OnInterstitialFailed();
        }
        else if (format == AdFormat.Banner)
        {
            Log.Info("=========ADS:: BANNER LOAD FAIL::" + error.Description);
            StartCoroutine(RetryBanner());
        }
    }

    private void OnInterstitialFailed()
    {
        StopAllCoroutines();
        _adsShowing = false;
        LoadInterstitial();
        InvokeAction();
    }

    private void OnLoaded(AdFormat format)
    {
        if (format == AdFormat.Banner)
        {
            Log.Info("=========ADS:: BANNER LOADED");
            // A loaded banner stays out of sight until ShowBanner asks for it.
            HideBanner();
        }
    }

    /// <summary>
    /// Waits half a second and tries once; another failure starts the next wait. Handlers that stop
    /// all coroutines also drop a waiting retry.
    /// </summary>
    private IEnumerator RetryBanner()
    {
        yield return new WaitForSeconds(BannerRetrySeconds);
        LoadBanner();
    }

    private void InvokeAction()
    {
        // The field is emptied before the call, so the callback runs once, and one that requests
        // another ad can store a new callback without losing it.
        var action = _doAction;
        _doAction = null;
        action?.Invoke();
    }
}
