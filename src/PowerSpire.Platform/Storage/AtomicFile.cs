using System.Globalization;
using System.Text;

namespace PowerSpire.Platform;

/// <summary>
/// Whole-file writes that never leave a half-written file: write a temp file beside it, flush it to disk, then
/// rename it over the old one. Also sets broken files aside instead of deleting them.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temp file beside the target.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>The temp file path used for a target.</summary>
    public static string TempPath(string path) => path + TempSuffix;

    /// <summary>Writes a text atomically; false (with a log line) when the disk refused.</summary>
    public static bool WriteAllText(string path, string text)
    {
        try
        {
            WriteTemp(path, text);
            File.Move(TempPath(path), path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========AtomicFile: cannot write {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>First half of a write: the temp file, flushed to disk (the rename is the second half).</summary>
    internal static void WriteTemp(string path, string text)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        using var stream = new FileStream(TempPath(path), FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Reads a text written by <see cref="WriteAllText"/>. A temp file left by a crash is removed, unless the target
    /// itself is missing, in which case the temp file is the only copy and is tried (null when it is not whole).
    /// </summary>
    public static string? ReadAllText(string path, Func<string, bool> isWhole)
    {
        ArgumentNullException.ThrowIfNull(isWhole);
        var temp = TempPath(path);
        if (File.Exists(path))
        {
            TryDelete(temp);
            return File.ReadAllText(path, Encoding.UTF8);
        }

        if (!File.Exists(temp))
        {
            return null;
        }

        var text = File.ReadAllText(temp, Encoding.UTF8);
        if (!isWhole(text))
        {
            Log.Warning($"==========AtomicFile: dropping unfinished {temp}");
            TryDelete(temp);
            return null;
        }

        File.Move(temp, path, overwrite: false);
        return text;
    }

    /// <summary>Renames a broken file with a time suffix so it is kept for a look but no longer read; returns the new path.</summary>
    public static string? SetAside(string path, string reason)
    {
        var aside = $"{path}.broken-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Error($"==========AtomicFile: {path} is unreadable ({reason}); kept as {aside}, starting from defaults");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========AtomicFile: {path} is unreadable ({reason}) and could not be set aside: {e.Message}");
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"==========AtomicFile: cannot remove {path}: {e.Message}");
        }
    }
}
