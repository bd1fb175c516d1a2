using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Storage;

/// <summary>
/// What went wrong with the player's files this run, for the game to tell the player: a data folder that cannot be
/// written, and a save that could not be read (restored from the last good one, or reset). Each fact is logged once.
/// </summary>
public static class StorageStatus
{
    /// <summary>The folder that cannot be written, or null while saves go through.</summary>
    public static string? UnwritableFolder { get; private set; }

    /// <summary>What became of a save that could not be read at start.</summary>
    public static SaveRecovery Recovery { get; private set; }

    /// <summary>Where the unreadable save was kept (null when it could not be set aside).</summary>
    public static string? BrokenSave { get; private set; }

    /// <summary>Goes up by one with every change, so a reader polls without allocating.</summary>
    public static int Version { get; private set; }

    /// <summary>Records that a folder refuses writes; only the first report of a folder is logged.</summary>
    public static void ReportUnwritable(string folder, string reason)
    {
        ArgumentNullException.ThrowIfNull(folder);
        if (UnwritableFolder == folder)
        {
            return;
        }

        UnwritableFolder = folder;
        Version++;
        Log.Error($"==========DataFolder: {folder} cannot be written ({reason}); playing on, but progress will not be saved");
    }

    /// <summary>Records that a write went through again after a refusal.</summary>
    public static void ReportWritable(string folder)
    {
        if (UnwritableFolder != null && UnwritableFolder == folder)
        {
            UnwritableFolder = null;
            Version++;
            Log.Info($"==========DataFolder: {folder} takes writes again; progress is saved");
        }
    }

    /// <summary>Records what became of an unreadable save.</summary>
    public static void ReportRecovery(SaveRecovery recovery, string? brokenSave)
    {
        Recovery = recovery;
        BrokenSave = brokenSave;
        Version++;
    }

    /// <summary>Forgets everything (a new run or a test).</summary>
    public static void Reset()
    {
        UnwritableFolder = null;
        Recovery = SaveRecovery.None;
        BrokenSave = null;
        Version = 0;
    }
}
