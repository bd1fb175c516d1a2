/*
 * Checks on which frame coroutines resume and what stops them. The iterators at the bottom log
 * Time.FrameCount as they go, and Step runs the engine at 60 frames to the game second. The count
 * is 0 before the first step and 1 during it. StartCoroutine runs a routine up to its first yield
 * at once, so a routine started before any step logs frame 0.
 */
using System.Collections;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;

namespace PowerSpire.Tests.Platform.Core;

public sealed class RoutineTests
{
    private readonly Engine _engine = new();
    private readonly List<string> _log = [];
    private readonly Probe _owner;

    public RoutineTests()
    {
        // Field initializers run before the constructor body, so the engine exists when the owner
        // is made.
        _owner = new GameObject("owner").AddComponent(new Probe());
    }

    [Theory]
    [InlineData(0, 1f, 60)]
    [InlineData(0, 0.5f, 30)]
    [InlineData(600, 1f, 660)]
    [InlineData(36000, 2f, 36120)]
    public void Waiting_game_seconds_resumes_on_the_right_frame(int framesBefore, float seconds, long expectedFrame)
    {
        Step(framesBefore);
        long resumedAt = -1;
        _owner.StartCoroutine(WaitThen(new WaitForSeconds(seconds), () => resumedAt = Time.FrameCount));

        // Five frames more than needed, so that a late resume fails with its real frame number
        // instead of -1. The case that starts at frame 36000, ten minutes in, would show a clock
        // that drifts through rounding.
        Step((int)(expectedFrame - framesBefore) + 5);

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void Waiting_game_seconds_follows_the_time_scale_and_real_seconds_do_not()
    {
        _engine.Clock.TimeScale = 0.5f;
        long game = -1;
        long real = -1;
        _owner.StartCoroutine(WaitThen(new WaitForSeconds(1f), () => game = Time.FrameCount));
        _owner.StartCoroutine(WaitThen(new WaitForSecondsRealtime(1f), () => real = Time.FrameCount));

        Step(200);

        // At half speed a game second takes 120 frames, while a real second still takes 60.
        Assert.Equal(120L, game);
        Assert.Equal(60L, real);
    }

    [Fact]
    public void Nested_routines_run_to_their_end_before_the_outer_one_goes_on()
    {
        _owner.StartCoroutine(Outer());

        Step(5);

        // The inner routine starts in the frame that yields it, and the outer one goes on in the
        // frame the inner one ends, so nesting costs no extra frame.
        Assert.Equal(["outer start 0", "inner 0", "inner 1", "outer end 1"], _log);
    }

    [Fact]
    public void A_routine_waiting_on_another_resumes_in_the_frame_it_ends()
    {
        var waiterOwner = new GameObject("waiter").AddComponent(new Probe());
        Coroutine? worker = null;
        // The waiter starts first, while worker is still null. The lambda is called only after the
        // waiter's first yield, in frame 1, when the variable has been set.
        waiterOwner.StartCoroutine(WaitForWorker(() => worker!));
        worker = _owner.StartCoroutine(Worker());

        Step(6);

        // The worker's three yields end it in frame 3. The waiter, although started earlier, must
        // still resume in that frame.
        Assert.Equal(["worker done 3", "waiter resumed 3"], _log);
    }

    [Fact]
    public void A_routine_started_during_update_goes_on_in_the_next_frame_not_twice_in_this_one()
    {
        _owner.OnUpdateDo = p =>
        {
            if (Time.FrameCount == 2)
            {
                p.StartCoroutine(Ticker());
            }
        };

        Step(4);

        // The first tick comes from StartCoroutine itself, inside the Update of frame 2. A second
        // "tick 2" would mean that the same frame had also advanced the new routine.
        Assert.Equal(["tick 2", "tick 3", "tick 4"], _log);
    }

    [Fact]
    public void Routines_stop_for_good_when_their_component_is_disabled()
    {
        _owner.StartCoroutine(Ticker());
        Step(3);

        _owner.Enabled = false;
        Step(3);
        _owner.Enabled = true;
        Step(3);

        // Enabling the owner again brings no more ticks, and the count of 0 shows that the routine
        // was dropped, not paused.
        Assert.Equal(["tick 0", "tick 1", "tick 2", "tick 3"], _log);
        Assert.Equal(0, _engine.Coroutines.Count);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated_or_destroyed()
    {
        var other = new GameObject("other").AddComponent(new Probe());
        _owner.StartCoroutine(Ticker());
        other.StartCoroutine(Ticker());
        Step(1);

        _owner.GameObject.SetActive(false);
        GameObject.Destroy(other.GameObject);
        // Destroy takes effect at the end of a frame, so the count is checked only after stepping.
        Step(3);

        Assert.Equal(0, _engine.Coroutines.Count);
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_component_is_refused_with_a_warning()
    {
        _owner.Enabled = false;

        var co = _owner.StartCoroutine(Ticker());

        // A refused start still returns a routine, already done, so callers need no null check.
        Assert.True(co.IsDone);
        Assert.True(Log.Contains("routine not started"));
    }

    private static IEnumerator WaitThen(YieldInstruction wait, Action then)
    {
        yield return wait;
        then();
    }

    private IEnumerator Outer()
    {
        _log.Add($"outer start {Time.FrameCount}");
        // Yields the bare iterator, without StartCoroutine, which is the nesting under test.
        yield return Inner();
        _log.Add($"outer end {Time.FrameCount}");
    }

    private IEnumerator Inner()
    {
        _log.Add($"inner {Time.FrameCount}");
        yield return null;
        _log.Add($"inner {Time.FrameCount}");
    }

    private IEnumerator Worker()
    {
        yield return null;
        yield return null;
        yield return null;
        _log.Add($"worker done {Time.FrameCount}");
    }

    private IEnumerator WaitForWorker(Func<Coroutine> worker)
    {
        yield return null;
        yield return worker();
        _log.Add($"waiter resumed {Time.FrameCount}");
    }

    private IEnumerator Ticker()
    {
        // Has no end of its own, so only the engine can stop it.
        while (true)
        {
            _log.Add($"tick {Time.FrameCount}");
            yield return null;
        }
    }

    private void Step(int frames) => Frames.Run(_engine, frames);
}
