/*
 * Checks that repeated taps and repeated handler calls pay for a level, skin or challenge once,
 * and load a picked level once. Home and PremiumLevels build the level catalogue, Home also
 * opening the home scene, and DoubleTap plays the two taps and lets the popup finish closing.
 * Payment tests mostly compare both MainModel and PlayerPrefs, since a purchase has to be saved as
 * well as counted.
 */
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Challenge;
using PowerSpire.Ui.LevelSelect;
using PowerSpire.Ui.Rewards;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>A player taps twice on a pay or buy button, the second tap while its popup closes: one payment only.</summary>
public class DoubleTapTests
{
    /// <summary>Frames between the two taps of a quick double tap (the popup's close takes 15).</summary>
    private const int TapGap = 4;

    [Fact]
    public void A_premium_level_paid_with_a_double_tap_is_paid_once()
    {
        var rig = FlowRig.Create();
        PremiumLevels(12, diamonds: 6);
        MainModel.totalDiamond = 20;
        rig.PlayLevel(12);
        rig.UntilPlayable();
        var popup = ShownRequirement(rig);

        DoubleTap(rig, popup._btnCostMoney!);

        // One payment leaves 20 - 6 = 14; a second would leave 8.
        Assert.Equal(14, MainModel.totalDiamond);
        Assert.True(MainModel.IsChallengePaid(12));
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Equal(14, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_DIAMOND, 0));
        Assert.Contains("12", PlayerPrefs.GetString(GameConstant.PLAYER_PREF_LEVELS_CHALLENGE_PAID, string.Empty).Split(','));
    }

    [Fact]
    public void The_requirement_pay_handler_run_twice_pays_once()
    {
        var rig = FlowRig.Create();
        PremiumLevels(12, diamonds: 6);
        MainModel.totalDiamond = 20;
        rig.PlayLevel(12);
        rig.UntilPlayable();
        var popup = ShownRequirement(rig);

        // Calling the handler directly, with no frame in between, bypasses the pointer and the
        // button, so the handler itself must refuse the second payment.
        popup.PlayOnClick();
        popup.PlayOnClick();
        rig.Run(30);

        Assert.Equal(14, MainModel.totalDiamond);
    }

    [Fact]
    public void A_skin_bought_with_a_double_tap_or_a_repeated_handler_is_paid_once()
    {
        var (rig, _) = Home(gold: 5000);
        rig.Click("BtnSkin");
        var shop = rig.Scene<PopupSkin>();
        var entry = shop.itemSkins.First(e => e.state == ItemSkinState.BuyGold && e.isShown && e._btnBuyGold!.IsInteractable());
        // The price is read from the button's label, so the test follows the catalogue. The label
        // has to be plain digits, as this parse rejects thousands separators.
        var price = int.Parse(entry._btnBuyGold!.GetComponentInChildren<Text>(true)!.Value, CultureInfo.InvariantCulture);

        DoubleTap(rig, entry._btnBuyGold);
        // A third attempt, on a skin that is already owned, must not charge either.
        entry.BuySkinOnClick(true);
        rig.Run(2);

        Assert.Equal(5000 - price, MainModel.totalGold);
        Assert.Single(MainModel.unlockedSkins, entry.skin);
        Assert.Equal(entry.skin, MainModel.usedSkin);
        Assert.Equal(5000 - price, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
        Assert.Contains(entry.skin, PlayerPrefs.GetString(GameConstant.PLAYER_PREF_SKINS_UNLOCKED, string.Empty), StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_picked_with_a_double_tap_loads_once()
    {
        var (rig, _) = Home(gold: 0);
        // Recording starts before the taps so that no scene load is missed.
        var loads = EndSequenceTests.RecordLoads(rig);
        rig.Click("BtnLevelSelect");
        rig.Run(20);
        var select = rig.Scene<PopupLevelSelect>();

        DoubleTap(rig, select._imageLevels[2]);
        rig.Until(() => loads.Count > 0, 200);
        // Gives a second load time to appear before the count is checked.
        rig.Run(60);

        Assert.Equal([GameConstant.SCENE_GAME], loads);
        Assert.Equal(3, MainModel.levelPlaying);
    }

    [Fact]
    public void A_challenge_paid_with_a_double_tap_is_paid_once_and_saved()
    {
        var (rig, _) = Home(gold: 100);
        rig.Click("Challenge");
        rig.Run(40);
        var list = rig.Scene<PopupChallenge>();
        // Finds the page by its level, so that the pay button shown belongs to the premium level
        // wherever it stands in the list.
        list._challengeSelection.CurrentPage = list.items.ToList().FindIndex(i => i.level == Premium);
        rig.Run(40);
        Assert.True(list._btnCostMoney.GameObject.ActiveInHierarchy);

        DoubleTap(rig, list._btnCostMoney);

        // One payment leaves 100 - 40 = 60; a second would leave 20.
        Assert.Equal(60, MainModel.totalGold);
        Assert.True(MainModel.IsChallengePaid(Premium));
        Assert.Equal(60, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
        Assert.Contains(NumberCountUp.Show(Premium), PlayerPrefs.GetString(GameConstant.PLAYER_PREF_LEVELS_CHALLENGE_PAID, string.Empty), StringComparison.Ordinal);
    }

    /// <summary>
    /// Waits until the requirement popup is visible and its pay button reacts, then 20 frames more,
    /// so that taps do not arrive too early.
    /// </summary>
    private static PopupLevelChallenge ShownRequirement(FlowRig rig)
    {
        var popup = rig.Scene<PopupLevelChallenge>();
        rig.Until(() => popup.GameObject.ActiveInHierarchy && popup._btnCostMoney!.IsInteractable(), 120);
        rig.Run(20);
        return popup;
    }

    /// <summary>
    /// Queues both taps, waits until the pointer has played them, then runs 30 frames, twice what
    /// the popup needs to close.
    /// </summary>
    internal static void DoubleTap(FlowRig rig, Component button)
    {
        rig.Pointer.Click(button.GameObject).Wait(TapGap).Click(button.GameObject);
        rig.Until(() => rig.Pointer.IsIdle, 60);
        rig.Run(30);
    }

    private const int Premium = 3;

    /// <summary>The home scene at level 6 over normal levels and one premium level (index 3) priced 40 gold.</summary>
    private static (FlowRig Rig, MainScene Home) Home(int gold)
    {
        var rig = FlowRig.Create();
        RewardServices.Reset();
        var files = new List<LevelFile>();
        for (var i = 0; i < 10; i++)
        {
            var body = i == Premium ? "\"levelType\":\"superhard\",\"gold\":120,\"require\":{\"gold\":40}" : "\"levelType\":\"normal\"";
            files.Add(new LevelFile($"level-{i}", "{" + body + ",\"castles\":[{}]}"));
        }

        MainModel.LoadLevelConfig(files);
        MainModel.LoadSkinConfig();
        // Progress and gold go into the store before LoadGame, which reads them, and the scene is
        // loaded last so that it opens on the finished model.
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 6);
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_USER_COIN, gold);
        MainModel.LoadGame();
        rig.Engine.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        var home = rig.Scene<MainScene>();
        rig.Run(2);
        // While the fade overlay is a raycast target it catches the taps, so the home scene is
        // handed over only once it lets them through.
        rig.Until(() => !home._fading!.RaycastTarget, 120);
        return (rig, home);
    }

    /// <summary>Normal levels up to a premium one priced in diamonds, each of one tower.</summary>
    private static void PremiumLevels(int premium, int diamonds)
    {
        var files = new List<LevelFile>();
        // Runs one past the premium index, so a normal level follows the premium one.
        for (var i = 0; i <= premium + 1; i++)
        {
            var type = i == premium ? "superhard" : "normal";
            var require = i == premium ? $$"""{"diamond":{{diamonds}}}""" : "{}";
            // With three dollar signs only triple braces insert a value, which leaves the single
            // and double braces of the JSON as plain text.
            files.Add(new LevelFile($"level-{i}", $$$"""{"goal":"","levelType":"{{{type}}}","player":{"point":10},"gold":50,"diamond":1,"require":{{{require}}},"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":1}}]}]}"""));
        }

        MainModel.LoadLevelConfig(files);
    }
}
