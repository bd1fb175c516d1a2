using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Board;

/// <summary>Small builders shared by the board templates; every part is anchored at its parent's bottom centre.</summary>
public static class BoardParts
{
    /// <summary>Bottom centre, where board parts are anchored.</summary>
    public static readonly Vector2 BottomCenter = new(0.5f, 0f);

    /// <summary>A new object of a size at a place, anchored at the parent's bottom centre.</summary>
    public static GameObject Child(RectTransform? parent, string name, Vector2 size, Vector2 position, Vector2? pivot = null)
    {
        var obj = new GameObject(name, parent);
        var t = obj.Transform;
        t.AnchorMin = BottomCenter;
        t.AnchorMax = BottomCenter;
        t.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        t.SizeDelta = size;
        t.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A picture; pictures let the pointer through unless asked.</summary>
    public static Image Picture(RectTransform? parent, string name, Sprite? sprite, Vector2 size, Vector2 position, Vector2? pivot = null, bool raycast = false)
    {
        var image = Child(parent, name, size, position, pivot).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>A large bold number label with a dark outline.</summary>
    public static Text Number(RectTransform? parent, string name, Vector2 position, float fontSize, Color color, float width = 0f)
    {
        // Labels of neighbouring slots shrink to their slot's width rather than overlap.
        var size = new Vector2(width > 0f ? width : fontSize * 5f, fontSize * 1.3f);
        var text = Child(parent, name, size, position).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.OutlineColor = BoardPalette.Ink;
        text.OutlineWidth = MathF.Max(3f, fontSize / 10f);
        text.BestFit = true;
        // A floor lays its labels out so a long number finds room; it never shrinks past readable.
        text.MinFontSize = MathF.Min(fontSize, PowerSpire.Board.FloorLabels.MIN_FONT);
        return text;
    }

    /// <summary>An effect that pops when shown; hidden until then (loops stay shown).</summary>
    public static GameObject Effect(RectTransform? parent, string name, Sprite sprite, float size, Vector2 position, bool loop = false)
    {
        var image = Picture(parent, name, sprite, new Vector2(size), position);
        var burst = image.GameObject.AddComponent<EffectBurst>();
        burst.loop = loop;
        image.GameObject.SetActive(false);
        return image.GameObject;
    }

    /// <summary>Stands a figure with its feet at a place of its parent, at a scale on top of its own.</summary>
    public static SkeletonFigure Stand(SkeletonFigure figure, Vector2 feet, float scale)
    {
        ArgumentNullException.ThrowIfNull(figure);
        var t = figure.Transform;
        t.AnchorMin = BottomCenter;
        t.AnchorMax = BottomCenter;
        t.AnchoredPosition = feet;
        t.SizeDelta *= scale * figure.Scale;
        figure.Scale *= scale;
        return figure;
    }

    /// <summary>A gentle up-and-down loop on an object, played while it is shown.</summary>
    public static ClipAnimator Bob(GameObject obj, float height, float period)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var animator = obj.AddComponent<ClipAnimator>();
        var start = obj.Transform.AnchoredPosition;
        var clip = new AnimationClip("idle", period, ClipWrap.Loop);
        clip.Track(TrackProperty.AnchoredPosition)
            .Key(0f, start)
            .Key(period / 2f, start + new Vector2(0f, height))
            .Key(period, start);
        animator.PlayWhenShown(clip);
        return animator;
    }
}
