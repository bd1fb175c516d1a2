using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Startup;

/// <summary>
/// The copy of the game holding a data folder, as a second copy started on it sees it: the holder writes its
/// process id beside the lock (the lock itself cannot be read while held), and a refused copy started by a player
/// brings the holder's window to the front, or, where that cannot be done, says why it stops where the player
/// sees it (no console on Windows, none either from a desktop menu).
/// </summary>
public static class RunningCopy
{
    /// <summary>The file in the data folder naming the process that holds it.</summary>
    public const string FileName = "running.pid";

    /// <summary>Writes this process's id into the folder it now holds; a failure is logged only.</summary>
    public static void Announce(string folder)
    {
        if (!AtomicFile.WriteAllText(Path.Combine(folder, FileName), Environment.ProcessId.ToString(CultureInfo.InvariantCulture)))
        {
            Log.Warning($"==========RunningCopy: could not note the running copy in {folder}");
        }
    }

    /// <summary>The id of the process that last held the folder, or null.</summary>
    public static int? Holder(string folder)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(folder, FileName)).Trim();
            return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0 ? id : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// For a player's start refused on a held folder: the holder's window to the front (raise), else the message
    /// in a box (show), unless a terminal shows the line on standard error already.
    /// </summary>
    public static void Refused(GameOptions options, string message, bool hasTerminal, Func<int, bool> raise, Action<string> show)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(raise);
        ArgumentNullException.ThrowIfNull(show);
        var playerStart = !options.Headless && options.FrameLimit == null && options.IconPath == null;
        if (!playerStart || (Holder(options.DataDirectory) is int holder && raise(holder)) || hasTerminal)
        {
            return;
        }

        show(message);
    }
}
