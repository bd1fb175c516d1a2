/*
 * Makes two separate pieces served by one FreeSkinProgress component: a bar with a hero badge and
 * a progress fill, and a popup that may live under another parent. The component sits on the bar
 * and gets the popup's figure, rays and buttons as fields, while the popup object itself goes back
 * through the out parameter. No click handlers are attached here, so those fields are how the
 * component reaches the buttons.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Figures;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The free-skin bar of the win screen and its popup showing the skin offered.</summary>
public static class FreeSkinBuilder
{
    /// <summary>Builds the bar under <paramref name="parent"/> and its hidden popup under <paramref name="popupParent"/>.</summary>
    public static FreeSkinProgress Build(RectTransform parent, Vector2 position, RectTransform popupParent, bool standalonePopup, out GameObject popup)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var bar = RewardUi.Box(parent, "free-skin-progress", position, new Vector2(460f, 130f));
        var badge = RewardUi.Picture(bar.Transform, "icon", new Vector2(-170f, -5f), new Vector2(110f), UiSprites.Circle(RewardPalette.Purple, 110f, Color.White, 5f));
        // The badge is 110 across, so lowering the figure by 48 puts its origin 7 above the
        // circle's bottom edge.
        SkeletonFigure.Create(badge.Transform, GameRigs.Hero, GameConstant.SKIN_DEFAULT_PLAYER, GameConstant.ANIM_PLAYER_IDLE, name: "hero")
            .Transform.AnchoredPosition = new Vector2(0f, -48f);
        RewardUi.Label(bar.Transform, "title", new Vector2(60f, 36f), new Vector2(320f, 44f), "FREE SKIN", 38f, RewardPalette.Highlight);
        var progress = RewardUi.ProgressBar(bar.Transform, "bar", new Vector2(60f, -20f), new Vector2(330f, 56f), RewardPalette.Blue);
        var freeSkin = bar.AddComponent<FreeSkinProgress>();
        freeSkin._progress = progress;
        // Returns the content to fill and sets the popup object at the same time; the caller's
        // standalone choice is passed on unchanged.
        var content = RewardPopupPanel.Build(popupParent, PopupType.FreeSkin, "FREE SKIN", new Vector2(900f, 1100f), standalonePopup, out popup);
        var rays = RewardUi.Picture(content, "effect-get-free-skin", new Vector2(0f, 120f), new Vector2(720f), RewardArt.Rays);
        rays.GameObject.SetActive(false);
        freeSkin._effectGetFreeSkin = rays.GameObject;
        RewardUi.Picture(content, "glow", new Vector2(0f, 120f), new Vector2(560f), RewardArt.Glow);
        // A second figure, separate from the one in the badge. This is the one stored in
        // _skinSkeleton, so changing the skin through that field leaves the badge's hero as it is.
        var hero = SkeletonFigure.Create(content, GameRigs.Hero, GameConstant.SKIN_DEFAULT_PLAYER, GameConstant.ANIM_PLAYER_IDLE, name: "skin");
        hero.Transform.AnchoredPosition = new Vector2(0f, -60f);
        hero.Transform.LocalScale = new Vector2(2.6f);
        freeSkin._skinSkeleton = hero;
        RewardUi.BodyLabel(content, "info", new Vector2(0f, -160f), new Vector2(760f, 80f), "A new look, free for you!", 46f);
        freeSkin._btnGet = RewardUi.Button(content, "btn-get", new Vector2(0f, -360f), new Vector2(520f, 140f), "GET IT", RewardPalette.Green);
        var icon = RewardUi.Picture(freeSkin._btnGet.Transform, "icon", new Vector2(-190f, 6f), new Vector2(72f, 56f), RewardArt.AdMark);
        icon.Transform.SetAsFirstSibling();
        RewardUi.Pulse(freeSkin._btnGet.GameObject);
        // A fixed offset, 50 and 30 in from the corner (450, 550) of a 900 by 1100 panel, so it
        // has to move if that size changes.
        freeSkin._btnClose = RewardUi.CloseButton(content, new Vector2(400f, 520f));
        freeSkin._btnClose.GameObject.SetActive(false);
        // The close button is registered while still inactive, so both keys get their targets in
        // this one place.
        KeyTargets.Of(popup).Back(freeSkin._btnClose).Main(freeSkin._btnGet);
        return freeSkin;
    }
}
