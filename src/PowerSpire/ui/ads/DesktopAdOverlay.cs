using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Ui;

/// <summary>
/// Draws the desktop ad stand-in's ads: over everything a dimmed screen with a sponsor card, for a rewarded ad a
/// countdown (skipping early earns nothing) then a close button, for an interstitial a close button after a short
/// delay; and the banner strip at the bottom on phone layouts. While an ad is up the game beneath holds still.
/// Kept across scene loads.
/// </summary>
public sealed partial class DesktopAdOverlay : Component
{
    /// <summary>Drawing order above every scene and popup.</summary>
    public const int SORTING_ORDER = 32000;

    /// <summary>Label of the button that leaves a rewarded ad early: it says what leaving costs.</summary>
    public const string TEXT_SKIP = "Skip, no reward";

    /// <summary>Label of the status line once a rewarded ad has paid.</summary>
    public const string TEXT_REWARD_EARNED = "Reward earned!";

    private DesktopAdMediation _ads = null!;
    private bool _wasShowing;
    private int _sponsorIndex = -1;
    private int _shownNumber = -1;
    private bool _shownEarned;
    private float _heldTimeScale = 1f;

    /// <summary>The full-screen ad.</summary>
    public GameObject screen { get; private set; } = null!;

    /// <summary>The bottom banner strip.</summary>
    public GameObject banner { get; private set; } = null!;

    /// <summary>The button that ends an ad once it may be closed.</summary>
    public Button closeButton { get; private set; } = null!;

    /// <summary>The button that leaves a rewarded ad before its countdown ends, without the reward.</summary>
    public Button skipButton { get; private set; } = null!;

    /// <summary>The bar that fills while a rewarded ad counts down.</summary>
    public GameObject progress { get; private set; } = null!;

    /// <summary>The countdown or status line.</summary>
    public Text statusText { get; private set; } = null!;

    /// <summary>The sponsor on the card now.</summary>
    public Sponsor sponsor => SponsorArt.All[Math.Max(0, _sponsorIndex) % SponsorArt.All.Count];

    /// <summary>Puts the overlay over every scene when the ads are the desktop stand-in's (a phone's ad network
    /// draws its own); null otherwise.</summary>
    public static DesktopAdOverlay? Over(IAdMediation ads) => ads is DesktopAdMediation desktop ? Create(desktop) : null;

    /// <summary>Puts the overlay of a desktop ad stand-in over every scene.</summary>
    public static DesktopAdOverlay Create(DesktopAdMediation ads)
    {
        ArgumentNullException.ThrowIfNull(ads);
        var root = new GameObject(nameof(DesktopAdOverlay));
        root.DontDestroyOnLoad();
        root.Transform.Stretch();
        root.Transform.SortingOrder = SORTING_ORDER;
        var overlay = root.AddComponent<DesktopAdOverlay>();
        overlay._ads = ads;
        overlay.Build();
        return overlay;
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        var showing = _ads.IsShowing;
        if (showing && !_wasShowing)
        {
            ShowNextSponsor();
        }

        if (showing != _wasShowing)
        {
            HoldGame(showing);
        }

        _wasShowing = showing;
        SetActive(screen, showing);
        if (showing)
        {
            FitCard();
            Refresh();
        }

        SetActive(banner, _ads.BannerVisible && !showing && !MainModel.isTablet);
    }

    private void FitCard()
    {
        var room = Engine.Current.CanvasSize - new Vector2(48f);
        var s = MathF.Min(1f, MathF.Min(room.X / CardSize.X, room.Y / CardSize.Y));
        _card.LocalScale = new Vector2(s, s);
    }

    private void Refresh()
    {
        var rewarded = _ads.ShowingFormat == AdFormat.Rewarded;
        var earned = _ads.IsRewardEarned;
        SetActive(skipButton.GameObject, rewarded && !earned);
        SetActive(closeButton.GameObject, rewarded ? earned : _ads.CanClose);
        SetActive(progress, rewarded);
        if (rewarded)
        {
            _progressFill.FillAmount = _ads.RewardedSeconds > 0f ? 1f - (_ads.RewardedSecondsLeft / _ads.RewardedSeconds) : 1f;
        }
        var number = rewarded ? _ads.CountdownSeconds : (int)MathF.Ceiling(MathF.Max(0f, _ads.InterstitialCloseDelay - _ads.ShowingSeconds));
        if (number == _shownNumber && earned == _shownEarned)
        {
            return;
        }

        // Texts change once a second at most, so the strings are built only then.
        _shownNumber = number;
        _shownEarned = earned;
        statusText.Value = rewarded
            ? earned ? TEXT_REWARD_EARNED : $"Reward in {number}"
            : number > 0 ? $"Close in {number}" : string.Empty;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_wasShowing)
        {
            HoldGame(false);
        }
    }

    // A phone pauses the app under a full-screen ad, so the player misses nothing of the game beneath: the game's
    // clock stands still (waits, tweens, animations, count-ups, timers) until the ad closes. The ad runs on real time.
    private void HoldGame(bool hold)
    {
        if (hold)
        {
            _heldTimeScale = Time.TimeScale;
            Time.TimeScale = 0f;
        }
        else
        {
            Time.TimeScale = _heldTimeScale;
        }
    }

    private void OnCloseClick() => _ads.Close();

    private void OnSkipClick() => _ads.Skip();

    private static void SetActive(GameObject obj, bool active)
    {
        if (obj.ActiveSelf != active)
        {
            obj.SetActive(active);
        }
    }
}
