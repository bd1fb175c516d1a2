namespace PowerSpire.Game;

/// <summary>Saving soon after a change the player would miss: money, prizes, purchases, progress.</summary>
public static partial class MainModel
{
    private static bool s_saveDue;

    /// <summary>True while a change waits to be written.</summary>
    public static bool isSaveDue => s_saveDue;

    /// <summary>Writes the model when a change waits; <see cref="ModelSaving"/> calls it once a frame.</summary>
    public static void SaveIfDue()
    {
        if (s_saveDue)
        {
            SaveGame();
        }
    }

    // Written at the end of the frame rather than at once, so a purchase and what it buys are written together.
    private static void SaveSoon() => s_saveDue = true;
}
