/*
 * Tests when an interstitial ad is shown, refused, reported and reloaded. A test builds an AdsRig,
 * sets the static MainModel state the rules read, asks for an ad through the rig, and plays the ad
 * platform's part with SimulateClosed or SimulateLoadFailed. Results are read from the rig's
 * counters and the recorded analytics events. Because MainModel is static, the rig must be built
 * before a test sets its own values there.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Services.Ads;

public sealed class InterstitialTests
{
    // One win of the level flow: counted, then the win interstitial when due; a shown one is closed at once.
    private static void Win(AdsRig rig)
    {
        GameController.WinGame();
        if (MainModel.IsShowInterCompleteLevel())
        {
            var before = rig.Interstitials;
            rig.Ads.ShowInterstitial(GameConstant.ADS_COMPLETE_LEVEL, MainModel.levelPlaying);
            if (rig.Interstitials > before)
            {
                rig.Service.SimulateClosed(AdFormat.Interstitial);
            }
        }

        // Sixteen seconds lie just past the 15-second wait between win interstitials, so in the
        // next win only the level and frequency rules can hold the ad back.
        rig.Seconds(16f);
    }

    /// <summary>
    /// The thresholds split the levels into bands, and the band sets how many wins go by per ad.
    /// With "10,20,30", level 5 shows at wins 3 and 6, level 15 at every second win, level 25 at
    /// every win. A fourth threshold moves level 25 to every second win. Past the last threshold,
    /// as with "10" at level 12, every win shows. Level 4 and a bonus level show nothing.
    /// </summary>
    [Theory]
    [InlineData("", 5, "normal", "1,2,3,4,5,6")]
    [InlineData("", 4, "normal", "")]
    [InlineData("10,20,30", 5, "normal", "3,6")]
    [InlineData("10,20,30", 15, "normal", "2,4,6")]
    [InlineData("10,20,30", 25, "normal", "1,2,3,4,5,6")]
    [InlineData("10,20,30,40", 25, "normal", "2,4,6")]
    [InlineData("10,20,30,40", 35, "normal", "1,2,3,4,5,6")]
    [InlineData("10", 5, "normal", "1,2,3,4,5,6")]
    [InlineData("10", 12, "normal", "1,2,3,4,5,6")]
    [InlineData("", 7, "bonus", "")]
    public void Win_interstitials_follow_the_level_and_the_frequency_thresholds(string frequency, int level, string type, string shownAtWins)
    {
        var types = Enumerable.Repeat("normal", 40).ToArray();
        types[level] = type;
        var rig = new AdsRig(types);
        // Splitting an empty text would give one empty entry, not an empty list, so the case
        // without thresholds is set apart.
        MainModel.levelsShowInterFrequency = frequency.Length == 0 ? [] : frequency.Split(',');
        MainModel.SetLevelPlaying(level);

        var shown = new List<int>();
        for (var win = 1; win <= 6; win++)
        {
            var before = rig.Interstitials;
            Win(rig);
            if (rig.Interstitials > before)
            {
                shown.Add(win);
            }
        }

        Assert.Equal(shownAtWins, string.Join(",", shown));
    }

    /// <summary>
    /// The pairs close in on the limits from both sides: 15 seconds for a win, 20 for a replay.
    /// Fail and back-home ads show again after one second.
    /// </summary>
    [Theory]
    [InlineData(GameConstant.ADS_COMPLETE_LEVEL, 14.5f, false)]
    [InlineData(GameConstant.ADS_COMPLETE_LEVEL, 15.5f, true)]
    [InlineData(GameConstant.ADS_REPLAY_LEVEL, 19.5f, false)]
    [InlineData(GameConstant.ADS_REPLAY_LEVEL, 20.5f, true)]
    [InlineData(GameConstant.ADS_FAIL_LEVEL, 1f, true)]
    [InlineData(GameConstant.ADS_BACK_HOME, 1f, true)]
    public void Win_and_replay_interstitials_keep_their_least_time_after_the_last_close(string placement, float secondsLater, bool shownAgain)
    {
        var rig = new AdsRig();
        rig.Seconds(1f);
        rig.Ads.ShowInterstitial(placement, 6);
        rig.Service.SimulateClosed(AdFormat.Interstitial);
        rig.Seconds(secondsLater);
        // Set after the first ad, so that a reset made by that ad cannot hide what the second
        // request does to the counter.
        MainModel.levelCountShowInter = 4;

        rig.Ads.ShowInterstitial(placement, 6, rig.Callback);

        Assert.Equal(shownAgain ? 2 : 1, rig.Interstitials);
        // Only the second request carries the callback. Refused, it runs at once; shown, it waits
        // for a close that this test never sends. The counter falls from 4 to 0 only when a win ad
        // really shows.
        Assert.Equal(shownAgain ? 0 : 1, rig.Callbacks);
        Assert.Equal(shownAgain && placement == GameConstant.ADS_COMPLETE_LEVEL ? 0 : 4, MainModel.levelCountShowInter);
    }

    /// <summary>
    /// An unknown placement still shows its ad and reaches the service, but sends no analytics
    /// event.
    /// </summary>
    [Theory]
    [InlineData(GameConstant.ADS_COMPLETE_LEVEL, "INTERSTITIAL_WIN_LEVEL")]
    [InlineData(GameConstant.ADS_REPLAY_LEVEL, "INTERSTITIAL_REPLAY_LEVEL")]
    [InlineData(GameConstant.ADS_FAIL_LEVEL, "INTERSTITIAL_FAIL_LEVEL")]
    [InlineData(GameConstant.ADS_BACK_HOME, "INTERSTITIAL_BACK_HOME")]
    [InlineData("somewhere-else", null)]
    public void A_shown_interstitial_reports_its_placement_with_the_level(string placement, string? eventName)
    {
        var rig = new AdsRig();

        rig.Ads.ShowInterstitial(placement, 8);

        Assert.Equal(placement, rig.Service.LastPlacement);
        if (eventName == null)
        {
            Assert.Empty(ServiceFixture.Analytics.Events);
            return;
        }

        var sent = Assert.Single(ServiceFixture.Analytics.Events);
        Assert.Equal(eventName, sent.Name);
        Assert.Equal(8, Assert.Single(sent.Parameters).Integer);
    }

    /// <summary>
    /// The first request has no callback, so the count of 2 comes from the two refusals: one while
    /// the ad is up, one with none ready. Neither refusal sends an event.
    /// </summary>
    [Fact]
    public void Nothing_shows_while_an_ad_is_up_or_none_is_ready_and_the_callback_runs_at_once()
    {
        var rig = new AdsRig();
        rig.Ads.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, 6);

        rig.Ads.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, 6, rig.Callback);
        rig.Service.SimulateClosed(AdFormat.Interstitial);
        rig.Service.InterstitialReady = false;
        rig.Ads.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, 6, rig.Callback);

        Assert.Equal(1, rig.Interstitials);
        Assert.Equal(2, rig.Callbacks);
        Assert.Single(ServiceFixture.Analytics.Events);
    }

    [Fact]
    public void A_close_reloads_and_calls_back_and_a_failed_load_reloads_at_once()
    {
        var rig = new AdsRig();
        rig.Ads.ShowInterstitial(GameConstant.ADS_BACK_HOME, 6, rig.Callback);
        Assert.Equal(0, rig.Callbacks);

        rig.Service.SimulateClosed(AdFormat.Interstitial);
        Assert.Equal(1, rig.Callbacks);
        Assert.Equal(1, rig.Service.InterstitialLoads);

        // No time passes between the failure and the check, so a retry put off to a later frame
        // would fail here.
        rig.Service.SimulateLoadFailed(AdFormat.Interstitial);
        Assert.Equal(2, rig.Service.InterstitialLoads);
        Assert.False(rig.Ads.isAdsShowing);
    }

    [Fact]
    public void A_bonus_level_shows_the_fail_interstitial_but_not_the_replay_one_and_excluded_levels_skip_replay()
    {
        // Built only for the level types it installs. Types are indexed from zero, so the bonus
        // entry is level 6.
        new AdsRig("normal", "normal", "normal", "normal", "normal", "normal", "bonus", "normal");
        MainModel.SetLevelPlaying(6);
        Assert.True(MainModel.IsShowInterFailLevel());
        Assert.False(MainModel.IsShowInterReplayLevel());

        MainModel.SetLevelPlaying(7);
        MainModel.levelsNotShowInterReplay = ["7"];
        Assert.False(MainModel.IsShowInterReplayLevel());
        // Excluded levels are matched as exact text: with the leading space, " 7" does not exclude
        // level 7.
        MainModel.levelsNotShowInterReplay = [" 7"];
        Assert.True(MainModel.IsShowInterReplayLevel());
    }
}
