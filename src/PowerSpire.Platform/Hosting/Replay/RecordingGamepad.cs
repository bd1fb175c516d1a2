using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>
/// Passes a gamepad through and writes each change of its state with its frame: plugged in and the buttons held
/// as one number, the left stick in steps of <see cref="PadState.StickSteps"/> (the game reads the stepped
/// stick too, so a replay sees exactly what the recorded game saw).
/// </summary>
internal sealed class RecordingGamepad : IGamepadDevice
{
    private readonly IGamepadDevice _inner;
    private readonly Engine _engine;
    private readonly TapeWriter _tape;
    private int _state;
    private Vector2 _stick;

    public RecordingGamepad(IGamepadDevice inner, Engine engine, TapeWriter tape)
    {
        _inner = inner;
        _engine = engine;
        _tape = tape;
    }

    public bool IsConnected => PadState.IsConnected(_state);

    public string Name => _inner.Name;

    public Vector2 LeftStick => _stick;

    public void Poll()
    {
        _inner.Poll();
        var state = PadState.Of(_inner);
        if (state != _state)
        {
            _state = state;
            _tape.Line(_engine.Clock.FrameCount, 'g', state);
        }

        var stick = PadState.Stepped(_inner.IsConnected ? _inner.LeftStick : Vector2.Zero);
        if (stick != _stick)
        {
            _stick = stick;
            _tape.Line(_engine.Clock.FrameCount, 'a', stick);
        }
    }

    public bool IsDown(PadButton button) => PadState.IsDown(_state, button);
}
