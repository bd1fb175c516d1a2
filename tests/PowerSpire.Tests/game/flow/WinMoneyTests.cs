/*
 * Checks the money of the win screen: the level reward, the bonus multiplied by the swinging
 * arrow, the piggy bank and the treasure chests. Win plays and wins level 5 and returns once the
 * bonus button is on screen, with the reward of 50 gold already paid. The tests then tap, repeat a
 * tap or deliver a reward twice, and compare MainModel with the text shown or with the values
 * saved in PlayerPrefs. Payouts fly as coins, so the tests wait for the landed count before they
 * read the text.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>The win screen's money as the player sees it: the totals shown always end on what the player holds, and nothing pays twice.</summary>
public class WinMoneyTests
{
    private const int Level = 5;

    [Fact]
    public void After_the_full_pig_breaks_and_the_bonus_is_taken_the_gold_text_ends_on_the_players_total()
    {
        var (rig, win) = Win(gold: 300, piggy: GameConstant.FULL_PIGGY_BANK);
        var piggy = rig.Scene<PiggyBankProgress>();

        rig.Click(piggy._btnProgress!.Name);
        rig.Run(130);
        rig.Pointer.Click(piggy._btnOpen.GameObject);
        // The flight is null until the payout starts; null never equals the count, so the wait
        // simply goes on.
        rig.Until(() => piggy.payoutFlight?.Landed == PiggyBankProgress.PAYOUT_COINS, 600);
        rig.Click(win._btnBonusGold.Name);
        rig.Until(() => win.bonusFlight?.Landed == WinUI.BONUS_COINS, 600);
        // The text still counts up after the last coin has landed, so it needs these frames to
        // reach the total.
        rig.Run(120);

        // Starting gold, the level reward of 50, the pig's content and the bonus.
        Assert.Equal(300 + 50 + GameConstant.FULL_PIGGY_BANK + win.bonusGold, MainModel.totalGold);
        Assert.Equal(NumberCountUp.Show(MainModel.totalGold), win._textGoldTotal.Value);
    }

    [Fact]
    public void Stopped_between_two_cells_the_arrow_keeps_the_last_cell_lit_and_pays_its_multiple()
    {
        var (rig, win) = Win(gold: 300);
        var arrow = win._arrowSpinBonusGold;
        // Pressed but not released, which leaves the test free to choose the moment the tap ends.
        rig.Pointer.PressOn(win._btnBonusGold.GameObject);
        rig.Run(2);

        // The tap ends while the arrow crosses the gap between two cells.
        rig.Until(() => arrow.value > 0 && LitCells(win).Count == 0, 300);
        var multiple = arrow.value;
        rig.Pointer.Release();
        rig.Run(30);

        var lit = Assert.Single(LitCells(win));
        // The multiple is the second character of the cell's text, so a 3 there gives 3; this
        // reads a single digit only.
        Assert.Equal(multiple, lit.Value[1] - '0');
        // A multiple of 3, for example, gives 300 + 50 + 150 = 500.
        Assert.Equal(300 + 50 + (multiple * 50), MainModel.totalGold);
    }

    [Theory]
    [InlineData(PopupType.RateUs)]
    [InlineData(PopupType.FreeSkin)]
    public void A_popup_over_the_win_screen_dims_the_swinging_arrow_with_the_rest(PopupType popup)
    {
        var (rig, win) = Win(gold: 300);
        GameController.OpenPopup(popup);
        rig.Run(30);
        var renderer = new DrawOrderRenderer();

        rig.Engine.Render(renderer);

        // The renderer lists what it draws in order, so a lower index lies underneath.
        var arrow = renderer.Drawn.FindIndex(d => d.Name == "rewards/arrow");
        var dim = renderer.Drawn.FindIndex(d => d.Name == "fill" && d.Color == Color.Black.WithAlpha(PopupStyle.BackdropAlpha));
        Assert.True(win._arrowSpinBonusGold.GameObject.ActiveInHierarchy);
        // Also fails when either one was not drawn: a missing arrow is -1, below the range, and a
        // missing backdrop leaves no valid range.
        Assert.InRange(arrow, 0, dim - 1);
    }

    [Fact]
    public void The_bonus_handler_run_twice_pays_once()
    {
        var (rig, win) = Win(gold: 300);
        // Read before the handler runs, so the expected sum cannot change with the second call.
        var bonus = win.bonusGold;

        win.WatchAdsRewardOnClick();
        win.WatchAdsRewardOnClick();
        rig.Until(() => win.bonusFlight?.Landed == WinUI.BONUS_COINS, 600);

        Assert.Equal(300 + 50 + bonus, MainModel.totalGold);
        Assert.Equal(NumberCountUp.Show(MainModel.totalGold), win._textGoldTotal.Value);
    }

    [Fact]
    public void A_broken_pig_pays_nothing_more_when_its_reward_arrives_again()
    {
        var (rig, _) = Win(gold: 0, piggy: GameConstant.FULL_PIGGY_BANK);
        var piggy = rig.Scene<PiggyBankProgress>();
        rig.Click(piggy._btnProgress!.Name);
        rig.Run(130);
        DoubleTapTests.DoubleTap(rig, piggy._btnOpen);
        rig.Until(() => piggy.payoutFlight?.Landed == PiggyBankProgress.PAYOUT_COINS, 600);

        // Delivers the reward again after the pig has been emptied; the gold must stay at 50 plus
        // one full pig.
        GameController.OpenPiggyBank();
        rig.Run(180);

        Assert.Equal(50 + GameConstant.FULL_PIGGY_BANK, MainModel.totalGold);
        Assert.Equal(0, MainModel.piggyBankGold);
        Assert.Equal(MainModel.totalGold, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
        // The default of -1 tells a saved 0 from a value that was never saved.
        Assert.Equal(0, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_PIGGY_BANK_GOLD, -1));
    }

    [Fact]
    public void A_bonus_paid_by_a_watched_ad_is_saved_when_the_ad_closes()
    {
        // Outside the editor the bonus waits for the ad, so nothing more than the level reward is
        // paid until the ad is finished as earned.
        var (rig, win) = Win(gold: 300, editor: false);
        var bonus = win.bonusGold;

        rig.Click(win._btnBonusGold.Name);
        ((FakeAdMediation)PlatformServices.Ads).FinishRewarded(earned: true);
        rig.Run(2);

        Assert.Equal(350 + bonus, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
    }

    [Fact]
    public void The_won_reward_is_saved_as_soon_as_it_is_paid()
    {
        var (_, _) = Win(gold: 300);

        // No button is pressed after the win, so 300 + 50 must have been saved by the payment
        // itself.
        Assert.Equal(350, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
        Assert.Equal(1, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_DIAMOND, 0));
        Assert.Equal(Level + 1, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 0));
    }

    [Fact]
    public void A_chest_tapped_twice_uses_one_key_and_its_prize_is_saved()
    {
        var rig = FlowRig.Create();
        RewardServices.Reset();
        FlowRig.NormalLevels(8, 1);
        MainModel.LoadSkinConfig();
        // The keys are stored before LoadGame reads them; with the full count the treasure room
        // opens after the win.
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_KEY_COUNT, GameConstant.MAX_KEY_COUNT);
        MainModel.LoadGame();
        var scene = rig.PlayLevel(Level);
        rig.UntilPlayable();
        GameController.WinCastle();
        // The room is still inactive here, so the search has to include inactive objects.
        var room = GameObject.FindObjectOfType<PopupTreasure>(true)!;
        rig.Until(() => room.GameObject.ActiveInHierarchy, 300);
        rig.Run(10);
        var chest = room._items[4];

        DoubleTapTests.DoubleTap(rig, chest._button!);
        rig.Run(90);

        // The second tap must neither use another key nor open another chest.
        Assert.Equal(GameConstant.MAX_KEY_COUNT - 1, room.nKeys);
        Assert.Equal(1, room.nChestOpened);
        // The prize may be gold, diamonds or a skin, so all of them are compared with their saved
        // values.
        Assert.Equal(MainModel.totalGold, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN, 0));
        Assert.Equal(MainModel.totalDiamond, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_DIAMOND, 0));
        Assert.Equal(MainModel.currentTreasureSkinIndex, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_TREASURE_SKIN, 0));
        // The skins are saved as a comma-separated list; the default has one entry, so an unsaved
        // list counts as 1.
        Assert.Equal(MainModel.unlockedSkins.Count, PlayerPrefs.GetString(GameConstant.PLAYER_PREF_SKINS_UNLOCKED, "90").Split(',').Length);
    }

    /// <summary>
    /// A cell is lit when its text has the colour the arrow gives it on contact; the result is
    /// empty while the arrow is between cells.
    /// </summary>
    private static List<Text> LitCells(WinUI win) =>
        [.. win._spinBonusGold.GetComponentsInChildren<Text>(true).Where(t => t.Color == win._arrowSpinBonusGold._cellColorOnTrigger)];

    /// <summary>Wins a normal level in the editor (so the bonus and the pig pay without an ad) and waits for the reward coins.</summary>
    private static (FlowRig Rig, WinUI Win) Win(int gold, int piggy = 0, bool editor = true)
    {
        // Gold and pig are set before the level is played so that they are in place when the win
        // pays. The editor flag is set before WinCastle, and the two waits follow the order of the
        // screen: first the win screen, then its bonus button.
        var rig = FlowRig.Create();
        RewardServices.Reset();
        FlowRig.NormalLevels(8, 1);
        MainModel.totalGold = gold;
        MainModel.piggyBankGold = piggy;
        MainModel.levelShowPiggyBank = 3;
        var scene = rig.PlayLevel(Level);
        rig.UntilPlayable();
        Application.IsDevelopmentEditor = editor;
        GameController.WinCastle();
        rig.Until(() => scene._screenWin!.ActiveInHierarchy, 300);
        var win = scene._screenWin!.GetComponentInChildren<WinUI>(true)!;
        rig.Until(() => win._btnBonusGold.GameObject.ActiveInHierarchy, 600);
        rig.Run(10);
        return (rig, win);
    }
}
