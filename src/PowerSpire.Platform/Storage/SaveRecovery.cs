namespace PowerSpire.Platform.Storage;

/// <summary>What the store did with a save file it could not read.</summary>
public enum SaveRecovery
{
    /// <summary>The save read fine (or there was none yet).</summary>
    None,

    /// <summary>The last good save kept beside it was loaded instead.</summary>
    RestoredEarlier,

    /// <summary>No good save was left: play starts over.</summary>
    Reset,
}
