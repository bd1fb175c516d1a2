namespace PowerSpire.Platform.Input;

/// <summary>What a key or a gamepad button asks for, the same whichever device it came from.</summary>
public enum InputAction
{
    /// <summary>Moves the focus up.</summary>
    Up,

    /// <summary>Moves the focus down.</summary>
    Down,

    /// <summary>Moves the focus left.</summary>
    Left,

    /// <summary>Moves the focus right.</summary>
    Right,

    /// <summary>Presses what has the focus (Enter, Space, the south button); held, it runs in the minigame.</summary>
    Submit,

    /// <summary>Goes back (Escape, Backspace, the east button).</summary>
    Back,

    /// <summary>Turns to the page before (Page Up, the left shoulder).</summary>
    PagePrevious,

    /// <summary>Turns to the next page (Page Down, the right shoulder).</summary>
    PageNext,
}
