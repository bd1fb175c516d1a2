using System.Text;
using System.Text.Json;

namespace PowerSpire.Platform;

/// <summary>Appends one JSON object per line to a file; a disk failure is logged once and later lines are dropped.</summary>
public sealed class JsonLinesFile
{
    private readonly Lock _gate = new();
    private bool _failed;

    /// <summary>A writer for a file (made on the first line).</summary>
    public JsonLinesFile(string path)
    {
        FilePath = Path.GetFullPath(path);
    }

    /// <summary>The file lines go to.</summary>
    public string FilePath { get; }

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

    /// <summary>The lines written so far (tests and tools).</summary>
    public IReadOnlyList<string> ReadLines() =>
        File.Exists(FilePath) ? File.ReadAllLines(FilePath, Encoding.UTF8) : [];
}
