using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Ui;

/// <summary>The overlay's object tree.</summary>
public sealed partial class DesktopAdOverlay
{
    private static readonly Color Ink = Color.FromHex("#27304a");
    private static readonly Color Muted = Color.FromHex("#7a829a");
    /// <summary>
    /// Null until Build assigns them; the per-frame code uses them without a null test.
    /// </summary>
    private Image _picture = null!;
    private Text _name = null!;
    private Text _slogan = null!;
    private Image _progressFill = null!;
    private RectTransform _card = null!;

    // The card's size at full scale; a short window (a wide one, full screen) shows it smaller.
    private static readonly Vector2 CardSize = new(900, 1400);

    private void Build()
    {
        screen = Child("AdScreen", Transform);
        screen.Transform.Stretch();
        var dim = screen.AddComponent<Image>();
        dim.Color = new Color(0.03f, 0.04f, 0.09f, 0.74f);

        // Everything on the card is its child at fixed offsets, so FitCard can shrink the whole
        // layout with one scale. With a canvas 1080 high the room is 1032, and 1032 / 1400 gives
        // about 0.74.
        var card = Child("Card", screen.Transform, CardSize);
        _card = card.Transform;
        card.AddComponent<Image>().Sprite = UiSprites.RoundedPanel(Color.White, 44f, shadow: 18f);
        var badge = Child("AdBadge", card.Transform, new Vector2(120, 64), new Vector2(-330, 630));
        badge.AddComponent<Image>().Sprite = UiSprites.PillButton(Color.FromHex("#ffc93c"), 64f);
        Label(badge.Transform, "AD", 34, Ink);
        var sponsored = Child("Sponsored", card.Transform, new Vector2(300, 60), new Vector2(-90, 630));
        Label(sponsored.Transform, "Sponsored", 32, Muted).Alignment = TextAlign.Left;

        _picture = Child("Picture", card.Transform, new Vector2(680, 680), new Vector2(0, 200)).AddComponent<Image>();
        _picture.PreserveAspect = true;
        _picture.RaycastTarget = false;
        _name = Label(Child("Name", card.Transform, new Vector2(820, 90), new Vector2(0, -230)).Transform, string.Empty, 66, Ink);
        _slogan = Label(Child("Slogan", card.Transform, new Vector2(820, 60), new Vector2(0, -310)).Transform, string.Empty, 40, Muted);
        statusText = Label(Child("Status", card.Transform, new Vector2(820, 70), new Vector2(0, -410)).Transform, string.Empty, 48, Ink);
        progress = Child("Progress", card.Transform, new Vector2(600, 28), new Vector2(0, -490));
        progress.AddComponent<Image>().Sprite = UiSprites.RoundedPanel(Color.FromHex("#e3e7f0"), 14f);
        // Has no sprite until ShowNextSponsor gives it one in the sponsor's accent colour. Refresh
        // sets the fill amount: 5 seconds left of 20 fills 0.75 of the bar.
        _progressFill = Child("Fill", progress.Transform).AddComponent<Image>();
        _progressFill.Transform.Stretch();
        _progressFill.FillMethod = FillMethod.Horizontal;
        _progressFill.RaycastTarget = false;

        closeButton = MakeButton("CloseButton", card.Transform, "Close", Color.FromHex("#37c46b"), new Vector2(560, 130), new Vector2(0, -600), 54, OnCloseClick);
        skipButton = MakeButton("SkipButton", card.Transform, TEXT_SKIP, Color.FromHex("#b8bfd1"), new Vector2(300, 84), new Vector2(255, 630), 32, OnSkipClick);
        // Needs the close button made above. Both key roles go to it and neither to the skip
        // button, which would give up the reward.
        KeyTargets.Of(screen).Back(closeButton).Main(closeButton);
        screen.SetActive(false);

        BuildBanner();
    }

