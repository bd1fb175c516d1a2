/*
 * Checks how a figure plays, queues, mixes and drops animations on a track, using the small test
 * rig. Most tests run engine frames at 60 per second; those that need exact times call Advance on
 * the figure directly. Results are read from the rotation of bone 1, the arm, and from Complete
 * events. The rig's wave turns the arm 90 degrees in 0.5 s and its spin turns it 360 degrees in 1
 * s.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Tests.Platform.Figures;

public sealed class FigureAnimationStateTests
{
    [Fact]
    public void One_shot_play_completes_once_with_the_animation_name()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var names = new List<string>();
        figure.AnimationState.Complete += e => names.Add(e.Name);
        var entry = figure.SetAnimation(0, "wave", false);

        // Two seconds is four times the length of wave, so a play that wrongly repeated would
        // report more than one completion.
        TestRig.Frames(engine, 120);

        Assert.Equal(["wave"], names);
        Assert.True(entry!.IsComplete);
        // A finished one-shot stays on the track and holds its last key, so the arm rests at 90
        // degrees.
        Assert.Same(entry, figure.AnimationState.GetCurrent(0));
        Assert.Equal(90f, figure.Pose.GetRotation(1), 3);
    }

    [Fact]
    public void Looping_play_completes_once_per_cycle()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var count = 0;
        figure.SetAnimation(0, "wave", true)!.Complete += _ => count++;

        TestRig.Frames(engine, 100);

        // 100 frames are about 1.67 s, or 3.3 cycles of 0.5 s, and only full cycles count.
        Assert.Equal(3, count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_scale_zero_freezes_the_figure(bool wholeFigure)
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var entry = figure.SetAnimation(0, "wave", false)!;
        var completed = 0;
        figure.AnimationState.Complete += _ => completed++;
        TestRig.Frames(engine, 10);
        // Ten frames is a third of wave, about 30 degrees. The range check at the end makes sure
        // the freeze is tested in mid-motion, not at either end.
        var angle = figure.Pose.GetRotation(1);

        if (wholeFigure)
        {
            figure.TimeScale = 0f;
        }
        else
        {
            entry.TimeScale = 0f;
        }

        TestRig.Frames(engine, 200);

        Assert.Equal(angle, figure.Pose.GetRotation(1));
        Assert.Equal(0, completed);
        Assert.True(angle > 0f && angle < 90f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Paused_game_time_stops_figures_unless_they_follow_real_time(bool unscaled, bool moves)
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        figure.UseUnscaledTime = unscaled;
        figure.SetAnimation(0, "spin", true);
        // Zero game time stops figures on scaled time, while one that uses unscaled time keeps
        // turning.
        Time.TimeScale = 0f;

        TestRig.Frames(engine, 15);

        Assert.Equal(moves, figure.Pose.GetRotation(1) > 0f);
    }

    [Fact]
    public void Keys_are_interpolated_between_set_up_offsets()
    {
        _ = new Engine();
        var figure = TestRig.Figure();
        figure.SetAnimation(0, "spin", true);

        figure.Advance(0.25f);

        // A quarter of the one-second spin: 360 * 0.25 = 90.
        Assert.Equal(90f, figure.Pose.GetRotation(1), 2);
    }

    /// <summary>
    /// A delay of zero starts the queued play at the end of wave, 0.5 s. A positive delay counts
    /// from the start of the current play, and a negative one counts back from its end: 0.5 - 0.1 =
    /// 0.4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(-0.1f, 0.4f)]
    public void Added_animation_starts_after_the_current_one(float delay, float startsAt)
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var order = new List<string>();
        figure.AnimationState.Complete += e => order.Add(e.Name);
        figure.SetAnimation(0, "wave", false);
        var queued = figure.AddAnimation(0, "spin", true, delay);

        // Stops two frames short of the expected switch; the four frames that follow end two past
        // it. For 0.2 s that is frame 10, then 14, around frame 12.
        var framesBefore = (int)MathF.Round(startsAt * 60f) - 2;
        TestRig.Frames(engine, framesBefore);
        Assert.Equal("wave", figure.AnimationState.GetCurrent(0)!.Name);
        TestRig.Frames(engine, 4);

        Assert.Same(queued, figure.AnimationState.GetCurrent(0));
        TestRig.Frames(engine, 60);
        Assert.Contains("spin", order);
        // Wave completes only if it is allowed to reach its end, so starting spin early leaves it
        // without a completion.
        Assert.Equal(delay == 0f ? 1 : 0, order.Count(n => n == "wave"));
    }

    [Fact]
    public void Added_animation_on_an_empty_track_waits_for_its_delay()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        // With nothing to follow, the delay runs on its own: 20 frames (0.33 s) fall short of it
        // and 40 (0.67 s) pass it.
        figure.AddAnimation(0, "spin", true, 0.5f);

        TestRig.Frames(engine, 20);
        Assert.Equal(0f, figure.Pose.GetRotation(1));
        TestRig.Frames(engine, 20);

        Assert.True(figure.Pose.GetRotation(1) > 0f);
    }

    [Fact]
    public void Setting_a_new_animation_drops_the_queue_and_clearing_keeps_the_pose()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        figure.SetAnimation(0, "wave", false);
        figure.AddAnimation(0, "spin", true);
        figure.SetAnimation(0, "wave", false);
        // One second is well past the end of wave, so a spin left in the queue would have taken
        // over by now.
        TestRig.Frames(engine, 60);
        Assert.Equal("wave", figure.AnimationState.GetCurrent(0)!.Name);

        // Clearing removes the entry but not its effect on the bones; the arm returns to zero only
        // with SetToSetupPose.
        figure.ClearTracks();
        TestRig.Frames(engine, 10);
        Assert.Null(figure.AnimationState.GetCurrent(0));
        Assert.Equal(90f, figure.Pose.GetRotation(1), 3);

        figure.SetToSetupPose();
        Assert.Equal(0f, figure.Pose.GetRotation(1));
    }

    [Fact]
    public void Completion_handler_may_start_the_next_animation()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        figure.AnimationState.Complete += e =>
        {
            if (e.Name == "wave")
            {
                // Replaces the current entry from inside its own completion event, so the state
                // has to cope with its track changing while it raises the event.
                figure.SetAnimation(0, "spin", true);
            }
        };
        figure.SetAnimation(0, "wave", false);

        TestRig.Frames(engine, 45);

        Assert.Equal("spin", figure.AnimationState.GetCurrent(0)!.Name);
    }

    [Fact]
    public void Plays_reserved_ahead_allocate_nothing_even_while_each_blends_from_the_last()
    {
        _ = new Engine();
        var figure = TestRig.Figure(TestRig.Build(mix: 0.2f));
        figure.SetAnimation(0, "spin", true);
        // Reserving comes before the first reading, so its own allocations are not counted.
        figure.AnimationState.Reserve(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++)
        {
            figure.SetAnimation(0, "wave", false);
            figure.AddAnimation(0, "spin", true);
            // 0.1 s is shorter than the 0.2 s mix, so each new play starts while the last blend is
            // still under way. It also never reaches the end of wave, so the queued spin is
            // dropped by the next round.
            figure.Advance(0.1f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("wave", figure.AnimationState.GetCurrent(0)!.Name);
    }

    [Fact]
    public void Mixing_blends_from_the_previous_pose()
    {
        _ = new Engine();
        var figure = TestRig.Figure(TestRig.Build(mix: 0.2f));
        figure.SetAnimation(0, "wave", false);
        figure.Advance(0.5f);
        figure.SetAnimation(0, "spin", true);

        figure.Advance(0.1f);
        var halfway = figure.Pose.GetRotation(1);
        figure.Advance(0.2f);

        // Half of the 0.2 s mix has passed: wave holds 90 and spin is at 36, so an even blend
        // gives 63.
        Assert.InRange(halfway, 40f, 70f);
        // At 0.3 s the mix is over and spin alone decides: 360 * 0.3 = 108.
        Assert.Equal(108f, figure.Pose.GetRotation(1), 1);
    }

    [Theory]
    [InlineData("walk", true)]
    [InlineData("", false)]
    public void Unknown_animation_logs_and_keeps_what_plays(string name, bool loop)
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var playing = figure.SetAnimation(0, "spin", true);
        Log.ClearRecent();

        // Both calls return null for a name the rig lacks, so callers must check the result before
        // using the entry.
        Assert.Null(figure.SetAnimation(0, name, loop));
        Assert.Null(figure.AddAnimation(0, name, loop));
        TestRig.Frames(engine, 5);

        Assert.True(Log.Contains($"Animation not found: {name}"));
        Assert.Same(playing, figure.AnimationState.GetCurrent(0));
    }
}
