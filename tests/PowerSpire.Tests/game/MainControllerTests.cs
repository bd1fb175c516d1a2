/*
 * Checks the events raised by the static MainController for the home screen: shop, popups, money
 * box and entering a level. Handlers write texts to a list, some with model values read during the
 * raise, so the order of change and announcement shows in the text. The setup gives 500 gold, 20
 * diamonds and five levels.
 */
using PowerSpire.Game;

namespace PowerSpire.Tests.Game;

public class MainControllerTests
{
    /// <summary>
    /// The state stays BuyGold in every test, also when diamonds or an ad pay, so the currency used
    /// comes from the call and not from the item.
    /// </summary>
    private sealed class ShopItem(string skin) : IItemSkin
    {
        public string skin { get; } = skin;

        public ItemSkinState state => ItemSkinState.BuyGold;
    }

    private readonly List<string> _heard = [];

    private void Fresh()
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();
        ModelFixture.NormalLevels(5);
        // Runs before the handlers are attached, so setting the money cannot add an entry to the
        // list.
        MainModel.UpdateMoneyInfo(500, 20);
        MainController.openPopupEvent += type => _heard.Add($"open:{type}");
        MainController.closePopupEvent += type => _heard.Add($"close:{type}");
        MainController.onTrySkin += item => _heard.Add($"try:{item.skin}");
        MainController.onBuySkin += item => _heard.Add($"buy:{item.skin}@{MainModel.totalGold}/{MainModel.totalDiamond}");
        MainController.onUpdateMoneyBox += () => _heard.Add("moneyBox");
        MainController.onUpdateUIAfterClosePopup += type => _heard.Add($"updateUI:{type}");
        MainController.onGoToIngame += () => _heard.Add($"goToIngame@{MainModel.levelPlaying}");
        MainController.onShowHomeButtons += () => _heard.Add("homeButtons");
        MainController.onLockAnimations += on => _heard.Add($"animations:{on}");
    }

    [Theory]
    [InlineData(true, 380, 20)]
    [InlineData(false, 500, 0)]
    public void Buying_spends_the_price_then_announces_the_item_and_the_totals(bool byGold, int gold, int diamond)
    {
        Fresh();

        MainController.BuySkin(new ShopItem("12"), byGold ? 120 : 20, byGold);

        // The totals in the text are already reduced: 500 less 120 leaves 380 gold, or 20 less 20
        // leaves no diamonds. The money box is told last.
        Assert.Equal([$"buy:12@{gold}/{diamond}", "moneyBox"], _heard);
    }

    [Fact]
    public void A_skin_paid_with_an_ad_spends_nothing_and_leaves_the_money_box()
    {
        Fresh();

        MainController.WatchAdsBuySkin(new ShopItem("12"));

        Assert.Equal(["buy:12@500/20"], _heard);
    }

    [Fact]
    public void Going_in_game_sets_the_level_before_announcing_it()
    {
        Fresh();

        MainController.GoToIngame(3);
        // The five levels are 0 to 4, so 5 lies past the end and becomes level 0.
        MainController.GoToIngame(5);

        Assert.Equal(["goToIngame@3", "goToIngame@0"], _heard);
    }

    [Fact]
    public void The_home_notices_carry_their_values()
    {
        Fresh();

        MainController.OpenPopup(PopupType.Setting);
        MainController.ClosePopup(PopupType.LevelSelect);
        MainController.TrySkin(new ShopItem("8"));
        MainController.UpdateMainUI(PopupType.Skin);
        MainController.ShowHomeButtons();
        MainController.UnlockAnimations();

        Assert.Equal(["open:Setting", "close:LevelSelect", "try:8", "updateUI:Skin", "homeButtons", "animations:True"], _heard);
    }

    [Fact]
    public void Popup_requests_of_one_hub_do_not_reach_the_other()
    {
        Fresh();

        // GameController and MainController both have an openPopupEvent; raising the one must
        // leave handlers of the other untouched.
        GameController.OpenPopup(PopupType.Treasure);

        Assert.Empty(_heard);
    }
}
