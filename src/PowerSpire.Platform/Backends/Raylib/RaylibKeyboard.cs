using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>The window's keyboard: the window host refreshes it once per frame from the backend's queue of key presses; W, A, S and D count as the arrows.</summary>
public sealed class RaylibKeyboard : IKeyboardDevice
{
    private static readonly (KeyboardKey Code, Key Key)[] Map =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.F9, Key.F9),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.W, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.S, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.A, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.D, Key.Right),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.PageUp, Key.PageUp),
        (KeyboardKey.PageDown, Key.PageDown),
        (KeyboardKey.H, Key.H),
        (KeyboardKey.N, Key.N),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.R, Key.R),
        (KeyboardKey.S, Key.S),
    ];

    private readonly Queue<Key> _presses = new();
    private readonly bool[] _down = new bool[Enum.GetValues<Key>().Length];

    /// <summary>Reading happens in <see cref="Refresh"/>.</summary>
    public void Poll()
    {
    }

    /// <inheritdoc/>
    public bool TryTakePress(out Key key) => _presses.TryDequeue(out key);

    /// <inheritdoc/>
    public bool IsDown(Key key) => (uint)key < (uint)_down.Length && _down[(int)key];

    /// <summary>Takes this frame's key presses, keeping the ones the game knows, and which keys are held.</summary>
    internal void Refresh()
    {
        _presses.Clear();
        for (var code = RL.GetKeyPressed(); code != 0; code = RL.GetKeyPressed())
        {
            // A letter can be both a direction and a tool's own key (S: down, and the designer's solver step).
            foreach (var (known, key) in Map)
            {
                if (known == (KeyboardKey)code)
                {
                    _presses.Enqueue(key);
                }
            }
        }

        Array.Clear(_down);
        foreach (var (code, key) in Map)
        {
            _down[(int)key] |= RL.IsKeyDown(code);
        }
    }
}
