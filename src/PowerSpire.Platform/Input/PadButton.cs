namespace PowerSpire.Platform.Input;

/// <summary>The gamepad buttons the engine reads, named by place so every make of pad maps the same way.</summary>
public enum PadButton
{
    /// <summary>The bottom face button: press, and held to run.</summary>
    South,

    /// <summary>The right face button: back.</summary>
    East,

    /// <summary>The left face button.</summary>
    West,

    /// <summary>The top face button.</summary>
    North,

    /// <summary>D-pad up.</summary>
    DpadUp,

    /// <summary>D-pad down.</summary>
    DpadDown,

    /// <summary>D-pad left.</summary>
    DpadLeft,

    /// <summary>D-pad right.</summary>
    DpadRight,

    /// <summary>The left shoulder: the page before.</summary>
    LeftShoulder,

    /// <summary>The right shoulder: the next page.</summary>
    RightShoulder,

    /// <summary>The start (menu) button: presses like the south button.</summary>
    Start,

    /// <summary>The select (view, back) button: back.</summary>
    Select,
}
