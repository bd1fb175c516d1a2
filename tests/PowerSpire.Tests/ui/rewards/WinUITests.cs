/*
 * Drives the win screen with a RewardFixture: a test loads a level catalogue, sets the level
 * reached and played, builds the screen, activates it and runs frames until the state it wants
 * shows. Activation starts the payout, so the model has to be ready before it. ShowWin does this
 * with a fixed 100 gold per level, while tests that need other amounts or level types set them up
 * themselves. Results are read from the static MainModel, from the screen's own fields and from
 * the recorded services.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

public class WinUITests
{
    /// <summary>
    /// Winning the level just reached moves progress on, 3 to 4, while replaying level 2 with 5
    /// reached leaves it at 5. The bonus type also advances the background index, and the super
    /// hard type marks the played level's challenge as passed.
    /// </summary>
    [Theory]
    [InlineData(GameConstant.LEVEL_TYPE_BONUS, 3, 3, 0, 4, 1, false)]
    [InlineData(GameConstant.LEVEL_TYPE_NORMAL, 3, 3, 30, 4, 0, false)]
    [InlineData(GameConstant.LEVEL_TYPE_NORMAL, 5, 2, 0, 5, 0, false)]
    [InlineData(GameConstant.LEVEL_TYPE_SUPERHARD, 3, 3, 0, 4, 0, true)]
    public void The_win_pays_the_reward_and_records_the_level(string type, int reached, int playing, int treasureGold, int levelAfter, int backgroundAfter, bool challengePassed)
    {
        var f = new RewardFixture();
        var types = RewardFixture.Types(8);
        types[playing] = type;
        RewardFixture.Levels(50, 2, types);
        RewardFixture.Reach(reached, playing);
        MainModel.UpdateMoneyInfo(1000, 5);
        // Gold picked up during play is added to the level's own: with 30 here, the win pays 50 +
        // 30 = 80 and the total goes from 1000 to 1080.
        GameController.s_goldEarned = treasureGold;
        var win = f.Build().Win.Screen;

        win.GameObject.SetActive(true);
        f.Run(0.05f);

        Assert.Equal(50 + treasureGold, win.plusGold);
        Assert.Equal(1000 + 50 + treasureGold, MainModel.totalGold);
        Assert.Equal(7, MainModel.totalDiamond);
        Assert.Equal(levelAfter, MainModel.level);
        Assert.Equal(backgroundAfter, MainModel.backgroundIndex);
        Assert.Equal(challengePassed, MainModel.IsChallengePassed(playing));
        // Level indexes start at zero but the label counts from one, so index 3 reads "Level 4".
        Assert.Equal("Level " + (playing + 1), win._textLevel.Value);
        // The bonus offer opens at double the win, 160 for a win of 80, before the arrow has
        // picked a multiple.
        Assert.Equal(2 * win.plusGold, win.bonusGold);
        Assert.Contains(GameConstant.AUDIO_WIN, f.Services.Sounds);
    }

    /// <summary>
    /// The number of gold coins is fixed whatever the amount, so a win of 0 gold still sends them
    /// all and leaves the total at 300. Diamonds fly one for one, so 0 diamonds sends none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(120, 3)]
    public void Ten_coins_fly_for_any_gold_and_one_diamond_per_diamond_won(int gold, int diamonds)
    {
        var f = new RewardFixture();
        RewardFixture.Levels(gold, diamonds, RewardFixture.Types(8));
        RewardFixture.Reach(4, 4);
        MainModel.UpdateMoneyInfo(300, 10);
        var win = f.Build().Win.Screen;

        win.GameObject.SetActive(true);
        // A flight that is still null never equals a number, so even with 0 diamonds this waits
        // until the diamond flight exists.
        f.Until(() => win.goldFlight?.Landed == WinUI.REWARD_COINS && win.diamondFlight?.Landed == diamonds);
        f.Run(0.1f);

        Assert.Equal(WinUI.REWARD_COINS, win.goldFlight!.Sent);
        Assert.Equal(diamonds, win.diamondFlight!.Sent);
        // The double records requests before any mixing, so landings that would merge into one
        // sound still count separately here.
        Assert.Equal(WinUI.REWARD_COINS + diamonds, f.Services.Sounds.Count(s => s == GameConstant.AUDIO_COLLECT_COIN));
        Assert.Equal((300 + gold).ToString(), win._textGoldTotal.Value);
        Assert.Equal((10 + diamonds).ToString(), win._textDiamondTotal.Value);
        Assert.DoesNotContain(win.Transform.Children, c => c.Name is "coin" or "diamond");
        Assert.True(win._spinBonusGold.ActiveSelf);
        Assert.True(win._btnBonusGold.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_reduce_motion_the_coins_land_in_well_under_the_time_and_pay_the_same()
    {
        // Plays one win on a fresh fixture and returns how many frames pass between the first coin
        // being seen as sent and the last one landing. The wait before the flight is left out of
        // the count.
        int Flight(bool reduce)
        {
            var f = new RewardFixture();
            DesktopSettings.reduceMotion = reduce;
            RewardFixture.Levels(120, 0, RewardFixture.Types(8));
            RewardFixture.Reach(4, 4);
            MainModel.UpdateMoneyInfo(300, 10);
            var win = f.Build().Win.Screen;
            win.GameObject.SetActive(true);
            f.Until(() => win.goldFlight?.Sent > 0);
            var frames = 0;
            // The cap stops a flight that never lands from hanging the test. If both runs hit it,
            // 600 is over the allowed 360 and the range check below fails.
            while (win.goldFlight!.Landed < WinUI.REWARD_COINS && frames < 600)
            {
                f.Run(1f / 60f);
                frames++;
            }

            f.Run(0.5f);
            // Both runs must end on 300 + 120 = 420, so the shorter flight may not change the
            // payout.
            Assert.Equal("420", win._textGoldTotal.Value);
            return frames;
        }

        var full = Flight(reduce: false);
        var reduced = Flight(reduce: true);

        // At least one frame must pass, so the flight is shortened and not skipped, and it may
        // take at most 60% of the full time.
        Assert.InRange(reduced, 1, full * 0.6f);
    }

    [Fact]
    public void The_next_button_shows_after_the_wait_and_fades_in()
    {
        var f = new RewardFixture();
        var win = ShowWin(f, 4, diamonds: 1);
        f.Until(() => win._btnBonusGold.GameObject.ActiveSelf);

        // Time counts from the bonus button's appearance: at 1.9 s the next button must still be
        // hidden, and it then has 90 frames, 1.5 s at 60 frames a second, to become pressable.
        f.Run(1.9f);
        Assert.False(win._btnNext.GameObject.ActiveSelf);

        f.Until(() => win._btnNext.Interactable, 90);
        // By the time the next button can be pressed, the bonus button has already slid aside to
        // its final place.
        Assert.Equal(ButtonReveal.SLIDE_X, win._btnBonusGold.Transform.AnchoredPosition.X, 2);
        Assert.Equal(1f, win._btnNext.GetComponent<Image>()!.Alpha, 2);
    }

    [Fact]
    public void The_arrow_offers_the_multiple_of_the_cell_it_enters()
    {
        var f = new RewardFixture();
        var offered = new List<int>();
        GameController.onUpdateBonusGoldWatchAds += offered.Add;
        var win = ShowWin(f, 4, diamonds: 1);
        f.Until(() => win._spinBonusGold.ActiveSelf);
        // The level pays 100, so the offer stands at the opening double until the arrow enters a
        // cell.
        Assert.Equal(200, win.bonusGold);

        f.Until(() => offered.Count > 0, 120);

        var arrow = win._arrowSpinBonusGold;
        Assert.Equal(arrow.value, offered[0]);
        Assert.Equal(arrow.value * 100, win.bonusGold);
        Assert.Equal(win.bonusGold.ToString(), win._textGoldBonus.Value);
        // Finds the cell by its highlight colour and takes the digit after the "x" as a number, so
        // the lit cell, the event and the offered gold must all agree.
        var highlighted = win._spinBonusGold.Transform.Children.Select(c => c.GameObject.GetComponentInChildren<Text>()).First(t => t != null && t.Color == arrow._cellColorOnTrigger);
        Assert.Equal(arrow.value, highlighted!.Value[1] - '0');
    }

    /// <summary>
    /// Only one character is read, so "x10" gives 1 and not 10, and the first character may be in
    /// either case.
    /// </summary>
    [Theory]
    [InlineData("x2", 2)]
    [InlineData("x5", 5)]
    [InlineData("X9", 9)]
    [InlineData("x10", 1)]
    public void A_cell_label_gives_its_second_character_as_the_multiple(string label, int multiple)
    {
        Assert.True(ArrowSpinBonusGold.TryReadMultiple(label, out var read));
        Assert.Equal(multiple, read);
    }

    /// <summary>
    /// The first and last labels are too short to have a second character, and "5x" has a letter
    /// there. All three must return false without throwing.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("5x")]
    [InlineData("")]
    public void A_cell_label_without_a_digit_second_gives_none(string label) =>
        Assert.False(ArrowSpinBonusGold.TryReadMultiple(label, out _));

    /// <summary>
    /// Level 5 outside the editor asks for an ad and pays nothing by itself, whether or not an ad
    /// is ready. In the editor, and on levels 0 and 1, the click pays straight away and no ad is
    /// requested.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, true, false)]
    [InlineData(5, false, false, true, false)]
    [InlineData(5, true, true, false, true)]
    [InlineData(1, false, true, false, true)]
    [InlineData(0, false, true, false, true)]
    public void The_bonus_button_asks_for_an_ad_or_pays_at_once_by_level(int reached, bool editor, bool adsReady, bool adAsked, bool paidAtOnce)
    {
        var f = new RewardFixture();
        Application.IsDevelopmentEditor = editor;
        f.Services.AdsReady = adsReady;
        var win = ShowWin(f, reached);
        f.Until(() => win._btnBonusGold.GameObject.ActiveSelf);
        f.Run(0.5f);
        var goldBefore = MainModel.totalGold;
        // Read before the click, since the offer follows the arrow and the amount shown at that
        // moment is what must be requested or paid.
        var bonus = win.bonusGold;

        f.Click(win._btnBonusGold);

        Assert.Equal(adAsked, f.Services.Rewarded.Contains((GameConstant.ADS_BONUS_GOLD, bonus)));
        Assert.Equal(paidAtOnce ? goldBefore + bonus : goldBefore, MainModel.totalGold);
        var arrowSwings = win._arrowSpinBonusGold._anim!.Enabled;
        // The arrow keeps swinging only when an ad was asked for and none was ready. An accepted
        // ad or a direct payment stops it.
        Assert.Equal(adAsked && !adsReady, arrowSwings);
        // Asking for an ad leaves the button pressable; only the payment itself locks it.
        Assert.Equal(!paidAtOnce, win._btnBonusGold.Interactable);
        if (paidAtOnce)
        {
            f.Until(() => win.bonusFlight?.Landed == WinUI.BONUS_COINS);
            Assert.Equal(MainModel.totalGold.ToString(), win._textGoldTotal.Value);
        }
    }

    [Fact]
    public void The_rewarded_bonus_ad_pays_through_the_hub()
    {
        var f = new RewardFixture();
        var win = ShowWin(f, 5);
        f.Until(() => win._btnBonusGold.GameObject.ActiveSelf);
        f.Click(win._btnBonusGold);
        // The amount travels as the ad request's data. Handing it back through GameController
        // stands for the ad's completion, so the gold is paid at that call and not at the click.
        var data = (int)f.Services.Rewarded.Single().Data!;
        var before = MainModel.totalGold;

        GameController.BonusGold(data);

        Assert.Equal(before + data, MainModel.totalGold);
        // The screen keeps its own gold total, which must follow the model's when the payment
        // arrives from outside.
        Assert.Equal(before + data, win.totalGold);
        Assert.False(win._btnBonusGold.Interactable);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Tutorial_levels_lead_on_only_after_the_bonus(int reached)
    {
        var f = new RewardFixture();
        var win = ShowWin(f, reached);
        f.Until(() => win._btnBonusGold.GameObject.ActiveSelf);
        // Nothing is pressed for three seconds, and neither the next button nor the level progress
        // may appear by waiting alone.
        f.Run(3f);
        Assert.False(win._btnNext.GameObject.ActiveSelf);
        Assert.False(win._levelProcess!.GameObject.ActiveSelf);

        f.Click(win._btnBonusGold);
        f.Run(1.1f);

        Assert.True(win._btnNext.GameObject.ActiveSelf);
        // After the bonus, level 0 leads on through next and level 1 through home. The next button
        // is shown in both cases, but on level 1 it can't be pressed and the hint sits on home.
        Assert.Equal(reached == 0, win._btnNext.Interactable);
        Assert.Equal(reached == 1, win._btnHome.Interactable);
        Assert.Equal(reached == 0, win._btnNext.Transform.Find("tutorial")!.GameObject.ActiveSelf);
        Assert.Equal(reached == 1, win._btnHome.Transform.Find("tutorial")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Tutorial_hints_stay_clear_of_the_multiplier_panel_and_the_other_buttons(int reached)
    {
        var f = new RewardFixture();
        var win = ShowWin(f, reached);
        f.Until(() => win._btnBonusGold.GameObject.ActiveSelf);
        f.Run(1f);
        // Checked before and after the click, because the hint moves from the bonus button to the
        // next or home button.
        AssertHintsClear(win);

        f.Click(win._btnBonusGold);
        f.Run(1.1f);
        AssertHintsClear(win);
    }

    /// <summary>
    /// Checks each visible tutorial hint at both ends of its swing: it must stay inside the screen
    /// and off the multiplier panel and the other visible buttons. Bounds are compared in canvas
    /// space, so hints under different parents can be measured together.
    /// </summary>
    private static void AssertHintsClear(WinUI win)
    {
        var buttons = new[] { win._btnBonusGold, win._btnNext, win._btnHome };
        var shown = buttons.Select(b => b.Transform.Find("tutorial")!.GameObject).Where(h => h.ActiveInHierarchy).ToList();
        // Without a visible hint the loop below would check nothing and still pass.
        Assert.NotEmpty(shown);
        var canvas = win.Transform.CanvasBounds();
        foreach (var hint in shown)
        {
            // The bob swings the hint; measure it at both ends of its swing.
            foreach (var end in new[] { 0f, 0.8f })
            {
                // Sampling poses the clip at a given time directly, so no frames have to run to
                // reach that end of the swing.
                hint.GetComponent<PowerSpire.Platform.Animation.ClipAnimator>()!.Sample("bob", end);
                var box = hint.Transform.CanvasBounds();
                Assert.False(box.Overlaps(win._spinBonusGold!.Transform.CanvasBounds()), hint.Transform.Parent!.Name + "'s hint lies on the multiplier panel");
                Assert.True(canvas.Contains(box.Min) && canvas.Contains(box.Max), hint.Transform.Parent!.Name + "'s hint leaves the screen");
                // The hint's own button is left out, as a hint may lie over the button it points
                // to.
                foreach (var other in buttons.Where(b => b.GameObject.ActiveInHierarchy && b.Transform != hint.Transform.Parent))
                {
                    Assert.False(box.Overlaps(other.Transform.CanvasBounds()), hint.Transform.Parent!.Name + "'s hint covers " + other.Name);
                }
            }
        }
    }

    [Fact]
    public void Next_from_the_last_level_plays_level_zero()
    {
        var f = new RewardFixture();
        // Three levels make index 2 the last one, so next has to wrap round to 0 instead of going
        // to 3.
        var win = ShowWin(f, 2, levels: 3);
        f.Until(() => win._btnNext.Interactable);

        f.Click(win._btnNext);
        f.Until(() => f.Services.Scenes.Count > 0, 120);

        Assert.Equal(0, MainModel.levelPlaying);
        Assert.Equal([GameConstant.SCENE_GAME], f.Services.Scenes);
        // The scene may load only once the fade covers the screen completely.
        Assert.Equal(1f, win._fading.Alpha, 2);
    }

    /// <summary>
    /// Level 4 is the last without the interstitial and level 5 the first with it. The request
    /// carries the index of the level played.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Home_shows_the_back_home_interstitial_from_its_level_on(int playing, bool interstitial)
    {
        var f = new RewardFixture();
        var win = ShowWin(f, playing);
        f.Run(0.1f);

        f.Click(win._btnHome);
        f.Until(() => f.Services.Scenes.Count > 0, 120);

        Assert.Equal([GameConstant.SCENE_HOME], f.Services.Scenes);
        Assert.Equal(interstitial, f.Services.Interstitials.Contains((GameConstant.ADS_BACK_HOME, playing)));
    }

    /// <summary>Shows the win screen of a level reached and played, in a catalogue of normal levels paying 100 gold.</summary>
    private static WinUI ShowWin(RewardFixture f, int playing, int diamonds = 0, int levels = 8)
    {
        // Catalogue and progress must be in place before activation, which reads them to pay the
        // win. No frame has run when the screen is returned, so callers run frames themselves
        // before they look for buttons.
        RewardFixture.Levels(100, diamonds, RewardFixture.Types(levels));
        RewardFixture.Reach(playing, playing);
        var win = f.Build().Win.Screen;
        win.GameObject.SetActive(true);
        return win;
    }
}
