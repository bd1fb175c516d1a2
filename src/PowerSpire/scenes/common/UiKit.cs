using System.Numerics;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Common;

/// <summary>Builds the pieces every scene is made of: nodes, pictures, outlined labels and buttons.</summary>
public static class UiKit
{
    /// <summary>An empty node anchored at a point of its parent, with a size and an anchored position.</summary>
    public static GameObject Node(string name, RectTransform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchorMin = anchor;
        obj.Transform.AnchorMax = anchor;
        obj.Transform.Pivot = new Vector2(0.5f, 0.5f);
        obj.Transform.SizeDelta = size;
        obj.Transform.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A node stretched over its whole parent.</summary>
    public static GameObject Stretched(string name, RectTransform? parent)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Stretch();
        return obj;
    }

    /// <summary>Adds a picture (or a flat colour without a sprite) that lets the pointer through unless asked.</summary>
    public static Image Picture(GameObject obj, Sprite? sprite, Color color, bool raycast = false)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A bold outlined label that shrinks to fit its box.</summary>
    public static Text Label(RectTransform parent, string name, string value, float fontSize, Vector2 anchor, Vector2 position, Vector2 size, TextAlign align = TextAlign.Center)
    {
        var text = Node(name, parent, anchor, position, size).AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = UiPalette.Paper;
        text.OutlineColor = UiPalette.Ink;
        text.OutlineWidth = MathF.Max(2f, fontSize * 0.08f);
        text.BestFit = true;
        text.MinFontSize = fontSize * 0.5f;
        text.Alignment = align;
        return text;
    }

    /// <summary>A pill button with a caption; its face darkens when pressed or disabled.</summary>
    public static Button PillButton(RectTransform parent, string name, string caption, Color fill, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = Node(name, parent, anchor, position, size);
        var face = Picture(obj, UiSprites.PillButton(fill, size.Y, UiPalette.Ink, 5f), Color.White, raycast: true);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        Label(obj.Transform, "label", caption, size.Y * 0.42f, new Vector2(0.5f, 0.5f), new Vector2(0f, size.Y * 0.04f), new Vector2(size.X * 0.84f, size.Y * 0.7f));
        return button;
    }

    /// <summary>A round button with an icon; its face darkens when pressed or disabled.</summary>
    public static Button RoundButton(RectTransform parent, string name, Sprite icon, Color fill, Vector2 anchor, Vector2 position, float diameter)
    {
        var obj = Node(name, parent, anchor, position, new Vector2(diameter));
        var face = Picture(obj, UiSprites.Circle(fill, diameter, UiPalette.Ink, 6f), Color.White, raycast: true);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        var glyph = Node("icon", obj.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(diameter * 0.62f));
        Picture(glyph, icon, Color.White);
        return button;
    }

    /// <summary>A rounded box with a soft shadow.</summary>
    public static Image Panel(GameObject obj, Color fill, float radius = 28f)
    {
        return Picture(obj, UiSprites.RoundedPanel(fill, radius, UiPalette.Ink.WithAlpha(0.9f), 4f, 8f), Color.White);
    }

    /// <summary>Adds a "tutorial" hint that points at a button: a bouncing arrow above it, hidden by default.</summary>
    public static GameObject Hint(RectTransform button, float height)
    {
        var hint = Node(Game.GameConstant.NAME_TUTORIAL, button, new Vector2(0.5f, 1f), new Vector2(0f, height * 0.5f), new Vector2(height * 0.8f, height));
        Picture(hint, IconSprites.DownArrow, Color.White);
        var animator = hint.AddComponent<ClipAnimator>();
        var clip = animator.AddClip(new AnimationClip("hint-bounce", 0.8f, ClipWrap.PingPong));
        clip.Track(TrackProperty.AnchoredPosition).Key(0f, new Vector2(0f, height * 0.5f)).Key(0.8f, new Vector2(0f, height * 0.75f));
        animator.DefaultClip = clip.Name;
        animator.PlayOnEnable = true;
        hint.SetActive(false);
        return hint;
    }
}
