using System.Globalization;
using System.Text;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Storage;

/// <summary>
/// An operating-system lock on the data folder held for the life of one run, so a second copy of the game cannot
/// overwrite the first one's saves. The system drops it when the process ends, crashed or not.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "running.lock";

    private readonly FileStream? _stream;

    private DataFolderLock(FileStream? stream)
    {
        _stream = stream;
    }

    /// <summary>
    /// Takes the lock of a folder; null only when another process holds it. A folder that cannot be written (a
    /// read-only or full disk) is still locked when the system lets the lock file be opened at all, and is reported
    /// to <see cref="StorageStatus"/> so the game plays on and says its progress cannot be saved.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var full = Path.GetFullPath(folder);
        var path = Path.Combine(DataFolder.Ensure(full), FileName);

        // On a read-only disk the file left by an earlier run opens for reading only, which locks as well.
        var stream = Open(path, FileAccess.ReadWrite, out var held, out var problem)
            ?? (held ? null : Open(path, FileAccess.Read, out held, out _));
        if (held)
        {
            return null;
        }

        if (stream == null)
        {
            Log.Error($"==========DataFolderLock: cannot lock {path}: {problem}; running without the lock");
        }

        var pidProblem = stream is { CanWrite: true } ? WritePid(stream) : null;
        var writeProblem = DataFolder.WriteProblem(full) ?? pidProblem;
        if (writeProblem != null)
        {
            StorageStatus.ReportUnwritable(full, writeProblem);
        }

        return new DataFolderLock(stream);
    }

    /// <summary>Releases the lock (the system also does when the process ends).</summary>
    public void Dispose() => _stream?.Dispose();

    // FileShare.None is an exclusive lock the system holds for the open file, across processes. A refusal while the
    // file exists and another open of it works is not a lock: that second try tells the two apart.
    private static FileStream? Open(string path, FileAccess access, out bool held, out string? problem)
    {
        held = false;
        problem = null;
        try
        {
            var mode = access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate;
            return new FileStream(path, mode, access, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            problem = e.Message;
            return null;
        }
        catch (IOException e)
        {
            problem = e.Message;
            held = access == FileAccess.Read && File.Exists(path);
            return null;
        }
    }

    // The process id, for a person looking at the folder; a full disk may refuse even these few bytes.
    private static string? WritePid(FileStream stream)
    {
        try
        {
            stream.SetLength(0);
            stream.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
            stream.Flush();
            return null;
        }
        catch (IOException e)
        {
            return e.Message;
        }
    }
}
