using System.Text;
using System.Text.Json;

namespace PowerSpire.Platform.Storage;

/// <summary>The JSON chores every file of ours shares: writing an indented text, telling a whole object, reading one back.</summary>
public static class JsonText
{
    private static readonly JsonWriterOptions IndentedOptions = new() { Indented = true };

    /// <summary>The indented text of what <paramref name="write"/> writes.</summary>
    public static string Indented(Action<Utf8JsonWriter> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, IndentedOptions))
        {
            write(json);
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>True when a text parses as one JSON object.</summary>
    public static bool IsObject(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reads an object file written through <see cref="AtomicFile"/>; null when there is none, or when the disk
    /// refused, in which case the file is set aside (with a log line) so play starts from defaults.
    /// </summary>
    public static string? ReadAtomicObject(string path)
    {
        try
        {
            return AtomicFile.ReadAllText(path, IsObject);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(path, e.Message);
            return null;
        }
    }
}
