using System.Globalization;
using System.Text;

namespace PowerSpire.Platform.Core;

/// <summary>
/// Every log line with its time and level, appended to "log.txt" in a folder so a player can send it. The file is
/// bounded: a line that would take it past <see cref="MaxBytes"/> starts a fresh file, the full one becoming
/// "log.old.txt" (replacing the one before), so neither ever holds more; a line longer than the cap is cut to it.
/// A folder that cannot be written turns the file off with one line on the console; the game goes on.
/// </summary>
public sealed class LogFile : IDisposable
{
    /// <summary>Name of the current file.</summary>
    public const string FileName = "log.txt";

    /// <summary>Name the full file is moved to.</summary>
    public const string OldFileName = "log.old.txt";

    private const string Stamp = "yyyy-MM-dd HH:mm:ss.fff";
    private static readonly UTF8Encoding Utf8 = new(false);
    private static readonly int NewLineBytes = Utf8.GetByteCount(Environment.NewLine);
    private static readonly string[] LevelNames = [nameof(LogLevel.Info), nameof(LogLevel.Warning), nameof(LogLevel.Error)];
    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly string _oldPath;
    private StreamWriter? _writer;
    private char[] _line = new char[256];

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
                var line = Line(level, message);
                var bytes = Utf8.GetByteCount(line) + NewLineBytes;
                if (_writer.BaseStream.Length + bytes > MaxBytes && _writer.BaseStream.Length > 0)
                {
                    Rotate();
                }

                _writer.WriteLine(bytes > MaxBytes ? Cut(line, MaxBytes - NewLineBytes) : line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                _writer = null;
                Console.Error.WriteLine($"[Warning] ==========Log: cannot write {_path} ({e.Message}); logging to the console only");
            }
        }
    }

    // The line is put together in one buffer kept for the next, so a line logged in play (a buzz on every cell the
    // win screen's arrow crosses) makes nothing, and reaches the file in one write.
    private ReadOnlySpan<char> Line(LogLevel level, string message)
    {
        var name = LevelNames[(int)level];
        var needed = Stamp.Length + name.Length + message.Length + 4;
        if (_line.Length < needed)
        {
            _line = new char[Math.Max(needed, _line.Length * 2)];
        }

        var span = _line.AsSpan();
        DateTime.Now.TryFormat(span, out var n, Stamp, CultureInfo.InvariantCulture);
        span[n++] = ' ';
        span[n++] = '[';
        name.CopyTo(span[n..]);
        n += name.Length;
        span[n++] = ']';
        span[n++] = ' ';
        message.CopyTo(span[n..]);
        return span[..(n + message.Length)];
    }

    // The longest start of a line that fits in a number of bytes (found by halving), never splitting a character.
    private static ReadOnlySpan<char> Cut(ReadOnlySpan<char> line, long maxBytes)
    {
        int low = 0, high = (int)Math.Min(line.Length, maxBytes);
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (Utf8.GetByteCount(line[..mid]) <= maxBytes)
            {
                low = mid;
            }
            else
            {
                high = mid - 1;
            }
        }

        if (low > 0 && char.IsHighSurrogate(line[low - 1]))
        {
            low--;
        }

        return line[..low];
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
        _writer = new StreamWriter(stream, Utf8) { AutoFlush = true };
    }

    private void Rotate()
    {
        _writer!.Dispose();
        _writer = null;
        File.Move(_path, _oldPath, overwrite: true);
        Open();
    }
}
