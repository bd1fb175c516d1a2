/*
 * Drives the skin shop through its real buttons and checks entry states, money, page position,
 * sounds and what reaches the model. A test builds a ShopFixture, sets the static MainModel totals
 * and level, opens the popup and then clicks entries by catalogue index. Totals, level and owned
 * skins have to be in place before opening, because that is when the entries are built. Purchases
 * change MainModel at once, while a skin that is only tried on stays in the shop's own usedSkin
 * until the shop closes.
 */
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Tests.Ui.Shop;

public class PopupSkinTests
{
    /// <summary>
    /// Order matters, since the tests address entries by position. Indexes 0 to 8 fill the first
    /// page and 9 and 10 fall on the second. Index 0 is the default skin the fixture marks as owned
    /// and worn.
    /// </summary>
    private static readonly string[] Catalogue =
    [
        """{"skin":"90"}""",
        """{"skin":"79","gold":150}""",
        """{"skin":"47","gold":350}""",
        """{"skin":"45","diamond":5}""",
        """{"skin":"20","ads":true}""",
        """{"skin":"58","spin":true}""",
        """{"skin":"84","dailyReward":true}""",
        """{"skin":"60","rescue":5}""",
        """{"skin":"88","treasure":true}""",
        """{"skin":"12","gold":100}""",
        """{"skin":"13","diamond":2}""",
    ];

    [Fact]
    public void Opening_shows_every_catalogue_skin_with_its_state_on_pages_of_nine()
    {
        var f = Shop(gold: 200, diamond: 3, level: 5);

        f.Open();

        // Expected states follow catalogue order. Index 7 is still Rescue because its level, 5,
        // equals the player's level and has not been passed.
        ItemSkinState[] expected =
        [
            ItemSkinState.Used, ItemSkinState.BuyGold, ItemSkinState.BuyGold, ItemSkinState.BuyDiamond, ItemSkinState.WatchAds,
            ItemSkinState.Spin, ItemSkinState.DailyReward, ItemSkinState.Rescue, ItemSkinState.Treasure, ItemSkinState.BuyGold,
            ItemSkinState.BuyDiamond,
        ];
        Assert.Equal(expected, f.Shop.itemSkins.Select(i => i.state));
        Assert.Equal(2, f.Shop._pages!.PageCount);
        Assert.True(f[0]._objectPink!.ActiveSelf);
        Assert.Equal("Unlock level 5", f[7]._btnRescue!.GetComponentInChildren<Text>()!.Value);
        // With 200 gold the price of 150 can be paid and 350 cannot. With 3 diamonds the price of
        // 5 cannot be paid and 2 can.
        Assert.True(f[1]._btnBuyGold!.Interactable);
        Assert.False(f[2]._btnBuyGold!.Interactable);
        Assert.False(f[3]._btnBuyDiamond!.Interactable);
        Assert.True(f[10]._btnBuyDiamond!.Interactable);
        Assert.Equal("200", f.Shop._textGold!.Value);
        Assert.Equal("3", f.Shop._textDiamond!.Value);
    }

    [Fact]
    public void Only_the_page_in_view_and_its_neighbours_show_their_figures()
    {
        // Entry 0 is the worn default and the other 29 cost gold, so 30 entries at nine per page
        // make four pages, the last holding three.
        var entries = Enumerable.Range(0, 30).Select(i => i == 0 ? """{"skin":"90"}""" : "{\"skin\":\"" + i + "\",\"gold\":10}").ToArray();
        var f = new ShopFixture(entries);
        f.Open();
        Assert.Equal(4, f.Shop._pages!.PageCount);
        // Page 0 is in view, so only pages 0 and 1 are shown, which is indexes 0 to 17.
        Assert.All(f.Shop.itemSkins, i => Assert.Equal(i.index < 18, i.isShown));

        f.Rewards.Click(f.Shop._btnNext!);
        f.Rewards.Click(f.Shop._btnNext!);
        // Gives the page movement time to finish before the position and the shown entries are
        // read.
        f.Rewards.Run(0.5f);

        Assert.Equal(2, f.Shop._pages.CurrentPage);
        // Page 2 is now in view with pages 1 and 3 beside it, so indexes 9 to 29 are shown and the
        // first page is hidden. CurrentPage counts from zero, while the label counts from one and
        // reads 3/4.
        Assert.All(f.Shop.itemSkins, i => Assert.Equal(i.index >= 9, i.isShown));
        Assert.Equal("3/4", f.Shop._textPage!.Value);
    }

