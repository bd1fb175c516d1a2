using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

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
    /// Takes the lock of a folder; null when another process holds it. A folder that cannot be locked for another
    /// reason (read-only disk) is logged and the run goes on unlocked, as its saves will fail with their own lines.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(DataFolder.Ensure(Path.GetFullPath(folder)), FileName);
        try
        {
            // FileShare.None is an exclusive lock the system holds for the open file, across processes.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            stream.Flush();
            return new DataFolderLock(stream);
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Error($"==========DataFolderLock: cannot lock {path}: {e.Message}; running without the lock");
            return new DataFolderLock(null);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (IOException e)
        {
            Log.Error($"==========DataFolderLock: cannot lock {path}: {e.Message}; running without the lock");
            return new DataFolderLock(null);
        }
    }

    /// <summary>Releases the lock (the system also does when the process ends).</summary>
    public void Dispose() => _stream?.Dispose();
}
