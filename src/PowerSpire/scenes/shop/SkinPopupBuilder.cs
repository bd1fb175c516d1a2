using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Figures;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Scenes.Shop;

/// <summary>Builds the skin shop popup: totals, the large hero on a stage, the pages of skins and the page buttons.</summary>
public static class SkinPopupBuilder
{
    /// <summary>Panel size of the shop.</summary>
    public static readonly Vector2 Size = new(1040f, 1800f);

    /// <summary>Builds the hidden shop under <paramref name="parent"/>; the returned panel (with its <see cref="PopupSkin"/>) is the popup manager's <c>_skin</c>.</summary>
    public static GameObject Build(RectTransform parent)
    {
        // Built as one batch so the shop wakes with its references set.
        using var batch = Engine.Current.BeginConstruction();
        var popup = PopupPanelBuilder.Build(parent, "popup-skin", "SKINS", Size.Y, Size.X);
        popup.Backdrop.RaycastTarget = true;
        var shop = popup.Root.AddComponent<PopupSkin>();
        var content = popup.Content;
        shop._objectItemSkin = ItemSkinTemplates.Item;
        shop._objectItemSkinTutorial = ItemSkinTemplates.ItemTutorial;
        shop._objectPage = ItemSkinTemplates.Page;
        BuildTotals(shop, content);
        BuildStage(shop, content);
        BuildPages(shop, content);
        shop._btnHome = RewardUi.CloseButton(content, new Vector2((Size.X / 2f) - 50f, (Size.Y / 2f) - 50f));
        var hint = FigureFactory.Prop(shop._btnHome.Transform, GameRigs.Hand, PopupSkin.TUTORIAL_CHILD);
        hint.Transform.AnchoredPosition = new Vector2(-40f, -110f);
        hint.GameObject.SetActive(false);
        KeyTargets.Of(popup.Root).Back(shop._btnHome).Pages(shop._btnPrev, shop._btnNext);
        return popup.Root;
    }

    private static void BuildTotals(PopupSkin shop, RectTransform content)
    {
        shop._textGold = RewardUi.Counter(content, "gold-total", new Vector2(-200f, 680f), RewardArt.Coin, out _);
        shop._textDiamond = RewardUi.Counter(content, "diamond-total", new Vector2(200f, 680f), RewardArt.Diamond, out _);
    }

    private static void BuildStage(PopupSkin shop, RectTransform content)
    {
        var stage = RewardUi.Picture(content, "stage", new Vector2(0f, 420f), new Vector2(940f, 400f), ShopArt.CardFace);
        var tryEffect = RewardUi.Picture(stage.Transform, "effect-try-skin", new Vector2(0f, 10f), new Vector2(420f), RewardArt.Glow);
        tryEffect.GameObject.SetActive(false);
        shop._effectTrySkin = tryEffect.GameObject;
        var buyEffect = RewardUi.Picture(stage.Transform, "effect-buy-skin", new Vector2(0f, 10f), new Vector2(560f), RewardArt.Rays);
        buyEffect.GameObject.SetActive(false);
        shop._effectBuySkin = buyEffect.GameObject;
        RewardUi.Picture(stage.Transform, "floor", new Vector2(0f, -140f), new Vector2(360f, 70f), ShopArt.Podium(ShopArt.PodiumUsed));
        var hero = SkeletonFigure.Create(stage.Transform, GameRigs.Hero, null, GameConstant.ANIM_PLAYER_IDLE, name: "character");
        hero.Transform.AnchoredPosition = new Vector2(0f, -150f);
        hero.Transform.LocalScale = new Vector2(2.2f);
        shop._character = hero;
    }

    private static void BuildPages(PopupSkin shop, RectTransform content)
    {
        var view = RewardUi.Box(content, "pages", new Vector2(0f, -300f), ItemSkinTemplates.PageSize);
        var catcher = view.AddComponent<Image>();
        catcher.Color = Color.Clear;
        view.AddComponent<RectMask>();
        var pages = view.AddComponent<PageView>();
        var holder = new GameObject("content", view.Transform);
        holder.Transform.Stretch();
        pages.Content = holder.Transform;
        shop._pages = pages;
        var y = -815f;
        shop._btnPrev = RewardUi.Button(content, "btn-prev", new Vector2(-300f, y), new Vector2(200f, 120f), "<", RewardPalette.Blue, 64f);
        shop._btnNext = RewardUi.Button(content, "btn-next", new Vector2(300f, y), new Vector2(200f, 120f), ">", RewardPalette.Blue, 64f);
        shop._textPage = RewardUi.Label(content, "text-page", new Vector2(0f, y), new Vector2(240f, 90f), "1/1", 56f, PopupStyle.BodyText);
        shop._textPage.OutlineWidth = 0f;
    }
}
