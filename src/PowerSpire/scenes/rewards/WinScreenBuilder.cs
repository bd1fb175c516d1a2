using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;
using PowerSpire.Ui.Layout;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>
/// The win screen: money box, "Level N" ribbon, the hero on rays, the reward row, the level strip, the piggy-bank and
/// free-skin bars, the multiplier panel, the bonus, next and home buttons.
/// </summary>
public static class WinScreenBuilder
{
    /// <summary>Builds the hidden win screen under a canvas; its popups go under <paramref name="popupParent"/>.</summary>
    public static WinScreen Build(RectTransform canvas, RectTransform popupParent, bool standalonePopups = true)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var frame = ScreenFrame.Build(canvas, "screen-win", "COMPLETED!", RewardPalette.Ribbon, RewardPalette.Backdrop);
        var root = frame.Root.Transform;
        var box = frame.Box;
        var layout = frame.Layout;
        var effect = RewardUi.Box(box, "effect-win", Vector2.Zero, new Vector2(700f));
        effect.Transform.SetAsFirstSibling();
        layout.Place(effect.Transform, new Vector2(0f, 330f), new Vector2(ScreenFrame.LeftColumn, ScreenFrame.HeroY + 135f));
        RewardUi.Picture(effect.Transform, "rays", Vector2.Zero, new Vector2(760f), RewardArt.Rays).GameObject.AddComponent<ClipAnimator>();
        Spin(effect.Transform.Find("rays")!.GameObject);
        RewardUi.Picture(effect.Transform, "glow", Vector2.Zero, new Vector2(520f), RewardArt.Glow);
        effect.SetActive(false);

