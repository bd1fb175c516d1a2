/*
 * Checks the free skin bar and popup of the win screen: the bar's fill, when the popup and its
 * close button show, and taking the skin by pointer or by keys. Won does the shared setup: it
 * fills the static model with levels, progress and two rescue skins, and only then builds the win
 * screen and switches it on. The tests move time on with Run, so their waits add up from that
 * moment.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Input;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

public class FreeSkinTests
{
    /// <summary>
    /// The fill goes from 0.14 to 0.86 in step with the way between the two levels. Level 15
    /// between 10 and 20 is halfway: 0.14 + 0.72 * 0.5 = 0.50.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 20, 0.50f)]
    [InlineData(2, 0, 8, 0.32f)]
    [InlineData(8, 0, 8, 0.86f)]
    [InlineData(10, 10, 20, 0.14f)]
    public void The_bar_fills_between_two_rescue_levels(int level, int previous, int rescue, float fill) =>
        Assert.Equal(fill, FreeSkinProgress.Fill(level, previous, rescue), 4);

    [Fact]
    public void Winning_the_rescue_level_opens_the_popup_and_shows_close_after_2_seconds()
    {
        var (f, win) = Won(reached: 3, playing: 3);
        var opened = new List<PopupType>();
        GameController.openPopupEvent += opened.Add;
        var freeSkin = win.FreeSkin;

        f.Run(1.1f);
        Assert.Contains(PopupType.FreeSkin, opened);
        Assert.True(win.FreeSkinPopup.ActiveSelf);
        Assert.Equal(0.86f, freeSkin._progress.FillAmount, 3);
        Assert.Equal("12", freeSkin._skinSkeleton!.Skin?.Name);
        // The popup still shows skin 12, but the model has already moved on to skin 40, with level
        // 3 as the new lower end of the bar.
        Assert.Equal("40", MainModel.nextRescueSkin?.skin);
        Assert.Equal(3, MainModel.prevLevelUnlockSkin);
        // 1.1 + 1.9 makes 3.0 seconds with the close button still hidden; it has to show within
        // the next 0.2.
        f.Run(1.9f);
        Assert.False(freeSkin._btnClose.GameObject.ActiveSelf);

        f.Run(0.2f);
        Assert.True(freeSkin._btnClose.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_the_skin_asks_for_the_ad_or_grants_and_dresses_the_hero_in_the_editor(bool editor)
    {
        var (f, win) = Won(reached: 3, playing: 3);
        Application.IsDevelopmentEditor = editor;
        f.Run(1.2f);

        f.Click(win.FreeSkin._btnGet);

        // Outside the editor the click only asks for the ad: nothing is unlocked, the default skin
        // stays on and the button remains. In the editor the skin is granted and worn at once, and
        // the button goes.
        Assert.Equal(!editor, f.Services.Rewarded.Contains((GameConstant.ADS_GET_FREE_SKIN, "12")));
        Assert.Equal(editor, MainModel.unlockedSkins.Contains("12"));
        Assert.Equal(editor ? "12" : GameConstant.SKIN_DEFAULT_PLAYER, MainModel.usedSkin);
        Assert.Equal(MainModel.usedSkin, win.Screen.currentSkin);
        Assert.Equal(!editor, win.FreeSkin._btnGet.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_free_skin_popup_is_walked_used_and_closed_by_keys_once_its_close_shows()
    {
        var (f, win) = Won(reached: 3, playing: 3);
        var keys = new ScriptedKeyboard();
        f.Engine.Keyboard = keys;
        f.Engine.AddSystem(new KeyInput());
        f.Canvas.GameObject.AddComponent<KeyShortcuts>();
        f.Run(1.2f);
        Assert.True(win.FreeSkinPopup.ActiveSelf);

        // Before its close button shows, Escape changes nothing; the arrows find the take button.
        keys.Press(Key.Escape).Press(Key.Down);
        f.Run(0.1f);
        Assert.True(win.FreeSkinPopup.ActiveSelf);
        Assert.Same(win.FreeSkin._btnGet.GameObject, f.Canvas.GameObject.GetComponent<KeyShortcuts>()!.focus?.Target);
        keys.Press(Key.Space);
        f.Run(0.1f);
        Assert.Contains((GameConstant.ADS_GET_FREE_SKIN, "12"), f.Services.Rewarded);

        // About 3.4 seconds have now passed, beyond the time at which the close button shows, so
        // Backspace can close what Escape could not.
        f.Run(2f);
        keys.Press(Key.Backspace);
        f.Run(0.5f);
        Assert.False(win.FreeSkinPopup.ActiveSelf);
    }

    [Fact]
    public void The_next_win_works_towards_the_following_rescue_skin()
    {
        var (f, win) = Won(reached: 4, playing: 4, nextFor: 4);

        f.Run(1.2f);

        Assert.True(win.FreeSkin.GameObject.ActiveSelf);
        Assert.Equal("40", win.FreeSkin.rescueSkin?.skin);
        // Level 4 is one third of the way from 3 to 6, so the fill is 0.14 + 0.72 / 3 = 0.38.
        Assert.Equal(FreeSkinProgress.Fill(4, 3, 6), win.FreeSkin._progress.FillAmount, 3);
        Assert.False(win.FreeSkinPopup.ActiveSelf);
    }

    [Fact]
    public void A_replayed_older_level_shows_no_bar()
    {
        // The level played, 2, lies below the level reached, 5, which makes this win a replay.
        var (f, win) = Won(reached: 5, playing: 2);

        f.Run(0.2f);

        Assert.False(win.FreeSkin.GameObject.ActiveSelf);
    }

    private static (RewardFixture, WinScreen) Won(int reached, int playing, int? nextFor = null)
    {
        var f = new RewardFixture();
        RewardFixture.Levels(10, 0, RewardFixture.Types(10));
        RewardFixture.Reach(reached, playing);
        MainModel.unlockedSkins = [GameConstant.SKIN_DEFAULT_PLAYER];
        MainModel.rescueSkins = [new RescueSkinInfo { skin = "12", levelUnlock = 3 }, new RescueSkinInfo { skin = "40", levelUnlock = 6 }];
        // Needs the list of rescue skins set just above, and comes before Build so that the screen
        // finds the next skin ready. Without nextFor the level reached is used.
        MainModel.GetNextRescueSkin(nextFor ?? reached);
        var win = f.Build().Win;
        win.Screen.GameObject.SetActive(true);
        return (f, win);
    }
}
