using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Ui;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Scenes.Challenge;

/// <summary>The list's own way in and out: the whole list fades while its "content" pops in or sinks away.</summary>
internal static class ChallengeAnimations
{
    public const float Duration = 0.3f;

    /// <summary>Adds the appear and disappear clips to the list's root (which needs a canvas group) for the content at a path below it.</summary>
    public static ClipAnimator Add(GameObject root, string contentPath)
    {
        var animator = root.AddComponent<ClipAnimator>();
        var appear = new AnimationClip(PopupChallenge.ANIM_POPUP_CHALLENGE_APPEAR, Duration);
        appear.Track(TrackProperty.Alpha).Key(0f, 0f).Key(Duration * 0.6f, 1f).Key(Duration, 1f);
        appear.Track(TrackProperty.Scale, contentPath, TrackInterpolation.Smooth)
            .Key(0f, 0.7f).Key(Duration * 0.7f, 1.05f).Key(Duration, 1f);
        animator.AddClip(appear);

        var disappear = new AnimationClip(GameConstant.ANIM_POPUP_CHALLENGE_DISAPPEAR, Duration);
        disappear.Track(TrackProperty.Alpha).Key(0f, 1f).Key(Duration * 0.4f, 1f).Key(Duration, 0f);
        disappear.Track(TrackProperty.Scale, contentPath, TrackInterpolation.Smooth)
            .Key(0f, 1f).Key(Duration * 0.3f, 1.05f).Key(Duration, 0.6f);
        animator.AddClip(disappear);
        return animator;
    }

    /// <summary>A slow endless turn, for the win rays.</summary>
    public static void Spin(GameObject obj, float period = 6f)
    {
        var animator = obj.AddComponent<ClipAnimator>();
        var clip = new AnimationClip("spin", period, ClipWrap.Loop);
        clip.Track(TrackProperty.Rotation).Key(0f, new Vector2(0f)).Key(period, new Vector2(-360f));
        animator.AddClip(clip);
        animator.DefaultClip = "spin";
        animator.PlayOnEnable = true;
    }
}
