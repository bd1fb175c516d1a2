/*
 * Plays recorded gamepad events back by the engine's frame count, keeping the last state and stick
 * between events because the recorder tapes only changes.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>The gamepad of a replay: on each frame's poll it takes that frame's recorded state and stick.</summary>
internal sealed class ReplayGamepad : IGamepadDevice
{
    private readonly Engine _engine;
    private readonly Queue<ReplayEvent> _events;
    private int _state;

    public ReplayGamepad(Engine engine, IEnumerable<ReplayEvent> events)
    {
        _engine = engine;
        _events = new Queue<ReplayEvent>(events);
    }

    public bool IsConnected => PadState.IsConnected(_state);

    public string Name => IsConnected ? "recorded gamepad" : string.Empty;

    public Vector2 LeftStick { get; private set; }

    public void Poll()
    {
        var frame = _engine.Clock.FrameCount;
        // Events must come in frame order, as a later frame at the head holds back those behind
        // it. When several are due, the last of each kind wins.
        while (_events.TryPeek(out var e) && e.Frame <= frame)
        {
            _events.Dequeue();
            if (e.Code == 'g')
            {
                _state = e.Number;
            }
            else
            {
                // Any code but 'g' lands here, so the events passed in must be limited to 'g' and
                // 'a'.
                LeftStick = e.Point;
            }
        }
    }

    public bool IsDown(PadButton button) => PadState.IsDown(_state, button);
}
