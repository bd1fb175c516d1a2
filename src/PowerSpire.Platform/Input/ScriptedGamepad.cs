using System.Numerics;
using PowerSpire.Platform.Hosting;

namespace PowerSpire.Platform.Input;

/// <summary>
/// A gamepad for headless runs and tests: plugged in or pulled out at any time, with queued steps of buttons held
/// and stick positions, one step after the other, each for its frames; a button is let go for one frame after its
/// step, so two presses of the same button are two presses, while the stick moves straight to its next position.
/// </summary>
public sealed class ScriptedGamepad : IGamepadDevice
{
    private readonly Queue<Step> _steps = new();
    private Step? _current;
    private int _frames;
    private bool _gap;

    /// <summary>A pad plugged in from the start unless said otherwise.</summary>
    public ScriptedGamepad(bool connected = true)
    {
        IsConnected = connected;
    }

    /// <inheritdoc/>
    public bool IsConnected { get; private set; }

    /// <inheritdoc/>
    public string Name => IsConnected ? "Scripted gamepad" : string.Empty;

    /// <inheritdoc/>
    public Vector2 LeftStick { get; private set; }

    /// <summary>True when no step is waiting or running.</summary>
    public bool IsIdle => _current == null && _steps.Count == 0;

    /// <summary>Plugs the pad in.</summary>
    public void Connect() => IsConnected = true;

    /// <summary>Pulls the pad out; whatever was held is let go.</summary>
    public void Disconnect()
    {
        IsConnected = false;
        _steps.Clear();
        _current = null;
        LeftStick = Vector2.Zero;
    }

    /// <summary>Queues a press of a button (down for one frame).</summary>
    public ScriptedGamepad Press(PadButton button) => Hold(button, 1);

    /// <summary>Queues a button held down for some frames.</summary>
    public ScriptedGamepad Hold(PadButton button, int frames) => Enqueue(new Step(button, Vector2.Zero, frames));

    /// <summary>Queues the left stick pushed to a position for some frames, then back to the middle.</summary>
    public ScriptedGamepad Push(Vector2 stick, int frames = 1) => Enqueue(new Step(null, stick, frames));

    /// <inheritdoc/>
    public void Poll()
    {
        if (_current != null && ++_frames >= _current.Value.Frames)
        {
            _gap = _current.Value.Button != null;
            _current = null;
            LeftStick = Vector2.Zero;
            if (_gap)
            {
                return;
            }
        }

        if (_current == null)
        {
            if (_gap)
            {
                _gap = false;
            }
            else if (IsConnected && _steps.TryDequeue(out var next))
            {
                _current = next;
                _frames = 0;
                LeftStick = next.Stick;
            }
        }
    }

    /// <inheritdoc/>
    public bool IsDown(PadButton button) => IsConnected && _current?.Button == button;

    private ScriptedGamepad Enqueue(Step step)
    {
        _steps.Enqueue(step with { Frames = Math.Max(1, step.Frames) });
        return this;
    }

    private readonly record struct Step(PadButton? Button, Vector2 Stick, int Frames);
}
