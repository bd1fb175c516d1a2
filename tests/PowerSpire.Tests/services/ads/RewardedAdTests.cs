/*
 * Tests what a rewarded video pays, and what happens when it is closed early, fails or is not
 * available. Rig() puts the player into a known state, ShowVideoReward starts the request, and the
 * fake service then finishes, closes or fails the video. The outcome is compared as one summary
 * text of gold, levels, skin, paid level, challenge flag and raised events, so an unwanted side
 * effect fails a test as surely as a missing reward.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Services.Ads;

public sealed class RewardedAdTests
{
    /// <summary>
    /// The summary of the state Rig() sets up, with no events. It must change together with the
    /// values there.
    /// </summary>
    private const string Unchanged = "gold=50;level=3;playing=3;skin=90;paid=;challenge=False;events=";

    /// <summary>
    /// Ten rows run twice, once through a video and once in the development editor, with the same
    /// expected result. Gold of 300 on top of 50 gives 350; the text "lots" is no amount and pays
    /// nothing.
    /// </summary>
    public static TheoryData<string, object?, string, bool> Placements()
    {
        var rows = new (string Placement, object? Data, string Expected)[]
        {
            (GameConstant.ADS_SKIP_LEVEL, null, "gold=50;level=4;playing=4;skin=90;paid=;challenge=False;events=unlock,skip"),
            (GameConstant.ADS_BONUS_GOLD, 300, "gold=350;level=3;playing=3;skin=90;paid=;challenge=False;events=bonus"),
            (GameConstant.ADS_BUY_SKIN, "skin:31", "gold=50;level=3;playing=3;skin=90;paid=;challenge=False;events=buy:31"),
            (GameConstant.ADS_PLAY_LEVEL_SPECIAL, null, "gold=50;level=3;playing=3;skin=90;paid=3;challenge=False;events="),
            (GameConstant.ADS_GET_FREE_SKIN, "44", "gold=50;level=3;playing=3;skin=44;paid=;challenge=False;events=freeSkin,useSkin:44"),
            (GameConstant.ADS_GET_FREE_KEYS, null, "gold=50;level=3;playing=3;skin=90;paid=;challenge=False;events=keys"),
            (GameConstant.ADS_OPEN_PIGGY_BANK, null, "gold=50;level=3;playing=3;skin=90;paid=;challenge=False;events=piggy"),
            (GameConstant.ADS_REPLAY_LEVEL_CHALLENGE, 7, "gold=50;level=3;playing=7;skin=90;paid=7;challenge=True;events=goToIngame"),
            ("ads-unknown", null, Unchanged),
            (GameConstant.ADS_BONUS_GOLD, "lots", Unchanged),
        };
        var data = new TheoryData<string, object?, string, bool>();
        foreach (var dev in new[] { false, true })
        {
            foreach (var (placement, value, expected) in rows)
            {
                data.Add(placement, value, expected, dev);
            }
        }

        return data;
    }

    private static AdsRig Rig()
    {
        var rig = new AdsRig();
        MainModel.level = 3;
        MainModel.levelPlaying = 3;
        MainModel.totalGold = 50;
        MainModel.usedSkin = "90";
        return rig;
    }

    /// <summary>
    /// Turns a "skin:31" row into a shop entry with skin "31" by cutting the five-character prefix.
    /// Other data, such as the plain "44" for a free skin, passes through untouched.
    /// </summary>
    private static object? Data(object? data) => data is string s && s.StartsWith("skin:", StringComparison.Ordinal) ? new TestSkin(s[5..]) : data;

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_watched_video_or_the_development_editor_pays_the_placements_reward_once(string placement, object? data, string expected, bool dev)
    {
        var rig = Rig();
        Application.IsDevelopmentEditor = dev;

        Assert.True(rig.Ads.ShowVideoReward(placement, Data(data), rig.Callback));
        if (!dev)
        {
            Assert.Equal((AdFormat.Rewarded, placement), Assert.Single(rig.Service.Shows));
            // The close that follows the finish must add neither a second payment nor a second
            // callback.
            rig.Service.FinishRewarded(earned: true);
            rig.Service.SimulateClosed(AdFormat.Rewarded);
        }
        else
        {
            Assert.Empty(rig.Service.Shows);
        }

        Assert.Equal(expected, rig.Summary());
        // This holds for the unknown placement and the unusable amount too: they pay nothing, yet
        // the request succeeds and calls back once.
        Assert.Equal(1, rig.Callbacks);
        Assert.False(rig.Ads.isAdsShowing);
    }

    [Fact]
    public void The_bonus_gold_reward_reports_its_event_when_earned()
    {
        var rig = Rig();
        rig.Ads.ShowVideoReward(GameConstant.ADS_BONUS_GOLD, 300);
        // Showing the video sends no event; only the earned reward does.
        Assert.Empty(ServiceFixture.Analytics.Names);

        rig.Service.FinishRewarded(earned: true);

        Assert.Equal(["WATCH_AD_X5_REWARD"], ServiceFixture.Analytics.Names);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_keeps_the_callback_uncalled()
    {
        var rig = Rig();
        rig.Ads.ShowVideoReward(GameConstant.ADS_BONUS_GOLD, 300, rig.Callback);
        Assert.True(rig.Ads.isAdsShowing);

        rig.Service.FinishRewarded(earned: false);
        // A reward signal arriving after the video has ended unearned must not pay any more.
        rig.Service.SimulateRewarded();

        Assert.Equal(Unchanged, rig.Summary());
        Assert.Equal(0, rig.Callbacks);
        Assert.False(rig.Ads.isAdsShowing);
    }

    /// <summary>
    /// A refusal here returns false and leaves the callback alone, unlike a refused interstitial,
    /// which runs its callback at once.
    /// </summary>
    [Fact]
    public void Without_an_available_video_the_toast_shows_and_nothing_else_happens()
    {
        var rig = Rig();
        rig.Service.RewardedReady = false;

        Assert.False(rig.Ads.ShowVideoReward(GameConstant.ADS_SKIP_LEVEL, null, rig.Callback));

        Assert.Equal(["No Video ads are available at the moment"], rig.Toasts);
        Assert.Empty(rig.Service.Shows);
        Assert.Equal(Unchanged, rig.Summary());
        Assert.Equal(0, rig.Callbacks);
        Assert.False(rig.Ads.isAdsShowing);
    }

    [Fact]
    public void In_the_development_editor_no_video_is_needed()
    {
        var rig = Rig();
        // With no video ready, the reward can only come from the editor's shortcut, which is tried
        // before availability matters.
        rig.Service.RewardedReady = false;
        Application.IsDevelopmentEditor = true;

        Assert.True(rig.Ads.ShowVideoReward(GameConstant.ADS_GET_FREE_KEYS));

        Assert.Empty(rig.Toasts);
        Assert.Equal(["keys"], rig.Events);
    }

    /// <summary>
    /// A failed show runs the callback without paying, whereas a video closed early does not run
    /// it.
    /// </summary>
    [Fact]
    public void A_video_that_fails_to_show_calls_back_and_is_no_longer_showing()
    {
        var rig = Rig();
        rig.Ads.ShowVideoReward(GameConstant.ADS_SKIP_LEVEL, null, rig.Callback);

        rig.Service.SimulateShowFailed(AdFormat.Rewarded);

        Assert.Equal(1, rig.Callbacks);
        Assert.False(rig.Ads.isAdsShowing);
        Assert.Equal(Unchanged, rig.Summary());
    }

    [Fact]
    public void A_rewarded_request_goes_through_while_an_interstitial_shows()
    {
        var rig = Rig();
        rig.Ads.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, 3);

        Assert.True(rig.Ads.ShowVideoReward(GameConstant.ADS_GET_FREE_KEYS));
        // Both formats are counted here: the interstitial still on screen and the video started
        // over it.
        Assert.Equal(2, rig.Service.Shows.Count);
    }
}
