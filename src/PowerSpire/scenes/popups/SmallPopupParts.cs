using System.Numerics;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;

namespace PowerSpire.Scenes.Popups;

/// <summary>Pieces the small popups share: the panel in the game's popup look and wired buttons.</summary>
internal static class SmallPopupParts
{
    /// <summary>A hidden popup panel of a size under a parent; its dimmed backdrop catches the pointer.</summary>
    public static PopupPanel Panel(RectTransform parent, string name, string title, Vector2 size)
    {
        var popup = PopupPanelBuilder.Build(parent, name, title, size.Y, size.X);
        popup.Backdrop.RaycastTarget = true;
        return popup;
    }

    /// <summary>A pill button on a point of the content; the handler plays the click itself.</summary>
    public static Button Button(RectTransform parent, string name, Vector2 position, Vector2 size, string label, Color fill, Action onClick, float fontSize = 54f)
    {
        var button = RewardUi.Button(parent, name, position, size, label, fill, fontSize);
        button.TargetGraphic = button.GetComponent<Image>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>The round close button on the content's top-right corner.</summary>
    public static Button Close(RectTransform content, Action onClick)
    {
        var half = content.SizeDelta / 2f;
        var button = RewardUi.CloseButton(content, new Vector2(half.X - 30f, half.Y - 30f));
        button.OnClick.AddListener(onClick);
        KeyTargets.Of(content.Parent!.GameObject).Back(button);
        return button;
    }

    /// <summary>A looping gentle pulse of an object's scale under a clip name.</summary>
    public static ClipAnimator Pulse(GameObject obj, string clipName, bool playOnEnable)
    {
        var animator = obj.AddComponent<ClipAnimator>();
        var clip = new AnimationClip(clipName, 0.9f, ClipWrap.Loop);
        clip.Track(TrackProperty.Scale).Key(0f, 1f).Key(0.45f, 1.08f).Key(0.9f, 1f);
        animator.AddClip(clip);
        animator.DefaultClip = clipName;
        animator.PlayOnEnable = playOnEnable;
        return animator;
    }
}
