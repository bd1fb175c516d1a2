/*
 * Holds the templates from which the skin shop makes its pages and entries, each wrapping a build
 * method that runs for a given parent. BuildPage draws three shelves and puts a three-column grid
 * over them, using the same cell size, spacing and top margin for both so that podiums and shelves
 * line up. BuildItem serves the plain and the tutorial entry and fills the fields of ItemSkin. An
 * entry carries a button for each way to get the skin, built hidden by PriceButton.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Scenes.Shop;

/// <summary>The looks the skin shop copies: an entry, the tutorial entry (with a pointing hand) and a page of three shelves.</summary>
public static class ItemSkinTemplates
{
    /// <summary>Size of one entry's cell.</summary>
    public static readonly Vector2 CellSize = new(300f, 300f);

    /// <summary>Gap between cells.</summary>
    public static readonly Vector2 CellSpacing = new(24f, 10f);

    /// <summary>Size of a page.</summary>
    public static readonly Vector2 PageSize = new(960f, 970f);

    /// <summary>
    /// Used for the shelf heights and for the grid's top padding. Both must take it from here, or
    /// the shelves drift away from the rows.
    /// </summary>
    private const float TopMargin = 30f;

    private static readonly Vector2 ButtonSize = new(250f, 96f);

    /// <summary>A shop entry.</summary>
    public static readonly Template Item = new("shop/item-skin", parent => BuildItem(parent, false));

    /// <summary>The shop entry of the skin tutorial.</summary>
    public static readonly Template ItemTutorial = new("shop/item-skin-tutorial", parent => BuildItem(parent, true));

    /// <summary>A page: three shelves behind a three-column grid.</summary>
    public static readonly Template Page = new("shop/page", BuildPage);

    /// <summary>
    /// The shelves are placed by hand while the grid places the entries, so the arithmetic here has
    /// to repeat what the grid does with its padding, cells and gaps.
    /// </summary>
    private static GameObject BuildPage(RectTransform? parent)
    {
        var page = new GameObject("page", parent);
        page.Transform.SizeDelta = PageSize;
        // One row takes 300 + 10 = 310 units. The first cell's centre is at 485 - 30 - 150 = 305
        // and its shelf lies 50 lower, which gives shelf heights of 255, -55 and -365.
        var rowHeight = CellSize.Y + CellSpacing.Y;
        for (var row = 0; row < 3; row++)
        {
            // Under the row's podiums.
            var y = (PageSize.Y / 2f) - TopMargin - (CellSize.Y / 2f) - (row * rowHeight) - 50f;
            RewardUi.Picture(page.Transform, "bar", new Vector2(0f, y), new Vector2(PageSize.X - 10f, 34f), ShopArt.ShelfBoard);
        }

        // The grid is named by a constant of PopupSkin, so both sides share one name. It is
        // created after the shelves, which places the entries later in sibling order.
        var grid = new GameObject(PopupSkin.PAGE_GRID, page.Transform);
        grid.Transform.Stretch();
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = CellSize;
        layout.Spacing = CellSpacing;
        // Three columns need 3 x 300 + 2 x 24 = 948 of the page's 960 units. Three rows with the
        // top margin need 30 + 900 + 20 = 950 of 970, so larger cells or gaps would not fit.
        layout.ColumnCount = 3;
        layout.ChildAlignment = LayoutAlignment.UpperCenter;
        // Room above the first row for tall hats.
        layout.Padding = new Padding(Top: TopMargin);
        return page;
    }

    /// <summary>
    /// Both entry templates come through here; the flag only sets _isTutorial and adds the hand.
    /// </summary>
    private static GameObject BuildItem(RectTransform? parent, bool tutorial)
    {
        var root = new GameObject("item-skin", parent);
        root.Transform.SizeDelta = CellSize;
        // The clear image draws nothing but gives the button on the root a press area the size of
        // the whole cell.
        var hit = root.AddComponent<Image>();
        hit.Color = Color.Clear;
        var item = root.AddComponent<ItemSkin>();
        item._btnTry = root.AddComponent<Button>();
        item._isTutorial = tutorial;
        // All that is seen hangs under this child, so switching it off empties the entry while the
        // root keeps its place in the grid.
        var display = new GameObject("display", root.Transform);
        display.Transform.Stretch();
        item._display = display;
        var podium = RewardUi.Picture(display.Transform, "podium", new Vector2(0f, -35f), new Vector2(220f, 50f), ShopArt.Podium(ShopArt.PodiumLocked));
        item._imgPodium = podium;
        item._spriteUsed = ShopArt.Podium(ShopArt.PodiumUsed);
        item._spriteBought = ShopArt.Podium(ShopArt.PodiumBought);
        item._spriteNotBought = ShopArt.Podium(ShopArt.PodiumLocked);
        var hero = SkeletonFigure.Create(display.Transform, GameRigs.Hero, null, GameConstant.ANIM_PLAYER_IDLE, name: "skeleton");
        hero.Transform.AnchoredPosition = new Vector2(0f, -35f);
        hero.Transform.LocalScale = new Vector2(1.35f);
        item._skeleton = hero;
        var pink = RewardUi.Picture(display.Transform, "object-pink", new Vector2(100f, 100f), new Vector2(64f), ShopArt.PinkMark);
        RewardUi.Picture(pink.Transform, "check", Vector2.Zero, new Vector2(38f), RewardArt.CheckIcon);
        pink.GameObject.SetActive(false);
        item._objectPink = pink.GameObject;
        item._spriteBtnDisable = ShopArt.SmallButtonDisabled;
        // The seven buttons from here on occupy the same spot at the bottom of the entry and start
        // hidden. Showing two at once would stack them.
        item._btnBuyGold = PriceButton(display.Transform, "btn-buy-gold", RewardPalette.Green, RewardArt.Coin);
        item._btnBuyDiamond = PriceButton(display.Transform, "btn-buy-diamond", RewardPalette.Blue, RewardArt.Diamond);
        item._btnWatchAds = PriceButton(display.Transform, "btn-watch-ads", RewardPalette.Orange, RewardArt.AdMark, "FREE");
        item._btnSpin = PriceButton(display.Transform, "btn-spin", RewardPalette.Purple, null, "SPIN");
        item._btnDailyReward = PriceButton(display.Transform, "btn-daily-reward", RewardPalette.Pink, null, "DAILY");
        item._btnRescue = PriceButton(display.Transform, "btn-rescue", RewardPalette.Grey, null, ItemSkin.RESCUE_TEXT);
        item._btnTreasure = PriceButton(display.Transform, "btn-treasure", RewardPalette.GoldDark, RewardArt.ChestIcon, "CHEST");
        if (tutorial)
        {
            var hand = FigureFactory.Prop(display.Transform, GameRigs.Hand, "tutorial");
            hand.Transform.AnchoredPosition = new Vector2(80f, -105f);
            item._handTutorial = hand.GameObject;
        }

        return root;
    }

    /// <summary>
    /// Builds one hidden button with a label and, if a sprite is given, an icon. Its centre is at
    /// -150 + 48 = -102, so its lower edge meets the cell's lower edge.
    /// </summary>
    private static Button PriceButton(RectTransform parent, string name, Color fill, Sprite? icon, string label = "0")
    {
        var face = RewardUi.Picture(parent, name, new Vector2(0f, -(CellSize.Y / 2f) + (ButtonSize.Y / 2f)), ButtonSize, ShopArt.SmallButton(fill), raycast: true);
        var button = face.GameObject.AddComponent<Button>();
        var text = RewardUi.Label(face.Transform, "text", Vector2.Zero, ButtonSize, label, 44f);
        // With an icon the label starts 86 units in. The icon spans -111 to -49 on a face that
        // begins at -125, so it ends 76 units in and leaves a gap of 10. Without one, both sides
        // get 18.
        text.Transform.Stretch(icon == null ? 18f : 86f, 14f, 18f, 8f);
        if (icon != null)
        {
            RewardUi.Picture(face.Transform, "icon", new Vector2(-80f, 4f), new Vector2(62f), icon);
        }

        face.GameObject.SetActive(false);
        return button;
    }
}