        var win = frame.Root.AddComponent<WinUI>();
        win._effectWin = effect;
        win._character = frame.Hero;
        win._textLevel = frame.Title;
        win._textGoldTotal = frame.GoldTotal;
        win._textDiamondTotal = frame.DiamondTotal;
        win._totalGoldPosition = frame.GoldIcon;
        win._totalDiamondPosition = frame.DiamondIcon;
        // Flying coins are made in the design box, so they take its scale.
        win._canvas = box;
        BuildRewardRow(win, layout);
        win._levelProcess = LevelMilestoneBuilder.Build(box, Vector2.Zero);
        layout.Place(win._levelProcess.Transform, new Vector2(0f, -105f), new Vector2(ScreenFrame.RightColumn, -5f));
        var gold = new CurrencyTargets(frame.GoldTotal, frame.GoldIcon, box);
        var piggy = PiggyBankBuilder.Build(box, Vector2.Zero, popupParent, gold, inHome: false, standalonePopups, out var piggyPopup);
        layout.Place(piggy.Transform, new Vector2(-260f, -300f), new Vector2(ScreenFrame.RightColumn - 260f, -230f));
        var freeSkin = FreeSkinBuilder.Build(box, Vector2.Zero, popupParent, standalonePopups, out var freeSkinPopup);
        layout.Place(freeSkin.Transform, new Vector2(260f, -300f), new Vector2(ScreenFrame.RightColumn + 260f, -230f));
        win._spinBonusGold = SpinPanelBuilder.Build(box, Vector2.Zero, out var arrow);
        layout.Place(win._spinBonusGold.Transform, new Vector2(0f, -500f), new Vector2(ScreenFrame.LeftColumn, -420f));
        win._arrowSpinBonusGold = arrow;
        BuildButtons(win, frame);
        win._fading = RewardUi.Fading(root);
        frame.Root.SetActive(false);
        return new WinScreen(win, piggy, freeSkin, piggyPopup, freeSkinPopup);
    }

    private static void BuildRewardRow(WinUI win, ShapeLayout layout)
    {
        var row = RewardUi.Picture(layout.Transform, "reward", Vector2.Zero, new Vector2(620f, 120f), RewardArt.InnerPanel);
        layout.Place(row.Transform, new Vector2(0f, 90f), new Vector2(ScreenFrame.RightColumn, 200f));
        RewardUi.Picture(row.Transform, "icon-gold", new Vector2(-220f, 0f), new Vector2(90f), RewardArt.Coin);
        win._textGoldPlus = RewardUi.Label(row.Transform, "text-gold-plus", new Vector2(-90f, 0f), new Vector2(170f, 80f), "0", 64f, RewardPalette.Gold);
        RewardUi.Picture(row.Transform, "icon-diamond", new Vector2(80f, 0f), new Vector2(90f), RewardArt.Diamond);
        win._textDiamondPlus = RewardUi.Label(row.Transform, "text-diamond-plus", new Vector2(200f, 0f), new Vector2(150f, 80f), "0", 64f, RewardPalette.Diamond);
        win._objectGold = RewardTemplates.Source(row.Transform, "object-gold", new Vector2(-220f, 0f), RewardTemplates.Coin);
        win._objectDiamond = RewardTemplates.Source(row.Transform, "object-diamond", new Vector2(80f, 0f), RewardTemplates.Diamond);
    }

    private static void BuildButtons(WinUI win, ScreenFrame frame)
    {
        // The bonus button slides aside within its row for the next button; the row is what moves with the shape.
        var row = frame.ButtonRow(-690f, -450f);
        var bonus = RewardUi.Button(row, "btn-bonus-gold", Vector2.Zero, new Vector2(500f, 150f), "", RewardPalette.Green);
        var face = bonus.Transform;
        win._iconAds = RewardUi.Picture(face, "icon-ads", new Vector2(-180f, 8f), new Vector2(72f, 56f), RewardArt.AdMark).GameObject;
        RewardUi.Picture(face, "icon-coin", new Vector2(-90f, 8f), new Vector2(80f), RewardArt.Coin);
        win._textGoldBonus = RewardUi.Label(face, "text-gold-bonus", new Vector2(80f, 8f), new Vector2(260f, 90f), "0", 68f);
        win._objectGoldAds = RewardTemplates.Source(face, "object-gold-ads", new Vector2(-100f, 8f), RewardTemplates.Coin);
        // Beside the button, pointing at it: above it lies the multiplier panel and its swinging arrow.
        Hint(face, "tutorial", new Vector2(320f, 0f), 90f);
        RewardUi.Pulse(bonus.GameObject);
        bonus.GameObject.SetActive(false);
        win._btnBonusGold = bonus;
        win._spriteBtnDisable = RewardArt.ButtonDisabled;

        var next = RewardUi.Button(row, "btn-next", new Vector2(-345f, 0f), new Vector2(290f, 150f), "NEXT", RewardPalette.Orange, 60f);
        next.GetComponent<Image>()!.Alpha = 0f;
        next.Interactable = false;
        // On the button's lower corner, pointing in: the panel lies above, the bonus button beside, the banner below.
        Hint(next.Transform, "tutorial", new Vector2(95f, -45f), 45f);
        next.GameObject.SetActive(false);
        win._btnNext = next;

        var home = frame.HomeButton();
        var mask = RewardUi.Picture(home.Transform, "mask-tutorial", Vector2.Zero, new Vector2(280f), RewardArt.Glow);
        mask.GameObject.SetActive(false);
        Hint(home.Transform, "tutorial", new Vector2(80f, -110f), 180f);
        win._btnHome = home;
        KeyTargets.Of(frame.Root).Back(home).Main(next);
    }

    // An arrow drawn pointing up, turned by a rotation (counter-clockwise degrees), bobbing back from where it points.
    private static void Hint(RectTransform parent, string name, Vector2 position, float rotation)
    {
        var hint = RewardUi.Picture(parent, name, position, new Vector2(60f, 90f), RewardArt.Arrow);
        hint.Transform.LocalRotation = rotation;
        var radians = rotation * MathF.PI / 180f;
        var back = new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * 24f;
        var bob = hint.GameObject.AddComponent<ClipAnimator>();
        var clip = new AnimationClip("bob", 0.8f, ClipWrap.PingPong);
        clip.Track(TrackProperty.AnchoredPosition, interpolation: TrackInterpolation.Smooth).Key(0f, position).Key(0.8f, position + back);
        bob.PlayWhenShown(clip);
        hint.GameObject.SetActive(false);
    }

    private static void Spin(GameObject rays)
    {
        var animator = rays.GetComponent<ClipAnimator>()!;
        var clip = new AnimationClip("spin", 12f, ClipWrap.Loop);
        // A full turn ends at the angle where it began, so the loop has no visible jump. The last
        // key matches the clip's length of 12 seconds, which averages 30 degrees a second.
        clip.Track(TrackProperty.Rotation).Key(0f, 0f).Key(12f, -360f);
        animator.PlayWhenShown(clip);
    }
}
