using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Storage;

/// <summary>The player's data folder (saves, remote values, event logs); the host may point it elsewhere.</summary>
public static class DataFolder
{
    // A save's size, so a nearly full disk is found before the first save fails.
    private const int ProbeBytes = 4096;

    private static string? s_path;

    /// <summary>A folder of the given name in the user's local application data, where an app keeps its data by default.</summary>
    public static string UnderLocalAppData(string appFolder) =>
        System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), appFolder);

    /// <summary>
    /// The folder in use (made on first use of <see cref="Ensure"/>); the app sets it (its own default or --data-dir).
    /// Unset, it is the folder named after the running program in the local application data.
    /// </summary>
    public static string Path
    {
        get => s_path ?? UnderLocalAppData(AppDomain.CurrentDomain.FriendlyName);
        set => s_path = string.IsNullOrWhiteSpace(value) ? null : System.IO.Path.GetFullPath(value);
    }

    /// <summary>Makes sure the folder exists and returns it; logs and returns it anyway when it cannot be made.</summary>
    public static string Ensure() => Ensure(Path);

    /// <summary>Makes sure a folder exists and returns it.</summary>
    public static string Ensure(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========DataFolder: cannot create {folder}: {e.Message}");
        }

        return folder;
    }

    /// <summary>
    /// Why a folder refuses new files (read-only, full, not allowed), or null when a small file can be written,
    /// flushed and removed there.
    /// </summary>
    public static string? WriteProblem(string folder)
    {
        var probe = AtomicFile.NewTempPath(System.IO.Path.Combine(folder, ".write-check"));
        try
        {
            using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.WriteThrough);
            stream.Write(new byte[ProbeBytes]);
            stream.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        finally
        {
            TryDelete(probe);
        }
    }

    /// <summary>A file inside the data folder.</summary>
    public static string File(string name) => System.IO.Path.Combine(Path, name);

    private static void TryDelete(string path)
    {
        try
        {
            if (System.IO.File.Exists(path))
            {
                System.IO.File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"==========DataFolder: cannot remove {path}: {e.Message}");
        }
    }
}
