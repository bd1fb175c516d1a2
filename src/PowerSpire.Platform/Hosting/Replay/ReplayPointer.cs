/*
 * Replays a recorded pointer by frame number. Poll consumes the events that are due, in queue
 * order, and leaves the result in Position, IsPressed and the edge queue for the caller to read.
 */
using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>The pointer of a replay: on each frame's poll it takes that frame's recorded moves, presses and releases.</summary>
internal sealed class ReplayPointer : IPointerDevice
{
    private readonly Engine _engine;
    private readonly Queue<ReplayEvent> _events;
    private readonly Queue<bool> _edges = new();

    public ReplayPointer(Engine engine, IEnumerable<ReplayEvent> events)
    {
        _engine = engine;
        _events = new Queue<ReplayEvent>(events);
    }

    public Vector2 Position { get; private set; }

    public bool IsPressed { get; private set; }

    public void Poll()
    {
        _edges.Clear();
        var frame = _engine.Clock.FrameCount;
        // Stops at the first event of a later frame, so the events must come in frame order.
        while (_events.TryPeek(out var e) && e.Frame <= frame)
        {
            _events.Dequeue();
            switch (e.Code)
            {
                case 'm':
                    Position = e.Point;
                    break;
                case 'e':
                    // Edges leave IsPressed alone: 1 then 0 in one frame queues true, false, and a
                    // tap survives.
                    _edges.Enqueue(e.Number != 0);
                    break;
                default:
                    IsPressed = e.Number != 0;
                    break;
            }
        }
    }

    public bool TryTakeEdge(out bool pressed) => _edges.TryDequeue(out pressed);
}
