/*
 * Drives ClipAnimator through a real Engine and checks the pose it leaves on game objects, its
 * playing flag and its Finished event. Each test keys a clip's tracks, calls Play and advances
 * time with Steps, where 60 frames make one second. A track finds its target by a path below the
 * animator's object, or uses that object itself when no path is given.
 */
using System.Numerics;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Tests.Platform.Animation;

public class ClipAnimatorTests
{
    [Fact]
    public void A_clip_poses_its_tracks_and_reports_its_end_once()
    {
        var engine = new Engine();
        var popup = new GameObject("Popup");
        var content = new GameObject("content", popup.Transform);
        var image = content.AddComponent<Image>();
        var badge = new GameObject("Badge", content.Transform);
        badge.SetActive(false);
        var animator = popup.AddComponent<ClipAnimator>();
        var clip = animator.AddClip(new AnimationClip("popup-appear", 1f));
        // Halfway through the one-second clip the keys blend linearly: scale 0.5 + 0.5 * 0.5 =
        // 0.75, alpha 0.5 and rotation 45. The position track has reached its last key by then and
        // holds it.
        clip.Track(TrackProperty.Scale, "content").Key(0f, new Vector2(0.5f)).Key(1f, Vector2.One);
        clip.Track(TrackProperty.AnchoredPosition).Key(0f, new Vector2(0f, -100f)).Key(0.5f, Vector2.Zero);
        clip.Track(TrackProperty.Alpha, "content").Key(0f, 0f).Key(1f, 1f);
        clip.Track(TrackProperty.Rotation, "content").Key(0f, 0f).Key(1f, 90f);
        // Active switches at its key instead of blending: at 0.5 s a blend would already give
        // 0.67, yet the badge must still be off.
        clip.Track(TrackProperty.Active, "content/Badge").Key(0f, 0f).Key(0.75f, 1f);
        var finished = new List<string>();
        animator.Finished += finished.Add;

        Assert.True(animator.Play("popup-appear"));
        Steps(engine, 30);

        Assert.Equal(0.75f, content.Transform.LocalScale.X, 0.001f);
        Assert.Equal(0.5f, image.Alpha, 0.001f);
        Assert.Equal(45f, content.Transform.LocalRotation, 0.001f);
        Assert.Equal(Vector2.Zero, popup.Transform.AnchoredPosition);
        Assert.False(badge.ActiveSelf);
        Assert.True(animator.IsPlaying);

        // Frame 70 is ten past the clip's end, so a Finished raised again on a later frame would
        // show up in the list.
        Steps(engine, 40);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(Vector2.One, content.Transform.LocalScale);
        Assert.False(animator.IsPlaying);
        Assert.Equal(["popup-appear"], finished);
    }

    /// <summary>
    /// At 1.25 s Loop wraps to 0.25 (x = 25), PingPong is on its way back at 0.75 (x = 75) and Once
    /// holds its end (x = 100). At 2.5 s PingPong is on its third leg, forward again at 0.5 (x =
    /// 50).
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Loop, 1.25f, 25f)]
    [InlineData(ClipWrap.PingPong, 1.25f, 75f)]
    [InlineData(ClipWrap.PingPong, 2.5f, 50f)]
    [InlineData(ClipWrap.Once, 1.25f, 100f)]
    public void Wrap_modes_map_playing_time_to_clip_time(ClipWrap wrap, float seconds, float expectedX)
    {
        var engine = new Engine();
        var arrow = new GameObject("Arrow");
        var animator = arrow.AddComponent<ClipAnimator>();
        animator.AddClip(new AnimationClip("swing", 1f, wrap)).Track(TrackProperty.AnchoredPosition).Key(0f, Vector2.Zero).Key(1f, new Vector2(100f, 0f));
        var finished = 0;
        animator.Finished += _ => finished++;

        animator.Play("swing");
        Steps(engine, (int)MathF.Round(seconds * 60f));

        Assert.Equal(expectedX, arrow.Transform.AnchoredPosition.X, 0.01f);
        Assert.Equal(wrap == ClipWrap.Once ? 1 : 0, finished);
        Assert.Equal(wrap != ClipWrap.Once, animator.IsPlaying);
    }

    [Fact]
    public void Stopping_or_an_unknown_clip_raises_no_end()
    {
        var engine = new Engine();
        var obj = new GameObject("Counter");
        // The alpha track drives a CanvasGroup here, where the first test has it drive an Image.
        var group = obj.AddComponent<CanvasGroup>();
        var animator = obj.AddComponent<ClipAnimator>();
        animator.AddClip(new AnimationClip("show", 0.5f)).Track(TrackProperty.Alpha).Key(0f, 0f).Key(0.5f, 1f);
        var finished = 0;
        animator.Finished += _ => finished++;

        Assert.False(animator.Play("missing"));
        Assert.True(Log.Contains("ClipAnimator: Clip not found missing"));
        animator.Play("show");
        Steps(engine, 15);
        animator.Stop();
        // Fifteen frames reach alpha 0.5. These thirty would carry a running clip past its end, so
        // an unchanged alpha shows that Stop freezes the pose and does not rewind it.
        Steps(engine, 30);

        Assert.Equal(0.5f, group.Alpha, 0.001f);
        Assert.Equal(0, finished);
    }

    private static void Steps(Engine engine, int frames) => Frames.Run(engine, frames);
}
