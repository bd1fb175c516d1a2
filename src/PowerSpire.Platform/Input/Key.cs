namespace PowerSpire.Platform.Input;

/// <summary>The keys the engine passes on to the game.</summary>
public enum Key
{
    /// <summary>Escape: back, close, leave.</summary>
    Escape,

    /// <summary>Enter (either the main or the keypad key): the main button.</summary>
    Enter,

    /// <summary>F11: full screen on and off.</summary>
    F11,

    /// <summary>F9: save a report of the session.</summary>
    F9,
}
