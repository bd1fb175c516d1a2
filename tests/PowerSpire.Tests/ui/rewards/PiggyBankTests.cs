/*
 * Checks the piggy bank: what a win adds, the cap, the bar's fill and label, the win screen
 * animation and breaking the bank at home. The amount and bar cases call the model and
 * PiggyBankMath without a screen. The others get one from WinScreenPiggy or HomePiggy, which put
 * level and stored gold into the static model before they build. On the win screen the new gold is
 * added and shown as frames run, so results are read after Run.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Tests.Game;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

public class PiggyBankTests
{
    /// <summary>
    /// The sum is stored + 100 + treasure, cut at 2000: 0 + 100 + 250 gives 350, while 1950 + 100
    /// would be 2050 and stays at 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0, 250, 350)]
    [InlineData(1950, 0, 2000)]
    [InlineData(2000, 400, 2000)]
    public void A_win_adds_100_and_the_treasure_gold_up_to_2000(int stored, int treasure, int amount)
    {
        ModelFixture.Fresh();
        ModelFixture.NormalLevels(8);
        MainModel.levelPlaying = MainModel.level = 5;
        MainModel.piggyBankGold = stored;

        MainModel.RecordWin(treasure);
        MainModel.PayWin();

        Assert.Equal(amount, MainModel.piggyBankGold);
        Assert.Equal(Math.Min(stored, 2000), PiggyBankMath.Amount(stored));
    }

    /// <summary>
    /// The fill is 0.14 + 0.72 * amount / 2000, so 1000 gives 0.50. At 2000 the label changes from
    /// the number to a word.
    /// </summary>
    [Theory]
    [InlineData(0, 0.14f, "0")]
    [InlineData(1000, 0.50f, "1000")]
    [InlineData(2000, 0.86f, "Full")]
    public void The_bar_fills_from_014_to_086(int amount, float fill, string label)
    {
        Assert.Equal(fill, PiggyBankMath.Fill(amount), 4);
        Assert.Equal(label, PiggyBankMath.Label(amount));
    }

    [Fact]
    public void A_win_stores_the_new_amount_fills_the_bar_and_drops_five_coins()
    {
        var (f, piggy) = WinScreenPiggy(playing: 5, stored: 0, treasure: 250);
        var shakes = 0;
        // Counts finished vibrate animations, one for each coin dropped. The handler is added
        // before frames run, so no shake is missed.
        piggy._pig!.AnimationState.Complete += e => shakes += e.Name == GameConstant.ANIM_PIGGY_BANK_VIBRATE ? 1 : 0;

        f.Run(0.05f);
        // The model holds the full 350 after a few frames, well before the bar and the coins have
        // caught up.
        Assert.Equal(350, MainModel.piggyBankGold);
        f.Run(1.2f);
        Assert.Equal(PiggyBankMath.Fill(350), piggy._progress.FillAmount, 3);
        f.Run(2f);

        Assert.Equal(PiggyBankProgress.DROP_COINS, shakes);
        Assert.True(piggy._textGoldAccumulated.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal("350", piggy._textGoldAccumulated.Value);
        Assert.False(piggy._iconNoti.ActiveSelf);
    }

    [Fact]
    public void A_win_that_fills_the_bank_shows_full()
    {
        var (f, piggy) = WinScreenPiggy(playing: 5, stored: 1950, treasure: 0);

        f.Run(3f);

        Assert.Equal(2000, MainModel.piggyBankGold);
        Assert.Equal("Full", piggy._textGoldAccumulated.Value);
        Assert.True(piggy._iconNoti.ActiveSelf);
        Assert.Equal(GameConstant.ANIM_PIGGY_BANK_FULL, piggy._pig!.AnimationState.GetCurrent(0)?.Name);
    }

    [Fact]
    public void The_pig_is_introduced_before_the_fill_at_its_first_level()
    {
        var (f, piggy) = WinScreenPiggy(playing: 3, stored: 0, treasure: 0);

        f.Run(0.5f);
        // Level 3 brings the introduction first: after half a second the pig is larger than at
        // rest and the bar is still empty. Two seconds later the pig is back at its rest scale and
        // the bar shows 100, which is 0.14 + 0.036 = 0.176.
        Assert.Equal(0f, piggy._progress.FillAmount);
        Assert.True(piggy._pig!.Transform.LocalScale.X > piggy._pigRestScale);

        f.Run(2f);
        Assert.Equal(PiggyBankMath.Fill(100), piggy._progress.FillAmount, 3);
        Assert.Equal(piggy._pigRestScale, piggy._pig.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void Below_its_level_the_bank_is_hidden_and_adds_nothing()
    {
        // One level below the introduction, neither the 100 for the win nor the treasure gold is
        // added, so the stored 40 stays.
        var (f, piggy) = WinScreenPiggy(playing: 2, stored: 40, treasure: 100);

        f.Run(0.5f);

        Assert.False(piggy.GameObject.ActiveSelf);
        Assert.Equal(40, MainModel.piggyBankGold);
    }

    [Fact]
    public void A_bank_not_full_cannot_be_opened()
    {
        var (f, piggy) = HomePiggy(stored: 1500);

        f.Click(piggy._btnProgress!);

        Assert.True(piggy._btnOpen.GameObject.ActiveInHierarchy);
        Assert.False(piggy._btnOpen.Interactable);
        Assert.True(piggy._btnClose.GameObject.ActiveSelf);
        // The popup's bar shows the plain share, 1500 / 2000 = 0.75, not the 0.14 to 0.86 range of
        // the small bar.
        Assert.Equal("1500/2000", piggy._progressPopup.GetComponentInChildren<Text>(true)!.Value);
        Assert.Equal(0.75f, piggy._progressPopup.FillAmount, 3);
    }

    [Fact]
    public void Breaking_a_full_bank_pays_2000_and_empties_it()
    {
        var (f, piggy) = HomePiggy(stored: 2000);
        MainModel.UpdateMoneyInfo(75, 0);
        f.Click(piggy._btnProgress!);
        // With a full bank the close button is held back and shows within 2.1 seconds; with a bank
        // not full it is there at once.
        Assert.False(piggy._btnClose.GameObject.ActiveSelf);
        f.Run(2.1f);
        Assert.True(piggy._btnClose.GameObject.ActiveSelf);

        f.Click(piggy._btnOpen);
        Assert.Contains((GameConstant.ADS_OPEN_PIGGY_BANK, (object?)null), f.Services.Rewarded);
        // The click only asks for the rewarded ad. This call stands for the reward that follows it
        // and starts the payout.
        GameController.OpenPiggyBank();
        Assert.False(piggy._btnOpen.GameObject.ActiveInHierarchy);
        // payoutFlight may still be null; the comparison is then false and the wait goes on until
        // all the coins have landed.
        f.Until(() => piggy.payoutFlight?.Landed == PiggyBankProgress.PAYOUT_COINS, 400);

        // The 75 set at the start plus the 2000 paid out.
        Assert.Equal(2075, MainModel.totalGold);
        Assert.Equal(0, MainModel.piggyBankGold);
        Assert.Equal("0", piggy._textGoldAccumulated.Value);
        Assert.Equal("2075", piggy._textTotalGold.Value);
        Assert.False(piggy._pig!.GameObject.ActiveSelf);
        Assert.Contains(GameConstant.AUDIO_VICTORY, f.Services.Sounds);

        // Nothing of the bar is left drawn once the burst has faded: no empty frame, no stuck rays.
        f.Run(PiggyBankProgress.BURST_SECONDS + 0.1f);
        // An image counts as drawn only if it is active, enabled, has a sprite and is not faded
        // out. Names are collected so that a failure tells which image was left.
        var drawn = piggy.GameObject.GetComponentsInChildren<Image>(false)
            .Where(i => i.GameObject.ActiveInHierarchy && i.Enabled && i.Sprite != null && i.Color.A > 0.01f)
            .Select(i => i.Name);
        Assert.Empty(drawn);
    }

    private static (RewardFixture, PiggyBankProgress) WinScreenPiggy(int playing, int stored, int treasure)
    {
        var f = new RewardFixture();
        RewardFixture.Levels(10, 0, RewardFixture.Types(8));
        RewardFixture.Reach(playing, playing);
        MainModel.piggyBankGold = stored;
        // Set before the screen is switched on, as the win adds this treasure gold to the bank.
        GameController.s_goldEarned = treasure;
        var win = f.Build().Win;
        win.Screen.GameObject.SetActive(true);
        return (f, win.PiggyBank);
    }

    private static (RewardFixture, PiggyBankProgress) HomePiggy(int stored)
    {
        var f = new RewardFixture();
        RewardFixture.Levels(10, 0, RewardFixture.Types(8));
        // Level 5 is past the bank's first level, so the bank is not hidden.
        RewardFixture.Reach(5, 5);
        MainModel.piggyBankGold = stored;
        var total = new GameObject("gold", f.Canvas).AddComponent<Text>();
        total.Value = "0";
        var piggy = PiggyBankBuilder.Build(f.Canvas, new Vector2(0f, 400f), f.Canvas, new CurrencyTargets(total, total.Transform, f.Canvas), inHome: true, standalonePopup: true, out _);
        // Gives the built objects a few frames to start before a test clicks on them.
        f.Run(0.1f);
        return (f, piggy);
    }
}
