/*
 * Checks what the challenge list does when the player comes back from a challenge. Each test
 * starts a level from the list, records its outcome through GameController.PassLevelChallenge or
 * FailLevelChallenge in place of the level scene, and calls Visit again for a fresh list. That
 * second visit reopens the page played and pays the reward if there was a win.
 */
using PowerSpire.Game;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Tests.Ui.Challenge;

public class ChallengeReturnTests
{
    [Fact]
    public void A_win_reopens_the_list_on_its_page_and_pays_100_gold_once_with_the_flight()
    {
        var rig = new ChallengeRig(reached: 7, gold: 1000, diamond: 10);
        var list = rig.Visit();
        rig.ShowPage(6);
        rig.Click(list._btnWatchAds);
        // The level scene records the win and goes home.
        GameController.PassLevelChallenge(6);

        list = rig.Visit();

        Assert.Equal(3, list.currentItemIndex);
        Assert.Equal(ChallengeState.Pass, list.currentItem!.state);
        Assert.Equal((1100, 10), (MainModel.totalGold, MainModel.totalDiamond));
        // The model holds the 1100 at once, while the text keeps the old total until the coins
        // have landed.
        Assert.Equal("1000", list._textTotalGold.Value);
        // The win sound is delayed: it is absent right after the visit and present a tenth of a
        // second later.
        Assert.DoesNotContain(GameConstant.AUDIO_WIN, rig.Fixture.Services.Sounds);
        rig.Run(0.1f);
        Assert.Contains(GameConstant.AUDIO_WIN, rig.Fixture.Services.Sounds);
        Assert.True(list._effectWin.ActiveSelf);

        rig.Fixture.Until(() => list.goldFlight?.Landed == PopupChallenge.REWARD_COINS);
        Assert.Equal("1100", list._textTotalGold.Value);
        Assert.Null(list.diamondFlight);
        // Each landing coin plays its own sound, and a reward without diamonds creates no diamond
        // flight.
        Assert.Equal(PopupChallenge.REWARD_COINS, rig.Fixture.Services.Sounds.Count(s => s == GameConstant.AUDIO_COLLECT_COIN));

        // Closed and opened again in the same visit: nothing more is paid.
        list.CloseOnClick();
        rig.Run(0.5f);
        MainController.OpenPopup(PopupType.Challenge);
        rig.Run(2f);
        Assert.Equal(1100, MainModel.totalGold);
        Assert.Equal("1100", list._textTotalGold.Value);
    }

    [Fact]
    public void A_win_of_a_page_that_offered_more_pays_only_the_replay_reward()
    {
        var rig = new ChallengeRig(reached: 7, gold: 1000, diamond: 10);
        var list = rig.Visit();
        rig.ShowPage(2);
        Assert.Equal("300", list._textGoldReward.Value);
        Assert.Equal("2", list._textDiamondReward.Value);
        rig.Click(list._btnCostMoney);
        GameController.PassLevelChallenge(2);

        list = rig.Visit();
        rig.Run(2.5f);

        // 1000 gold less the price of 500 plus the replay reward of 100 makes 600. The 300 gold
        // and 2 diamonds offered before the win are not paid.
        Assert.Equal((600, 10), (MainModel.totalGold, MainModel.totalDiamond));
        Assert.Equal("600", list._textTotalGold.Value);
        Assert.Equal("10", list._textTotalDiamond.Value);
        Assert.False(list._textDiamondReward.GameObject.ActiveSelf);
        Assert.Equal("100", list._textGoldReward.Value);
    }

    /// <summary>
    /// With an earlier win the page stays at Pass even after the loss, so the reward has to depend
    /// on the result of this play and not on the state of the page.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loss_reopens_the_list_on_its_page_and_pays_nothing(bool wonBefore)
    {
        var rig = new ChallengeRig(reached: 7, gold: 1000, diamond: 10);
        if (wonBefore)
        {
            MainModel.PassLevelChallenge(6);
        }

        var list = rig.Visit();
        rig.ShowPage(6);
        rig.Click(list._btnWatchAds);
        GameController.FailLevelChallenge();

        list = rig.Visit();
        rig.Run(2f);

        Assert.Equal(3, list.currentItemIndex);
        Assert.Equal(wonBefore ? ChallengeState.Pass : ChallengeState.Fail, list.currentItem!.state);
        Assert.Equal((1000, 10), (MainModel.totalGold, MainModel.totalDiamond));
        Assert.DoesNotContain(GameConstant.AUDIO_WIN, rig.Fixture.Services.Sounds);
        Assert.False(list._effectWin.ActiveSelf);
    }
}
