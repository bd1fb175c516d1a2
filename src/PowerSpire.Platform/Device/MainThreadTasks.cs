using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Device;

/// <summary>Continuing a task on the main thread, whichever thread finishes it.</summary>
public static class MainThreadTasks
{
    /// <summary>Runs a continuation through the dispatcher once the task has ended (successfully or not).</summary>
    public static Task ContinueOnMainThread(this Task task, IMainThreadDispatcher dispatcher, Action<Task> continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        return task.ContinueOnMainThread(dispatcher, t =>
        {
            continuation(t);
            return Task.CompletedTask;
        });
    }

    /// <summary>Runs a continuation that starts more work through the dispatcher; the result ends when that work ends.</summary>
    public static Task ContinueOnMainThread(this Task task, IMainThreadDispatcher dispatcher, Func<Task, Task> continuation)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(continuation);
        var done = new TaskCompletionSource();
        task.ContinueWith(
            finished => dispatcher.Post(() => RunOnMain(finished, continuation, done)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return done.Task;
    }

    /// <summary>Continues on the main thread through the current engine's dispatcher.</summary>
    public static Task ContinueOnMainThread(this Task task, Action<Task> continuation) =>
        task.ContinueOnMainThread(MainThreadDispatcher.For(Engine.Current), continuation);

    /// <summary>Continues on the main thread through the current engine's dispatcher with more work.</summary>
    public static Task ContinueOnMainThread(this Task task, Func<Task, Task> continuation) =>
        task.ContinueOnMainThread(MainThreadDispatcher.For(Engine.Current), continuation);

    private static void RunOnMain(Task finished, Func<Task, Task> continuation, TaskCompletionSource done)
    {
        Task next;
        try
        {
            next = continuation(finished);
        }
#pragma warning disable CA1031 // The failure travels in the returned task.
        catch (Exception e)
#pragma warning restore CA1031
        {
            done.TrySetException(e);
            return;
        }

        next.ContinueWith(
            n =>
            {
                if (n.IsFaulted)
                {
                    done.TrySetException(n.Exception!.InnerExceptions);
                }
                else if (n.IsCanceled)
                {
                    done.TrySetCanceled();
                }
                else
                {
                    done.TrySetResult();
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
