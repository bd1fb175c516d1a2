namespace PowerSpire.Ui.Settings;

/// <summary>The cheat panel's password, fixed when the game is built.</summary>
public static class CheatPassword
{
    /// <summary>Four lower-case letters.</summary>
    public const string Value = "tomb";
}
