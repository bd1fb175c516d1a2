using System.Collections.Concurrent;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Device;

/// <summary>
/// A thread-safe queue drained once per frame on the stepping thread, for continuations of background work.
/// Work posted while the queue drains runs in the next frame, so a chain of posts cannot stall a frame.
/// </summary>
public sealed class MainThreadDispatcher : EngineSystem, IMainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> _queue = new();

    /// <summary>The engine's dispatcher, added when missing.</summary>
    public static MainThreadDispatcher For(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return engine.GetSystem<MainThreadDispatcher>() ?? engine.AddSystem(new MainThreadDispatcher());
    }

    /// <summary>Actions waiting for the next drain.</summary>
    public int PendingCount => _queue.Count;

    /// <summary>Managed id of the thread that last drained the queue (the main thread), or 0 before the first frame.</summary>
    public int MainThreadId { get; private set; }

    /// <inheritdoc/>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _queue.Enqueue(action);
    }

    /// <inheritdoc/>
    public override void EarlyUpdate() => Drain();

    /// <summary>Runs what was queued before this call; a failing action is logged and the rest still run.</summary>
    public void Drain()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        for (var count = _queue.Count; count > 0 && _queue.TryDequeue(out var action); count--)
        {
            try
            {
                action();
            }
#pragma warning disable CA1031 // One broken continuation must not stop the frame loop.
            catch (Exception e)
#pragma warning restore CA1031
            {
                Log.Error($"==========MainThreadDispatcher: {e}");
            }
        }
    }
}
