using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>A win is the player's from its winning blow: a game that ends before the reward screen pays it finds it paid on its next start.</summary>
public class PendingWinTests
{
    // A normal level pays its gold and unlocks the next; a premium level from the challenge list pays the list's reward and is passed.
    [Theory]
    [InlineData(2, false, 50 + 1000, 1 + 10, 3)]
    [InlineData(3, true, GameConstant.DEFAULT_GOLD_REWARD_CHALLENGE + 1000, GameConstant.DEFAULT_DIAMOND_REWARD_CHALLENGE + 10, 3)]
    public void A_game_ended_just_after_the_blow_pays_the_win_once_on_its_next_start(int level, bool fromList, int gold, int diamond, int reached)
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "normal"), (1, "superhard"), (1, "normal"), (1, "normal"));
        MainModel.totalGold = 1000;
        MainModel.totalDiamond = 10;
        if (fromList)
        {
            GameController.PlayLevelChallenge(level);
        }

        var scene = rig.PlayLevel(level);
        rig.UntilPlayable();
        PlayThroughTests.DragHeroTo(rig, scene, 0);
        var hero = GamePlayScene.s_player!;
        rig.Until(() => hero.state == BluePlayer.State.Idle, 600);
        rig.Pointer.PressOn(hero._hitArea!.GameObject).DragTo(scene.redCastles[0].floorNodes[1].GameObject, 12).Release();
        rig.Until(() => MainModel.pendingWin != null, 300);
        rig.Run(1);

        // The process ends here: the next one starts from the store alone.
        Restart();

        Assert.Equal((gold, diamond), (MainModel.totalGold, MainModel.totalDiamond));
        Assert.Equal(reached, MainModel.level);
        Assert.Equal(fromList, MainModel.IsChallengePassed(level));
        Assert.Null(MainModel.pendingWin);

        // Started once more, nothing is paid again.
        Restart();
        Assert.Equal((gold, diamond), (MainModel.totalGold, MainModel.totalDiamond));
    }

    private static void Restart()
    {
        var store = PlayerPrefs.Store;
        MainModel.ResetRunTimeValues();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "normal"), (1, "superhard"), (1, "normal"), (1, "normal"));
        PlayerPrefs.Store = store;
        MainModel.LoadGame();
        MainModel.SettlePendingWin();
        MainModel.SaveGame();
    }
}
