namespace PowerSpire.Platform.Input;

/// <summary>The device the player used last.</summary>
public enum InputSource
{
    /// <summary>The mouse or a finger.</summary>
    Pointer,

    /// <summary>The keyboard.</summary>
    Keyboard,

    /// <summary>A gamepad.</summary>
    Gamepad,
}