    private void BuildBanner()
    {
        banner = Child("Banner", Transform);
        var strip = banner.Transform;
        // Anchored along the bottom edge with the pivot there too: the width difference of 0
        // follows the canvas, and the height of 150 grows upward from the edge.
        strip.AnchorMin = Vector2.Zero;
        strip.AnchorMax = new Vector2(1f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.SizeDelta = new Vector2(0f, 150f);
        strip.AnchoredPosition = Vector2.Zero;
        banner.AddComponent<Image>().Color = Color.FromHex("#fff6e0");
        // The banner keeps the first sponsor for good; ShowNextSponsor changes only the card.
        var first = SponsorArt.All[0];
        var icon = Child("Icon", strip, new Vector2(120, 120));
        icon.Transform.SetAnchor(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        icon.Transform.AnchoredPosition = new Vector2(24, 0);
        icon.AddComponent<Image>().Sprite = first.Picture;
        // On a stretched rectangle the size is the difference from the parent, so -200 and -20
        // match the insets below: 170 + 30 and 10 + 10.
        var line = Child("Line", strip, new Vector2(-200, -20));
        line.Transform.Stretch(170, 10, 30, 10);
        var text = Label(line.Transform, first.Name + " - " + first.Slogan, 40, Ink);
        text.Alignment = TextAlign.Left;
        text.BestFit = true;
        var edge = Child("Edge", strip);
        edge.Transform.AnchorMin = new Vector2(0f, 1f);
        edge.Transform.AnchorMax = Vector2.One;
        edge.Transform.Pivot = new Vector2(0.5f, 1f);
        edge.Transform.SizeDelta = new Vector2(0f, 4f);
        edge.AddComponent<Image>().Color = Color.FromHex("#e0c98f");
        var tag = Child("AdTag", strip, new Vector2(70, 40));
        tag.Transform.SetAnchor(new Vector2(1f, 1f), new Vector2(1f, 1f));
        tag.Transform.AnchoredPosition = new Vector2(-8, -10);
        tag.AddComponent<Image>().Sprite = UiSprites.PillButton(Color.FromHex("#ffc93c"), 40f);
        Label(tag.Transform, "AD", 24, Ink);
        banner.SetActive(false);
    }

    private void ShowNextSponsor()
    {
        // Starts at -1, so the first ad shows entry 0. The sponsor property wraps the index round
        // the list, so it must be read after this step.
        _sponsorIndex++;
        var now = sponsor;
        _picture.Sprite = now.Picture;
        _name.Value = now.Name;
        _name.Color = now.Accent;
        _slogan.Value = now.Slogan;
        _progressFill.Sprite = UiSprites.RoundedPanel(now.Accent, 14f);
        // Refresh skips the text when number and earned flag are unchanged. Without this reset, an
        // ad starting at the number the last one ended on could keep the old wording.
        _shownNumber = -1;
    }

    private static Button MakeButton(string name, RectTransform parent, string label, Color color, Vector2 size, Vector2 at, float fontSize, Action onClick)
    {
        var obj = Child(name, parent, size, at);
        obj.AddComponent<Image>().Sprite = UiSprites.PillButton(color, size.Y);
        var button = obj.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        var text = Label(obj.Transform, label, fontSize, Color.White);
        text.OutlineColor = Ink;
        text.OutlineWidth = 3f;
        // Stays hidden until Refresh finds that the ad's format and progress allow this button.
        obj.SetActive(false);
        return button;
    }

    private static GameObject Child(string name, RectTransform parent, Vector2? size = null, Vector2? at = null)
    {
        var obj = new GameObject(name, parent);
        // Callers that give no size stretch the object or set its anchors themselves.
        if (size is { } s)
        {
            obj.Transform.Size = s;
        }

        obj.Transform.AnchoredPosition = at ?? Vector2.Zero;
        return obj;
    }

    /// <summary>
    /// The text sits on its own stretched child, so the parent can carry an image, as the badge and
    /// the buttons do.
    /// </summary>
    private static Text Label(RectTransform parent, string value, float fontSize, Color color)
    {
        var obj = new GameObject("Text", parent);
        obj.Transform.Stretch();
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        return text;
    }
}
