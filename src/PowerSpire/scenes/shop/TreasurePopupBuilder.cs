/*
 * Puts the treasure room together and hands its working pieces to the PopupTreasure component on
 * the panel's root. Build makes the panel, the component and a ShapeLayout, then runs four helpers
 * that add their pieces to that layout. The money box comes before the chests because each chest
 * keeps a reference to it. Placed pieces are created at zero and get their position from
 * layout.Place, portrait first and wide second. Prizes, effects and buttons that depend on play
 * start switched off, and the room or its chests hold the references needed to show them.
 */
using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Board;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Layout;
using PowerSpire.Ui.Treasure;

namespace PowerSpire.Scenes.Shop;

/// <summary>Builds the treasure room popup: the money box, the best prize, nine chests, the key counter and the leave and free-keys buttons.</summary>
public static class TreasurePopupBuilder
{
    /// <summary>Panel size of the room.</summary>
    public static readonly Vector2 Size = new(1040f, 1800f);

    /// <summary>
    /// Both the size of one chest's box and the step between chests, so neighbouring boxes touch
    /// without overlapping; three by three they cover 900 by 750.
    /// </summary>
    private static readonly Vector2 ChestCell = new(300f, 250f);

    /// <summary>Panel size of the room in a wide window: the totals, the best prize and the buttons on the left, the chests on the right.</summary>
    public static readonly Vector2 WideSize = new(2040f, 1200f);

    // Centre x of the wide panel's two columns, and the height of its button row.
    private const float LeftColumn = -500f;
    /// <summary>
    /// The chest grid is 900 wide, so around 490 it runs from 40 to 940, clear of the left column
    /// and inside the panel's edge at 1020.
    /// </summary>
    private const float RightColumn = 490f;
    private const float WideButtonsY = -400f;

    /// <summary>
    /// Builds the hidden room under <paramref name="parent"/>; the returned panel (tagged "Treasure", with its
    /// <see cref="PopupTreasure"/>) is the popup manager's <c>_treasure</c>. The level scene sets
    /// <see cref="PopupTreasure._winScreen"/> to its win screen.
    /// </summary>
    public static GameObject Build(RectTransform parent)
    {
        // Built as one batch so the room wakes with its references set.
        using var batch = Engine.Current.BeginConstruction();
        // The panel builder takes the height before the width, hence Y and then X.
        var popup = PopupPanelBuilder.Build(parent, "popup-treasure", "TREASURE ROOM", Size.Y, Size.X);
        popup.Backdrop.RaycastTarget = true;
        popup.Root.Tag = GameConstant.TAG_TREASURE;
        var room = popup.Root.AddComponent<PopupTreasure>();
        var content = popup.Content;
        var layout = content.GameObject.AddComponent<ShapeLayout>();
        layout._portraitSize = Size;
        layout._landscapeSize = WideSize;
        // Kept for BuildChests, which passes the box on to each chest.
        var money = BuildMoneyInfo(room, layout);
        BuildBestPrize(room, layout);
        BuildChests(room, layout, money);
        BuildKeysAndButtons(room, layout);
        return popup.Root;
    }

    private static RectTransform BuildMoneyInfo(PopupTreasure room, ShapeLayout layout)
    {
        // The two totals are children of this box, so one placement moves them together and they
        // keep their offsets of -200 and 200 in both shapes.
        var money = RewardUi.Box(layout.Transform, "money-info", Vector2.Zero, new Vector2(800f, 90f)).Transform;
        layout.Place(money, new Vector2(0f, 680f), new Vector2(LeftColumn, 340f));
        room._totalGold = Total(money, "gold", new Vector2(-200f, 0f), RewardArt.Coin);
        room._totalDiamond = Total(money, "diamond", new Vector2(200f, 0f), RewardArt.Diamond);
        return money;
    }

    /// <summary>
    /// Makes one total: a panel, an icon and a number starting at "0", and returns the number for
    /// the room to update. The name also forms the children's names, so "gold" gives
    /// "icon-total-gold" and "text-gold".
    /// </summary>
    private static Text Total(RectTransform money, string name, Vector2 position, Sprite icon)
    {
        var box = RewardUi.Picture(money, name, position, new Vector2(300f, 88f), RewardArt.InnerPanel);
        RewardUi.Picture(box.Transform, "icon-total-" + name, new Vector2(-118f, 0f), new Vector2(84f), icon);
        return RewardUi.Label(box.Transform, "text-" + name, new Vector2(30f, 0f), new Vector2(200f, 70f), "0", 56f);
    }

