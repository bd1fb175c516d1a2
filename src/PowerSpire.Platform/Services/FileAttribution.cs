using PowerSpire.Platform.Storage;

namespace PowerSpire.Platform.Services;

/// <summary>Desktop attribution: each event is a JSON line {"time","event","values":{...}} in attribution.jsonl in the data folder.</summary>
public sealed class FileAttribution : IAttribution
{
    /// <summary>The file name inside the data folder.</summary>
    public const string DefaultFileName = "attribution.jsonl";

    /// <summary>Writes to a file.</summary>
    public FileAttribution(string path)
    {
        File = new JsonLinesFile(path);
    }

    /// <summary>The attribution file in the data folder.</summary>
    public static FileAttribution InDataFolder() => new(DataFolder.File(DefaultFileName));

    /// <summary>The file events go to.</summary>
    public JsonLinesFile File { get; }

    /// <inheritdoc/>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        File.Append(json =>
        {
            json.WriteString("event", name);
            json.WriteStartObject("values");
            foreach (var (key, value) in values)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        });
    }
}
