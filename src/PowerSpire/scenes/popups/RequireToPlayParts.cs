/*
 * Creates a play-requirement popup around whichever PopupRequireToPlay type the caller names,
 * adding it to the panel root and filling its fields with the labels, buttons and sprites made
 * here. The watch and pay buttons share one spot and one handler, with the pay button hidden, so
 * the popup starts out as a video offer. The content transform goes back through the out
 * parameter, so the caller can add more to it.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Scenes.Popups;

/// <summary>The body both play-requirement popups share: picture, question, pay or watch button and skip.</summary>
internal static class RequireToPlayParts
{
    public const string AdsQuestion = "Watch a video to play this level?";
    private static readonly Vector2 PanelSize = new(900f, 1180f);

    /// <summary>Builds the hidden popup with its component <typeparamref name="T"/> on the panel.</summary>
    public static T Build<T>(RectTransform parent, PopupType type, string title, Sprite picture, out RectTransform content)
        where T : PopupRequireToPlay, new()
    {
        // The enum name becomes part of the object name, so PopupType.FreeSkin would give
        // "popup-freeskin"; the invariant form keeps that the same whatever the current culture.
        var popup = SmallPopupParts.Panel(parent, "popup-" + type.ToString().ToLowerInvariant(), title, PanelSize);
        content = popup.Content;
        var require = popup.Root.AddComponent<T>();
        var glow = RewardUi.Picture(content, "glow", new Vector2(0f, 300f), new Vector2(300f), RewardArt.Glow);
        RewardUi.Picture(glow.Transform, "picture", Vector2.Zero, new Vector2(170f), picture);
        require._textMsg = RewardUi.BodyLabel(content, "question", new Vector2(0f, 100f), new Vector2(780f, 110f), AdsQuestion, 54f);

        require._iconSet.ads = RewardArt.AdMark;
        require._iconSet.gold = RewardArt.Coin;
        require._iconSet.diamond = RewardArt.Diamond;
        require._imgBtnSet.enable = RewardArt.Button(RewardPalette.Green);
        require._imgBtnSet.disable = RewardArt.ButtonDisabled;

        // Both buttons below use this position and size and would cover each other if shown
        // together, so code that reveals one must hide the other.
        var payAt = new Vector2(0f, -200f);
        var size = new Vector2(520f, 150f);
        require._btnWatchAds = SmallPopupParts.Button(content, "btn-watch-ads", payAt, size, "PLAY", RewardPalette.Orange, require.PlayOnClick, 60f);
        RewardUi.Picture(require._btnWatchAds.Transform, "icon", new Vector2(-170f, 6f), new Vector2(90f, 70f), RewardArt.AdMark);
        RewardUi.Pulse(require._btnWatchAds.GameObject);

        // The label is empty because the coin and the price are separate children: the icon covers
        // x -175 to -85 and the price box -80 to 180, so they do not touch.
        require._btnCostMoney = SmallPopupParts.Button(content, "btn-cost-money", payAt, size, string.Empty, RewardPalette.Green, require.PlayOnClick, 60f);
        require._iconMoney = RewardUi.Picture(require._btnCostMoney.Transform, "icon", new Vector2(-130f, 6f), new Vector2(90f), RewardArt.Coin);
        require._textPrice = RewardUi.Label(require._btnCostMoney.Transform, "price", new Vector2(50f, 8f), new Vector2(260f, 100f), "0", 66f);
        require._animCostMoney = RewardUi.Pulse(require._btnCostMoney.GameObject);
        require._btnCostMoney.GameObject.SetActive(false);

        KeyTargets.Of(popup.Root).Main(require._btnWatchAds).Main(require._btnCostMoney);
        SmallPopupParts.Button(content, "btn-skip", new Vector2(0f, -400f), new Vector2(360f, 130f), "SKIP", RewardPalette.Blue, require.SkipOnClick, 52f);
        return require;
    }
}
