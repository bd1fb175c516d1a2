/*
 * Checks the life of simulated ads: loading, showing, countdown, reward, closing and payment. The
 * constructor subscribes to the events and turns each into a line in _events, so tests can check
 * both presence and order. Time passes only when a test steps the engine at 60 frames a second,
 * and the results of a close or a failed show are read after further frames. A rewarded video
 * becomes ready without a load call, whereas interstitials and banners are loaded by the test.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Platform.Services;

public sealed class DesktopAdMediationTests
{
    private readonly Engine _engine = new();
    private readonly DesktopAdMediation _ads;
    private readonly List<string> _events = [];

    public DesktopAdMediationTests()
    {
        _ads = new DesktopAdMediation(_engine);
        _ads.Loaded += f => _events.Add($"loaded {f}");
        _ads.LoadFailed += (f, _) => _events.Add($"load failed {f}");
        _ads.Shown += (f, p) => _events.Add($"shown {f} {p}");
        _ads.ShowFailed += (f, p, _) => _events.Add($"show failed {f} {p}");
        _ads.Closed += (f, p) => _events.Add($"closed {f} {p}");
        _ads.Rewarded += p => _events.Add($"rewarded {p}");
        _ads.Paid += i => _events.Add($"paid {i.Format} {i.Revenue}");
    }

    private void ShowRewardedWhenReady(string placement)
    {
        // Gives the video 30 frames to become ready, or fails the test; showing it earlier would
        // not exercise the countdown. The extra step after the show lets the engine take it up
        // before the caller counts frames.
        Frames.Until(_engine, () => _ads.IsRewardedReady, 30);
        _ads.ShowRewarded(placement);
        _engine.Step(Frames.Step);
    }

    [Fact]
    public void A_rewarded_video_closed_before_its_countdown_ends_earns_nothing()
    {
        ShowRewardedWhenReady("ads-skip-level");
        Frames.Run(_engine, 60);

        Assert.Equal(AdFormat.Rewarded, _ads.ShowingFormat);
        // The countdown starts at five seconds, and 60 frames take one of them.
        Assert.Equal(4, _ads.CountdownSeconds);
        Assert.True(_ads.CanClose);
        Assert.True(_ads.Close());
        Frames.Run(_engine, 2);

        Assert.Contains("closed Rewarded ads-skip-level", _events);
        // The match is case sensitive, so "closed Rewarded" and the like do not count; only the
        // lower-case reward event does.
        Assert.DoesNotContain(_events, e => e.StartsWith("rewarded", StringComparison.Ordinal));
        Assert.False(_ads.IsShowing);
    }

    [Fact]
    public void A_skip_earns_nothing_even_when_it_arrives_after_the_countdown_ran_out()
    {
        ShowRewardedWhenReady("ads-bonus-gold");
        // Five seconds are 300 frames; one more makes sure the countdown has run out.
        Frames.Run(_engine, 301);
        Assert.True(_ads.IsRewardEarned);

        Assert.True(_ads.Skip());
        // The first call already ended the ad, so a second has nothing to skip and returns false.
        Assert.False(_ads.Skip());
        Frames.Run(_engine, 10);

        Assert.Contains("closed Rewarded ads-bonus-gold", _events);
        Assert.DoesNotContain(_events, e => e.StartsWith("rewarded", StringComparison.Ordinal));
        Assert.False(_ads.IsShowing);
        Assert.True(_ads.IsRewardedReady, "a new rewarded video loads after the skip");
    }

    [Fact]
    public void A_rewarded_video_closed_after_its_countdown_earns_once_before_it_closes()
    {
        ShowRewardedWhenReady("ads-bonus-gold");
        Frames.Run(_engine, 301);

        Assert.Equal(0, _ads.CountdownSeconds);
        Assert.True(_ads.IsRewardEarned);
        Assert.True(_ads.Close());
        Assert.False(_ads.Close());
        Frames.Run(_engine, 10);

        var rewarded = _events.IndexOf("rewarded ads-bonus-gold");
        Assert.True(rewarded >= 0);
        // First and last index being equal proves that the reward came only once.
        Assert.Equal(rewarded, _events.LastIndexOf("rewarded ads-bonus-gold"));
        // The close must follow directly after the reward, with no other event between them.
        Assert.Equal(rewarded + 1, _events.IndexOf("closed Rewarded ads-bonus-gold"));
        Assert.Contains("paid Rewarded 0.02", _events);
        Assert.True(_ads.IsRewardedReady, "a new rewarded video loads after the close");
    }

    [Fact]
    public void With_fill_rate_zero_no_ad_is_ever_ready_and_showing_fails()
    {
        // Set before any frame runs, because the rewarded video tries to load without being asked
        // and its failure is expected below too.
        _ads.FillRate = 0f;
        _ads.LoadInterstitial();
        _ads.LoadBanner(BannerPosition.Bottom);
        Frames.Run(_engine, 300);

        Assert.False(_ads.IsRewardedReady);
        Assert.False(_ads.IsInterstitialReady);
        Assert.Contains("load failed Rewarded", _events);
        Assert.Contains("load failed Interstitial", _events);
        Assert.Contains("load failed Banner", _events);

        _ads.ShowRewarded("ads-skip-level");
        _ads.ShowBanner();
        _engine.Step(Frames.Step);
        Assert.Contains("show failed Rewarded ads-skip-level", _events);
        Assert.False(_ads.IsShowing);
        Assert.False(_ads.BannerVisible);
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_delay_and_must_be_loaded_again()
    {
        _ads.LoadInterstitial();
        Frames.Until(_engine, () => _ads.IsInterstitialReady, 30);
        _ads.ShowInterstitial("ads-complete-level");
        Frames.Run(_engine, 60);

        // After 60 frames the delay still holds and Close is refused; 61 more bring the total to
        // 121, when it succeeds.
        Assert.False(_ads.CanClose);
        Assert.False(_ads.Close());
        Frames.Run(_engine, 61);
        Assert.True(_ads.Close());
        Frames.Run(_engine, 10);

        // The exact list also shows that no second load took place in the frames after the close,
        // unlike for a rewarded video.
        Assert.Equal(["loaded Interstitial", "shown Interstitial ads-complete-level", "paid Interstitial 0.01", "closed Interstitial ads-complete-level"],
            _events.Where(e => e.Contains("Interstitial", StringComparison.Ordinal)));
        Assert.False(_ads.IsInterstitialReady);
    }

    [Fact]
    public void The_countdown_stands_still_while_the_app_is_paused()
    {
        ShowRewardedWhenReady("ads-free-skin");
        _ads.SetPaused(true);
        // 400 frames are well over the five seconds of the countdown, so it would read 0 here if
        // it ran on.
        Frames.Run(_engine, 400);
        _ads.SetPaused(false);

        Assert.Equal(5, _ads.CountdownSeconds);
    }

    [Fact]
    public void A_loaded_banner_stays_hidden_until_shown()
    {
        _ads.LoadBanner(BannerPosition.Bottom);
        Frames.Until(_engine, () => _ads.IsBannerLoaded, 30);

        Assert.False(_ads.BannerVisible);
        _ads.ShowBanner();
        // Showing and hiding take effect at once, with no frame stepped in between.
        Assert.True(_ads.BannerVisible);
        _ads.HideBanner();
        Assert.False(_ads.BannerVisible);
    }
}
