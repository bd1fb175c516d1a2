using System.Numerics;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;

namespace PowerSpire.Scenes.Rewards;

/// <summary>Small builders of the pieces the reward screens are made of: boxes, pictures, labels and buttons.</summary>
internal static class RewardUi
{
    /// <summary>An empty box centred on a point of its parent.</summary>
    public static GameObject Box(RectTransform parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.SizeDelta = size;
        obj.Transform.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A picture; <paramref name="raycast"/> off lets the pointer through.</summary>
    public static Image Picture(RectTransform parent, string name, Vector2 position, Vector2 size, Sprite? sprite, Color? tint = null, bool raycast = false)
    {
        var image = Box(parent, name, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Color.White;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A bold outlined label.</summary>
    public static Text Label(RectTransform parent, string name, Vector2 position, Vector2 size, string value, float fontSize, Color? color = null, TextAlign align = TextAlign.Center)
    {
        var text = Box(parent, name, position, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color ?? Color.White;
        text.OutlineColor = RewardPalette.Ink;
        text.OutlineWidth = MathF.Max(2f, fontSize * 0.08f);
        text.Alignment = align;
        text.BestFit = true;
        return text;
    }

    /// <summary>A box laying its children out side by side, centred, with a gap between them.</summary>
    public static GameObject Row(RectTransform parent, string name, Vector2 position, Vector2 size, float spacing)
    {
        var row = Box(parent, name, position, size);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildAlignment = LayoutAlignment.MiddleCenter;
        return row;
    }

    /// <summary>A bright pill button with a label.</summary>
    public static Button Button(RectTransform parent, string name, Vector2 position, Vector2 size, string label, Color fill, float fontSize = 54f)
    {
        var face = Picture(parent, name, position, size, RewardArt.Button(fill), raycast: true);
        var button = face.GameObject.AddComponent<Button>();
        var text = Label(face.Transform, "text", new Vector2(0f, 6f), size - new Vector2(40f, 20f), label, fontSize);
        text.Transform.Stretch(20f, 14f, 20f, 6f);
        return button;
    }

    /// <summary>A full-screen picture stretched over its parent.</summary>
    public static Image Cover(RectTransform parent, string name, Color color, bool raycast)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Stretch();
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>An icon beside a number in a dark pill (a currency total).</summary>
    public static Text Counter(RectTransform parent, string name, Vector2 position, Sprite icon, out RectTransform iconTransform)
    {
        var holder = Picture(parent, name, position, new Vector2(300f, 88f), RewardArt.InnerPanel);
        iconTransform = Picture(holder.Transform, "icon", new Vector2(-118f, 0f), new Vector2(84f, 84f), icon).Transform;
        return Label(holder.Transform, "text", new Vector2(30f, 0f), new Vector2(200f, 70f), "0", 56f);
    }

    /// <summary>A one-clip animation that pulses an object's scale, looping.</summary>
    public static ClipAnimator Pulse(GameObject obj, float amount = 0.06f, float period = 1f)
    {
        var animator = obj.AddComponent<ClipAnimator>();
        var clip = new AnimationClip("pulse", period, ClipWrap.Loop);
        clip.Track(TrackProperty.Scale).Key(0f, 1f).Key(period / 2f, 1f + amount).Key(period, 1f);
        animator.PlayWhenShown(clip);
        return animator;
    }

    /// <summary>A pop: a quick overshooting scale from small to full.</summary>
    public static AnimationClip Pop(string name = "pop", float duration = 0.3f)
    {
        var clip = new AnimationClip(name, duration);
        clip.Track(TrackProperty.Scale).Key(0f, 0.6f).Key(duration * 0.6f, 1.2f).Key(duration, 1f);
        return clip;
    }

    /// <summary>A rounded bar frame with a fill picture inside; returns the fill (horizontal, empty).</summary>
    public static Image ProgressBar(RectTransform parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var frame = Picture(parent, name, position, size, RewardArt.Bar);
        var inner = Picture(frame.Transform, "fill", Vector2.Zero, size - new Vector2(16f, 16f), RewardArt.BarFill(fill));
        inner.FillMethod = FillMethod.Horizontal;
        inner.FillAmount = 0f;
        return inner;
    }

    /// <summary>A round close button with a cross.</summary>
    public static Button CloseButton(RectTransform parent, Vector2 position)
    {
        var face = Picture(parent, "btn-close", position, new Vector2(120f), UiSprites.Circle(RewardPalette.Red, 120f, Color.White, 6f), raycast: true);
        Label(face.Transform, "x", new Vector2(0f, 4f), new Vector2(90f), "x", 72f);
        return face.GameObject.AddComponent<Button>();
    }

    /// <summary>A red round badge with "!".</summary>
    public static GameObject Badge(RectTransform parent, Vector2 position)
    {
        var badge = Picture(parent, "icon-noti", position, new Vector2(52f), UiSprites.Circle(RewardPalette.Red, 52f, Color.White, 4f));
        Label(badge.Transform, "mark", new Vector2(0f, 2f), new Vector2(40f), "!", 40f);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>A full-screen black overlay, transparent and letting the pointer through until a screen fades out.</summary>
    public static Image Fading(RectTransform parent) => Cover(parent, "fading", Color.Black.WithAlpha(0f), raycast: false);

    /// <summary>A plain body text of a popup, in the popups' ink colour.</summary>
    public static Text BodyLabel(RectTransform parent, string name, Vector2 position, Vector2 size, string value, float fontSize)
    {
        var text = Label(parent, name, position, size, value, fontSize, PopupStyle.BodyText);
        text.OutlineWidth = 0f;
        return text;
    }
}
