using System.Globalization;
using System.IO.Compression;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Startup;

/// <summary>
/// A report a player can send: the session's recording (and the one before it, which holds a crash) with the
/// log, in one zip in the data folder. The recording starts at the session's start, so it replays from its save.
/// </summary>
public static class BugReport
{
    /// <summary>Writes a report; returns its file name, or null (with a log line) when it could not be written.</summary>
    public static string? Save()
    {
        var folder = DataFolder.Ensure();
        // The session's clock names it: a replay of a session that saved a report names it the same.
        var name = string.Create(CultureInfo.InvariantCulture, $"report-{SessionClock.Now:yyyyMMdd-HHmmss}.zip");
        var path = Path.Combine(folder, name);
        try
        {
            using (var zip = ZipFile.Open(path + ".part", ZipArchiveMode.Create))
            {
                Add(zip, SessionRecording.CurrentPath ?? Path.Combine(folder, SessionRecording.SessionFileName), SessionRecording.SessionFileName);
                Add(zip, Path.Combine(folder, SessionRecording.PreviousFileName), SessionRecording.PreviousFileName);
                Add(zip, Path.Combine(folder, LogFile.FileName), LogFile.FileName);
            }

            File.Move(path + ".part", path, overwrite: true);
            Log.Info($"Report saved to {path}");
            return name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========BugReport: cannot write {path}: {e.Message}");
            return null;
        }
    }

    // Files still being written are read as far as they go; one that is missing is left out.
    private static void Add(ZipArchive zip, string file, string entryName)
    {
        if (!File.Exists(file))
        {
            return;
        }

        using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var target = zip.CreateEntry(entryName, CompressionLevel.Optimal).Open();
        source.CopyTo(target);
    }
}
