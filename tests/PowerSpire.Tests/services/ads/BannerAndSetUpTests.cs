/*
 * Checks the banner rules and the ads manager's set-up against the ad double. Each test builds an
 * AdsRig, makes the double report an event or calls the manager, and then reads the double's
 * counters. Where the banner is involved, MainModel.CheckShowBanner has to run first, after the
 * screen size is set.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Services;

namespace PowerSpire.Tests.Services.Ads;

public sealed class BannerAndSetUpTests
{
    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1000, 1400, true)]
    [InlineData(1200, 1600, false)]
    [InlineData(1536, 2048, false)]
    [InlineData(1920, 1080, false)]
    public void Phones_load_and_show_the_bottom_banner_and_tablets_never_do(int width, int height, bool phone)
    {
        var rig = new AdsRig();
        rig.Engine.ScreenSize = new Vector2(width, height);
        MainModel.CheckShowBanner();

        rig.Ads.LoadBanner();
        rig.Ads.ShowBanner();

        Assert.Equal(phone ? 1 : 0, rig.Service.BannerLoads);
        Assert.Equal(phone ? 1 : 0, rig.Service.BannerShows);
        Assert.Equal(BannerPosition.Bottom, rig.Service.BannerPosition);
    }

    [Fact]
    public void A_loaded_banner_stays_hidden_until_the_next_show()
    {
        var rig = new AdsRig();
        MainModel.CheckShowBanner();
        rig.Ads.LoadBanner();

        rig.Service.SimulateLoaded(AdFormat.Banner);

        // The manager answers the loaded event by hiding the banner itself; the test never asks
        // for it.
        Assert.Equal(1, rig.Service.BannerHides);
        Assert.False(rig.Service.BannerVisible);
        Assert.True(Log.Contains("=========ADS:: BANNER LOADED"));
        Assert.True(Log.Contains("=========ADS: Hide banner"));
    }

    [Fact]
    public void A_failed_banner_is_logged_and_loaded_again_after_half_a_second_until_routines_are_stopped()
    {
        var rig = new AdsRig();
        MainModel.CheckShowBanner();

        rig.Service.SimulateLoadFailed(AdFormat.Banner, new AdError(3, "no fill here"));
        // Half a second is 30 frames, so nothing may happen after 29 and the retry must have run
        // after 31.
        Platform.Frames.Run(rig.Engine, 29);
        Assert.Equal(0, rig.Service.BannerLoads);
        Platform.Frames.Run(rig.Engine, 2);
        Assert.Equal(1, rig.Service.BannerLoads);
        Assert.True(Log.Contains("=========ADS:: BANNER LOAD FAIL::no fill here"));

        rig.Service.SimulateLoadFailed(AdFormat.Banner);
        // Closing an interstitial stops the manager's routines, including the retry just
        // scheduled, so two seconds later the count is still one.
        rig.Service.SimulateClosed(AdFormat.Interstitial);
        rig.Seconds(2f);
        Assert.Equal(1, rig.Service.BannerLoads);
    }

    [Fact]
    public void Set_up_turns_on_network_tracking_sets_the_consent_keys_and_follows_app_pauses()
    {
        var rig = new AdsRig();

        // No call is made on the manager here: building the rig is enough to have it set up.
        Assert.True(rig.Service.IsNetworkTracking);
        Assert.Equal(5, rig.Service.MetaData.Count);
        Assert.All(rig.Service.MetaData.Values, v => Assert.Equal("false", v));
        Application.NotifyPause(true);
        Assert.True(rig.Service.IsPaused);
        Application.NotifyPause(false);
        Assert.False(rig.Service.IsPaused);
    }

    [Fact]
    public void Impressions_are_reported_to_analytics()
    {
        var rig = new AdsRig();

        rig.Service.SimulateImpression(new AdImpression { AdNetwork = "net", Revenue = 0.5 });

        // The comparison is with the whole list, so the impression must arrive at the attribution
        // double once and alone.
        Assert.Equal([TrackingManager.EVENT_AD_IMPRESSION], ServiceFixture.Attribution.Names);
    }
}
