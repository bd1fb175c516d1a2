/*
 * Puts the ad overlay through its paces on a bare engine, with scripted input and a renderer whose
 * drawn texts can be read back. xUnit builds the class anew for each test case, so the constructor
 * wires engine, mediation, AdsManager and overlay afresh. A test asks AdsManager for an ad, steps
 * frames, then reads the overlay's objects, the drawn texts and the gold. Frame counts take 60
 * frames as one second. PlatformServices.Ads and MainModel are static, so the constructor or the
 * test sets what it relies on.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;
using PowerSpire.Tests.Services;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui.Ads;

public sealed class DesktopAdOverlayTests
{
    private readonly Engine _engine;
    private readonly ScriptedPointer _pointer = new();
    private readonly NullRenderer _renderer = new();
    private readonly DesktopAdMediation _service;
    private readonly AdsManager _ads;
    private readonly DesktopAdOverlay _overlay;

    /// <summary>
    /// Order matters here: the mediation takes the engine, PlatformServices.Ads is set before
    /// AdsManager.Instance is first asked for, and the overlay is built over that same mediation.
    /// The five frames at the end let the new objects start before a test touches them.
    /// </summary>
    public DesktopAdOverlayTests()
    {
        _engine = ServiceFixture.Fresh();
        _engine.AddSystem(new EventSystem());
        _engine.Pointer = _pointer;
        _engine.Renderer = _renderer;
        ModelFixture.NormalLevels(10);
        _service = new DesktopAdMediation(_engine);
        PlatformServices.Ads = _service;
        _ads = AdsManager.Instance;
        _overlay = DesktopAdOverlay.Over(_service)!;
        Frames.Run(_engine, 5);
    }

    /// <summary>
    /// Renders once on demand, as stepping frames is kept apart from drawing here, and returns a
    /// copy so that a later render can't change a list already being checked.
    /// </summary>
    private List<string> DrawnTexts()
    {
        _engine.Render();
        return [.. _renderer.Texts];
    }

    /// <summary>
    /// Plays a whole click on the button: frames run until the scripted pointer has no more to do,
    /// at most 60, and three more let the click's effects reach the overlay and AdsManager.
    /// </summary>
    private void Click(Button button)
    {
        _pointer.Click(button.GameObject);
        Frames.Until(_engine, () => _pointer.IsIdle, 60);
        Frames.Run(_engine, 3);
    }

    /// <summary>
    /// Two kinds of game time are watched, a tween and a coroutine, since a hold that stopped just
    /// one of them would let the game creep on beneath the ad.
    /// </summary>
    [Fact]
    public void While_an_ad_is_up_the_game_beneath_holds_still_and_goes_on_when_it_closes()
    {
        _ads.LoadInterstitial();
        Frames.Run(_engine, 5);
        var mover = new GameObject("mover");
        mover.Transform.TweenAnchorPosX(100f, 1f);
        var waited = false;
        mover.AddComponent<Holder>().StartCoroutine(Wait(0.5f, () => waited = true));
        // Six frames are a tenth of a second, so the one-second tween and the half-second wait are
        // both under way but far from done when the ad opens.
        Frames.Run(_engine, 6);
        var before = mover.Transform.AnchoredPosition.X;

        _ads.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, 7);
        Frames.Run(_engine, 2);
        var held = mover.Transform.AnchoredPosition.X;
        // These 120 frames are two seconds, longer than the tween and the wait together, so either
        // would have finished had it not been held.
        Frames.Run(_engine, 120);

        Assert.True(_overlay.screen.ActiveSelf);
        Assert.Equal(held, mover.Transform.AnchoredPosition.X);
        // The ad needs a moment to come up. At an even pace the tween covers 100 / 60, about 1.7
        // units a frame, so 5 units leave room for about three frames of drift.
        Assert.InRange(held - before, 0f, 5f);
        Assert.False(waited);

        // The ad's own countdown has to run on while the game is held, or the close button would
        // never appear and this wait would run out.
        Frames.Until(_engine, () => _overlay.closeButton.GameObject.ActiveSelf, 600);
        Click(_overlay.closeButton);
        Frames.Run(_engine, 60);

        // A time scale of 1 shows the hold was lifted, and the exact 100 below shows the tween
        // went on to its end from where it stopped.
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(waited);
        Assert.Equal(100f, mover.Transform.AnchoredPosition.X);
    }

    private static System.Collections.IEnumerator Wait(float seconds, Action done)
    {
        yield return new PowerSpire.Platform.Routines.WaitForSeconds(seconds);
        done();
    }

    /// <summary>
    /// An empty component, there because a coroutine needs one on the object to run it.
    /// </summary>
    private sealed class Holder : Component
    {
    }

    [Fact]
    public void A_rewarded_ad_counts_down_then_offers_close_and_pays_once()
    {
        MainModel.totalGold = 10;
        Assert.True(_ads.ShowVideoReward(GameConstant.ADS_BONUS_GOLD, 100));
        Frames.Run(_engine, 2);

        Assert.True(_overlay.screen.ActiveSelf);
        Assert.True(_overlay.skipButton.GameObject.ActiveSelf);
        Assert.False(_overlay.closeButton.GameObject.ActiveSelf);
        Assert.Contains("Reward in 5", DrawnTexts());
        Assert.Contains(_overlay.sponsor.Name, DrawnTexts());

        // RewardedSeconds * 30 frames are half the countdown at 60 frames a second, so the fill
        // should be near 0.5; the range of 0.05 either side absorbs the frames already run.
        Frames.Run(_engine, (int)(_service.RewardedSeconds * 30));
        Assert.True(_overlay.progress.ActiveSelf);
        Assert.InRange(_overlay.progress.GetComponentInChildren<Image>()!.Transform.GetChild(0).GameObject.GetComponent<Image>()!.FillAmount, 0.45f, 0.55f);
        // The second half of the countdown, with two frames to spare so that rounding can't leave
        // it just short of the end.
        Frames.Run(_engine, (int)(_service.RewardedSeconds * 30) + 2);
        Assert.False(_overlay.skipButton.GameObject.ActiveSelf);
        Assert.True(_overlay.closeButton.GameObject.ActiveSelf);
        Assert.Contains(DesktopAdOverlay.TEXT_REWARD_EARNED, DrawnTexts());

        Click(_overlay.closeButton);

        Assert.Equal(110, MainModel.totalGold);
        Assert.False(_overlay.screen.ActiveSelf);
        Assert.False(_ads.isAdsShowing);
        // Half a second more with the gold still at 110 (10 + 100) shows that closing doesn't pay
        // a second time.
        Frames.Run(_engine, 30);
        Assert.Equal(110, MainModel.totalGold);
    }

    [Fact]
    public void Keys_neither_skip_nor_close_a_rewarded_ad_before_it_has_paid_then_enter_closes_it()
    {
        var keys = new ScriptedKeyboard();
        _engine.Keyboard = keys;
        _engine.AddSystem(new KeyInput());
        // No scene is loaded in this test, so the component that turns key actions into presses
        // has to be added by hand, along with the KeyInput system that reads the keyboard.
        new GameObject("keys").AddComponent<PowerSpire.Ui.KeyShortcuts>();
        MainModel.totalGold = 10;
        _ads.ShowVideoReward(GameConstant.ADS_BONUS_GOLD, 100);
        Frames.Run(_engine, 2);

        // Both keys come while the countdown runs. The skip button is on screen then, yet a key
        // must not use it, as a stray press would throw the reward away.
        keys.Press(Key.Escape).Press(Key.Enter);
        Frames.Run(_engine, 5);
        Assert.True(_overlay.screen.ActiveSelf);
        Assert.Equal(10, MainModel.totalGold);

        Frames.Run(_engine, (int)(_service.RewardedSeconds * 60) + 2);
        keys.Press(Key.Enter);
        Frames.Run(_engine, 5);
        Assert.False(_overlay.screen.ActiveSelf);
        Assert.Equal(110, MainModel.totalGold);
    }

    [Fact]
    public void Skipping_a_rewarded_ad_before_its_countdown_ends_earns_nothing()
    {
        MainModel.totalGold = 10;
        _ads.ShowVideoReward(GameConstant.ADS_BONUS_GOLD, 100);
        // One second in, the countdown is still running, so the click below gives the reward up:
        // the gold stays at 10 and the ad still ends as usual.
        Frames.Run(_engine, 60);
        Assert.Contains("Skip, no reward", DrawnTexts());

        Click(_overlay.skipButton);

        Assert.Equal(10, MainModel.totalGold);
        Assert.False(_overlay.screen.ActiveSelf);
        Assert.False(_ads.isAdsShowing);
    }

    [Fact]
    public void An_interstitial_can_be_closed_after_its_short_delay_and_the_next_ad_shows_another_sponsor()
    {
        _ads.LoadInterstitial();
        Frames.Run(_engine, 5);
        _ads.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, 6);
        Frames.Run(_engine, 2);
        // Kept now because the overlay's sponsor changes with the next ad; the last line of the
        // test compares the two.
        var first = _overlay.sponsor;

        Assert.True(_overlay.screen.ActiveSelf);
        Assert.False(_overlay.skipButton.GameObject.ActiveSelf);
        Assert.False(_overlay.closeButton.GameObject.ActiveSelf);
        Assert.False(_overlay.progress.ActiveSelf);
        Assert.Contains("Close in 2", DrawnTexts());
        // Waits out the close delay read from the service, plus two frames, so the test still
        // holds if the delay is changed.
        Frames.Run(_engine, (int)(_service.InterstitialCloseDelay * 60) + 2);
        Assert.True(_overlay.closeButton.GameObject.ActiveSelf);

        Click(_overlay.closeButton);
        Assert.False(_overlay.screen.ActiveSelf);
        Assert.False(_ads.isAdsShowing);

        _ads.ShowVideoReward(GameConstant.ADS_GET_FREE_KEYS);
        Frames.Run(_engine, 2);
        Assert.NotEqual(first, _overlay.sponsor);
    }

    [Fact]
    public void The_ad_screen_takes_the_pointer_so_nothing_under_it_is_clicked()
    {
        var under = new GameObject("Under");
        under.Transform.Size = new Vector2(400, 400);
        under.AddComponent<Image>();
        // Raised by the button under the ad, so a count still at 0 after the press and release
        // means that the click did not get through.
        var clicks = 0;
        under.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        _ads.ShowVideoReward(GameConstant.ADS_GET_FREE_KEYS);
        Frames.Run(_engine, 2);

        _pointer.PressAt(new Vector2(540, 960)).Release();
        Frames.Until(_engine, () => _pointer.IsIdle, 60);

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1200, 1600, false)]
    public void The_banner_strip_shows_at_the_bottom_on_phones_only(int width, int height, bool shown)
    {
        // The screen size is set before CheckShowBanner runs, so that the choice is made for this
        // shape: 1080 by 1920 is 0.56 wide for its height and gets the banner, 1200 by 1600 is
        // 0.75 and does not.
        _engine.ScreenSize = new Vector2(width, height);
        MainModel.CheckShowBanner();
        _ads.LoadBanner();
        Frames.Run(_engine, 5);

        _ads.ShowBanner();
        Frames.Run(_engine, 1);

        Assert.Equal(shown, _overlay.banner.ActiveSelf);
        if (shown)
        {
            var bounds = _overlay.banner.Transform.CanvasBounds();
            // Canvas Y grows upwards, so a Y of 0 puts the strip's lower edge on the bottom of the
            // screen.
            Assert.Equal(0f, bounds.Y, 0.01f);
            Assert.Equal(150f, bounds.Height, 0.01f);
            Assert.Equal(_engine.CanvasSize.X, bounds.Width, 0.01f);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void The_ad_card_and_its_close_button_stay_in_a_window_of_any_shape(int width, int height)
    {
        _engine.ScreenSize = new Vector2(width, height);
        // The reference resolution follows the window's shape, and with it the canvas size read
        // below; it is set before the ad opens so the card is laid out for this window.
        _engine.ReferenceResolution = MainModel.ReferenceFor(_engine.ScreenSize);
        _ads.LoadInterstitial();
        Frames.Run(_engine, 5);
        _ads.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, 6);
        Frames.Run(_engine, (int)(_service.InterstitialCloseDelay * 60) + 2);

        var canvas = _engine.CanvasSize;
        // The close button's parent is the card. Both are checked, since a button placed over the
        // card's edge could leave the screen while the card itself still fits.
        foreach (var part in new[] { _overlay.closeButton.Transform.Parent!, _overlay.closeButton.Transform })
        {
            var bounds = part.CanvasBounds();
            Assert.True(bounds.X >= 0f && bounds.Y >= 0f && bounds.Max.X <= canvas.X && bounds.Max.Y <= canvas.Y, $"{part.Name} {bounds} outside {canvas}");
        }

        // Lying inside the canvas is not enough: the click shows that the button can also be
        // reached by the pointer at this size.
        Click(_overlay.closeButton);
        Assert.False(_overlay.screen.ActiveSelf);
    }

    [Fact]
    public void The_overlay_survives_scene_loads()
    {
        Assert.True(_overlay.GameObject.SurvivesSceneLoad);
    }
}
