using System.Numerics;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Scenes;

/// <summary>The home screen's clips: gentle idle breathing and the buttons sliding away and back.</summary>
public static class HomeAnimations
{
    /// <summary>Adds a looping idle pulse to an object (playing at once).</summary>
    public static ClipAnimator AddIdle(GameObject obj, float strength, float period)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var animator = obj.AddComponent<ClipAnimator>();
        var clip = animator.AddClip(new AnimationClip(MainScene.ANIM_IDLE, period, ClipWrap.PingPong));
        clip.Track(TrackProperty.Scale).Key(0f, Vector2.One).Key(period, new Vector2(1f + strength));
        animator.DefaultClip = clip.Name;
        animator.PlayOnEnable = true;
        return animator;
    }

    /// <summary>Adds the "home-buttons-in" and "home-buttons-out" clips to the button group (which has a canvas group).</summary>
    public static ClipAnimator AddGroupSlides(GameObject group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var animator = group.AddComponent<ClipAnimator>();
        var home = group.Transform.AnchoredPosition;
        var away = home + new Vector2(0f, -500f);
        var slideIn = animator.AddClip(new AnimationClip(MainScene.ANIM_HOME_BUTTONS_IN, 0.35f));
        slideIn.Track(TrackProperty.AnchoredPosition, interpolation: TrackInterpolation.Smooth).Key(0f, away).Key(0.35f, home);
        slideIn.Track(TrackProperty.Alpha).Key(0f, 0f).Key(0.35f, 1f);
        var slideOut = animator.AddClip(new AnimationClip(MainScene.ANIM_HOME_BUTTONS_OUT, 0.3f));
        slideOut.Track(TrackProperty.AnchoredPosition, interpolation: TrackInterpolation.Smooth).Key(0f, home).Key(0.3f, away);
        slideOut.Track(TrackProperty.Alpha).Key(0f, 1f).Key(0.3f, 0f);
        return animator;
    }
}
