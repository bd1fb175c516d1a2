/*
 * Defines the objects that the reward screens copy, each as a Template pairing a name with a
 * function that builds the object under a given parent. Source places a CloneSource in a screen
 * and gives it one of these templates, so the position comes from the marker and the look from
 * here. The sprites are requested inside the functions, not when the fields are set.
 */
using System.Numerics;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The looks copied by the reward screens: flying coins and diamonds, strip items and tower marks.</summary>
internal static class RewardTemplates
{
    public static readonly Template Coin = new("rewards/coin", parent => Picture(parent, "coin", RewardArt.Coin, 84f));

    /// <summary>
    /// Same picture as Coin at 48 units instead of 84, under its own template name.
    /// </summary>
    public static readonly Template SmallCoin = new("rewards/small-coin", parent => Picture(parent, "coin", RewardArt.Coin, 48f));

    public static readonly Template Diamond = new("rewards/diamond", parent => Picture(parent, "diamond", RewardArt.Diamond, 84f));

    public static readonly Template MilestoneItem = new("rewards/milestone-item", parent =>
    {
        var item = Picture(parent, "item", RewardArt.ItemLow(RewardPalette.Grey), 44f);
        // Starts without a sprite; the picture for the item's state has to be set on the copy.
        RewardUi.Picture(item.Transform, "icon-state", Vector2.Zero, new Vector2(32f), null);
        var animator = item.AddComponent<ClipAnimator>();
        animator.AddClip(RewardUi.Pop());
        // Must match the name that RewardUi.Pop gives its clip by default.
        animator.DefaultClip = "pop";
        var blink = new AnimationClip(LevelMilestone.ANIM_ITEM_BLIND, 0.8f, ClipWrap.Loop);
        // Alpha dips to 0.45 halfway and is back at 1 by 0.8 seconds, so the loop restarts without
        // a jump.
        blink.Track(TrackProperty.Alpha).Key(0f, 1f).Key(0.4f, 0.45f).Key(0.8f, 1f);
        animator.AddClip(blink);
        return item;
    });

    public static readonly Template CastleMark = new("rewards/castle-mark", parent =>
    {
        var mark = Picture(parent, "mark", RewardArt.MarkOff, 44f);
        var animator = mark.AddComponent<ClipAnimator>();
        animator.AddClip(RewardUi.Pop());
        animator.DefaultClip = "pop";
        return mark;
    });

    /// <summary>A hidden marker where copies of a look start.</summary>
    public static CloneSource Source(RectTransform parent, string name, Vector2 position, Template template)
    {
        // The box has no image, so nothing is drawn at the marker itself.
        var marker = RewardUi.Box(parent, name, position, new Vector2(10f));
        var source = marker.AddComponent<CloneSource>();
        source.template = template;
        return source;
    }

    /// <summary>
    /// Square and without a position, unlike RewardUi.Picture, and it accepts a null parent. The
    /// image ignores the pointer, so copies do not block buttons below them.
    /// </summary>
    private static GameObject Picture(RectTransform? parent, string name, Sprite sprite, float size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.SizeDelta = new Vector2(size);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return obj;
    }
}
