/*
 * Assembles the challenge popup in code and hands its parts to a PopupChallenge component, which
 * receives the buttons, texts, icons and sprites as fields. Build makes the root first, then a fit
 * node holding the content node, and passes the content to the frame, page, reward and button
 * steps in that order. The order matters twice: later siblings draw over earlier ones, and the key
 * targets at the end read buttons that those steps assign. The result comes back inactive, with
 * the page template set but no challenge page placed.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Scenes.Challenge;

/// <summary>Builds the challenge list: a popup over the home screen with the paged challenges, the reward and the play buttons.</summary>
public static class ChallengeListBuilder
{
    /// <summary>
    /// Child positions below are offsets from the centre of this box, so its edges lie at x ±500
    /// and y ±820; changing the size means checking those offsets too.
    /// </summary>
    private static readonly Vector2 ContentSize = new(1000f, 1640f);
    private static readonly Vector2 ButtonSize = new(580f, 150f);

    // The home totals stay in view above the list.
    private const float HomeHeader = 260f;
    /// <summary>
    /// These three margins are used in the fit's size, the content's shift and the panel's negative
    /// insets, which must agree for the frame to fill the fit exactly.
    /// </summary>
    private const float FrameSide = 18f;
    private const float FrameTop = 18f;
    private const float FrameBottom = 27f;
    private const string FitName = "fit";

    /// <summary>
    /// Builds the hidden list stretched over <paramref name="parent"/>; its object is the home popup manager's
    /// <c>_challenge</c>. The won reward counts up <paramref name="totals"/> (the home screen's top bar); without
    /// them the list shows totals of its own at the top.
    /// </summary>
    public static PopupChallenge Build(RectTransform parent, ChallengeTotals? totals = null)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var root = new GameObject("PopupChallenge", parent);
        root.Transform.Stretch();
        root.AddComponent<CanvasGroup>();
        // Added before the fit so it lies behind the panel, and it takes the pointer so presses
        // beside the panel don't reach the screen underneath.
        RewardUi.Cover(root.Transform, "backdrop", Color.Black.WithAlpha(PopupStyle.BackdropAlpha + 0.1f), raycast: true);
        var popup = root.AddComponent<PopupChallenge>();
        // The scale tracks find their target by this path, so the two nodes created below must
        // keep these names and this nesting.
        popup._animator = ChallengeAnimations.Add(root, FitName + "/" + PopupManager.ContentName);

        // The frame reaches past the content (more at the bottom, for its shadow); the fit holds the whole frame.
        var fit = new GameObject(FitName, root.Transform);
        // Gives 1000 + 36 = 1036 wide and 1640 + 45 = 1685 high.
        fit.Transform.SizeDelta = ContentSize + new Vector2(2f * FrameSide, FrameTop + FrameBottom);
        fit.AddComponent<PopupFit>()._topReserve = HomeHeader;
        var content = new GameObject(PopupManager.ContentName, fit.Transform).Transform;
        content.SizeDelta = ContentSize;
        // Moves the content up by (27 - 18) / 2 = 4.5, which centres the uneven frame: its top is
        // at 4.5 + 820 + 18 = 842.5 and its bottom at 4.5 - 820 - 27 = -842.5, half of 1685 each
        // way.
        content.AnchoredPosition = new Vector2(0f, (FrameBottom - FrameTop) / 2f);
        BuildFrame(content, popup);
        BuildPages(content, popup);
        BuildReward(content, popup);
        BuildButtons(content, popup);
        // Hung on the root rather than the content, so a bar built here fades with the list but is
        // not scaled by the pop.
        BuildTotals(root.Transform, popup, totals);
        // Has to follow the build steps, since it reads the close, play, price and arrow buttons
        // they assign. Play and price are both registered as main because they share one place.
        KeyTargets.Of(root).Back(popup._btnClose).Main(popup._btnWatchAds).Main(popup._btnCostMoney).Pages(popup._btnArrowLeft, popup._btnArrowRight);
        root.SetActive(false);
        return popup;
    }

    private static void BuildFrame(RectTransform content, PopupChallenge popup)
    {
        var face = new GameObject("panel", content).AddComponent<Image>();
        face.Sprite = UiSprites.RoundedPanel(PopupStyle.PanelFill, 48f, PopupStyle.PanelOutline, 6f, 18f);
        // Insets run left, bottom, right, top; negative values push the panel out past the
        // content's edges.
        face.Transform.Stretch(-FrameSide, -FrameBottom, -FrameSide, -FrameTop);
        var header = RewardUi.Picture(content, "header", new Vector2(0f, 690f), new Vector2(720f, 130f), UiSprites.RoundedPanel(PopupStyle.HeaderFill, 44f, PopupStyle.TextOutline.WithAlpha(0.5f), 5f));
        RewardUi.Label(header.Transform, "title", new Vector2(0f, 4f), new Vector2(680f, 110f), "CHALLENGES", 76f);
        popup._btnClose = RewardUi.CloseButton(content, new Vector2(455f, 705f));
    }

    private static void BuildPages(RectTransform content, PopupChallenge popup)
    {
        // The clear picture draws nothing but still takes the pointer over the whole 960 by 900
        // area, gaps between pages included, while the mask below cuts off pages outside it.
        var view = RewardUi.Picture(content, "challenge-selection", new Vector2(0f, 150f), new Vector2(ContentSize.X - 40f, 900f), null, Color.Clear, raycast: true);
        view.GameObject.AddComponent<RectMask>();
        var layout = new GameObject("layout", view.Transform).Transform;
        layout.Stretch();
        var pages = view.GameObject.AddComponent<PageView>();
        // The page view and the popup must share this one layout node, so that pages the popup
        // adds are the ones the view moves.
        pages.Content = layout;
        popup._challengeSelection = pages;
        popup._layout = layout;
        popup._objectItem = ChallengeItemBuilder.Page(
            new ChallengeStateIconData { fail = ChallengeArt.Fail, pass = ChallengeArt.Pass, locked = ChallengeArt.Locked },
            ChallengeBackgrounds.Data());

        // At ±440 with a width of 120, an arrow spans 380 to 500 and ends flush with the content's
        // edge. It overlaps the page view, which ends at 480, and draws above it because it is
        // created later.
        popup._btnArrowLeft = Arrow(content, "arrow-left", -440f, ChallengeArt.ArrowLeft);
        popup._btnArrowRight = Arrow(content, "arrow-right", 440f, ChallengeArt.ArrowRight);
    }

    private static Button Arrow(RectTransform parent, string name, float x, Sprite icon)
    {
        var face = RewardUi.Picture(parent, name, new Vector2(x, 150f), new Vector2(120f), UiSprites.Circle(ChallengePalette.Blue, 120f, Color.White, 6f), raycast: true);
        // Shifts the glyph 4 units the way the arrow points; the sign of x tells left from right.
        RewardUi.Picture(face.Transform, "icon", new Vector2(x < 0f ? -4f : 4f, 0f), new Vector2(60f), icon);
        return face.GameObject.AddComponent<Button>();
    }

    private static void BuildReward(RectTransform content, PopupChallenge popup)
    {
        var row = RewardUi.Picture(content, "reward", new Vector2(0f, -380f), new Vector2(820f, 120f), UiSprites.RoundedPanel(PopupStyle.PanelOutline.WithAlpha(0.12f), 36f));
        RewardUi.BodyLabel(row.Transform, "caption", new Vector2(-250f, 0f), new Vector2(260f, 80f), "Reward", 54f);

        // The small box only serves as a centre and a switch: rays and glow are far larger and
        // spread out around it.
        var effect = RewardUi.Box(content, "effect-win", new Vector2(0f, -380f), new Vector2(10f));
        var rays = RewardUi.Picture(effect.Transform, "rays", Vector2.Zero, new Vector2(760f), RewardArt.Rays);
        // The turn plays on enable, so it starts when the popup activates the effect.
        ChallengeAnimations.Spin(rays.GameObject);
        RewardUi.Picture(effect.Transform, "glow", Vector2.Zero, new Vector2(560f), RewardArt.Glow);
        // Taking the row's index pushes the row one place later, so the rays draw behind the
        // amounts but over the pages.
        effect.Transform.SetSiblingIndex(row.Transform.GetSiblingIndex());
        effect.SetActive(false);
        popup._effectWin = effect;

        popup._textGoldReward = RewardAmount(row.Transform, "gold", 10f, RewardArt.Coin, out var coinIcon);
        popup._textDiamondReward = RewardAmount(row.Transform, "diamond", 250f, RewardArt.Diamond, out var diamondIcon);
        // Zero offset puts each start point at its icon's centre, and it depends on the icon made
        // just above.
        popup._objectGold = RewardTemplates.Source(coinIcon, "coin-start", Vector2.Zero, RewardTemplates.Coin);
        popup._objectDiamond = RewardTemplates.Source(diamondIcon, "diamond-start", Vector2.Zero, RewardTemplates.Diamond);
    }

    // The icon is the text's child, so a hidden amount hides its icon too.
    private static Text RewardAmount(RectTransform row, string name, float x, Sprite icon, out RectTransform iconTransform)
    {
        var text = RewardUi.Label(row, name, new Vector2(x + 50f, 0f), new Vector2(150f, 80f), "0", 60f, align: TextAlign.Left);
        // With the text box starting at -75 and the icon ending at -125 + 42 = -83, 8 units remain
        // between them.
        iconTransform = RewardUi.Picture(text.Transform, "icon", new Vector2(-125f, 0f), new Vector2(84f), icon).Transform;
        return text;
    }

    private static void BuildButtons(RectTransform content, PopupChallenge popup)
    {
        // The three buttons share this height and centre, so only one should be active at a time;
        // play starts as the visible one.
        var y = -580f;
        var play = RewardUi.Button(content, "btn-watch-ads", new Vector2(0f, y), ButtonSize, "Play", ChallengePalette.Green, 66f);
        play.GetComponent<Image>()!.Sprite = ChallengeArt.Button(ChallengePalette.Green);
        popup._btnWatchAds = play;
        // Passing true also searches inactive children, and the result must exist because it is
        // used without a null check.
        popup._textPlay = play.GetComponentInChildren<Text>(true)!;
        var adIcon = RewardUi.Picture(play.Transform, "icon-ads", new Vector2(-160f, 6f), new Vector2(90f, 70f), RewardArt.AdMark);
        popup._iconAds = adIcon.GameObject;
        RewardUi.Pulse(play.GameObject, 0.05f, 1.2f);

        var cost = RewardUi.Button(content, "btn-cost-money", new Vector2(0f, y), ButtonSize, string.Empty, ChallengePalette.Orange, 66f);
        popup._buttonImage = new ButtonImageData { enable = ChallengeArt.Button(ChallengePalette.Orange), disable = ChallengeArt.Button(ChallengePalette.Grey) };
        // The face starts on the same sprite the popup holds as its enabled look, so both agree
        // before any price is set.
        cost.GetComponent<Image>()!.Sprite = popup._buttonImage.enable;
        popup._btnCostMoney = cost;
        popup._textPrice = cost.GetComponentInChildren<Text>(true)!;
        // On the 580 wide button these insets leave the price x -250 to 80, while the 96 wide icon
        // starts at 102. Right alignment keeps the number beside the icon whatever its length.
        popup._textPrice.Transform.Stretch(40f, 20f, 210f, 14f);
        popup._textPrice.Alignment = TextAlign.Right;
        popup._iconPrice = RewardUi.Picture(cost.Transform, "icon-price", new Vector2(150f, 4f), new Vector2(96f), RewardArt.Coin);
        popup._iconSource = new IconSource { ads = RewardArt.AdMark, gold = RewardArt.Coin, diamond = RewardArt.Diamond };
        cost.GameObject.SetActive(false);

        var locked = RewardUi.Button(content, "btn-lock", new Vector2(0f, y), ButtonSize + new Vector2(80f, 0f), "Unlock level", ChallengePalette.Grey, 56f);
        locked.GetComponent<Image>()!.Sprite = ChallengeArt.Button(ChallengePalette.Grey);
        popup._btnLock = locked;
        popup._textLock = locked.GetComponentInChildren<Text>(true)!;
        // Uneven insets of 110 and 30 move the caption's centre 40 units right, making room for
        // the padlock at the left.
        popup._textLock.Transform.Stretch(110f, 20f, 30f, 14f);
        RewardUi.Picture(locked.Transform, "icon-lock", new Vector2(-230f, 4f), new Vector2(70f, 84f), ChallengeArt.Locked);
        locked.GameObject.SetActive(false);
    }

    private static void BuildTotals(RectTransform root, PopupChallenge popup, ChallengeTotals? totals)
    {
        // Given totals replace the bar completely: texts, landing places and flight layer all come
        // from the caller, and nothing is created.
        if (totals != null)
        {
            popup._textTotalGold = totals.GoldText;
            popup._totalGoldPosition = totals.GoldTarget;
            popup._textTotalDiamond = totals.DiamondText;
            popup._totalDiamondPosition = totals.DiamondTarget;
            popup._canvas = totals.FlightParent;
            return;
        }

        var bar = new GameObject("totals", root);
        bar.Transform.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        bar.Transform.SizeDelta = new Vector2(700f, 110f);
        bar.Transform.AnchoredPosition = new Vector2(0f, -30f);
        popup._textTotalGold = RewardUi.Counter(bar.Transform, "gold", new Vector2(-170f, 0f), RewardArt.Coin, out var goldIcon);
        popup._textTotalDiamond = RewardUi.Counter(bar.Transform, "diamond", new Vector2(170f, 0f), RewardArt.Diamond, out var diamondIcon);
        popup._totalGoldPosition = goldIcon;
        popup._totalDiamondPosition = diamondIcon;
        // Without a caller's layer the flying copies use the list's own root, so they are hidden
        // along with it.
        popup._canvas = root;
    }
}
