/*
 * On each poll, tapes the wrapped pointer's movement, edges and level under one frame number;
 * position and level are still read straight from the device, edges from a queue.
 */
using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>Passes a pointer through unchanged and writes each change of it (move, press, release, held state) with its frame.</summary>
internal sealed class RecordingPointer : IPointerDevice
{
    private readonly IPointerDevice _inner;
    private readonly Engine _engine;
    private readonly TapeWriter _tape;
    private readonly Queue<bool> _edges = new();
    /// <summary>
    /// NaN equals nothing, itself included, so the first poll tapes the starting position wherever
    /// the pointer is.
    /// </summary>
    private Vector2 _lastPosition = new(float.NaN);
    private bool _lastPressed;

    public RecordingPointer(IPointerDevice inner, Engine engine, TapeWriter tape)
    {
        _inner = inner;
        _engine = engine;
        _tape = tape;
    }

    public Vector2 Position => _inner.Position;

    public bool IsPressed => _inner.IsPressed;

    public void Poll()
    {
        _inner.Poll();
        var frame = _engine.Clock.FrameCount;
        var position = _inner.Position;
        if (position != _lastPosition)
        {
            _lastPosition = position;
            _tape.Line(frame, 'm', position);
        }

        _edges.Clear();
        // Taking an edge removes it from the device, so it is queued again for the game. A tap
        // within one frame tapes 'e' 1 then 'e' 0, and no 'l' line if the level ends where it
        // began.
        while (_inner.TryTakeEdge(out var edge))
        {
            _edges.Enqueue(edge);
            _tape.Line(frame, 'e', edge ? 1 : 0);
        }

        if (_inner.IsPressed != _lastPressed)
        {
            _lastPressed = _inner.IsPressed;
            _tape.Line(frame, 'l', _lastPressed ? 1 : 0);
        }
    }

    public bool TryTakeEdge(out bool pressed) => _edges.TryDequeue(out pressed);
}
