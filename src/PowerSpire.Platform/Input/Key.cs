namespace PowerSpire.Platform.Input;

/// <summary>The keys the engine passes on to the game (the window maps W, A, S and D to the arrows).</summary>
public enum Key
{
    /// <summary>Escape: back, close, leave.</summary>
    Escape,

    /// <summary>Enter (either the main or the keypad key): the main button.</summary>
    Enter,

    /// <summary>F11: full screen on and off.</summary>
    F11,

    /// <summary>Up arrow or W.</summary>
    Up,

    /// <summary>Down arrow or S.</summary>
    Down,

    /// <summary>Left arrow or A.</summary>
    Left,

    /// <summary>Right arrow or D.</summary>
    Right,

    /// <summary>Space: presses like Enter, and is held to run.</summary>
    Space,

    /// <summary>Backspace: back, as Escape.</summary>
    Backspace,

    /// <summary>Page Up: the page before.</summary>
    PageUp,

    /// <summary>Page Down: the next page.</summary>
    PageDown,

    /// <summary>The letter H.</summary>
    H,

    /// <summary>The letter N.</summary>
    N,

    /// <summary>The letter P.</summary>
    P,

    /// <summary>The letter R.</summary>
    R,

    /// <summary>The letter S.</summary>
    S,

    /// <summary>F9: save a report of the session.</summary>
    F9,
}
