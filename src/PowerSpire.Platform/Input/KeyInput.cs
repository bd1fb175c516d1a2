using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Input;

/// <summary>
/// The keys and gamepad buttons of this frame, read from the engine's keyboard and gamepad once per frame before
/// Update, and what they ask for (<see cref="InputAction"/>): game code asks here instead of the backend, so
/// headless runs press keys and buttons the same way a window does. A direction held down repeats, the left stick
/// counts as the D-pad, and a gamepad plugged in or pulled out while the game runs is picked up on the next frame.
/// </summary>
public sealed class KeyInput : EngineSystem
{
    /// <summary>Seconds a held direction waits before it repeats.</summary>
    public const float RepeatDelay = 0.4f;

    /// <summary>Seconds between repeats of a held direction.</summary>
    public const float RepeatInterval = 0.12f;

    /// <summary>How far the stick must be pushed to count as a direction.</summary>
    public const float StickPush = 0.5f;

    /// <summary>How far back the stick must come to let a direction go.</summary>
    public const float StickRelease = 0.35f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly int ActionCount = Enum.GetValues<InputAction>().Length;
    private static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;
    private readonly bool[] _pressed = new bool[Keys.Length];
    private readonly bool[] _actions = new bool[ActionCount];
    private readonly bool[] _held = new bool[ActionCount];
    private readonly bool[] _wasHeld = new bool[ActionCount];
    private readonly float[] _heldFor = new float[ActionCount];
    private readonly bool[] _padDown = new bool[PadButtonCount];
    private InputAction? _stickDirection;
    private bool _padConnected;
    private Vector2 _lastPointer;
    private bool _hasPointer;
    private bool _lastPointerPressed;

    /// <summary>The key input of the running engine, or null.</summary>
    public static KeyInput? Current => Engine.HasCurrent ? Engine.Current.GetSystem<KeyInput>() : null;

    /// <summary>The device the player used last: a key, a pad button or stick, or a pointer that moved or pressed.</summary>
    public InputSource LastSource { get; private set; } = InputSource.Pointer;

    /// <summary>True while a gamepad is plugged in.</summary>
    public bool GamepadConnected => _padConnected;

    /// <summary>True when the key went down this frame.</summary>
    public bool WasPressed(Key key) => _pressed[(int)key];

    /// <summary>True when the action was asked for this frame (a held direction asks again as it repeats).</summary>
    public bool WasPressed(InputAction action) => _actions[(int)action];

    /// <summary>True while a key or button of the action is held down.</summary>
    public bool IsHeld(InputAction action) => _held[(int)action];

    /// <summary>True when the key went down this frame in the running engine.</summary>
    public static bool Pressed(Key key) => Current?.WasPressed(key) == true;

    /// <summary>The action a key asks for, if any.</summary>
    public static InputAction? ActionOf(Key key) => key switch
    {
        Key.Up => InputAction.Up,
        Key.Down => InputAction.Down,
        Key.Left => InputAction.Left,
        Key.Right => InputAction.Right,
        Key.Enter or Key.Space => InputAction.Submit,
        Key.Escape or Key.Backspace => InputAction.Back,
        Key.PageUp => InputAction.PagePrevious,
        Key.PageDown => InputAction.PageNext,
        _ => null,
    };

    /// <summary>The action a gamepad button asks for, if any.</summary>
    public static InputAction? ActionOf(PadButton button) => button switch
    {
        PadButton.DpadUp => InputAction.Up,
        PadButton.DpadDown => InputAction.Down,
        PadButton.DpadLeft => InputAction.Left,
        PadButton.DpadRight => InputAction.Right,
        PadButton.South or PadButton.Start => InputAction.Submit,
        PadButton.East or PadButton.Select => InputAction.Back,
        PadButton.LeftShoulder => InputAction.PagePrevious,
        PadButton.RightShoulder => InputAction.PageNext,
        _ => null,
    };

    /// <inheritdoc/>
    public override void EarlyUpdate()
    {
        Array.Clear(_pressed);
        Array.Clear(_actions);
        Array.Copy(_held, _wasHeld, ActionCount);
        Array.Clear(_held);
        ReadPointer();
        ReadKeyboard();
        ReadGamepad();
        RepeatDirections(Time.UnscaledDeltaTime);
    }

