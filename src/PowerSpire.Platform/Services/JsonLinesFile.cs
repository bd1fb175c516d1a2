using System.Text;
using System.Text.Json;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Platform.Services;

/// <summary>
/// Appends one JSON object per line to a file; a disk failure is logged once and later lines are dropped. A file
/// that would grow past <see cref="MaxBytes"/> becomes the previous file (".1", replacing the one before) and a new
/// file starts, so the logs never fill the disk.
/// </summary>
public sealed class JsonLinesFile
{
    /// <summary>Size at which a file is rotated unless a writer sets its own.</summary>
    public const long DefaultMaxBytes = 4L * 1024 * 1024;

    /// <summary>What the previous file adds to the file's name.</summary>
    public const string PreviousSuffix = ".1";

    private readonly Lock _gate = new();
    private bool _failed;

    /// <summary>A writer for a file (made on the first line).</summary>
    public JsonLinesFile(string path)
    {
        FilePath = Path.GetFullPath(path);
    }

    /// <summary>The file lines go to.</summary>
    public string FilePath { get; }

    /// <summary>The one previous file kept after a rotation.</summary>
    public string PreviousPath => FilePath + PreviousSuffix;

    /// <summary>Largest size of a file before it is rotated.</summary>
    public long MaxBytes { get; set; } = DefaultMaxBytes;

    /// <summary>Writes one line: {"time": now in UTC, then what <paramref name="write"/> adds}.</summary>
    public void Append(Action<Utf8JsonWriter> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow);
            write(json);
            json.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        lock (_gate)
        {
            if (_failed)
            {
                return;
            }

            try
            {
                DataFolder.Ensure(Path.GetDirectoryName(FilePath)!);
                RotateBefore(buffer.Length);
                using var file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
                file.Write(buffer.GetBuffer(), 0, (int)buffer.Length);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                _failed = true;
                Log.Warning($"==========JsonLinesFile: cannot write {FilePath}, events are dropped: {e.Message}");
            }
        }
    }

    private void RotateBefore(long adding)
    {
        var current = new FileInfo(FilePath);
        if (current.Exists && current.Length > 0 && current.Length + adding > MaxBytes)
        {
            File.Move(FilePath, PreviousPath, overwrite: true);
        }
    }

    /// <summary>The lines written so far (tests and tools).</summary>
    public IReadOnlyList<string> ReadLines() =>
        File.Exists(FilePath) ? File.ReadAllLines(FilePath, Encoding.UTF8) : [];
}
