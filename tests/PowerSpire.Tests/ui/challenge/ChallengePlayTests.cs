/*
 * Covers the play button of the challenge list, from the price it shows to the start of the level.
 * The rig's catalogue supplies a level for each kind of price, and ShowPage brings up the one
 * under test before the press. Gold and diamonds start the challenge at the press, whereas an ad
 * price first requests a video and starts when AdRewards.Grant pays its reward. The tests then
 * compare the rig's GoToIngame count with the state in MainModel and GameController.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Tests.Ui.Challenge;

public class ChallengePlayTests
{
    /// <summary>
    /// The state outweighs the price in the record. Level 2 costs 500 gold but is free once won,
    /// and level 7 asks 40 gold yet reads as free with an unlock text while it is locked. Level 6
    /// has no price at all and uses the watch button without the ad icon.
    /// </summary>
    [Theory]
    [InlineData(2, "watch", "Replay", false, "free")]
    [InlineData(4, "watch", "Play", true, "ads")]
    [InlineData(5, "cost", "6", false, "diamond 6")]
    [InlineData(6, "watch", "Play", false, "free")]
    [InlineData(7, "lock", "Unlock level 7", false, "free")]
    public void The_play_button_follows_the_state_and_the_price(int level, string button, string text, bool adIcon, string price)
    {
        var rig = new ChallengeRig(reached: 7);
        MainModel.PassLevelChallenge(2);
        var list = rig.Visit();

        rig.ShowPage(level);

        var shown = rig.Shown();
        Assert.Same(button switch { "watch" => list._btnWatchAds, "cost" => list._btnCostMoney, _ => list._btnLock }, shown);
        var label = button switch { "watch" => list._textPlay, "cost" => list._textPrice, _ => list._textLock };
        Assert.Equal(text, label.Value);
        // The ad icon has a flag of its own that may stay on while its button is hidden, so it
        // counts only together with the watch button.
        Assert.Equal(adIcon, list._iconAds.ActiveSelf && shown == list._btnWatchAds);
        Assert.Equal(price, Price(list.requireToPlay));
        if (button == "cost")
        {
            Assert.Same(list._iconSource.diamond, list._iconPrice.Sprite);
        }
    }

    /// <summary>
    /// The second row holds exactly the price: 500 gold is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 10, 500, 10)]
    [InlineData(500, 0, 0, 0)]
    public void Paying_gold_starts_the_challenge_from_the_list_then_spends_it(int gold, int diamond, int goldLeft, int diamondLeft)
    {
        var rig = new ChallengeRig(reached: 7, gold: gold, diamond: diamond);
        var list = rig.Visit();
        rig.ShowPage(2);
        Assert.Same(list._buttonImage.enable, list._btnCostMoney.GetComponent<Image>()!.Sprite);
        Assert.Same(list._iconSource.gold, list._iconPrice.Sprite);

        rig.Click(list._btnCostMoney);

        Assert.Equal(1, rig.GoToIngame);
        Assert.Equal(2, MainModel.levelPlaying);
        Assert.True(GameController.isPlayChallenge);
        // The result stands at Lose from the start of the challenge, and a win has to be recorded
        // to change it.
        Assert.Equal(ChallengeResult.Lose, GameController.challengeResult);
        Assert.True(MainModel.IsChallengePaid(2));
        // Level 2 is on page 0, the page to which the next visit returns.
        Assert.Equal(0, MainModel.currentChallengeIndex);
        Assert.Equal((goldLeft, diamondLeft), (MainModel.totalGold, MainModel.totalDiamond));

        // A second press while the scene fades out neither starts nor pays again.
        rig.Click(list._btnCostMoney);
        Assert.Equal(1, rig.GoToIngame);
        Assert.Equal(goldLeft, MainModel.totalGold);
    }

    [Fact]
    public void Paying_diamonds_spends_only_the_diamonds_and_remembers_the_page()
    {
        var rig = new ChallengeRig(reached: 7, gold: 30, diamond: 8);
        var list = rig.Visit();
        rig.ShowPage(5);

        rig.Click(list._btnCostMoney);

        Assert.Equal(5, MainModel.levelPlaying);
        Assert.True(GameController.isPlayChallenge);
        // The price of 6 is taken from 8 diamonds and leaves 2, while the 30 gold stay untouched.
        Assert.Equal((30, 2), (MainModel.totalGold, MainModel.totalDiamond));
        Assert.Equal(2, MainModel.currentChallengeIndex);
    }

    /// <summary>
    /// Each row is one unit short of its price, 499 of 500 gold and 5 of 6 diamonds. In the second
    /// row 1000 gold are at hand, which must not make up for the missing diamond.
    /// </summary>
    [Theory]
    [InlineData(2, 499, 10)]
    [InlineData(5, 1000, 5)]
    public void Too_little_money_shows_the_price_in_its_disabled_look_and_starts_nothing(int level, int gold, int diamond)
    {
        var rig = new ChallengeRig(reached: 7, gold: gold, diamond: diamond);
        var list = rig.Visit();
        rig.ShowPage(level);

        Assert.Same(list._btnCostMoney, rig.Shown());
        Assert.Equal(level == 2 ? "500" : "6", list._textPrice.Value);
        Assert.Same(list._buttonImage.disable, list._btnCostMoney.GetComponent<Image>()!.Sprite);
        Assert.False(list._btnCostMoney.Interactable);
        rig.Click(list._btnCostMoney);
        // The disabled button already swallows the click, so the handler is also called directly
        // to show that it refuses by itself.
        list.PlayOnClick();

        Assert.Equal(0, rig.GoToIngame);
        Assert.False(GameController.isPlayChallenge);
        Assert.False(MainModel.IsChallengePaid(level));
        Assert.Equal((gold, diamond), (MainModel.totalGold, MainModel.totalDiamond));
    }

    [Fact]
    public void An_ad_price_asks_for_the_video_whose_reward_starts_the_challenge()
    {
        var rig = new ChallengeRig(reached: 7);
        var list = rig.Visit();
        rig.ShowPage(4);

        rig.Click(list._btnWatchAds);

        var request = Assert.Single(rig.Fixture.Services.Rewarded);
        // The level travels with the request as its data, and the same data is handed back to
        // Grant below to start that level.
        Assert.Equal((GameConstant.ADS_REPLAY_LEVEL_CHALLENGE, (object?)4), request);
        Assert.Contains("WATCH_AD_REPLAY_CHALLENGE", ChallengeRig.Analytics.Names);
        // The page is remembered at the press, before the reward, although nothing has started
        // yet.
        Assert.Equal(1, MainModel.currentChallengeIndex);
        Assert.False(GameController.isPlayChallenge);
        Assert.Equal(0, rig.GoToIngame);

        // Stands for the end of the video. From here on the same things happen as after a payment,
        // except that the gold stays at the rig's 1000.
        AdRewards.Grant(request.Placement, request.Data);

        Assert.Equal(1, rig.GoToIngame);
        Assert.Equal(4, MainModel.levelPlaying);
        Assert.True(GameController.isPlayChallenge);
        Assert.True(MainModel.IsChallengePaid(4));
        Assert.Equal(1000, MainModel.totalGold);
    }

    [Fact]
    public void Without_a_video_nothing_starts_but_the_press_is_still_reported()
    {
        var rig = new ChallengeRig(reached: 7);
        rig.Fixture.Services.AdsReady = false;
        var list = rig.Visit();
        rig.ShowPage(4);

        rig.Click(list._btnWatchAds);

        // The request is still made and counted when no video is ready; what is missing is the
        // reward, and so the start.
        Assert.Single(rig.Fixture.Services.Rewarded);
        Assert.Contains("WATCH_AD_REPLAY_CHALLENGE", ChallengeRig.Analytics.Names);
        Assert.Equal(0, rig.GoToIngame);
        Assert.False(GameController.isPlayChallenge);
        Assert.False(MainModel.IsChallengePaid(4));
    }

    [Fact]
    public void In_the_editor_the_ad_price_starts_the_challenge_at_once_through_the_ads_manager()
    {
        var rig = new ChallengeRig(reached: 7);
        PowerSpire.Ui.Rewards.RewardServices.Reset();
        // Set after the rig is built, so that its setup cannot undo it. No Grant follows in this
        // test: the press alone has to start level 4.
        Application.IsDevelopmentEditor = true;
        var list = rig.Visit();
        rig.ShowPage(4);

        rig.Click(list._btnWatchAds);

        Assert.Equal(1, rig.GoToIngame);
        Assert.Equal(4, MainModel.levelPlaying);
        Assert.True(GameController.isPlayChallenge);
    }

    [Fact]
    public void A_challenge_paid_once_is_replayed_free_after_a_loss()
    {
        var rig = new ChallengeRig(reached: 7);
        var list = rig.Visit();
        rig.ShowPage(2);
        rig.Click(list._btnCostMoney);
        // Reports the loss as the level scene would. The next Visit destroys the old list and
        // builds a new one, so the variable must be assigned again.
        GameController.FailLevelChallenge();

        list = rig.Visit();

        Assert.Equal(2, list.currentItem!.level);
        Assert.Equal(ChallengeState.Fail, list.currentItem.state);
        Assert.Same(list._btnWatchAds, rig.Shown());
        Assert.Equal("Replay", list._textPlay.Value);
        Assert.False(list._iconAds.ActiveSelf);
        rig.Click(list._btnWatchAds);
        // The rig's counter runs on across visits: one start was paid and one was free, and the
        // gold shows a single payment of 500.
        Assert.Equal(2, rig.GoToIngame);
        Assert.Equal(500, MainModel.totalGold);
        Assert.Empty(rig.Fixture.Services.Rewarded);
    }

    /// <summary>
    /// Turns a price into text for comparison. The first match wins in the order ads, gold,
    /// diamond, so a record with 6 diamonds alone gives "diamond 6", and one with nothing set gives
    /// "free".
    /// </summary>
    private static string Price(PowerSpire.Level.RequireCondition r) =>
        r.ads ? "ads" : r.gold > 0 ? $"gold {r.gold}" : r.diamond > 0 ? $"diamond {r.diamond}" : "free";
}
