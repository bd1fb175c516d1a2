/*
 * Checks what follows a won, lost or abandoned level: which ad is asked for, which scene or popup
 * opens, and what the model keeps. The tests build a rig, start a level, attach recorders, call
 * the controller's win or lose method directly, and then step a counted number of frames. Those
 * counts matter, because the delays are checked by looking just before and just after the moment
 * something is due. The two recorders at the end return lists that go on filling while the rig
 * runs, and other test classes may use them too.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game.Flow;

public class EndSequenceTests
{
    [Fact]
    public void A_lost_normal_level_asks_for_the_fail_ad_after_a_second_and_is_replayed()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        var scene = rig.PlayLevel(5);
        rig.UntilPlayable();
        // Attached after the level has opened, so the list starts empty and the load found later
        // is the replay.
        var loads = RecordLoads(rig);

        GameController.LoseGame();
        Assert.True(scene.lockClickButton);
        // At 60 frames a second the ad is due near frame 60: nothing at 58, asked for by 62.
        rig.Run(58);
        Assert.Empty(rig.Services.Interstitials);
        rig.Run(4);
        Assert.Equal([(GameConstant.ADS_FAIL_LEVEL, 5)], rig.Services.Interstitials);
        rig.Until(() => loads.Count > 0, 200);

        Assert.Equal([GameConstant.SCENE_GAME], loads);
        Assert.Equal(5, MainModel.levelPlaying);
    }

    [Fact]
    public void A_lost_premium_level_opens_the_try_again_popup_and_frees_the_buttons()
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "superhard"));
        // The premium level is paid for first, since its configuration carries an ad requirement.
        MainModel.PayLevelChallenge(2);
        var scene = rig.PlayLevel(2);
        rig.UntilPlayable();
        var opened = RecordPopups();
        var loads = RecordLoads(rig);

        GameController.LoseGame();
        rig.Run(70);

        // A premium loss waits for the player's choice: the popup opens, the buttons unlock and no
        // scene is loaded, unlike the automatic replay of a normal level.
        Assert.Equal([PopupType.TryAgain], opened);
        Assert.False(scene.lockClickButton);
        Assert.Empty(loads);
    }

    [Fact]
    public void A_won_level_hands_over_the_gold_and_keys_and_shows_the_win_screen_two_seconds_later()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        var scene = rig.PlayLevel(6);
        rig.UntilPlayable();
        GameController.EarnGold(40);

        GameController.WinCastle();
        // Two seconds are 120 frames, so the screen is still hidden at 115 and visible at 125.
        rig.Run(115);
        Assert.False(scene._screenWin!.ActiveSelf);
        rig.Run(10);

        Assert.True(scene._screenWin.ActiveSelf);
        Assert.False(scene.GameObject.ActiveSelf);
        Assert.Equal(40, GameController.s_goldEarned);
        Assert.Equal([(GameConstant.ADS_COMPLETE_LEVEL, 6)], rig.Services.Interstitials);
        Assert.True(Log.Contains("TRACKING: Complete level 6"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Winning_with_three_keys_stores_them_and_opens_the_treasure_room_when_the_scene_has_one(bool treasureRoom)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        MainModel.keyCount = 3;
        var scene = rig.PlayLevel(6);
        // Replaces the scene's own popup lookup, so one level can be run with and without a
        // treasure room.
        scene._hasPopup = type => treasureRoom && type == PopupType.Treasure;
        rig.UntilPlayable();
        var opened = RecordPopups();
        // Wiping the model's count after the level has started shows that the win writes the keys
        // back: the 3 expected below cannot be left over from the setup.
        MainModel.keyCount = 0;

        GameController.WinCastle();
        rig.Run(130);

        Assert.Equal(treasureRoom, opened.Contains(PopupType.Treasure));
        Assert.Equal(3, MainModel.keyCount);
        // The win screen and the treasure room exclude each other at this point.
        Assert.Equal(!treasureRoom, scene._screenWin!.ActiveSelf);
    }

    [Fact]
    public void A_challenge_win_is_recorded_and_goes_home_without_the_win_screen()
    {
        var rig = FlowRig.Create();
        FlowRig.Levels((1, "normal"), (1, "normal"), (1, "superhard"));
        // Marks the run as a challenge; without this the level would end like an ordinary one and
        // not go home.
        GameController.PlayLevelChallenge(2);
        var scene = rig.PlayLevel(2);
        rig.UntilPlayable();
        var loads = RecordLoads(rig);

        GameController.WinCastle();
        rig.Run(130);

        Assert.Equal([GameConstant.SCENE_HOME], loads);
        Assert.True(MainModel.IsChallengePassed(2));
        Assert.Equal(ChallengeResult.Win, GameController.challengeResult);
    }

    [Fact]
    public void The_model_is_saved_when_the_app_pauses_during_a_level_and_when_the_level_is_left()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(8, 1);
        rig.PlayLevel(5);
        // The two saves are told apart by their sums: 70 must be stored by the pause, and 70 + 30
        // = 100 by leaving the scene.
        MainModel.GainMoney(70, 0);

        Application.NotifyPause(true);
        Assert.Equal(70, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));

        MainModel.GainMoney(30, 0);
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        Assert.Equal(100, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
    }

    /// <summary>
    /// The list is live: the handler adds scene names as they load, so callers may test its count
    /// while stepping frames.
    /// </summary>
    internal static List<string> RecordLoads(FlowRig rig)
    {
        var loads = new List<string>();
        rig.Engine.Scenes.SceneLoaded += loads.Add;
        return loads;
    }

    /// <summary>
    /// Listens to the level's popup event; popups of the home scene are raised through
    /// MainController instead.
    /// </summary>
    internal static List<PopupType> RecordPopups()
    {
        var opened = new List<PopupType>();
        GameController.openPopupEvent += opened.Add;
        return opened;
    }
}
