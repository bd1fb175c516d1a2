using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;

namespace PowerSpire.Services;

/// <summary>
/// The one place the game talks to the ad mediation: rewarded videos paid by placement, paced interstitials and
/// the phone banner. A service kept across scene loads.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    private const float BannerRetrySeconds = 0.5f;

    private IAdMediation _service = null!;
    private string? _currentAds;
    private object? _adsData;
    private bool _rewarded;
    private bool _adsShowing;
    private GameCallback? _doAction;
    private float _timeWatchAdReplayLevel = -1f;
    private float _timeWatchAdCompleteLevel = -1f;

    /// <summary>True from a show request until its ad closes or fails.</summary>
    public bool isAdsShowing => _adsShowing;

    /// <summary>Placement of the ad shown last.</summary>
    public string? currentAds => _currentAds;

    /// <summary>Loads the bottom banner, on screens that use one.</summary>
    public void LoadBanner()
    {
        if (MainModel.isShowBanner)
        {
            _service.LoadBanner(BannerPosition.Bottom);
        }
    }

    /// <summary>Displays the loaded banner, on screens that use one.</summary>
    public void ShowBanner()
    {
        if (MainModel.isShowBanner)
        {
            _service.ShowBanner();
        }
    }

    /// <summary>Hides the banner.</summary>
    public void HideBanner()
    {
        Log.Info("=========ADS: Hide banner");
        _service.HideBanner();
    }

    /// <summary>Asks the service to load an interstitial.</summary>
    public void LoadInterstitial() => _service.LoadInterstitial();

    /// <summary>
    /// Shows an interstitial at a placement unless one is showing, none is ready or the placement's least time
    /// has not passed; <paramref name="data"/> is the played level. The callback runs when the ad closes or at once when none shows.
    /// </summary>
    public void ShowInterstitial(string? location, object? data, GameCallback? doAction = null)
    {
        if (_adsShowing || !_service.IsInterstitialReady || !PassesPlacementRules(location, data))
        {
            doAction?.Invoke();
            return;
        }

        _doAction = doAction;
        _adsShowing = true;
        _currentAds = location;
        _service.ShowInterstitial(location ?? string.Empty);
    }

    /// <summary>
    /// Shows a rewarded video for a placement whose reward uses <paramref name="data"/>; false (with the toast
    /// "No Video ads are available at the moment") when none is available. In the development editor the reward
    /// is granted at once without an ad.
    /// </summary>
    public bool ShowVideoReward(string placement, object? data = null, GameCallback? doAction = null)
    {
        if (Application.IsDevelopmentEditor)
        {
            AdRewards.Grant(placement, data);
            doAction?.Invoke();
            return true;
        }

        if (!_service.IsRewardedReady)
        {
            Toasts.Show(GameConstant.MESSAGE_NO_ADS);
            return false;
        }

        _doAction = doAction;
        _currentAds = placement;
        _adsData = data;
        _rewarded = false;
        _adsShowing = true;
        _service.ShowRewarded(placement);
        return true;
    }

    // Win and replay interstitials keep their least time apart; each paced placement reports itself.
    private bool PassesPlacementRules(string? location, object? data)
    {
        switch (location)
        {
            case GameConstant.ADS_COMPLETE_LEVEL:
                if (TooSoon(_timeWatchAdCompleteLevel, MainModel.timeShowInterComplete))
                {
                    return false;
                }

                MainModel.ResetLevelCountShowInter();
                TrackingManager.ShowIntersWinLevel(LevelOf(data));
                return true;
            case GameConstant.ADS_REPLAY_LEVEL:
                if (TooSoon(_timeWatchAdReplayLevel, MainModel.timeShowInterReplay))
                {
                    return false;
                }

                TrackingManager.ShowIntersReplayLevel(LevelOf(data));
                return true;
            case GameConstant.ADS_BACK_HOME:
                TrackingManager.ShowIntersBackHome(LevelOf(data));
                return true;
            case GameConstant.ADS_FAIL_LEVEL:
                TrackingManager.ShowIntersFailLevel(LevelOf(data));
                return true;
            default:
                return true;
        }
    }

    private static bool TooSoon(float lastClose, double leastSeconds) =>
        lastClose > 0f && (double)(Time.Now - lastClose) < leastSeconds;

    private static int LevelOf(object? data)
    {
        if (AdRewards.TryNumber(data, out var level))
        {
            return level;
        }

        Log.Warning($"==========AdsManager: interstitial without a level number (\"{data}\"); the level in play is reported");
        return MainModel.levelPlaying;
    }
}
