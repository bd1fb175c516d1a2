/*
 * Pins down when tweens start, end and report, frame by frame at 60 frames a second. The
 * constructor installs the tween system on a new engine and makes a box at x = 0; most tests move
 * it towards 100 in one second, so a linear tween's position reads as a percentage of its time.
 * Delays, loops, pauses, kills and time scales are then checked as shifts of that simple line.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Tests.Platform.Tweening;

public sealed class TweenTimingTests
{
    private readonly Engine _engine = new();
    private readonly RectTransform _box;

    public TweenTimingTests()
    {
        Tweens.Install(_engine);
        _box = new GameObject("box").Transform;
    }

    /// <summary>
    /// The Back eases leave the range on purpose: OutBack passes the target to 108.770 halfway, and
    /// InBack first dips to -8.770. At frame 60 the value must be exactly on the target.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 15, 25f)]
    [InlineData(Ease.Linear, 30, 50f)]
    [InlineData(Ease.Linear, 59, 98.3333f)]
    [InlineData(Ease.Linear, 60, 100f)]
    [InlineData(Ease.OutBack, 15, 81.741f)]
    [InlineData(Ease.OutBack, 30, 108.770f)]
    [InlineData(Ease.OutBack, 60, 100f)]
    [InlineData(Ease.InBack, 30, -8.770f)]
    [InlineData(Ease.OutQuad, 30, 75f)]
    [InlineData(Ease.InOutCubic, 15, 6.25f)]
    public void Anchored_x_follows_the_ease_at_chosen_frames(Ease ease, int frames, float expected)
    {
        _box.TweenAnchorPosX(100f, 1f).SetEase(ease);

        Step(frames);

        Assert.Equal(expected, _box.AnchoredPosition.X, 2);
    }

    [Fact]
    public void Completion_fires_exactly_once_on_the_last_frame()
    {
        var completions = 0;
        var kills = 0;
        var tween = _box.TweenScale(2f, 0.5f).OnComplete(() => completions++).OnKill(() => kills++);

        Step(29);
        Assert.Equal(0, completions);
        Step(1);
        Assert.Equal(1, completions);
        Step(30);
        // The tween ended on frame 30, so this kill must change nothing. OnKill has already been
        // raised by the natural end, which is why the count is 1 and not 2.
        tween.Kill(complete: true);

        Assert.Equal(1, completions);
        Assert.Equal(1, kills);
        Assert.False(tween.IsActive);
        Assert.Equal(new Vector2(2f), _box.LocalScale);
    }

    /// <summary>
    /// 216000 frames are an hour of play. Rounding in a long-running clock must not move the end to
    /// frame 29 or 31.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(600)]
    [InlineData(216000)]
    public void A_half_second_tween_ends_on_its_thirtieth_frame_however_long_the_game_ran(int framesBefore)
    {
        Step(framesBefore);
        var tween = _box.TweenAnchorPosX(100f, 0.5f);

        Step(29);
        Assert.True(tween.IsActive);
        Step(1);

        Assert.True(tween.IsComplete);
    }

    [Theory]
    [InlineData(false, 50f, 0)]
    [InlineData(true, 100f, 1)]
    public void Kill_stops_where_it_is_or_jumps_to_the_end(bool complete, float expectedX, int expectedCompletions)
    {
        var completions = 0;
        var kills = 0;
        var tween = _box.TweenAnchorPos(new Vector2(100f, 0f), 1f).SetEase(Ease.Linear)
            .OnComplete(() => completions++).OnKill(() => kills++);
        Step(30);

        tween.Kill(complete);
        // The second kill must do nothing: OnKill is raised once, and with complete set OnComplete
        // is not repeated.
        tween.Kill(complete);
        Step(60);

        Assert.Equal(expectedX, _box.AnchoredPosition.X, 3);
        Assert.Equal(expectedCompletions, completions);
        Assert.Equal(1, kills);
    }

    [Fact]
    public void Pause_all_holds_running_tweens_and_resume_all_goes_on_from_there()
    {
        var tween = _box.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear);
        Step(30);

        Tweens.PauseAll();
        var later = new GameObject("later").Transform;
        // Started after the pause, so it is not held. PauseAll acts on the tweens running at the
        // time of the call, not on later ones.
        later.TweenAnchorPosX(10f, 0.5f).SetEase(Ease.Linear);
        Step(90);
        Assert.Equal(50f, _box.AnchoredPosition.X, 3);
        Assert.Equal(10f, later.AnchoredPosition.X, 3);

        Tweens.ResumeAll();
        // The paused frames do not count. Half of the second is left, so the tween is still active
        // after 29 frames and ends on the 30th.
        Step(29);
        Assert.True(tween.IsActive);
        Step(1);
        Assert.False(tween.IsActive);
        Assert.Equal(100f, _box.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Per_tween_time_scale_stretches_the_tween()
    {
        // At half speed 60 frames cover half of the tween, and its end moves from 1 to 2 seconds.
        var tween = _box.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear).SetTimeScale(0.5f);

        Step(60);
        Assert.Equal(50f, _box.AnchoredPosition.X, 3);
        Assert.Equal(2f, tween.EndTime, 3);

        tween.TimeScale = 0f;
        Step(60);
        Assert.Equal(50f, _box.AnchoredPosition.X, 3);
        Assert.False(tween.IsPlaying);

        // Half a second of the tween is left. At double speed that takes 15 frames, and the stop
        // at scale 0 has cost no progress.
        tween.TimeScale = 2f;
        Step(15);
        Assert.Equal(100f, _box.AnchoredPosition.X, 3);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Ignoring_the_time_scale_runs_while_game_time_stands_still()
    {
        _engine.Clock.TimeScale = 0f;
        var held = new GameObject("held").Transform;
        held.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear);
        _box.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear).SetIgnoreTimeScale();

        Step(30);

        Assert.Equal(50f, _box.AnchoredPosition.X, 3);
        Assert.Equal(0f, held.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_ends()
    {
        _box.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Step(10);
        Assert.Equal(0f, _box.AnchoredPosition.X);
        _box.AnchoredPosition = new Vector2(50f, 7f);

        Step(50);

        // The delay ends on frame 30 and the start value is read then, as 50. At frame 60 the
        // tween is halfway from 50 to 100, at 75. Y keeps its 7 because an X tween writes only X.
        Assert.Equal(75f, _box.AnchoredPosition.X, 3);
        Assert.Equal(7f, _box.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(30, 50f)]
    [InlineData(59, 98.333f)]
    [InlineData(90, 50f)]
    [InlineData(120, 0f)]
    [InlineData(200, 0f)]
    public void Yoyo_loops_go_back_to_the_start(int frames, float expected)
    {
        // Two yoyo loops are one trip out and one back, 120 frames together. Frame 90 is halfway
        // back at 50, and after 120 the value rests at 0.
        _box.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopMode.Yoyo);

        Step(frames);

        Assert.Equal(expected, _box.AnchoredPosition.X, 2);
    }

    [Fact]
    public void Restart_loops_for_ever_until_killed()
    {
        var tween = _box.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear).SetLoops(-1);

        // 315 frames are five whole loops and a quarter of the sixth, so x is 25.
        Step(60 * 5 + 15);
        Assert.Equal(25f, _box.AnchoredPosition.X, 1);
        Assert.True(tween.IsActive);

        // An endless tween has no last loop, so completing it means jumping to the end value of a
        // loop, 100.
        tween.Kill(complete: true);
        Assert.Equal(100f, _box.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_delay_tween_calls_back_once_on_its_frame()
    {
        var calledAt = new List<long>();
        Tweens.Delay(0.25f, () => calledAt.Add(_engine.Clock.FrameCount));

        Step(100);

        // A quarter of a second is 15 frames, counted from frame 0 of the new engine. The list
        // would show a second call if one came in the remaining 85 frames.
        Assert.Equal([15L], calledAt);
    }

    private void Step(int frames) => Frames.Run(_engine, frames);
}
