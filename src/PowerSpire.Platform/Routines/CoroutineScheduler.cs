using System.Collections;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Routines;

/// <summary>
/// Runs timed routines once per frame after Update. A yielded null waits one frame, a
/// <see cref="YieldInstruction"/> waits until it is done, a nested <see cref="IEnumerator"/> runs to its end
/// first, and a <see cref="Coroutine"/> waits for that routine and resumes in the same frame it ends. A routine
/// runs at most once per frame: one started or resumed during Update continues in the next frame's step.
/// Routines stop with their component.
/// </summary>
public sealed class CoroutineScheduler
{
    private readonly List<Coroutine> _running = [];
    private readonly Engine _engine;
    private Coroutine[] _buffer = new Coroutine[32];

    internal CoroutineScheduler(Engine engine)
    {
        _engine = engine;
    }

    /// <summary>Number of routines running.</summary>
    public int Count => _running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.IsActiveAndEnabled)
        {
            Log.Warning($"==========Coroutine: {owner.GetType().Name} on {owner.Name} is inactive; routine not started");
            co.IsDone = true;
            return co;
        }

        _running.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        co.IsDone = true;
        _running.Remove(co);
    }

    internal void StopAll(Component owner)
    {
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (_running[i].Owner == owner)
            {
                _running[i].IsDone = true;
                _running.RemoveAt(i);
            }
        }
    }

    internal void Step()
    {
        var count = _running.Count;
        if (_buffer.Length < count)
        {
            _buffer = new Coroutine[count * 2];
        }

        _running.CopyTo(_buffer);
        for (var i = 0; i < count; i++)
        {
            var co = _buffer[i];
            _buffer[i] = null!;
            if (co.IsDone || co.AdvancedFrame == _engine.Clock.FrameCount || IsWaiting(co))
            {
                continue;
            }

            Advance(co);
        }
    }

    private static bool IsWaiting(Coroutine co) => co.Waiting switch
    {
        YieldInstruction y => y.KeepWaiting,
        Coroutine other => !other.IsDone,
        _ => false,
    };

    private void Advance(Coroutine co)
    {
        co.AdvancedFrame = _engine.Clock.FrameCount;
        co.Waiting = null;
        while (!co.IsDone && co.Stack.Count > 0)
        {
            var top = co.Stack.Peek();
            if (!top.MoveNext())
            {
                co.Stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                case YieldInstruction y:
                    y.Begin();
                    if (!y.KeepWaiting)
                    {
                        continue;
                    }

                    co.Waiting = y;
                    return;
                case Coroutine other:
                    if (other.IsDone)
                    {
                        continue;
                    }

                    co.Waiting = other;
                    return;
                default:
                    return;
            }
        }

        if (!co.IsDone)
        {
            co.IsDone = true;
            _running.Remove(co);
            ResumeWaitersOf(co);
        }
    }

    private void ResumeWaitersOf(Coroutine finished)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var waiter = _running[i];
            if (ReferenceEquals(waiter.Waiting, finished))
            {
                Advance(waiter);

                // The list may have changed under the waiter; look again from the start.
                i = -1;
            }
        }
    }
}
