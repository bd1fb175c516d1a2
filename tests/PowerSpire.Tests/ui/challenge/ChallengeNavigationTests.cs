/*
 * Moves through the challenge list with the arrows, a swipe and the close button, and checks which
 * page, reward and play button are then shown. Each test builds a ChallengeRig, opens the list
 * with Visit, and lets time pass with Run wherever an animation has to finish first. Page numbers
 * here are zero-based positions in ChallengeRig.ChallengeLevels, not level numbers.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Tests.Ui.Challenge;

public class ChallengeNavigationTests
{
    [Fact]
    public void The_list_opens_on_the_remembered_page_and_the_arrows_turn_the_pages_within_the_list()
    {
        var rig = new ChallengeRig(reached: 7);
        // Must be set before the visit, since the list opens on the remembered page. Position 3
        // holds level 6, which has no price, hence the plain "Play".
        MainModel.SetCurrentChallengeIndex(3);
        var list = rig.Visit();
        Assert.Equal(3, list.currentItemIndex);
        Assert.Equal("Play", list._textPlay.Value);

        rig.Click(list._btnArrowRight);
        Assert.Equal(4, list.currentItemIndex);
        Assert.Equal("Unlock level 7", list._textLock.Value);
        rig.Click(list._btnArrowRight);
        // Position 4 is the last of the five pages, so a further press to the right has to leave
        // it there.
        Assert.Equal(4, list.currentItemIndex);

        rig.Click(list._btnArrowLeft);
        rig.Click(list._btnArrowLeft);
        Assert.Equal(2, list.currentItemIndex);
        // Two steps back from 4 give position 2, level 5, whose price of 6 diamonds brings up the
        // cost button.
        Assert.Same(list._btnCostMoney, rig.Shown());
        Assert.Equal("200", list._textGoldReward.Value);
        Assert.Equal("1", list._textDiamondReward.Value);
        Assert.Contains(GameConstant.AUDIO_CLICK, rig.Fixture.Services.Sounds);
    }

    [Fact]
    public void A_swipe_turns_the_page_and_redraws_the_reward_and_the_button()
    {
        var rig = new ChallengeRig(reached: 7);
        var list = rig.Visit();
        var view = list._challengeSelection.GameObject;
        var center = ScriptedPointer.CenterOf(view);

        rig.Fixture.Pointer.PressAt(center).DragTo(center - new Vector2(400f, 0f), 8).Release();
        rig.Run(0.6f);

        Assert.Equal(1, list.currentItemIndex);
        Assert.Equal("150", list._textGoldReward.Value);
        // Level 4 pays 0 diamonds, and a zero reward is hidden instead of being written as "0".
        Assert.False(list._textDiamondReward.GameObject.ActiveSelf);
        Assert.Same(list._btnWatchAds, rig.Shown());
        Assert.True(list._iconAds.ActiveSelf);
    }

    [Fact]
    public void Closing_plays_its_own_way_out_brings_the_home_back_and_only_then_hides()
    {
        var rig = new ChallengeRig(reached: 7);
        var list = rig.Visit();

        rig.Click(list._btnClose);

        Assert.Equal(["unlock-animations", "home-buttons"], rig.Events);
        Assert.Equal(GameConstant.ANIM_POPUP_CHALLENGE_DISAPPEAR, list._animator!.CurrentClip);
        Assert.True(list.GameObject.ActiveSelf);
        rig.Run(0.4f);
        Assert.False(list.GameObject.ActiveSelf);

        // The manager shows it again; its pages are those of this visit.
        MainController.OpenPopup(PopupType.Challenge);
        Assert.Equal(PowerSpire.Ui.Challenge.PopupChallenge.ANIM_POPUP_CHALLENGE_APPEAR, list._animator.CurrentClip);
        rig.Run(0.5f);
        Assert.True(list.GameObject.ActiveSelf);
        // These counts would grow to ten if reopening added a second set of pages.
        Assert.Equal(ChallengeRig.ChallengeLevels.Length, list.items.Count);
        Assert.Equal(ChallengeRig.ChallengeLevels.Length, list._layout.ChildCount);
    }

    [Fact]
    public void The_popup_manager_never_hides_the_list()
    {
        var rig = new ChallengeRig(reached: 7);
        var list = rig.Visit();

        MainController.ClosePopup(PopupType.Challenge);
        // Half a second is longer than the list's own way out takes, so a delayed hide would show
        // here as well.
        rig.Run(0.5f);

        Assert.True(list.GameObject.ActiveSelf);
    }
}
