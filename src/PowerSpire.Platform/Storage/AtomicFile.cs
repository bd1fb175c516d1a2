using System.Globalization;
using System.Text;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file: write a temp file beside it, flush it to disk, then
/// rename it over the old one. Also sets broken files aside instead of deleting them.
/// </summary>
public static class AtomicFile
{
    /// <summary>What every temp file name adds to its target's name (then the process id and a count).</summary>
    public const string TempSuffix = ".tmp-";

    private static long s_tempCount;

    /// <summary>A temp file path for a target that no other write, in this process or another, uses.</summary>
    public static string NewTempPath(string path) =>
        string.Create(CultureInfo.InvariantCulture, $"{path}{TempSuffix}{Environment.ProcessId}-{Interlocked.Increment(ref s_tempCount)}");

    /// <summary>The temp files beside a target, newest first (left behind by writes that never finished).</summary>
    public static IReadOnlyList<string> TempFiles(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
        {
            return [];
        }

        return [.. Directory.GetFiles(folder, Path.GetFileName(path) + TempSuffix + "*").OrderByDescending(File.GetLastWriteTimeUtc)];
    }

    /// <summary>Removes the temp files a crash left beside a target (what reading it would also do).</summary>
    public static void RemoveTemps(string path) => DeleteAll(TempFiles(path));

    /// <summary>Writes a text atomically; false (with a log line) when the disk refused.</summary>
    public static bool WriteAllText(string path, string text)
    {
        var refused = TryWriteAllText(path, text);
        if (refused != null)
        {
            Log.Error($"==========AtomicFile: cannot write {path}: {refused}");
        }

        return refused == null;
    }

    /// <summary>Writes a text atomically; null when it went through, else why the disk refused (nothing logged).</summary>
    public static string? TryWriteAllText(string path, string text)
    {
        string? temp = null;
        try
        {
            temp = WriteTemp(path, text);
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (temp != null)
            {
                TryDelete(temp);
            }

            return e.Message;
        }
    }

    /// <summary>First half of a write: a temp file, flushed to disk (the rename is the second half); returns its path.</summary>
    internal static string WriteTemp(string path, string text)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var temp = NewTempPath(path);
        var bytes = Encoding.UTF8.GetBytes(text);
        using var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, FileOptions.WriteThrough);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return temp;
    }

    /// <summary>
    /// Reads a text written by <see cref="WriteAllText"/>. Temp files left by a crash are removed, unless the target
    /// itself is missing, in which case the newest whole temp file is the only copy and takes its place (null when
    /// none is whole).
    /// </summary>
    public static string? ReadAllText(string path, Func<string, bool> isWhole)
    {
        ArgumentNullException.ThrowIfNull(isWhole);
        var temps = TempFiles(path);
        if (File.Exists(path))
        {
            DeleteAll(temps);
            return File.ReadAllText(path, Encoding.UTF8);
        }

        string? found = null;
        foreach (var temp in temps)
        {
            if (found == null)
            {
                var text = File.ReadAllText(temp, Encoding.UTF8);
                if (isWhole(text))
                {
                    File.Move(temp, path, overwrite: false);
                    found = text;
                    continue;
                }
            }

            Log.Warning($"==========AtomicFile: dropping unfinished {temp}");
            TryDelete(temp);
        }

        return found;
    }

    /// <summary>Renames a broken file with a time suffix so it is kept for a look but no longer read; returns the new path.</summary>
    public static string? SetAside(string path, string reason)
    {
        var aside = $"{path}.broken-{DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Error($"==========AtomicFile: {path} is unreadable ({reason}); kept as {aside}");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========AtomicFile: {path} is unreadable ({reason}) and could not be set aside: {e.Message}");
            return null;
        }
    }

    private static void DeleteAll(IReadOnlyList<string> paths)
    {
        foreach (var path in paths)
        {
            TryDelete(path);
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
