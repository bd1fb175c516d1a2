using System.Text.Json;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Storage;

/// <summary>
/// The key-value store kept in one JSON file ({"ints":{...},"texts":{...}}) in the data folder, so an integer and
/// a text never mix. Changes stay in memory until <see cref="Save"/>, which writes the file atomically. A file that
/// cannot be read is set aside with a log line and play starts from defaults.
/// </summary>
public sealed class FileKeyValueStore : MemoryKeyValueStore
{
    /// <summary>The file name inside the data folder.</summary>
    public const string DefaultFileName = "prefs.json";

    private bool _dirty;

    /// <summary>Opens (or starts) the store in a file.</summary>
    public FileKeyValueStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        Load();
    }

    /// <summary>The store file in the data folder.</summary>
    public static FileKeyValueStore InDataFolder() => new(DataFolder.File(DefaultFileName));

    /// <summary>Where the values are kept.</summary>
    public string FilePath { get; }

    /// <summary>True when there are changes not yet saved.</summary>
    public bool HasUnsavedChanges => _dirty;

    /// <inheritdoc/>
    public override void SetInt(string key, int value)
    {
        base.SetInt(key, value);
        _dirty = true;
    }

    /// <inheritdoc/>
    public override void SetString(string key, string value)
    {
        base.SetString(key, value);
        _dirty = true;
    }

    /// <inheritdoc/>
    public override void DeleteKey(string key)
    {
        base.DeleteKey(key);
        _dirty = true;
    }

    /// <inheritdoc/>
    public override void DeleteAll()
    {
        base.DeleteAll();
        _dirty = true;
    }

    /// <inheritdoc/>
    public override void Save()
    {
        if (_dirty && AtomicFile.WriteAllText(FilePath, Serialize()))
        {
            _dirty = false;
        }
    }

    /// <summary>The file's text for the current values.</summary>
    internal string Serialize()
    {
        return JsonText.Indented(json =>
        {
            json.WriteStartObject();
            json.WriteStartObject("ints");
            foreach (var (key, value) in Values)
            {
                if (value is int i)
                {
                    json.WriteNumber(key, i);
                }
            }

            json.WriteEndObject();
            json.WriteStartObject("texts");
            foreach (var (key, value) in Values)
            {
                if (value is string s)
                {
                    json.WriteString(key, s);
                }
            }

            json.WriteEndObject();
            json.WriteEndObject();
        });
    }

    private void Load()
    {
        var text = JsonText.ReadAtomicObject(FilePath);
        if (text == null)
        {
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the top level is not an object");
            }

            ReadSection(doc.RootElement, "ints", JsonValueKind.Number);
            ReadSection(doc.RootElement, "texts", JsonValueKind.String);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: an escaped text that is not valid UTF-16 (a lone surrogate).
            Values.Clear();
            AtomicFile.SetAside(FilePath, e.Message);
        }
    }

    private void ReadSection(JsonElement root, string name, JsonValueKind kind)
    {
        if (!root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
        {
            return;
        }

        foreach (var entry in section.EnumerateObject())
        {
            if (entry.Value.ValueKind != kind || (kind == JsonValueKind.Number && !entry.Value.TryGetInt32(out _)))
            {
                Log.Warning($"==========FileKeyValueStore: ignoring bad value of \"{entry.Name}\" in {FilePath}");
                continue;
            }

            Values[entry.Name] = kind == JsonValueKind.Number ? entry.Value.GetInt32() : entry.Value.GetString()!;
        }
    }
}
