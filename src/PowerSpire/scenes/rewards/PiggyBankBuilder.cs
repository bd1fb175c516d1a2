/*
 * Builds the piggy bank's bar and popup and connects both to one PiggyBankProgress component that
 * sits on the bar. Build makes the bar, the pig and the start and end points for coins, takes the
 * screen's gold text and icon from the caller, then calls BuildPopup to fill the remaining fields.
 * Effects, the amount label and the popup's close button start switched off. Buttons are stored
 * without click handlers, so the component's fields are the link to them.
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

/// <summary>The piggy bank bar (the pig, its fill and amount) and its popup with the break and close buttons.</summary>
public static class PiggyBankBuilder
{
    /// <summary>
    /// Builds the bar under <paramref name="parent"/> and its hidden popup under <paramref name="popupParent"/>.
    /// <paramref name="inHome"/> makes it the home screen's bar; payout coins fly to <paramref name="gold"/>.
    /// </summary>
    public static PiggyBankProgress Build(RectTransform parent, Vector2 position, RectTransform popupParent, CurrencyTargets gold, bool inHome, bool standalonePopup, out GameObject popup)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var bar = RewardUi.Box(parent, "piggy-bank-progress", position, new Vector2(460f, 130f));
        var piggy = bar.AddComponent<PiggyBankProgress>();
        piggy._inHome = inHome;
        // The box gets a fully clear image so that the button covering the whole bar has a graphic
        // to catch the pointer without drawing anything.
        var hit = bar.AddComponent<Image>();
        hit.Color = Color.Clear;
        piggy._btnProgress = bar.AddComponent<Button>();
        piggy._progress = RewardUi.ProgressBar(bar.Transform, "bar", new Vector2(60f, -10f), new Vector2(330f, 56f), RewardPalette.Pink);
        var holder = RewardUi.Box(bar.Transform, "label-holder", new Vector2(60f, -10f), new Vector2(300f, 50f));
        piggy._textGoldAccumulated = RewardUi.Label(holder.Transform, "text", Vector2.Zero, new Vector2(300f, 50f), "0", 40f);
        // Hiding the holder hides the amount text with it, while the component's field points at
        // the text, so showing the amount also means activating the text's parent.
        holder.SetActive(false);
        piggy._pig = SkeletonFigure.Create(bar.Transform, GameRigs.Pig, animation: GameConstant.ANIM_PIGGY_BANK_IDLE, name: "pig");
        piggy._pig.Transform.AnchoredPosition = new Vector2(-160f, -50f);
        // The scale is set from the old rest value before that value is multiplied, so both end up
        // equal: a rest scale of 0.5 gives 0.8 in each. With the two lines swapped, the pig would
        // be drawn at 1.6 times its rest scale.
        piggy._pig.Transform.LocalScale = new Vector2(piggy._pigRestScale * 1.6f);
        piggy._pigRestScale *= 1.6f;
        piggy._iconNoti = RewardUi.Badge(bar.Transform, new Vector2(-110f, 45f));
        // Accumulated coins have their start at y 110 and their end at y 30 on the pig's x, 80
        // lower. The payout source further down is a separate one, placed at that lower point.
        piggy._objectGoldAccumulated = RewardTemplates.Source(bar.Transform, "coin-start", new Vector2(-160f, 110f), RewardTemplates.SmallCoin);
        piggy._objectGoldAccumulatedEndPosition = RewardUi.Box(bar.Transform, "coin-end", new Vector2(-160f, 30f), new Vector2(10f)).Transform;
        var burst = RewardUi.Picture(bar.Transform, "effect-open-pig", new Vector2(-160f, 10f), new Vector2(220f), RewardArt.Rays);
        burst.GameObject.SetActive(false);
        piggy._effectOpenPig = burst.GameObject;
        // These three belong to the caller's screen, not to the bar, so they must outlive the
        // bar's use of them.
        piggy._textTotalGold = gold.GoldText;
        piggy._totalGoldPosition = gold.GoldIcon;
        piggy._canvas = gold.FlightParent;
        piggy._objectGold = RewardTemplates.Source(bar.Transform, "payout-start", new Vector2(-160f, 30f), RewardTemplates.Coin);
        BuildPopup(piggy, popupParent, standalonePopup, out popup);
        return piggy;
    }

    /// <summary>
    /// Fills the popup half of the component that Build has already created, and passes the popup
    /// object up through the out parameter.
    /// </summary>
    private static void BuildPopup(PiggyBankProgress piggy, RectTransform parent, bool standalone, out GameObject popup)
    {
        var content = RewardPopupPanel.Build(parent, PopupType.PiggyBank, "PIGGY BANK", new Vector2(900f, 1000f), standalone, out popup);
        RewardUi.Picture(content, "glow", new Vector2(0f, 180f), new Vector2(520f), RewardArt.Glow);
        // The popup starts with the other pig picture than the one kept in _imgPigNormal just
        // below, so the component has to swap the sprite to show that one. At scale 1.8 the 200 by
        // 160 picture measures 360 by 288.
        piggy._pigPopup = RewardUi.Picture(content, "pig", new Vector2(0f, 180f), new Vector2(200f, 160f), RewardArt.PigPicture(true));
        piggy._pigPopup.Transform.LocalScale = new Vector2(1.8f);
        piggy._imgPigNormal = RewardArt.PigPicture(false);
        // The 2000 is plain text here and again in the progress label below, so a change of the
        // goal has to reach both.
        RewardUi.BodyLabel(content, "info", new Vector2(0f, -40f), new Vector2(760f, 90f), "Fill the pig and break it for 2000 gold!", 44f);
        piggy._progressPopup = RewardUi.ProgressBar(content, "progress", new Vector2(0f, -150f), new Vector2(640f, 70f), RewardPalette.Pink);
        // This label is not stored in a field; it can be reached as a child of _progressPopup.
        RewardUi.Label(piggy._progressPopup.Transform, "text", Vector2.Zero, new Vector2(600f, 56f), "0/2000", 44f);
        piggy._btnOpen = RewardUi.Button(content, "btn-open", new Vector2(0f, -340f), new Vector2(520f, 140f), "BREAK IT", RewardPalette.Green);
        var icon = RewardUi.Picture(piggy._btnOpen.Transform, "icon", new Vector2(-190f, 6f), new Vector2(72f, 56f), RewardArt.AdMark);
        icon.Transform.SetAsFirstSibling();
        // The icon's right edge lies 106 from the button's left edge (-260 to -154), so the text
        // starts at 110 to stay clear of it.
        piggy._btnOpen.GetComponentInChildren<Text>(true)!.Transform.Stretch(110f, 14f, 20f, 6f);
        RewardUi.Pulse(piggy._btnOpen.GameObject);
        piggy._imgDisable = RewardArt.ButtonDisabled;
        piggy._btnClose = RewardUi.CloseButton(content, new Vector2(400f, 470f));
        piggy._btnClose.GameObject.SetActive(false);
        KeyTargets.Of(popup).Back(piggy._btnClose).Main(piggy._btnOpen);
    }
}
