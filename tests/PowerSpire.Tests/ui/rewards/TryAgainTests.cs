/*
 * Checks the try-again popup of the level scene, from the GameController hub that opens it to the
 * effects of its two buttons. Each test builds the screens on a new RewardFixture, opens the popup
 * through the hub, runs frames so that it is up, and then clicks. Results are read from the hub's
 * replay event, from the recorded scene loads and from the active state of the panels.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui.Rewards;

public class TryAgainTests
{
    [Fact]
    public void Replay_closes_the_popup_and_replays_the_level()
    {
        var f = new RewardFixture();
        var screens = f.Build();
        var replays = 0;
        GameController.onReplayLevel += () => replays++;
        GameController.OpenPopup(PopupType.TryAgain);
        f.Run(0.5f);
        Assert.True(screens.TryAgainPopupPanel.ActiveSelf);

        f.Click(screens.TryAgain._btnReplay);

        Assert.Equal(1, replays);
        Assert.False(screens.TryAgainPopupPanel.ActiveSelf);
    }

    [Fact]
    public void Home_fades_out_and_loads_home()
    {
        var f = new RewardFixture();
        var screens = f.Build();
        GameController.OpenPopup(PopupType.TryAgain);
        f.Run(0.5f);

        f.Click(screens.TryAgain._btnHome);
        // Stops at the first recorded load, or after 120 frames, which is two seconds at the
        // fixture's 60 frames a second.
        f.Until(() => f.Services.Scenes.Count > 0, 120);

        Assert.Equal([GameConstant.SCENE_HOME], f.Services.Scenes);
    }

    [Fact]
    public void With_the_scene_popup_manager_the_popups_open_through_it()
    {
        var f = new RewardFixture();
        var manager = new GameObject("popups", f.Canvas).AddComponent<PopupManager>();
        var screens = RewardScreens.BuildInGame(f.Canvas, popups: manager);

        GameController.OpenPopup(PopupType.TryAgain);
        GameController.OpenPopup(PopupType.PiggyBank);
        f.Run(0.5f);

        // The builder must have handed its free-skin popup to the manager it was given.
        Assert.Same(screens.Win.FreeSkinPopup, manager._freeSkin);
        Assert.True(screens.TryAgainPopupPanel.ActiveSelf);
        Assert.True(screens.Win.PiggyBankPopup.ActiveSelf);
        // With a manager in charge no toggle may exist at all; the true argument extends the
        // search to inactive objects.
        Assert.Empty(f.Canvas.GameObject.GetComponentsInChildren<PopupToggle>(true));
    }
}
