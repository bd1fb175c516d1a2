/*
 * Tests the home screen: its totals and worn skin, the fade into a level, the tutorial hints, the
 * popups and the saving on leaving. Most tests go through Open, which stores the player's values,
 * loads the model, then the scene, and waits for the fade-in to stop blocking taps. Two tests set
 * the scene up themselves, because they must act before that wait or before the scene loads.
 * Popups report through MainController's static events and calls, and the outcome is read from
 * MainScene, MainModel and PlayerPrefs.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Tests.Game.Flow;

public class HomeSceneTests
{
    [Fact]
    public void Home_shows_the_totals_and_the_worn_skin_and_start_fades_into_the_level_reached()
    {
        var (rig, home) = Open(level: 7, gold: 1250, diamonds: 8, skin: "12");
        var loads = EndSequenceTests.RecordLoads(rig);

        Assert.Equal("1250", home._textTotalCoin!.Value);
        Assert.Equal("8", home._textTotalDiamond!.Value);
        Assert.Equal("12", home._character!.Skin!.Name);
        Assert.Equal(["ShowBanner", "StopAll", "Play " + GameConstant.AUDIO_MUSIC_2], rig.Services.Calls);
        // Set to true beforehand, so the check after the click proves that starting a normal level
        // clears the challenge flag.
        GameController.isPlayChallenge = true;

        rig.Click("BtnStart");
        // The level is chosen at the tap itself, before the fade has ended and the scene load is
        // recorded.
        Assert.Equal(7, MainModel.levelPlaying);
        Assert.False(GameController.isPlayChallenge);
        rig.Until(() => loads.Count > 0, 120);

        Assert.Equal([GameConstant.SCENE_GAME], loads);
        Assert.Equal(7, MainModel.levelPlaying);
    }

    [Fact]
    public void Home_takes_the_start_tap_half_way_through_its_fade_in_and_fades_out_from_there()
    {
        // Open is not used here, since it waits until the fade-in has released the taps.
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(10, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 4);
        MainModel.LoadGame();
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        var home = rig.Scene<MainScene>();
        var loads = EndSequenceTests.RecordLoads(rig);
        // Turns the share of the fade that blocks input into frames at sixty a second and stops
        // three short of it; the six frames that follow land just beyond it.
        rig.Run((int)(home._fadeDuration * MainScene.FADE_INPUT_SHARE * 60f) - 3);
        Assert.True(home._fading!.RaycastTarget);

        rig.Run(6);
        Assert.False(home._fading.RaycastTarget);
        Assert.InRange(home._fading.Alpha, 0.3f, 0.7f);
        rig.Click("BtnStart");

        // The overlay blocks again as soon as the tap is taken, so a second tap cannot start
        // another load.
        Assert.True(home._fading.RaycastTarget);
        rig.Run(20);
        Assert.True(home._fading.RaycastTarget);
        // Twenty frames on, the overlay must be getting darker; a fade-in still running would have
        // made it clearer instead.
        Assert.True(home._fading.Alpha > 0.6f);
        rig.Until(() => loads.Count > 0, 120);
        Assert.Equal([GameConstant.SCENE_GAME], loads);
        Assert.Equal(4, MainModel.levelPlaying);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_skin_hint_shows_at_level_2_and_moves_to_the_start_button_when_the_skins_open(int level, bool hint)
    {
        var (rig, home) = Open(level);
        var skinHint = home._btnSkin!.Transform.Find(GameConstant.NAME_TUTORIAL)!.GameObject;
        var startHint = home._btnStart!.Transform.Find(GameConstant.NAME_TUTORIAL)!.GameObject;
        Assert.Equal(hint, skinHint.ActiveSelf);
        var opened = new List<PopupType>();
        MainController.openPopupEvent += opened.Add;

        rig.Click("BtnSkin");

        Assert.Equal([PopupType.Skin], opened);
        Assert.False(skinHint.ActiveSelf);
        // The start button's hint appears only if the skin hint was there to hand over; at level 3
        // neither shows.
        Assert.Equal(hint, startHint.ActiveSelf);
    }

    [Fact]
    public void Back_from_a_challenge_the_list_opens_with_the_idle_animations_stopped_until_it_closes()
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(10, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 4);
        MainModel.LoadGame();
        // The flag and the listener must both be in place before the scene loads, because home
        // opens the challenge list by itself as it starts.
        GameController.isPlayChallenge = true;
        var opened = new List<PopupType>();
        MainController.openPopupEvent += opened.Add;
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        var home = rig.Scene<MainScene>();
        rig.Run(2);

        Assert.Equal([PopupType.Challenge], opened);
        Assert.False(MainScene.IsIdleRunning(home._groupBtn));
        Assert.False(MainScene.IsIdleRunning(home._boxMoney));
        Assert.False(MainScene.IsIdleRunning(home._challenge));

        // Called directly in place of closing the list; it sets the stopped idle animations going
        // again.
        MainController.UnlockAnimations();
        Assert.True(MainScene.IsIdleRunning(home._groupBtn));
        Assert.True(MainScene.IsIdleRunning(home._challenge));
    }

    [Fact]
    public void Closing_the_skins_after_a_purchase_redraws_the_totals_and_the_hero()
    {
        var (_, home) = Open(level: 4, gold: 500);
        // 500 less 300 leaves the 200 expected below. The model changes alone do not touch the
        // labels; UpdateMainUI with the skin popup is what redraws them.
        MainModel.SpendMoney(300, 0);
        MainModel.UpdateSkinInfo("33", null);

        MainController.UpdateMainUI(PopupType.Skin);

        Assert.Equal("200", home._textTotalCoin!.Value);
        Assert.Equal("33", home._character!.Skin!.Name);
    }

    [Fact]
    public void Level_select_hides_the_buttons_while_its_popup_shows_and_they_return_when_it_closes()
    {
        var (rig, home) = Open(level: 4);
        var panel = home.GetComponent<PowerSpire.Ui.PopupManager>()!._levelSelect!;
        Assert.False(panel.ActiveSelf);

        rig.Click("BtnLevelSelect");
        Assert.False(home._groupBtn!.ActiveSelf);
        Assert.True(panel.ActiveSelf);

        // Stands for the popup's closing notice, on which home shows its button group again.
        MainController.UpdateMainUI(PopupType.LevelSelect);
        Assert.True(home._groupBtn.ActiveSelf);
    }

    [Fact]
    public void Leaving_home_saves_the_model()
    {
        var (rig, _) = Open(level: 4, gold: 10);
        MainModel.GainMoney(90, 0);

        // No save is called here: loading another scene must itself write 10 plus 90 to the store.
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);

        Assert.Equal(100, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
    }

    /// <summary>
    /// The extremes of int would also expose an overflow in arithmetic done on the stored level.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void A_stored_level_far_outside_the_catalogue_still_opens_home_and_its_popups(int stored)
    {
        var (rig, _) = Open(stored);

        foreach (var (button, popup) in new[] { ("BtnLevelSelect", PopupType.LevelSelect), ("BtnSkin", PopupType.Skin) })
        {
            rig.Click(button);
            rig.Run(30);
            MainController.ClosePopup(popup);
            // Home brings its buttons back on this call, and the next click in the loop needs
            // them.
            MainController.UpdateMainUI(popup);
            rig.Run(30);
        }

        rig.Click("BtnStart");
        rig.Run(120);
        // With ten levels in the catalogue, the level played must end up between 0 and 9.
        Assert.InRange(MainModel.levelPlaying, 0, MainModel.levelCount - 1);
    }

    [Fact]
    public void Once_the_tutorial_skin_is_owned_the_home_screen_no_longer_points_at_the_skins()
    {
        // Opens at the very level where the hint would otherwise show, with skin 31 already owned.
        // The preparation runs before LoadGame, so the model reads the list of owned skins from
        // the store.
        var (_, home) = Open(GameConstant.LEVEL_SHOW_TUTORIAL_SKIN, prepare: () =>
        {
            MainModel.loadText = _ => """{"skins":[{"skin":"90"},{"skin":"31","gold":150},{"skin":"32","gold":350}]}""";
            MainModel.LoadSkinConfig();
            KeyValueStoreExtension.SetListString(GameConstant.PLAYER_PREF_SKINS_UNLOCKED, ["90", "31"]);
        });

        Assert.False(home._btnSkin!.Transform.Find(GameConstant.NAME_TUTORIAL)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_challenge_list_sits_between_the_totals_and_the_banner(bool banner)
    {
        var (rig, home) = Open(level: 7);
        // Set after home is open but before the click, so the list must take the banner into
        // account when it opens.
        MainModel.isShowBanner = banner;

        rig.Click("Challenge");
        rig.Run(40);

        var list = rig.Scene<PopupChallenge>();
        // Inactive images are searched too, and the parent's name tells the popup's own panel from
        // others called panel; Single fails if there is not exactly one match.
        var panel = list.GameObject.GetComponentsInChildren<Image>(true).Single(i => i.Name == "panel" && i.Transform.Parent!.Name == PopupManager.ContentName);
        var bounds = panel.Transform.CanvasBounds();
        var totals = home._boxMoney!.Transform.CanvasBounds();
        // Y grows upwards: the lower edge must clear the banner's height, or 0 without one, and
        // the upper edge must stay below the totals.
        Assert.InRange(bounds.Y, banner ? PopupFit.BANNER_HEIGHT : 0f, float.MaxValue);
        Assert.InRange(bounds.Max.Y, 0f, totals.Y);
    }

    /// <summary>
    /// Order matters: the prefs and the optional preparation come before LoadGame, which reads
    /// them, and the scene loads last, since it draws from the model. It returns once the overlay
    /// lets taps through, so callers can click at once.
    /// </summary>
    internal static (FlowRig Rig, MainScene Home) Open(int level, int gold = 0, int diamonds = 0, string skin = GameConstant.SKIN_DEFAULT_PLAYER, Action? prepare = null)
    {
        var rig = FlowRig.Create();
        FlowRig.NormalLevels(10, 1);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, level);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_USER_COIN, gold);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_USER_DIAMOND, diamonds);
        PlayerPrefs.SetString(GameConstant.PLAYER_PREF_SKIN_USED, skin);
        prepare?.Invoke();
        MainModel.LoadGame();
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        var home = rig.Scene<MainScene>();
        rig.Run(2);
        rig.Until(() => !home._fading!.RaycastTarget, 120);
        return (rig, home);
    }
}
