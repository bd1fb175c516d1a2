using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Platform.Tweening;

/// <summary>Tween shortcuts on transforms, fadeables, fillables and canvas groups; each returns the tween for chaining.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween TweenAnchorPos(this RectTransform t, Vector2 to, float duration) => new RectTween(t, RectChannel.AnchoredPosition, to, duration);

    /// <summary>Moves the anchored x.</summary>
    public static Tween TweenAnchorPosX(this RectTransform t, float to, float duration) => new RectTween(t, RectChannel.AnchoredX, new Vector2(to, 0f), duration);

    /// <summary>Moves the anchored y.</summary>
    public static Tween TweenAnchorPosY(this RectTransform t, float to, float duration) => new RectTween(t, RectChannel.AnchoredY, new Vector2(0f, to), duration);

    /// <summary>Moves the canvas position of the pivot.</summary>
    public static Tween TweenMove(this RectTransform t, Vector2 to, float duration) => new RectTween(t, RectChannel.Position, to, duration);

    /// <summary>Moves the canvas x of the pivot.</summary>
    public static Tween TweenMoveX(this RectTransform t, float to, float duration) => new RectTween(t, RectChannel.PositionX, new Vector2(to, 0f), duration);

    /// <summary>Moves the canvas y of the pivot.</summary>
    public static Tween TweenMoveY(this RectTransform t, float to, float duration) => new RectTween(t, RectChannel.PositionY, new Vector2(0f, to), duration);

    /// <summary>Moves the position in the parent's space.</summary>
    public static Tween TweenLocalMove(this RectTransform t, Vector2 to, float duration) => new RectTween(t, RectChannel.LocalPosition, to, duration);

    /// <summary>Moves the x in the parent's space.</summary>
    public static Tween TweenLocalMoveX(this RectTransform t, float to, float duration) => new RectTween(t, RectChannel.LocalX, new Vector2(to, 0f), duration);

    /// <summary>Scales to a vector.</summary>
    public static Tween TweenScale(this RectTransform t, Vector2 to, float duration) => new RectTween(t, RectChannel.Scale, to, duration);

    /// <summary>Scales both axes to one value.</summary>
    public static Tween TweenScale(this RectTransform t, float to, float duration) => t.TweenScale(new Vector2(to), duration);

    /// <summary>Resizes the rectangle.</summary>
    public static Tween TweenSize(this RectTransform t, Vector2 to, float duration) => new RectTween(t, RectChannel.Size, to, duration);

    /// <summary>Turns to a rotation in degrees (counter-clockwise).</summary>
    public static Tween TweenRotation(this RectTransform t, float to, float duration) => new RectTween(t, RectChannel.Rotation, new Vector2(to, 0f), duration);

    /// <summary>Rocks the rotation around where it is and ends there.</summary>
    public static Tween ShakeRotation(this RectTransform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeRotationTween(t, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Punches the scale out by a vector and springs back to where it was.</summary>
    public static Tween PunchScale(this RectTransform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchScaleTween(t, punch, duration, vibrato, elasticity);

    /// <summary>Fades the opacity (kept within 0..1).</summary>
    public static Tween TweenFade(this IFadeable f, float to, float duration) =>
        new FloatTween(() => f.Alpha, v => f.Alpha = v, to, duration, f is CanvasGroupFader g ? g.Group : f, clamp01: true);

    /// <summary>Fades a group's opacity (kept within 0..1).</summary>
    public static Tween TweenFade(this CanvasGroup group, float to, float duration) => new CanvasGroupFader(group).TweenFade(to, duration);

    /// <summary>Changes the fill share (kept within 0..1).</summary>
    public static Tween TweenFill(this IFillable f, float to, float duration) =>
        new FloatTween(() => f.FillAmount, v => f.FillAmount = v, to, duration, f, clamp01: true);

    /// <summary>Stops every tween of this component.</summary>
    public static int KillTweens(this Component target, bool complete = false) => Tweens.Kill(target, complete);

    /// <summary>Stops every tween of this object and its components.</summary>
    public static int KillTweens(this GameObject target, bool complete = false) => Tweens.Kill(target, complete);
}
