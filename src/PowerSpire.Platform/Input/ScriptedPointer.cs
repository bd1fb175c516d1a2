using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Hosting;

namespace PowerSpire.Platform.Input;

/// <summary>
/// A pointer for headless runs and tests: queued presses, moves and releases, one step per frame
/// (the event system polls once per frame). Moves glide in a straight line over their frame count.
/// Object targets are read when their step begins, so a queued step follows an object that has moved.
/// Every change of the pressed state is also reported as an edge, as a mouse does.
/// </summary>
public sealed class ScriptedPointer : IPointerDevice
{
    private readonly Queue<Step> _steps = new();
    private readonly Queue<bool> _edges = new();
    private Step _current;
    private int _currentFrame;
    private Vector2 _from;
    private Vector2 _to;
    private bool _hasCurrent;

    /// <inheritdoc/>
    public Vector2 Position { get; private set; }

    /// <inheritdoc/>
    public bool IsPressed { get; private set; }

    /// <summary>True when no step is waiting or running.</summary>
    public bool IsIdle => !_hasCurrent && _steps.Count == 0;

    /// <summary>Frames still queued, counting the running step's rest.</summary>
    public int PendingFrames
    {
        get
        {
            var frames = _hasCurrent ? _current.Frames - _currentFrame : 0;
            foreach (var s in _steps)
            {
                frames += s.Frames;
            }

            return frames;
        }
    }

    /// <summary>The centre of an object's rectangle in canvas units.</summary>
    public static Vector2 CenterOf(GameObject target) => target.Transform.LocalToCanvas(target.Transform.Rect.Center);

    /// <summary>Places the pointer at once, outside the queue.</summary>
    public void Set(Vector2 position, bool pressed)
    {
        Position = position;
        IsPressed = pressed;
    }

    /// <summary>Goes down at a canvas point (one frame).</summary>
    public ScriptedPointer PressAt(Vector2 point) => Enqueue(new Step(point, null, 1, true));

    /// <summary>Goes down at the centre of an object (one frame).</summary>
    public ScriptedPointer PressOn(GameObject target) => Enqueue(new Step(default, target, 1, true));

    /// <summary>Moves to a point over some frames, keeping the pressed state.</summary>
    public ScriptedPointer MoveTo(Vector2 point, int frames = 1) => Enqueue(new Step(point, null, frames, null));

    /// <summary>Moves to an object's centre over some frames, keeping the pressed state.</summary>
    public ScriptedPointer MoveTo(GameObject target, int frames = 1) => Enqueue(new Step(default, target, frames, null));

    /// <summary>Moves while pressed to a point over some frames.</summary>
    public ScriptedPointer DragTo(Vector2 point, int frames = 1) => Enqueue(new Step(point, null, frames, true));

    /// <summary>Moves while pressed to an object's centre over some frames.</summary>
    public ScriptedPointer DragTo(GameObject target, int frames = 1) => Enqueue(new Step(default, target, frames, true));

    /// <summary>Goes up where the pointer is (one frame).</summary>
    public ScriptedPointer Release() => Enqueue(new Step(default, null, 1, false, KeepPosition: true));

    /// <summary>Keeps the current state for some frames.</summary>
    public ScriptedPointer Wait(int frames = 1) => Enqueue(new Step(default, null, frames, null, KeepPosition: true));

    /// <summary>Presses and releases at the centre of an object (two frames).</summary>
    public ScriptedPointer Click(GameObject target) => PressOn(target).Release();

    /// <summary>Presses and releases at the centre of an object inside one frame, as a touchpad tap or a fast click does.</summary>
    public ScriptedPointer Tap(GameObject target) => Enqueue(new Step(default, target, 1, false, TapFirst: true));

    /// <summary>Presses on one object, drags to another over some frames and releases there.</summary>
    public ScriptedPointer Drag(GameObject from, GameObject to, int frames = 10) => PressOn(from).DragTo(to, frames).Release();

    /// <summary>Drops every queued step.</summary>
    public void Clear()
    {
        _steps.Clear();
        _edges.Clear();
        _hasCurrent = false;
    }

    /// <inheritdoc/>
    public bool TryTakeEdge(out bool pressed) => _edges.TryDequeue(out pressed);

    /// <inheritdoc/>
    public void Poll()
    {
        if (!_hasCurrent)
        {
            if (!_steps.TryDequeue(out _current))
            {
                return;
            }

            _hasCurrent = true;
            _currentFrame = 0;
            _from = Position;
            _to = _current.KeepPosition ? Position : _current.Target != null ? CenterOf(_current.Target) : _current.Point;
        }

        _currentFrame++;
        Position = Vector2.Lerp(_from, _to, (float)_currentFrame / _current.Frames);
        if (_current.TapFirst && !IsPressed)
        {
            _edges.Enqueue(true);
            IsPressed = true;
        }

        if (_current.Pressed is bool pressed && pressed != IsPressed)
        {
            _edges.Enqueue(pressed);
            IsPressed = pressed;
        }

        if (_currentFrame >= _current.Frames)
        {
            _hasCurrent = false;
        }
    }

    private ScriptedPointer Enqueue(Step step)
    {
        _steps.Enqueue(step with { Frames = Math.Max(1, step.Frames) });
        return this;
    }

    private readonly record struct Step(Vector2 Point, GameObject? Target, int Frames, bool? Pressed, bool KeepPosition = false, bool TapFirst = false);
}
