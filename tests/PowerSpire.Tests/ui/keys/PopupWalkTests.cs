/*
 * Opens popups in a started game, moves the focus through them by keys and checks that Back leads
 * out again. The usual path is to keep KeyShortcuts.TopLayer() as the layer beneath, open
 * something, wait half a second and read the top layer anew. WalkEverySpot then focuses each spot
 * of the new layer, and CloseByBack presses Back until the earlier layer is on top. Layers are
 * compared by reference, so the lower one has to be taken before the popup opens.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Ui;
using PowerSpire.Tests.Board;
using PowerSpire.Ui;
using PowerSpire.Ui.Challenge;
using PowerSpire.Ui.LevelSelect;
using PowerSpire.Ui.Settings;
using PowerSpire.Ui.Shop;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Tests.Ui.Keys;

/// <summary>Every popup of the game opened, used and closed with keys alone: each of its buttons reached by the arrows, and back out by Escape.</summary>
public sealed class PopupWalkTests
{
    /// <summary>
    /// Bounds the loop in CloseByBack, so a popup that never closes ends in a failed assertion
    /// instead of an endless loop.
    /// </summary>
    private const int MostBackPresses = 60;

    [Theory]
    [InlineData("BtnSetting", typeof(PopupSetting))]
    [InlineData("BtnLevelSelect", typeof(PopupLevelSelect))]
    [InlineData("BtnSkin", typeof(PopupSkin))]
    [InlineData("Challenge", typeof(PopupChallenge))]
    [InlineData("piggy-bank-progress", null)]
    public void A_home_button_reached_by_the_arrows_opens_its_popup_which_is_walked_and_closed_by_escape(string button, Type? popup)
    {
        using var game = ShippedGame.AtHome(20);
        var driver = new KeyDriver(game, gamepad: false);
        // Taken before the popup opens: it proves that a new layer came up, and CloseByBack later
        // waits for this same object.
        var home = KeyShortcuts.TopLayer()!;

        driver.FocusOn(Named(button).GameObject);
        driver.Press(InputAction.Submit);
        game.Wait(0.5f);
        var layer = KeyShortcuts.TopLayer()!;
        Assert.NotSame(home, layer);
        // The piggy bank row passes null, so there only the change of layer is checked. The other
        // rows also look for the popup component, inactive children included, and match the exact
        // type, so a subclass would not count.
        if (popup != null)
        {
            Assert.Contains(layer.GameObject.GetComponentsInChildren<Component>(true), c => c.GetType() == popup);
        }

        WalkEverySpot(driver, layer);
        CloseByBack(game, driver, layer, home);
    }

    [Fact]
    public void The_settings_switches_are_turned_by_keys_and_reduce_motion_with_them()
    {
        using var game = ShippedGame.AtHome(20);
        var driver = new KeyDriver(game, gamepad: true);
        // The driver is made for a gamepad, so the pad is connected before the first press.
        game.Pad.Connect();
        driver.FocusOn(Named("BtnSetting").GameObject);
        driver.Press(InputAction.Submit);
        game.Wait(0.5f);
        var setting = GameObject.FindObjectOfType<PopupSetting>()!;
        var before = (MainModel.musicState, MainModel.soundState, MainModel.vibraState, DesktopSettings.reduceMotion);

        // One Submit for each switch; a second press on the same one would turn it back and break
        // the comparison at the end.
        foreach (var image in new[] { setting._imageMusic, setting._imageSound, setting._imageVibra, setting._imageMotion! })
        {
            driver.FocusOn(image.GameObject);
            driver.Press(InputAction.Submit);
        }

        Assert.True(DesktopSettings.reduceMotion);
        driver.Press(InputAction.Back);
        game.Wait(0.5f);
        Assert.False(setting.GameObject.ActiveSelf);
        // A state of 0 has to end as 1 and a state of 1 as 0, so the check holds whichever way the
        // three switches start. Reduce motion is compared with a plain true.
        Assert.Equal((1 - before.musicState, 1 - before.soundState, 1 - before.vibraState, true), (MainModel.musicState, MainModel.soundState, MainModel.vibraState, DesktopSettings.reduceMotion));
    }

    [Theory]
    [InlineData(PopupType.RateUs)]
    [InlineData(PopupType.TryAgain)]
    public void A_level_popup_is_walked_and_closed_by_escape(PopupType type)
    {
        using var game = ShippedGame.PlayFromStartUp(13);
        var driver = new KeyDriver(game, gamepad: false);
        var level = KeyShortcuts.TopLayer()!;
        // Opened by a direct call, since only the walk and the way out are tested here.
        GameController.OpenPopup(type);
        game.Wait(0.5f);
        var layer = KeyShortcuts.TopLayer()!;
        Assert.NotSame(level, layer);

        WalkEverySpot(driver, layer);
        CloseByBack(game, driver, layer, level);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(22)]
    public void A_requirement_popup_has_no_way_back_but_is_walked_and_paid_by_keys(int levelWithAd)
    {
        using var game = ShippedGame.AtHome(levelWithAd);
        var driver = new KeyDriver(game, gamepad: true);
        game.Pad.Connect();
        // Answers an ad with one more Submit from the same driver. It is set before the first
        // press, so it is in place when the pay button is used below.
        game.CloseAd = () => driver.Press(InputAction.Submit);
        // No FocusOn comes first, so the press goes to whatever home has focused by itself, and
        // the level has to open from that.
        driver.Press(InputAction.Submit);
        game.UntilLevelOpens();
        var layer = KeyShortcuts.TopLayer()!;
        Assert.StartsWith("popup-level", layer.GameObject.Name, StringComparison.Ordinal);
        WalkEverySpot(driver, layer);

        driver.Press(InputAction.Back);
        game.Wait(0.5f);
        // The same layer must still be on top after half a second, which leaves time for a close
        // to show if Back had started one.
        Assert.Same(layer, KeyShortcuts.TopLayer());

        var pay = layer.GameObject.GetComponentsInChildren<Button>().First(b => b.Name == "btn-watch-ads");
        driver.FocusOn(pay.GameObject);
        driver.Press(InputAction.Submit);
        // Paying has to uncover the level beneath, so the game scene must still be the active one
        // afterwards.
        game.Until(() => !layer.GameObject.ActiveInHierarchy, 900, "paying never closed the popup");
        Assert.Equal(GameConstant.SCENE_GAME, game.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_treasure_room_opens_its_chests_by_keys_and_is_left_by_escape_for_the_win_screen()
    {
        using var game = ShippedGame.PlayFromStartUp(13);
        var driver = new KeyDriver(game, gamepad: false);
        GameController.OpenPopup(PopupType.Treasure);
        game.Wait(0.5f);
        var room = GameObject.FindObjectOfType<PopupTreasure>()!;
        var layer = KeyShortcuts.TopLayer()!;
        WalkEverySpot(driver, layer);

        for (var key = 0; key < GameConstant.MAX_KEY_COUNT; key++)
        {
            // Takes the first chest still closed, so each round opens a different one. First
            // throws if fewer closed chests are left than there are keys.
            var chest = room._items.First(c => !c.isOpened);
            driver.FocusOn(ChestButton(chest).GameObject);
            driver.Press(InputAction.Submit);
            game.Wait(1f);
            Assert.True(chest.isOpened);
        }

        // Back is pressed only once the room's back button can be submitted, as that button shows
        // late.
        game.Until(() => room._btnBack!.CanSubmit, 200, "the way out never showed");
        driver.Press(InputAction.Back);
        game.Wait(1f);
        Assert.False(room.GameObject.ActiveInHierarchy);
        Assert.NotSame(layer, KeyShortcuts.TopLayer());
    }

    [Fact]
    public void The_quit_question_and_the_cheat_panel_are_walked_and_closed_by_escape()
    {
        using var game = ShippedGame.AtHome(20);
        var driver = new KeyDriver(game, gamepad: false);
        var home = KeyShortcuts.TopLayer()!;

        // With nothing open above home, Back raises the quit question; the same key then has to
        // close it again.
        driver.Press(InputAction.Back);
        game.Wait(0.5f);
        var quit = KeyShortcuts.TopLayer()!;
        Assert.NotSame(home, quit);
        WalkEverySpot(driver, quit);
        CloseByBack(game, driver, quit, home);

        // The cheat panel opens from a hidden gesture that keys are not meant to find.
        MainController.OpenPopup(PopupType.Cheat);
        game.Wait(0.5f);
        var cheat = KeyShortcuts.TopLayer()!;
        Assert.NotSame(home, cheat);
        WalkEverySpot(driver, cheat);
        CloseByBack(game, driver, cheat, home);
    }

    /// <summary>
    /// Looks for the button on the chest itself, then among its children, then on its parent, and
    /// takes the first one found.
    /// </summary>
    private static Button ChestButton(ItemChest chest) =>
        chest.GetComponent<Button>() ?? chest.GameObject.GetComponentInChildren<Button>() ?? chest.Transform.Parent!.GameObject.GetComponent<Button>()!;

    /// <summary>
    /// Single throws when no button or more than one has the name, so a name used here must be
    /// unique among the buttons found.
    /// </summary>
    private static Button Named(string name) => GameObject.FindObjectsOfType<Button>().Single(b => b.Name == name);

    // Every button of the layer, one after the other, is reached from wherever the focus stands.
    private static void WalkEverySpot(KeyDriver driver, KeyTargets layer)
    {
        var spots = new List<FocusSpot>();
        layer.GatherSpots(spots);
        // Without this check a layer with no spots would pass, as the loop below would have
        // nothing to do.
        Assert.NotEmpty(spots);
        foreach (var spot in spots)
        {
            driver.FocusOn(spot.Target);
        }
    }

    // Back until the layer under shows again (a close button may come late, and a popup may have pages to close first).
    private static void CloseByBack(ShippedGame game, KeyDriver driver, KeyTargets layer, KeyTargets under)
    {
        // The top layer is checked before each press, because one Back too many at home would open
        // the quit question.
        for (var i = 0; i < MostBackPresses && KeyShortcuts.TopLayer() != under; i++)
        {
            driver.Press(InputAction.Back);
        }

        game.Wait(0.5f);
        Assert.True(under == KeyShortcuts.TopLayer(), $"{KeyShortcuts.TopLayer()?.GameObject.Name} is on top");
        // A layer fails only if it is still active and the first button found in it can be
        // submitted. One that stays active with no button, or with a button that cannot be
        // submitted, counts as closed.
        Assert.False(layer.GameObject.ActiveInHierarchy && layer.GameObject.GetComponentInChildren<Button>() is { CanSubmit: true }, $"{layer.GameObject.Name} is still open");
    }
}