    private static void BuildBestPrize(PopupTreasure room, ShapeLayout layout)
    {
        var stage = RewardUi.Picture(layout.Transform, "best-prize", Vector2.Zero, new Vector2(940f, 360f), ShopArt.CardFace);
        layout.Place(stage.Transform, new Vector2(0f, 430f), new Vector2(LeftColumn, 20f));
        RewardUi.Label(stage.Transform, "title", new Vector2(0f, 148f), new Vector2(500f, 64f), "BEST PRIZE", 54f, RewardPalette.Highlight);
        // Made before the glow and the hero, so the rays are drawn behind both once the room
        // switches them on.
        var effect = RewardUi.Picture(stage.Transform, "effect-best-prize", new Vector2(0f, -20f), new Vector2(460f), RewardArt.Rays);
        effect.GameObject.SetActive(false);
        room._effectBestPrize = effect.GameObject;
        RewardUi.Picture(stage.Transform, "glow", new Vector2(0f, -20f), new Vector2(320f), RewardArt.Glow);
        var hero = SkeletonFigure.Create(stage.Transform, GameRigs.Hero, null, GameConstant.ANIM_PLAYER_IDLE, name: "skin-skeleton");
        hero.Transform.AnchoredPosition = new Vector2(0f, -150f);
        hero.Transform.LocalScale = new Vector2(1.7f);
        room._skinSkeleton = hero;
        // The diamonds take the same spot as the hero and start hidden, so the hero is the prize
        // on view until that is changed; the room holds both. Icon and amount share one box, so
        // one switch shows or hides the pair.
        var diamonds = RewardUi.Box(stage.Transform, "prize-diamonds", new Vector2(0f, -30f), new Vector2(300f, 200f));
        RewardUi.Picture(diamonds.Transform, "diamond", new Vector2(-40f, 0f), new Vector2(170f), RewardArt.Diamond);
        // The amount is read from ChestRewards, so the label follows a change to that constant.
        RewardUi.Label(diamonds.Transform, "amount", new Vector2(90f, -50f), new Vector2(140f, 90f), "x" + ChestRewards.BEST_PRIZE_DIAMONDS, 76f, RewardPalette.Diamond);
        diamonds.SetActive(false);
        room._prizeDiamonds = diamonds;
    }

    private static void BuildChests(PopupTreasure room, ShapeLayout layout, RectTransform money)
    {
        // The grid has three columns, and rows are added as the count needs; the positions below
        // are laid out for three rows.
        var chests = new ItemChest[GameConstant.COUNT_CHEST];
        for (var i = 0; i < chests.Length; i++)
        {
            // Turns the index into a column of -1, 0 or 1 and a row counted from the top. Chest 5
            // gives column 1 and row 1, so it lands at (300, -140) in portrait and at (790, 0) in
            // a wide window.
            var column = (i % 3) - 1;
            var row = i / 3;
            chests[i] = BuildChest(layout.Transform, "chest-" + i, Vector2.Zero, money);
            // Portrait rows start at 110 and go down by 250, to -140 and -390, which leaves room
            // for the best prize above and the buttons below. Wide rows are centred on the panel
            // at 250, 0 and -250.
            layout.Place(chests[i].Transform, new Vector2(column * ChestCell.X, 110f - (row * ChestCell.Y)), new Vector2(RightColumn + (column * ChestCell.X), (1 - row) * ChestCell.Y));
        }

        room._items = chests;
    }

