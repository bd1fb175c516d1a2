using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>The window's keyboard: the window host refreshes it once per frame from the backend's queue of key presses.</summary>
public sealed class RaylibKeyboard : IKeyboardDevice
{
    private readonly Queue<Key> _presses = new();

    /// <summary>Reading happens in <see cref="Refresh"/>.</summary>
    public void Poll()
    {
    }

    /// <inheritdoc/>
    public bool TryTakePress(out Key key) => _presses.TryDequeue(out key);

    /// <summary>Takes this frame's key presses, keeping the ones the game knows.</summary>
    internal void Refresh()
    {
        _presses.Clear();
        for (var code = RL.GetKeyPressed(); code != 0; code = RL.GetKeyPressed())
        {
            if (Map((KeyboardKey)code) is Key key)
            {
                _presses.Enqueue(key);
            }
        }
    }

    private static Key? Map(KeyboardKey code) => code switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.F11 => Key.F11,
        KeyboardKey.F9 => Key.F9,
        _ => null,
    };
}
