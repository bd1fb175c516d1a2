/*
 * Checks what Escape and Enter do on each kind of screen: a level, a popup over it, a popup
 * without a close button, one whose close button comes late, and home with its quit prompt. Each
 * test builds a FlowRig, attaches a scripted keyboard, reaches the screen and starts recording
 * before it presses. KeyShortcuts.TopLayer tells which screen the keys go to, and the results are
 * read from recorded scene loads, sounds, ads and close events.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Tests.Game.Flow;
using PowerSpire.Tests.Ui.LevelSelect;
using PowerSpire.Tests.Ui.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Keys;

public class KeyShortcutTests
{
    /// <summary>
    /// Level 3 goes home without an ad and level 4 with one, so the two cases stand on either side
    /// of the point where the ad begins. The ad is recorded with the level it was shown for.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Escape_in_a_level_leaves_for_home_as_the_home_button_does_with_its_ad(int level, bool ad)
    {
        var rig = FlowRig.Create();
        var keys = Keyboard(rig);
        FlowRig.NormalLevels(8, 1);
        rig.PlayLevel(level);
        rig.UntilPlayable();
        // Recording starts only after the level has opened; its own loading would otherwise be
        // counted as the way home.
        var loads = EndSequenceTests.RecordLoads(rig);

        keys.Press(Key.Escape);
        rig.Until(() => loads.Count > 0, 200);

        Assert.Equal(GameConstant.AUDIO_CLICK, rig.Services.Sounds[^1]);
        Assert.Equal(ad ? [(GameConstant.ADS_BACK_HOME, level)] : [], rig.Services.Interstitials);
        Assert.Equal([GameConstant.SCENE_HOME], loads);
    }

    [Fact]
    public void Escape_closes_the_popup_on_top_of_a_level_and_leaves_the_level_alone()
    {
        var rig = FlowRig.Create();
        var keys = Keyboard(rig);
        FlowRig.NormalLevels(8, 1);
        rig.PlayLevel(5);
        rig.UntilPlayable();
        var loads = EndSequenceTests.RecordLoads(rig);
        var closed = new List<PopupType>();
        // The event lists each popup closed, so the check below also fails if Escape closes one
        // twice or closes another with it.
        GameController.closePopupEvent += closed.Add;
        GameController.OpenPopup(PopupType.RateUs);
        rig.Run(30);
        // Held in a variable because the panel is no longer the top layer once it has closed, and
        // its ActiveSelf is still to be checked.
        var panel = KeyShortcuts.TopLayer()!.GameObject;
        Assert.Equal("popup-rate-us", panel.Name);

        keys.Press(Key.Escape);
        rig.Run(40);

        Assert.Equal([PopupType.RateUs], closed);
        Assert.False(panel.ActiveSelf);
        Assert.Empty(loads);
        Assert.Equal(GameConstant.SCENE_GAME, rig.SceneName);
    }

    [Fact]
    public void Keys_do_nothing_on_a_popup_without_a_close_button_and_enter_presses_its_main_button()
    {
        var rig = FlowRig.Create();
        var keys = Keyboard(rig);
        // The third level, index 2, is the superhard one, and it opens with a challenge popup in
        // front.
        FlowRig.Levels((1, "normal"), (1, "normal"), (2, "superhard"));
        rig.PlayLevel(2);
        rig.UntilPlayable();
        var loads = EndSequenceTests.RecordLoads(rig);
        var layer = KeyShortcuts.TopLayer()!;
        Assert.Equal("popup-levelchallenge", layer.GameObject.Name);

        keys.Press(Key.Escape);
        rig.Run(40);
        Assert.True(layer.GameObject.ActiveSelf);
        Assert.Empty(loads);
        // An empty list shows that Escape didn't fall through to the main button, which would have
        // asked for the ad.
        Assert.Empty(PopupFixture.Ads.Shows);

        // The level opens only once the ad has paid.
        keys.Press(Key.Enter);
        rig.Run(5);
        // The ad has been asked for but has not paid yet, so the popup must still be up on the
        // next line.
        Assert.Equal([(AdFormat.Rewarded, GameConstant.ADS_PLAY_LEVEL_SPECIAL)], PopupFixture.Ads.Shows);
        Assert.True(layer.GameObject.ActiveSelf);
    }

    [Fact]
    public void Escape_waits_for_a_timed_close_button()
    {
        // A full bank is stored before home loads, so that a click on the piggy bank opens its
        // panel with the close button still hidden.
        var (rig, keys) = Home(piggyGold: GameConstant.FULL_PIGGY_BANK);
        var piggy = rig.Scene<PiggyBankProgress>();
        rig.Pointer.Click(piggy._btnProgress!.GameObject);
        rig.Run(3);
        var layer = KeyShortcuts.TopLayer()!;
        var close = piggy._btnClose;
        Assert.False(close.GameObject.ActiveSelf);

        keys.Press(Key.Escape);
        rig.Run(5);
        // Escape stands for the close button and so does nothing while that button is hidden;
        // otherwise a key could cut short a wait that the mouse must sit out.
        Assert.True(layer.GameObject.ActiveSelf);

        rig.Until(() => close.GameObject.ActiveInHierarchy, 600);
        // The extra 30 frames give the button time to finish coming up before it is used.
        rig.Run(30);
        keys.Press(Key.Escape);
        rig.Run(40);
        Assert.False(layer.GameObject.ActiveSelf);
    }

    [Fact]
    public void Escape_at_home_asks_to_quit_cancel_by_escape_and_quit_by_enter()
    {
        var (rig, keys) = Home();
        var prompt = rig.Scene<QuitPrompt>();
        var sounds = new RecordingRewardServices();
        // Swapped in after home has opened, so the one click expected below is the prompt's and
        // not a sound left from loading.
        RewardServices.Current = sounds;
        Assert.False(prompt.isOpen);

        keys.Press(Key.Escape);
        rig.Run(30);
        Assert.True(prompt.isOpen);
        Assert.Equal([GameConstant.AUDIO_CLICK], sounds.Sounds);
        Assert.Equal(QuitPrompt.TEXT_QUESTION, prompt._panel!.GetComponentsInChildren<Text>(true).First().Value);

        // A second Escape while it shrinks neither reopens nor quits it.
        keys.Press(Key.Escape).Press(Key.Escape).Press(Key.Enter);
        // Of the three queued presses the first cancels the prompt, and the other two arrive while
        // it is closing: Escape must not open it again and Enter must not quit.
        rig.Run(40);
        Assert.False(prompt.isOpen);
        Assert.False(prompt._panel.ActiveSelf);
        Assert.False(Application.IsQuitRequested);

        keys.Press(Key.Escape);
        rig.Run(30);
        keys.Press(Key.Enter);
        rig.Run(2);
        // Kept in a local so that the request can be reset before the check. A failing Assert
        // throws, and with the check first the flag would stay set for the tests that follow.
        var quit = Application.IsQuitRequested;

        // The request is process-wide; later runs must not stop at once.
        Application.Reset();
        Assert.True(quit);
    }

    [Fact]
    public void At_home_enter_presses_the_open_popups_main_button_instead_of_asking_to_quit()
    {
        var (rig, keys) = Home();
        var closed = new List<PopupType>();
        MainController.closePopupEvent += closed.Add;
        MainController.OpenPopup(PopupType.Setting);
        rig.Run(30);

        keys.Press(Key.Enter);
        rig.Run(40);

        // The settings popup's main button closes it, so one Setting in the list shows that Enter
        // was taken by the popup and not by home beneath it.
        Assert.Equal([PopupType.Setting], closed);
        Assert.False(rig.Scene<QuitPrompt>().isOpen);
        // With the popup gone, the layer on top has a back action again, so Escape has something
        // to do there.
        Assert.NotNull(KeyShortcuts.TopLayer()!.backAction);
    }

    /// <summary>
    /// Gives the engine a scripted keyboard and the KeyInput system that reads it; without the
    /// system the queued presses would reach nothing. Call it once for each rig.
    /// </summary>
    private static ScriptedKeyboard Keyboard(FlowRig rig)
    {
        var keys = new ScriptedKeyboard();
        rig.Engine.Keyboard = keys;
        rig.Engine.AddSystem(new KeyInput());
        return keys;
    }

    /// <summary>
    /// Opens home with stored progress at level 4 and the given gold in the piggy bank, 0 by
    /// default. The preferences must be written before LoadGame reads them, and LoadGame must run
    /// before the scene is built from them. It returns only when the fading cover no longer takes
    /// raycasts, so a test can click or press at once.
    /// </summary>
    private static (FlowRig Rig, ScriptedKeyboard Keys) Home(int piggyGold = 0)
    {
        var rig = FlowRig.Create();
        var keys = Keyboard(rig);
        FlowRig.NormalLevels(10, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 4);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_PIGGY_BANK_GOLD, piggyGold);
        MainModel.LoadGame();
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        var home = rig.Scene<MainScene>();
        rig.Run(2);
        rig.Until(() => !home._fading!.RaycastTarget, 120);
        return (rig, keys);
    }
}