    /// <inheritdoc/>
    public override void OnSceneUnloaded()
    {
        // A key still held from the last scene does not repeat into the next one.
        Array.Clear(_heldFor);
    }

    private void ReadKeyboard()
    {
        var device = Engine.Keyboard;
        if (device == null)
        {
            return;
        }

        device.Poll();
        while (device.TryTakePress(out var key))
        {
            if ((uint)key >= (uint)_pressed.Length)
            {
                continue;
            }

            _pressed[(int)key] = true;
            UseSource(InputSource.Keyboard);
            if (ActionOf(key) is InputAction action)
            {
                Press(action);
            }
        }

        foreach (var key in Keys)
        {
            if (ActionOf(key) is InputAction action && device.IsDown(key))
            {
                _held[(int)action] = true;
            }
        }
    }

    private void ReadGamepad()
    {
        var pad = Engine.Gamepad;
        if (pad == null)
        {
            return;
        }

        pad.Poll();
        if (pad.IsConnected != _padConnected)
        {
            _padConnected = pad.IsConnected;
            Log.Info(_padConnected ? $"Gamepad connected: {pad.Name}" : "Gamepad disconnected");
            Array.Clear(_padDown);
            _stickDirection = null;
        }

        if (!_padConnected)
        {
            return;
        }

        for (var i = 0; i < PadButtonCount; i++)
        {
            var button = (PadButton)i;
            var down = pad.IsDown(button);
            var action = ActionOf(button);
            if (down && !_padDown[i])
            {
                UseSource(InputSource.Gamepad);
                if (action is InputAction pressed)
                {
                    Press(pressed);
                }
            }

            _padDown[i] = down;
            if (down && action is InputAction held)
            {
                _held[(int)held] = true;
            }
        }

        ReadStick(pad.LeftStick);
    }

    private void ReadStick(Vector2 stick)
    {
        var direction = _stickDirection;
        var push = direction switch
        {
            InputAction.Up => stick.Y,
            InputAction.Down => -stick.Y,
            InputAction.Left => -stick.X,
            InputAction.Right => stick.X,
            _ => 0f,
        };
        if (direction == null || push < StickRelease)
        {
            direction = null;
            if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) >= StickPush)
            {
                direction = MathF.Abs(stick.X) > MathF.Abs(stick.Y)
                    ? (stick.X > 0f ? InputAction.Right : InputAction.Left)
                    : (stick.Y > 0f ? InputAction.Up : InputAction.Down);
                if (direction != _stickDirection)
                {
                    UseSource(InputSource.Gamepad);
                    Press(direction.Value);
                }
            }
        }

        _stickDirection = direction;
        if (direction is InputAction held)
        {
            _held[(int)held] = true;
        }
    }

    // A direction held past the delay asks again at each interval; a fresh press starts its clock over.
    private void RepeatDirections(float delta)
    {
        for (var a = (int)InputAction.Up; a <= (int)InputAction.Right; a++)
        {
            if (!_held[a] || !_wasHeld[a] || _actions[a])
            {
                _heldFor[a] = 0f;
                continue;
            }

            var before = _heldFor[a];
            _heldFor[a] = before + delta;
            if (_heldFor[a] >= RepeatDelay && Repeats(before - RepeatDelay, _heldFor[a] - RepeatDelay))
            {
                _actions[a] = true;
            }
        }
    }

    // True when a repeat tick falls in (from, to], counting ticks from the end of the delay.
    private static bool Repeats(float from, float to) =>
        from < 0f || MathF.Floor(from / RepeatInterval) != MathF.Floor(to / RepeatInterval);

    private void ReadPointer()
    {
        var pointer = Engine.Pointer;
        if (pointer == null)
        {
            return;
        }

        var position = pointer.Position;
        var pressed = pointer.IsPressed;
        if (_hasPointer && (Vector2.DistanceSquared(position, _lastPointer) > 4f || (pressed && !_lastPointerPressed)))
        {
            UseSource(InputSource.Pointer);
        }

        _hasPointer = true;
        _lastPointer = position;
        _lastPointerPressed = pressed;
    }

    private void Press(InputAction action) => _actions[(int)action] = true;

    private void UseSource(InputSource source) => LastSource = source;
}
