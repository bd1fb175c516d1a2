/*
 * Checks RoutineTimer, which calls back once after a wait and can be started again. The shared
 * timer writes the frame of each callback to _calls, so a test reads off both when it fired and
 * how often. The owner matters because the timer stops with its owner's routines. Two tests also
 * measure that restarting a timer, or starting a prepared one, allocates nothing.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;

namespace PowerSpire.Tests.Platform.Core;

public sealed class RoutineTimerTests
{
    private readonly Engine _engine = new();
    private readonly List<long> _calls = [];
    private readonly Owner _owner;
    private readonly RoutineTimer _timer;

    public RoutineTimerTests()
    {
        _owner = new GameObject("owner").AddComponent(new Owner());
        _timer = new RoutineTimer(_owner, () => _calls.Add(Time.FrameCount));
    }

    [Theory]
    [InlineData(0, 1f, 60)]
    [InlineData(30, 0.5f, 60)]
    public void Calls_back_on_the_frame_a_wait_of_the_same_length_ends(int framesBefore, float seconds, long expectedFrame)
    {
        Frames.Run(_engine, framesBefore);
        _timer.Start(seconds);

        Frames.Run(_engine, 120);

        // The 120 frames run well past the expected one, so a timer that repeated would leave a
        // second entry.
        Assert.Equal([expectedFrame], _calls);
        Assert.False(_timer.IsWaiting);
    }

    [Fact]
    public void A_new_start_replaces_the_one_waiting_and_cancel_drops_it()
    {
        _timer.Start(1f);
        Frames.Run(_engine, 30);
        // Restarted at frame 30, the timer fires at 90. The first start would have fired at 60 and
        // must leave no trace.
        _timer.Start(1f);
        Frames.Run(_engine, 100);
        _timer.Start(0.5f);
        // Started at frame 130, this wait would end at 160, within the frames that follow.
        _timer.Cancel();
        Frames.Run(_engine, 60);

        Assert.Equal([90L], _calls);
    }

    [Fact]
    public void A_start_of_zero_from_the_callback_calls_back_again_in_the_same_step()
    {
        var chained = new List<long>();
        // Declared before it is assigned, so that the callback can refer to the timer it belongs
        // to.
        RoutineTimer? timer = null;
        timer = new RoutineTimer(_owner, () =>
        {
            chained.Add(Time.FrameCount);
            // Restarts only once, as a zero wait fires in the same step and would otherwise go
            // round without end.
            if (chained.Count == 1)
            {
                timer!.Start(0f);
            }
        });
        timer.Start(0.5f);

        Frames.Run(_engine, 60);

        Assert.Equal([30L, 30L], chained);
    }

    [Fact]
    public void Stopping_the_owner_routines_stops_it_until_the_next_start()
    {
        _timer.Start(0.5f);
        Frames.Run(_engine, 10);
        _owner.StopAllCoroutines();
        Frames.Run(_engine, 60);
        _timer.Start(0.5f);
        Frames.Run(_engine, 60);

        // The start at frame 0 would have fired at 30 but was stopped at 10. The next start, at
        // frame 70, fires at 100, so the timer survives the stop.
        Assert.Equal([100L], _calls);
    }

    [Fact]
    public void Starting_it_again_and_again_allocates_nothing_after_the_first_start()
    {
        // An empty callback, because a growing list would add allocations of its own.
        var timer = new RoutineTimer(_owner, () => { });
        timer.Start(0.1f);
        Frames.Run(_engine, 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            timer.Start(0.1f);
            // Ten frames let the 0.1 s wait run out, so each round is a full start and callback.
            Frames.Run(_engine, 10);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_prepared_timer_waits_for_no_start_and_its_first_start_allocates_nothing()
    {
        var timer = new RoutineTimer(_owner, () => _calls.Add(Time.FrameCount));
        timer.Prepare();
        Frames.Run(_engine, 60);
        Assert.Empty(_calls);
        Assert.False(timer.IsWaiting);

        var before = GC.GetAllocatedBytesForCurrentThread();
        timer.Start(0.5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Preparing a timer that is already waiting must not disturb it: it still fires at frame
        // 90, half a second after its start at 60.
        timer.Prepare();
        Frames.Run(_engine, 60);

        Assert.Equal(0, allocated);
        Assert.Equal([90L], _calls);
    }

    // Does nothing of its own, so the frames allocate only what the timer does.
    private sealed class Owner : Component
    {
    }
}
