/*
 * Loads a small made-up level catalogue into the static MainModel and drives a FlowRig to one
 * named screen, returning the root object to inspect and, for home only, the figure that must stay
 * clear. Catalogue has to run before Open, because the level numbers used here point into the list
 * it loads. Open picks a case by name and leans on Home, HomePopup and Level to load a scene and
 * run frames. Each wait comes before the popup or root is looked up, so the caller sees a settled
 * picture.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Tests.Game.Flow;
using PowerSpire.Ui;
using PowerSpire.Ui.Challenge;
using PowerSpire.Ui.LevelSelect;
using PowerSpire.Ui.Rewards;
using PowerSpire.Ui.Settings;
using PowerSpire.Ui.Shop;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Tests.Scenes.Layout;

/// <summary>Every screen and popup a player meets, each opened through the real scenes the way a player gets there.</summary>
internal static class ScreenTour
{
    /// <summary>
    /// Zero-based positions in the list Catalogue builds: its loop compares the index with these
    /// constants to choose tower height and level type, so a changed number moves both together.
    /// The premium level is a bare 5 there and in Open.
    /// </summary>
    public const int NormalLevel = 3;
    public const int TallTowerLevel = 4;
    public const int BossLevel = 6;
    public const int BonusLevel = 7;

    /// <summary>
    /// Each name must have a case in Open, which throws on an unknown one. The layout test also
    /// matches "level" and "tall tower" by text to decide whether to check the towers.
    /// </summary>
    public static readonly string[] Screens =
    [
        "home", "settings", "level select", "skin shop", "challenge list", "piggy bank", "level", "tall tower", "bonus level", "premium level", "rate us",
        "minigame", "win", "lose", "treasure room", "try again",
    ];

    /// <summary>A catalogue of short levels, one with a six-floor tower, a premium and a boss level.</summary>
    public static void Catalogue()
    {
        var files = new List<LevelFile>();
        for (var i = 0; i < 10; i++)
        {
            // The tall level's six-floor tower comes second, so a wide window shows it before the hero gets there.
            var towers = string.Join(",", Tower(2), Tower(i == TallTowerLevel ? 6 : 2));
            var type = i == BossLevel ? "boss" : i == 5 ? "superhard" : i == BonusLevel ? "bonus" : "normal";
            // The price follows the type: level 5 is superhard and costs 100 gold, level 7 is
            // bonus and asks for ads, and the rest carry an empty object.
            var require = type == "superhard" ? """{"gold":100}""" : type == "bonus" ? """{"ads":true}""" : "{}";
            files.Add(new LevelFile($"level-{i}", $$"""{"goal":"","levelType":"{{type}}","player":{"point":10},"gold":50,"diamond":1,"countTime":60,"require":{{require}},"castles":[{{towers}}]}"""));
        }

        MainModel.LoadLevelConfig(files);
        MainModel.LoadSkinConfig();
        // Level 8 lies past each level opened here and agrees with the reached value passed to
        // PlayLevel.
        MainModel.level = 8;
        MainModel.totalGold = 5000;
        MainModel.totalDiamond = 50;
    }

    /// <summary>
    /// Floor f holds a single enemy worth f points, so Tower(6) runs from 1 to 6, all below the
    /// player's starting 10.
    /// </summary>
    private static string Tower(int floors) =>
        "{\"floors\":[" + string.Join(",", Enumerable.Range(1, floors).Select(f => "{\"slot3\":{\"type\":\"enemy-1\",\"point\":" + f + "}}")) + "]}";

    /// <summary>Opens a screen and lets it settle; returns what the player is looking at and the figure that must stay clear, if any.</summary>
    public static (GameObject Root, SkeletonFigure? KeepClear) Open(FlowRig rig, string screen)
    {
        switch (screen)
        {
            case "home":
                var home = Home(rig);
                return (home.GameObject, home._character);
            case "settings":
                return HomePopup(rig, "BtnSetting", () => rig.Scene<PopupSetting>().GameObject);
            case "level select":
                return HomePopup(rig, "BtnLevelSelect", () => rig.Scene<PopupLevelSelect>().GameObject);
            case "skin shop":
                return HomePopup(rig, "BtnSkin", () => rig.Scene<PopupSkin>().GameObject);
            case "challenge list":
                return HomePopup(rig, "Challenge", () => rig.Scene<PopupChallenge>().GameObject);
            case "piggy bank":
                Home(rig);
                // Opened through the controller, not by a click, and the root comes from the popup
                // manager's own field.
                MainController.OpenPopup(PopupType.PiggyBank);
                rig.Run(60);
                return (rig.Scene<PopupManager>()._piggyBank!, null);
            case "bonus level":
                Level(rig, BonusLevel, playable: false);
                return (rig.Scene<PopupLevelBonus>().GameObject, null);
            case "premium level":
                Level(rig, 5, playable: false);
                return (rig.Scene<PopupLevelChallenge>().GameObject, null);
            case "rate us":
                Level(rig, NormalLevel);
                GameController.OpenPopup(PopupType.RateUs);
                rig.Run(60);
                return (rig.Scene<PopupRateUs>().GameObject, null);
            case "level":
                // Only the UI branch is returned, which keeps the rest of the level's hierarchy
                // out of the button and text checks.
                return (Top(Level(rig, NormalLevel)).Transform.Find("UI")!.GameObject, null);
            case "tall tower":
                return (Top(Level(rig, TallTowerLevel)).Transform.Find("UI")!.GameObject, null);
            case "minigame":
                // Skips Level and its wait for a playable board; a fixed 420 frames bring the
                // minigame up, and the whole hierarchy is inspected.
                var boss = rig.PlayLevel(BossLevel, reached: 8);
                rig.Run(420);
                return (Top(boss), null);
            case "win":
                var won = Level(rig, NormalLevel);
                GameController.WinGame();
                rig.Run(600);
                return (won._screenWin!, null);
            case "lose":
                // The flag is static, so it is set before the level starts and does not depend on
                // what ran earlier.
                MainModel.isSkipLoseScreen = false;
                var lost = Level(rig, NormalLevel);
                GameController.LoseGame();
                rig.Run(400);
                return (lost._screenLose!, null);
            case "treasure room":
                // A full set of keys has to be in hand before the win: that is what leads to the
                // treasure room, where the "win" case reaches the win screen.
                MainModel.keyCount = GameConstant.MAX_KEY_COUNT;
                Level(rig, NormalLevel);
                GameController.WinGame();
                rig.Run(200);
                var room = rig.Scene<PopupTreasure>();
                // One click on a different item for each key held, with three frames between
                // clicks for the press to be handled.
                for (var i = 0; i < GameConstant.MAX_KEY_COUNT; i++)
                {
                    rig.Pointer.Click(room._items[i]._button!.GameObject);
                    rig.Run(3);
                }

                rig.Run(120);
                return (room.GameObject, null);
            case "try again":
                Level(rig, 5);
                GameController.LoseGame();
                rig.Run(200);
                // The popup's parent is returned, so whatever stands beside the popup is checked
                // with it.
                return (rig.Scene<TryAgainPopup>().GameObject.Transform.Parent!.GameObject, null);
            default:
                throw new ArgumentOutOfRangeException(nameof(screen), screen, null);
        }
    }

    private static GameObject Top(Component c)
    {
        var t = c.Transform;
        while (t.Parent != null)
        {
            t = t.Parent;
        }

        return t.GameObject;
    }

    private static MainScene Home(FlowRig rig)
    {
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        rig.Run(120);
        return rig.Scene<MainScene>();
    }

    /// <summary>
    /// The popup is passed as a function because it is looked up only after the click and 60
    /// frames.
    /// </summary>
    private static (GameObject, SkeletonFigure?) HomePopup(FlowRig rig, string button, Func<GameObject> popup)
    {
        Home(rig);
        rig.Click(button);
        rig.Run(60);
        return (popup(), null);
    }

    /// <summary>
    /// Level 5 is opened both ways: with playable false its popup stays up to be inspected, while
    /// the default waits until the board can be played.
    /// </summary>
    private static GamePlayScene Level(FlowRig rig, int level, bool playable = true)
    {
        var scene = rig.PlayLevel(level, reached: 8);
        if (!playable)
        {
            // A level that asks to be paid for first: its popup opens after the camera's preview.
            rig.Run(400);
            return scene;
        }

        rig.UntilPlayable();
        // The view zooms to fit the towers over a second or two.
        rig.Run(240);
        return scene;
    }
}