    [Fact]
    public void A_rescue_skin_whose_level_has_passed_is_unlocked_by_ad()
    {
        // Level 6 is one past the entry's rescue level of 5, which turns Rescue into WatchAds.
        var f = Shop(gold: 0, diamond: 0, level: 6);

        f.Open();

        Assert.Equal(ItemSkinState.WatchAds, f[7].state);
        Assert.True(f[7]._btnWatchAds!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The rows start from 350 gold and 4 diamonds: 350 - 150 = 200, 350 - 100 = 250 and 4 - 2 = 2.
    /// The other currency must stay untouched. Indexes 9 and 10 also cover buying from the second
    /// page.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 200, 4)]
    [InlineData(true, 9, 250, 4)]
    [InlineData(false, 10, 350, 2)]
    public void Buying_spends_the_price_and_wears_the_skin_at_once(bool byGold, int index, int goldLeft, int diamondLeft)
    {
        var f = Shop(gold: 350, diamond: 4, level: 5);
        f.Open();
        var entry = f[index];

        f.Click(index, i => byGold ? i._btnBuyGold : i._btnBuyDiamond);

        Assert.Equal(goldLeft, MainModel.totalGold);
        Assert.Equal(diamondLeft, MainModel.totalDiamond);
        Assert.Equal(ItemSkinState.Used, entry.state);
        // Only one entry can be worn, so the default skin drops back to Bought.
        Assert.Equal(ItemSkinState.Bought, f[0].state);
        Assert.Contains(entry.skin, MainModel.unlockedSkins);
        Assert.Equal(entry.skin, f.Shop.usedSkin);
        var shown = byGold ? f.Shop._textGold! : f.Shop._textDiamond!;
        var total = byGold ? goldLeft : diamondLeft;
        // The model already holds the new total, but the label is still counting towards it and
        // matches only after NumberCountTo.DURATION.
        Assert.NotEqual(total.ToString(CultureInfo.InvariantCulture), shown.Value);
        f.Rewards.Run(NumberCountTo.DURATION);
        Assert.Equal(total.ToString(CultureInfo.InvariantCulture), shown.Value);
        Assert.Contains(GameConstant.AUDIO_BUY_SKIN, f.Rewards.Services.Sounds);
        Assert.Contains(byGold ? GameConstant.AUDIO_COLLECT_COIN : GameConstant.AUDIO_COLLECT_DIAMOND, f.Rewards.Services.Sounds);
    }

    [Fact]
    public void Spending_the_whole_total_disables_every_other_buy_button_of_that_currency()
    {
        var f = Shop(gold: 350, diamond: 0, level: 5);
        f.Open();
        Assert.True(f[1]._btnBuyGold!.Interactable);

        // Index 2 costs exactly 350, so this also proves that a price equal to the total can be
        // paid.
        f.Click(2, i => i._btnBuyGold);

        Assert.Equal(0, MainModel.totalGold);
        Assert.False(f[1]._btnBuyGold!.Interactable);
        // Index 9 lies on the other page, so the refresh has to reach entries that are out of
        // view.
        Assert.False(f[9]._btnBuyGold!.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_price_above_the_total_cannot_be_paid(bool byGold)
    {
        var f = Shop(gold: 100, diamond: 4, level: 5);
        f.Open();

        // Index 2 costs 350 against 100 gold and index 3 costs 5 against 4 diamonds. The click
        // must leave money, state and ownership as they were.
        f.Click(byGold ? 2 : 3, i => byGold ? i._btnBuyGold : i._btnBuyDiamond);

        Assert.Equal(100, MainModel.totalGold);
        Assert.Equal(4, MainModel.totalDiamond);
        Assert.Equal(byGold ? ItemSkinState.BuyGold : ItemSkinState.BuyDiamond, f[byGold ? 2 : 3].state);
        Assert.DoesNotContain(f[byGold ? 2 : 3].skin, MainModel.unlockedSkins);
    }

    [Fact]
    public void The_ad_button_asks_for_the_ad_and_its_reward_unlocks_and_wears_the_skin()
    {
        var f = Shop(gold: 0, diamond: 0, level: 5);
        f.Open();
        var entry = f[4];

        f.Click(4, i => i._btnWatchAds);

        // The entry itself travels with the ad request as its payload, which tells the later
        // reward which skin to unlock. Until that reward arrives the state stays WatchAds.
        Assert.Contains((GameConstant.ADS_BUY_SKIN, (object?)entry), f.Rewards.Services.Rewarded);
        Assert.Equal(ItemSkinState.WatchAds, entry.state);

        // Stands for the ad having been watched to the end; the same key and payload as in the
        // request are needed to reach this entry.
        AdRewards.Grant(GameConstant.ADS_BUY_SKIN, entry);

        Assert.Equal(ItemSkinState.Used, entry.state);
        Assert.Contains("20", MainModel.unlockedSkins);
        Assert.Equal(0, MainModel.totalGold);
    }

    [Fact]
    public void In_the_editor_the_ad_button_unlocks_at_once()
    {
        var f = Shop(gold: 0, diamond: 0, level: 5);
        // With the editor flag set, the button skips the ad request and gives the reward directly,
        // so no rewarded ad is recorded.
        Application.IsDevelopmentEditor = true;
        f.Open();

        f.Click(4, i => i._btnWatchAds);

        Assert.Empty(f.Rewards.Services.Rewarded);
        Assert.Equal(ItemSkinState.Used, f[4].state);
    }

    [Fact]
    public void Trying_an_owned_skin_wears_it_and_the_model_takes_it_when_the_shop_closes()
    {
        var f = Shop(gold: 0, diamond: 0, level: 5);
        // Ownership is added before opening so that index 2 is built as Bought rather than
        // BuyGold.
        MainModel.unlockedSkins.Add("47");
        f.Open();

        f.Click(2, i => i);

        Assert.Equal(ItemSkinState.Used, f[2].state);
        Assert.Equal(ItemSkinState.Bought, f[0].state);
        // The shop shows 47 as worn, yet the model keeps the default skin until closing hands the
        // choice over.
        Assert.Equal(GameConstant.SKIN_DEFAULT_PLAYER, MainModel.usedSkin);
        var closed = new List<PopupType>();
        MainController.onUpdateUIAfterClosePopup += closed.Add;

        f.Close();

        Assert.False(f.Panel.ActiveSelf);
        Assert.Equal("47", MainModel.usedSkin);
        Assert.Equal([PopupType.Skin], closed);
    }

    [Fact]
    public void Trying_a_locked_skin_only_previews_it()
    {
        var f = Shop(gold: 0, diamond: 0, level: 5);
        f.Open();

        f.Click(1, i => i);

        Assert.Equal(ItemSkinState.BuyGold, f[1].state);
        Assert.True(f.Shop._effectTrySkin!.ActiveSelf);
        // The preview plays one of several animations, so the test accepts any name in the list.
        Assert.Contains(f.Shop._character!.AnimationState.GetCurrent(0)!.Name, PopupSkin._animCharacter);
        f.Close();
        // A previewed skin that is not owned must not be written to the model on closing.
        Assert.Equal(GameConstant.SKIN_DEFAULT_PLAYER, MainModel.usedSkin);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void Spin_and_daily_reward_tell_the_feature_is_not_open(int index)
    {
        var f = Shop(gold: 0, diamond: 0, level: 5);
        f.Open();

        f.Click(index, i => index == 5 ? i._btnSpin : i._btnDailyReward);

        // Neither button changes the entry; it keeps its state and the player only sees the
        // message.
        Assert.Equal(GameConstant.MESSAGE_NO_FEATURE, MessageManager.Instance._message!.Value);
        Assert.True(MessageManager.Instance._boxMessage!.ActiveSelf);
        Assert.Equal(index == 5 ? ItemSkinState.Spin : ItemSkinState.DailyReward, f[index].state);
    }

    [Fact]
    public void Reopening_rebuilds_the_entries_with_the_skin_bought_last_time_worn()
    {
        var f = Shop(gold: 500, diamond: 0, level: 5);
        f.Open();
        f.Click(9, i => i._btnBuyGold);
        f.Close();
        f.Rewards.Run(0.05f);

        f.Open();

        // A count equal to the catalogue shows that reopening replaces the old entries instead of
        // adding 11 more.
        Assert.Equal(Catalogue.Length, f.Shop.itemSkins.Count);
        Assert.Equal(2, f.Shop._pages!.PageCount);
        Assert.Equal(ItemSkinState.Used, f[9].state);
        Assert.Equal(ItemSkinState.Bought, f[0].state);
        // The shop opens on the page of the worn skin: index 9 divided by nine per page gives page
        // 1.
        Assert.Equal(1, f.Shop._pages.CurrentPage);
        Assert.True(f[9].isShown);
    }

    [Fact]
    public void At_the_tutorial_level_buying_the_second_skin_points_at_the_close_button()
    {
        var f = Shop(gold: 500, diamond: 0, level: GameConstant.LEVEL_SHOW_TUTORIAL_SKIN);
        f.Open();
        var hint = f.Shop._btnHome!.Transform.Find(PopupSkin.TUTORIAL_CHILD)!.GameObject;
        Assert.True(f[1]._isTutorial);
        Assert.False(f[2]._isTutorial);
        Assert.False(hint.ActiveSelf);
        // The search passes true to include inactive objects, and Single also fails if the entry
        // carries more than one hand.
        var hand = f[1].GameObject.GetComponentsInChildren<RectTransform>(true).Single(t => t.Name == PopupSkin.TUTORIAL_CHILD).GameObject;
        Assert.True(hand.ActiveInHierarchy);

        f.Click(1, i => i._btnBuyGold);

        // The purchase moves the guidance on: the hand on the entry goes away and the hint on the
        // close button appears.
        Assert.True(hint.ActiveSelf);
        Assert.False(hand.ActiveInHierarchy);
    }

    [Fact]
    public void At_the_tutorial_level_an_owned_second_skin_shows_no_pointing_hand()
    {
        var f = Shop(gold: 500, diamond: 0, level: GameConstant.LEVEL_SHOW_TUTORIAL_SKIN);
        MainModel.unlockedSkins.Add(MainModel.skinConfig.skins[1].skin);
        f.Open();

        // The tutorial flag depends on position and level, not on ownership, so it stays set here.
        // The hand must be missing because there is nothing left to buy.
        Assert.True(f[1]._isTutorial);
        Assert.Equal(ItemSkinState.Bought, f[1].state);
        Assert.DoesNotContain(f[1].GameObject.GetComponentsInChildren<RectTransform>(), t => t.Name == PopupSkin.TUTORIAL_CHILD);
    }

    [Fact]
    public void An_entry_with_no_way_to_obtain_it_is_logged_and_the_shop_goes_on()
    {
        // The middle entry is neither owned nor obtainable, so no rule gives it a state. The entry
        // after it proves that building the list carries on past the logged problem.
        var f = new ShopFixture("""{"skin":"90"}""", """{"skin":"5"}""", """{"skin":"6","gold":10}""");
        f.Open();

        Assert.False(f[1].hasState);
        Assert.True(Game.ModelFixture.LoggedWarningOrError("ItemSkin: skin config is invalid"));
        Assert.Equal(ItemSkinState.BuyGold, f[2].state);
    }

    /// <summary>
    /// Builds the shop over the shared catalogue and sets the totals and level, which the fixture
    /// leaves alone. It does not open the popup, so a test can still change the model first.
    /// </summary>
    private static ShopFixture Shop(int gold, int diamond, int level)
    {
        var f = new ShopFixture(Catalogue);
        MainModel.totalGold = gold;
        MainModel.totalDiamond = diamond;
        MainModel.level = level;
        return f;
    }
}
