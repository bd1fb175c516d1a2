/*
 * Puts the skin shop's panel together and hands its working pieces to the PopupSkin component on
 * the panel's root. Build makes the panel, the component and a ShapeLayout that knows both panel
 * sizes; the totals, the stage and the pages are then built by helpers that share the two. Placed
 * pieces are created at zero and get their position from layout.Place, which takes the portrait
 * position first and the wide one second. The layout must therefore exist before any helper runs,
 * and the keys are bound last because they need the page buttons.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Layout;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Scenes.Shop;

/// <summary>Builds the skin shop popup: totals, the large hero on a stage, the pages of skins and the page buttons.</summary>
public static class SkinPopupBuilder
{
    /// <summary>Panel size of the shop.</summary>
    public static readonly Vector2 Size = new(1040f, 1800f);

    /// <summary>Panel size of the shop in a wide window: the totals and the large hero on the left, the pages on the right.</summary>
    public static readonly Vector2 WideSize = new(2040f, 1300f);

    // Centre x of the wide panel's two columns.
    private const float LeftColumn = -500f;
    /// <summary>
    /// The wide panel reaches from -1020 to 1020, so 490 puts the pages near the middle of its
    /// right half.
    /// </summary>
    private const float RightColumn = 490f;

    /// <summary>Builds the hidden shop under <paramref name="parent"/>; the returned panel (with its <see cref="PopupSkin"/>) is the popup manager's <c>_skin</c>.</summary>
    public static GameObject Build(RectTransform parent)
    {
        // Built as one batch so the shop wakes with its references set.
        using var batch = Engine.Current.BeginConstruction();
        // The panel builder takes the height before the width, hence Y and then X: 1800 by 1040.
        var popup = PopupPanelBuilder.Build(parent, "popup-skin", "SKINS", Size.Y, Size.X);
        popup.Backdrop.RaycastTarget = true;
        var shop = popup.Root.AddComponent<PopupSkin>();
        var content = popup.Content;
        shop._objectItemSkin = ItemSkinTemplates.Item;
        shop._objectItemSkinTutorial = ItemSkinTemplates.ItemTutorial;
        shop._objectPage = ItemSkinTemplates.Page;
        var layout = content.GameObject.AddComponent<ShapeLayout>();
        layout._portraitSize = Size;
        layout._landscapeSize = WideSize;
        BuildTotals(shop, layout);
        BuildStage(shop, layout);
        BuildPages(shop, layout);
        shop._btnHome = RewardUi.CloseButton(content, Vector2.Zero);
        // The corner depends on the panel's size, so each shape gets its own: (470, 850) in
        // portrait and (970, 600) in a wide window.
        layout.Place(shop._btnHome.Transform, Corner(Size), Corner(WideSize));

        // The hand is a child of the close button, so it follows the button to either corner, and
        // it carries the name PopupSkin keeps for its tutorial child.
        var hint = FigureFactory.Prop(shop._btnHome.Transform, GameRigs.Hand, PopupSkin.TUTORIAL_CHILD);
        hint.Transform.AnchoredPosition = new Vector2(-40f, -110f);
        hint.GameObject.SetActive(false);
        // Needs BuildPages to have run, since the previous and next buttons are set there.
        KeyTargets.Of(popup.Root).Back(shop._btnHome).Pages(shop._btnPrev, shop._btnNext);
        return popup.Root;
    }

    /// <summary>
    /// Positions count from the panel's centre, so half the size less 50 lands just inside the
    /// upper right corner: 1040 by 1800 gives 520 - 50 = 470 and 900 - 50 = 850.
    /// </summary>
    private static Vector2 Corner(Vector2 size) => new((size.X / 2f) - 50f, (size.Y / 2f) - 50f);

    private static void BuildTotals(PopupSkin shop, ShapeLayout layout)
    {
        var content = layout.Transform;
        shop._textGold = RewardUi.Counter(content, "gold-total", Vector2.Zero, RewardArt.Coin, out _);
        shop._textDiamond = RewardUi.Counter(content, "diamond-total", Vector2.Zero, RewardArt.Diamond, out _);
        // The counter returns its text, so its parent is what gets placed; moving the text alone
        // would leave the icon behind.
        layout.Place(shop._textGold.Transform.Parent!, new Vector2(-200f, 680f), new Vector2(LeftColumn - 200f, 330f));
        layout.Place(shop._textDiamond.Transform.Parent!, new Vector2(200f, 680f), new Vector2(LeftColumn + 200f, 330f));
    }

    private static void BuildStage(PopupSkin shop, ShapeLayout layout)
    {
        var stage = RewardUi.Picture(layout.Transform, "stage", Vector2.Zero, new Vector2(940f, 400f), ShopArt.CardFace);
        layout.Place(stage.Transform, new Vector2(0f, 420f), new Vector2(LeftColumn, -90f));
        // Siblings draw in the order they are made: both effects come before the floor and the
        // hero, so they shine behind the figure. They start switched off, and the shop keeps their
        // objects to show them.
        var tryEffect = RewardUi.Picture(stage.Transform, "effect-try-skin", new Vector2(0f, 10f), new Vector2(420f), RewardArt.Glow);
        tryEffect.GameObject.SetActive(false);
        shop._effectTrySkin = tryEffect.GameObject;
        var buyEffect = RewardUi.Picture(stage.Transform, "effect-buy-skin", new Vector2(0f, 10f), new Vector2(560f), RewardArt.Rays);
        buyEffect.GameObject.SetActive(false);
        shop._effectBuySkin = buyEffect.GameObject;
        RewardUi.Picture(stage.Transform, "floor", new Vector2(0f, -140f), new Vector2(360f, 70f), ShopArt.Podium(ShopArt.PodiumUsed));
        var hero = SkeletonFigure.Create(stage.Transform, GameRigs.Hero, null, GameConstant.ANIM_PLAYER_IDLE, name: "character");
        // The hero's origin lies 10 below the centre of the floor picture at -140, so moving one
        // means moving the other.
        hero.Transform.AnchoredPosition = new Vector2(0f, -150f);
        hero.Transform.LocalScale = new Vector2(2.2f);
        shop._character = hero;
    }

    private static void BuildPages(PopupSkin shop, ShapeLayout layout)
    {
        var content = layout.Transform;
        var view = RewardUi.Box(content, "pages", Vector2.Zero, ItemSkinTemplates.PageSize);
        layout.Place(view.Transform, new Vector2(0f, -290f), new Vector2(RightColumn, -15f));
        // A clear image draws nothing but still takes pointer hits, so the gaps between skins
        // belong to the view too.
        var catcher = view.AddComponent<Image>();
        catcher.Color = Color.Clear;
        view.AddComponent<RectMask>();
        var pages = view.AddComponent<PageView>();
        // The holder sits inside the masked view, so whatever PageView holds there is clipped to
        // one page's area.
        var holder = new GameObject("content", view.Transform);
        holder.Transform.Stretch();
        pages.Content = holder.Transform;
        shop._pages = pages;
        // Below the bottom row's price buttons, inside the panel's edge.
        var (y, wideY) = (-830f, -570f);
        shop._btnPrev = RewardUi.Button(content, "btn-prev", Vector2.Zero, new Vector2(200f, 120f), "<", RewardPalette.Blue, 64f);
        shop._btnNext = RewardUi.Button(content, "btn-next", Vector2.Zero, new Vector2(200f, 120f), ">", RewardPalette.Blue, 64f);
        shop._textPage = RewardUi.Label(content, "text-page", Vector2.Zero, new Vector2(240f, 90f), "1/1", 56f, PopupStyle.BodyText);
        shop._textPage.OutlineWidth = 0f;
        // The buttons are 120 high, so at -830 their lower edge is at -890, 10 inside the portrait
        // panel's edge at -900; at -570 it is at -630, 20 inside the wide panel's -650.
        layout.Place(shop._btnPrev.Transform, new Vector2(-300f, y), new Vector2(RightColumn - 300f, wideY));
        layout.Place(shop._btnNext.Transform, new Vector2(300f, y), new Vector2(RightColumn + 300f, wideY));
        layout.Place(shop._textPage.Transform, new Vector2(0f, y), new Vector2(RightColumn, wideY));
    }
}
