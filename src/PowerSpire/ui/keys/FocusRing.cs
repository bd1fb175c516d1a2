using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>
/// The key focus as the player sees it: a golden ring with a soft glow around the focused thing, breathing
/// gently (still with reduce motion), and a small mark at its corner of the key or gamepad button that presses it.
/// It lies over everything and never catches the pointer.
/// </summary>
public sealed class FocusRing : Component
{
    /// <summary>Drawn over popups, toasts and the ad stand-in (32000).</summary>
    public const int SORTING_ORDER = 32500;

    /// <summary>Room between the focused thing and the ring.</summary>
    public const float Margin = 14f;

    private static readonly Color RingColor = Color.FromHex("#ffe14a");
    private static readonly Color PadMark = Color.FromHex("#3fbf4f");
    private static readonly Color KeyMark = Color.FromHex("#2b3350");

    private Image _glow = null!;
    private Image _line = null!;
    private Image _badge = null!;
    private Text _badgeText = null!;
    private Rect _bounds;

    /// <summary>The rectangle the ring stands around (canvas units), as last shown.</summary>
    public Rect bounds => _bounds;

    /// <summary>True while the ring is on screen.</summary>
    public bool isShown => GameObject.ActiveSelf;

    /// <summary>Makes the ring as a root object of the scene, hidden.</summary>
    public static FocusRing Create()
    {
        var obj = new GameObject("key-focus");
        obj.Transform.SortingOrder = SORTING_ORDER;
        var ring = obj.AddComponent<FocusRing>();
        ring._glow = Layer(obj.Transform, "glow", Ring("ui/focus/glow", 44f, 18f, RingColor.WithAlpha(0.35f)), -10f);
        ring._line = Layer(obj.Transform, "ring", Ring("ui/focus/ring", 34f, 7f, RingColor), 0f);
        ring._badge = Layer(obj.Transform, "mark", UiSprites.PillButton(KeyMark, 60f, Color.White, 4f), 0f);
        ring._badge.Transform.Stretch();
        ring._badge.Transform.SetAnchor(new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f));
        ring._badge.Transform.SizeDelta = new Vector2(120f, 56f);
        var label = new GameObject("label", ring._badge.Transform);
        label.Transform.Stretch(8f, 4f, 8f, 4f);
        ring._badgeText = label.AddComponent<Text>();
        ring._badgeText.FontSize = 30f;
        ring._badgeText.BestFit = true;
        ring._badgeText.Color = Color.White;
        obj.SetActive(false);
        return ring;
    }

    /// <summary>Stands the ring around a canvas rectangle, with the mark of the press key for the device used last.</summary>
    public void Show(Rect around)
    {
        _bounds = around;
        if (!GameObject.ActiveSelf)
        {
            GameObject.SetActive(true);
        }

        Transform.Position = around.Center;
        Transform.SizeDelta = around.Size + new Vector2(2f * Margin);
        var pad = InputGlyphs.UseGamepad;
        _badgeText.Value = InputGlyphs.Press;
        _badge.Color = pad ? PadMark : KeyMark;
        var size = pad ? new Vector2(60f, 60f) : new Vector2(120f, 56f);
        _badge.Transform.SizeDelta = size;

        // The mark sits on the ring's lower edge, kept on screen when the ring touches a side.
        var screen = Engine.Current.CanvasSize;
        var at = new Vector2(around.Center.X, around.Y - (Margin / 2f));
        _badge.Transform.Position = Vector2.Clamp(at, size / 2f, Vector2.Max(size / 2f, screen - (size / 2f)));
    }

    /// <summary>Takes the ring off the screen.</summary>
    public void Hide()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        var breath = DesktopSettings.reduceMotion ? 1f : 0.5f + (0.5f * MathF.Sin(Time.UnscaledTime * 5f));
        _glow.Alpha = 0.55f + (0.45f * breath);
        _line.Alpha = 0.8f + (0.2f * breath);
    }

    // An outline only, sliced so its corners stay round at any size.
    private static Sprite Ring(string name, float radius, float width, Color color)
    {
        var side = (2f * radius) + 8f;
        return PaintedSprites.Get(name, new Vector2(side), canvas =>
            canvas.StrokeRoundedRect(new Rect(width / 2f, width / 2f, side - width, side - width), radius - (width / 2f), width, color), new Vector4(radius + 2f));
    }

    private static Image Layer(RectTransform parent, string name, Sprite sprite, float inset)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Stretch(inset, inset, inset, inset);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }
}
