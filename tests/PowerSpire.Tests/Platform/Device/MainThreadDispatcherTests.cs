/*
 * Checks that work posted from other threads runs on the thread that steps the engine. The
 * dispatcher is bound to one engine and drains its queue during that engine's Step, so nothing
 * posted runs until a test steps. The helper thread is joined before each check, which makes the
 * results independent of timing.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;

namespace PowerSpire.Tests.Platform.Device;

public sealed class MainThreadDispatcherTests
{
    private readonly Engine _engine = new();
    private readonly MainThreadDispatcher _dispatcher;
    /// <summary>
    /// Read while the test object is built, on the thread that later calls Step.
    /// </summary>
    private readonly int _stepThread = Environment.CurrentManagedThreadId;

    public MainThreadDispatcherTests()
    {
        _dispatcher = MainThreadDispatcher.For(_engine);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_stepping_thread_at_the_next_frame()
    {
        var ranOn = new List<int>();
        OnOtherThread(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // The list is not thread-safe; it can be filled without a lock because the posted
                // actions all run during Step.
                _dispatcher.Post(() => ranOn.Add(Environment.CurrentManagedThreadId));
            }
        });

        Assert.Empty(ranOn);
        _engine.Step(Frames.Step);

        Assert.Equal(100, ranOn.Count);
        Assert.All(ranOn, id => Assert.Equal(_stepThread, id));
    }

    [Fact]
    public void Work_posted_while_draining_waits_for_the_next_frame_and_a_failure_does_not_stop_the_rest()
    {
        var order = new List<string>();
        _dispatcher.Post(() =>
        {
            order.Add("first");
            // Posted in the middle of a drain, so it waits for the following frame. Work that
            // reposts itself therefore cannot keep one frame from ending.
            _dispatcher.Post(() => order.Add("posted during drain"));
        });
        // The exception is logged rather than thrown out of Step, and the action behind it still
        // runs.
        _dispatcher.Post(() => throw new InvalidOperationException("broken continuation"));
        _dispatcher.Post(() => order.Add("after failure"));
        Log.ClearRecent();

        _engine.Step(Frames.Step);
        Assert.Equal(["first", "after failure"], order);
        Assert.True(Log.Contains("broken continuation"));

        _engine.Step(Frames.Step);
        Assert.Equal(["first", "after failure", "posted during drain"], order);
    }

    [Fact]
    public void A_task_finished_elsewhere_continues_on_the_stepping_thread_in_a_chain()
    {
        var threads = new List<int>();
        var first = new TaskCompletionSource();
        var second = new TaskCompletionSource();
        var chain = first.Task
            .ContinueOnMainThread(_dispatcher, t =>
            {
                threads.Add(Environment.CurrentManagedThreadId);
                // The returned task is unwrapped: the next link waits for second to finish, not
                // merely for this callback to return.
                return second.Task;
            })
            .ContinueOnMainThread(_dispatcher, t => threads.Add(Environment.CurrentManagedThreadId));

        OnOtherThread(first.SetResult);
        // The task is already complete here, but its continuation is only queued until the next
        // Step.
        Assert.Empty(threads);
        _engine.Step(Frames.Step);
        Assert.Single(threads);

        OnOtherThread(second.SetResult);
        _engine.Step(Frames.Step);

        Assert.True(chain.IsCompletedSuccessfully);
        Assert.Equal([_stepThread, _stepThread], threads);
    }

    private static void OnOtherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        // Join means the action has finished when this returns, so callers can assert straight
        // away.
        thread.Join();
    }
}