    /// <summary>
    /// Builds one chest with everything it may reveal already in place but hidden, so opening it
    /// needs no new reward objects for the gold, diamond and skin displays. The chest component
    /// sits on the root and the press target on the figure.
    /// </summary>
    private static ItemChest BuildChest(RectTransform content, string name, Vector2 position, RectTransform money)
    {
        var root = RewardUi.Box(content, name, position, ChestCell);
        var chest = root.AddComponent<ItemChest>();
        RewardUi.Picture(root.Transform, "floor", new Vector2(0f, -70f), new Vector2(220f, 50f), ShopArt.Podium(ShopArt.PodiumLocked));
        var figure = FigureFactory.Prop(root.Transform, GameRigs.Chest, "skeleton");
        figure.Transform.AnchoredPosition = new Vector2(0f, -80f);
        // The press area is the rig's own drawn bounds, so it never reaches into the chest of the next row.
        figure.Transform.LocalScale = new Vector2(2f);
        // Image and button go on the figure's own object, not on the root, so the press area takes
        // the figure's position and its scale of 2. The image is clear because it only has to
        // catch the pointer.
        var hit = figure.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        chest._skeleton = figure;
        chest._button = figure.GameObject.AddComponent<Button>();
        chest._rewardGold = Reward(root.Transform, "reward-gold", RewardPalette.Gold, RewardArt.Coin);
        chest._rewardDiamond = Reward(root.Transform, "reward-diamond", RewardPalette.Diamond, RewardArt.Diamond);
        // The skin reward stands where the chest does, at -80, and stays inactive until it is
        // wanted.
        var skin = SkeletonFigure.Create(root.Transform, GameRigs.Hero, null, GameConstant.ANIM_PLAYER_IDLE, name: "reward-skin");
        skin.Transform.AnchoredPosition = new Vector2(0f, -80f);
        skin.Transform.LocalScale = new Vector2(1.2f);
        skin.GameObject.SetActive(false);
        chest._rewardSkin = skin;
        // All chests share the one money box, which also holds the gold and diamond totals.
        chest._moneyInfo = money;
        chest._iconGold = RewardTemplates.Source(root.Transform, "icon-gold", Vector2.Zero, RewardTemplates.Coin);
        chest._iconDiamond = RewardTemplates.Source(root.Transform, "icon-diamond", Vector2.Zero, RewardTemplates.Diamond);
        return chest;
    }

    /// <summary>
    /// Builds a hidden "+0" label with its icon and glow as children, so switching the returned
    /// text on or off takes all three along.
    /// </summary>
    private static Text Reward(RectTransform parent, string name, Color color, Sprite icon)
    {
        var text = RewardUi.Label(parent, name, new Vector2(0f, -30f), new Vector2(260f, 90f), "+0", 76f, color);
        RewardUi.Picture(text.Transform, "icon", new Vector2(0f, 95f), new Vector2(110f), icon);
        // Made after the icon but moved to the front of the sibling list, so the glow is drawn
        // behind it. Both sit 95 above the text, which is 65 above the chest's centre.
        RewardUi.Picture(text.Transform, "glow", new Vector2(0f, 95f), new Vector2(200f), RewardArt.Glow).Transform.SetAsFirstSibling();
        text.GameObject.SetActive(false);
        return text;
    }

    private static void BuildKeysAndButtons(PopupTreasure room, ShapeLayout layout)
    {
        var content = layout.Transform;
        var counter = KeyTemplates.BuildKeyCount(content);
        // The level's own counter is the one found by tag.
        counter.Tag = string.Empty;
        counter.Transform.SortingOrder = null;
        // The counter shares its row with the buttons: in portrait they span -430 to -30 and 30 to
        // 430, while the counter sits at 0 over the gap. Both buttons start hidden, so at first
        // only the counter is on the row.
        layout.Place(counter.Transform, new Vector2(0f, -760f), new Vector2(LeftColumn, WideButtonsY));
        counter.Transform.LocalScale = new Vector2(1.5f);
        room._keyCount = counter.GetComponent<KeyCount>();
        room._btnBack = RewardUi.Button(content, "btn-back", Vector2.Zero, new Vector2(400f, 140f), "CONTINUE", RewardPalette.Green);
        layout.Place(room._btnBack.Transform, new Vector2(-230f, -760f), new Vector2(LeftColumn - 230f, WideButtonsY));
        room._btnBack.GameObject.SetActive(false);
        room._btnFreeKeys = RewardUi.Button(content, "btn-free-keys", Vector2.Zero, new Vector2(400f, 140f), "+3 KEYS", RewardPalette.Orange);
        layout.Place(room._btnFreeKeys.Transform, new Vector2(230f, -760f), new Vector2(LeftColumn + 230f, WideButtonsY));
        var icon = RewardUi.Picture(room._btnFreeKeys.Transform, "icon", new Vector2(-140f, 6f), new Vector2(72f, 56f), RewardArt.AdMark);
        // First in the sibling list, so the button's label is drawn over the ad mark and not under
        // it.
        icon.Transform.SetAsFirstSibling();
        // The label gives way to the ad mark: the mark's right edge lies 96 from the button's left
        // edge (200 - 140 + 36), and the margin of 100 clears it.
        room._btnFreeKeys.GetComponentInChildren<Text>(true)!.Transform.Stretch(100f, 14f, 20f, 6f);
        RewardUi.Pulse(room._btnFreeKeys.GameObject);
        room._btnFreeKeys.GameObject.SetActive(false);
        // Back and main both lead to the continue button, so neither key starts the free-keys
        // offer. The button must be set by now.
        KeyTargets.Of(content.Parent!.GameObject).Back(room._btnBack).Main(room._btnBack);
    }
}
