using System.Globalization;
using System.Text;

namespace PowerSpire.Platform.Core;

/// <summary>
/// Every log line with its time and level, appended to "log.txt" in a folder so a player can send it. The file is
/// bounded: past <see cref="MaxBytes"/> it becomes "log.old.txt" (replacing the one before) and a fresh file starts.
/// A folder that cannot be written turns the file off with one line on the console; the game goes on.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>Name of the current file.</summary>
    public const string FileName = "log.txt";

    /// <summary>Name the full file is moved to.</summary>
    public const string OldFileName = "log.old.txt";

    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly string _oldPath;
    private StreamWriter? _writer;

    /// <summary>Opens (appending to) the log in a folder, made if missing.</summary>
    public LogFile(string folder, long maxBytes = 512 * 1024)
    {
        ArgumentNullException.ThrowIfNull(folder);
        MaxBytes = Math.Max(1024, maxBytes);
        _path = Path.Combine(folder, FileName);
        _oldPath = Path.Combine(folder, OldFileName);
        try
        {
            Directory.CreateDirectory(folder);
            Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] ==========Log: cannot write {_path} ({e.Message}); logging to the console only");
        }
    }

    /// <summary>Size past which the file is rotated.</summary>
    public long MaxBytes { get; }

    /// <summary>Full path of the current file.</summary>
    public string FilePath => _path;

    /// <summary>Appends one line.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (_writer == null)
            {
                return;
            }

            try
            {
                if (_writer.BaseStream.Length >= MaxBytes)
                {
                    Rotate();
                }

                _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}"));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                _writer = null;
                Console.Error.WriteLine($"[Warning] ==========Log: cannot write {_path} ({e.Message}); logging to the console only");
            }
        }
    }

    /// <summary>Closes the file.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Open()
    {
        if (File.Exists(_path) && new FileInfo(_path).Length >= MaxBytes)
        {
            File.Move(_path, _oldPath, overwrite: true);
        }

        var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    private void Rotate()
    {
        _writer!.Dispose();
        _writer = null;
        File.Move(_path, _oldPath, overwrite: true);
        Open();
    }
}
