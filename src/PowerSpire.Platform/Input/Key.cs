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
}
