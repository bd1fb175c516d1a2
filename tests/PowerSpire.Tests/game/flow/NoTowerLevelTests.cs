/*
 * Checks that a level with no towers does not trap the player: a message explains it, and skip
 * leads to the next level without an ad, a cost or a reward. The cases cover normal, superhard and
 * bonus levels, because the last two would otherwise ask for their requirement first.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Game.Flow;

public class NoTowerLevelTests
{
    [Theory]
    [InlineData(3, "normal")]
    [InlineData(1, "normal")]
    [InlineData(3, "superhard")]
    [InlineData(5, "bonus")]
    public void A_level_without_towers_says_so_and_skip_goes_on_to_the_next_level_free_and_without_reward(int playing, string type)
    {
        var rig = FlowRig.Create();
        var levels = Enumerable.Repeat((1, "normal"), 8).ToArray();
        // Only the played level gets zero towers; its neighbours keep one.
        levels[playing] = (0, type);
        FlowRig.Levels(levels);
        // Known amounts that the last assert compares again, so a charge or a reward would show.
        MainModel.UpdateMoneyInfo(100, 4);
        rig.PlayLevel(playing);
        var loads = EndSequenceTests.RecordLoads(rig);
        rig.UntilPlayable();

        Assert.True(MessageManager.Instance._boxMessage!.ActiveSelf);
        Assert.Equal(GamePlayScene.MESSAGE_NO_TOWERS, MessageManager.Instance._message!.Value);
        Assert.False(PopupManagerOpen(), "no requirement popup for a level that cannot be played");
        Assert.True(rig.ButtonNamed("BtnSkip").GameObject.ActiveInHierarchy);

        rig.Click("BtnSkip");
        rig.Until(() => loads.Count > 0, 200);

        Assert.Empty(rig.Services.Rewarded);
        Assert.Equal([GameConstant.SCENE_GAME], loads);
        Assert.Equal(playing + 1, MainModel.level);
        Assert.Equal(MainModel.level, MainModel.levelPlaying);
        Assert.Equal((100, 4), (MainModel.totalGold, MainModel.totalDiamond));
    }

    private static bool PopupManagerOpen()
    {
        var popups = GameObject.FindObjectOfType<PopupManager>()!;
        // Comparing with true makes a popup that is null count as closed.
        return popups._levelBonus?.ActiveSelf == true || popups._levelChallenge?.ActiveSelf == true;
    }
}
