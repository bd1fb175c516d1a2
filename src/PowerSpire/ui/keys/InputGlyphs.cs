using PowerSpire.Platform.Input;

namespace PowerSpire.Ui;

/// <summary>The words and marks prompts use for keys, in the look of the device the player used last.</summary>
public static class InputGlyphs
{
    /// <summary>The press key on a keyboard.</summary>
    public const string KEY_PRESS = "ENTER";

    /// <summary>The press button on a gamepad (the bottom face button).</summary>
    public const string PAD_PRESS = "A";

    /// <summary>True when prompts should show the gamepad's marks.</summary>
    public static bool UseGamepad => KeyInput.Current?.LastSource == InputSource.Gamepad;

    /// <summary>The mark of the press key or button for the device used last.</summary>
    public static string Press => UseGamepad ? PAD_PRESS : KEY_PRESS;
}
