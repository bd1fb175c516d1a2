using System.Text.Json;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Storage;

/// <summary>
/// The key-value store kept in one JSON file ({"ints":{...},"texts":{...}}) in the data folder, so an integer and
/// a text never mix. Changes stay in memory until <see cref="Save"/>, which writes the file atomically, then the same
/// text as the last good save beside it. A file that cannot be read is set aside with a log line and the last good
/// save is loaded instead; with none, play starts from defaults. <see cref="StorageStatus"/> hears of either.
/// </summary>
public sealed class FileKeyValueStore : MemoryKeyValueStore
{
    /// <summary>The file name inside the data folder.</summary>
    public const string DefaultFileName = "prefs.json";

    /// <summary>What the last good save's name adds before the file's extension ("prefs.last-good.json").</summary>
    public const string LastGoodInfix = ".last-good";

    private bool _dirty;

    /// <summary>Opens (or starts) the store in a file.</summary>
    public FileKeyValueStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        LastGoodPath = LastGoodPathOf(FilePath);
        Load();
    }

    /// <summary>The store file in the data folder.</summary>
    public static FileKeyValueStore InDataFolder() => new(DataFolder.File(DefaultFileName));

    /// <summary>Where the values are kept.</summary>
    public string FilePath { get; }

    /// <summary>Where the last save that went through is kept, read when <see cref="FilePath"/> cannot be.</summary>
    public string LastGoodPath { get; }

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
        if (!_dirty)
        {
            return;
        }

        var text = Serialize();
        var folder = Path.GetDirectoryName(FilePath)!;
        // Tried again at every save, so play that goes on after a disk was freed is saved; told once.
        if (AtomicFile.TryWriteAllText(FilePath, text) is { } refused)
        {
            StorageStatus.ReportUnwritable(folder, $"{FilePath}: {refused}");
            return;
        }

        _dirty = false;
        StorageStatus.ReportWritable(folder);
        AtomicFile.WriteAllText(LastGoodPath, text);
    }

    /// <summary>The last good save's path for a store file.</summary>
    public static string LastGoodPathOf(string filePath) =>
        Path.ChangeExtension(filePath, null) + LastGoodInfix + Path.GetExtension(filePath);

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
        var problem = TryRead(FilePath);
        if (problem == null)
        {
            // A kill while the last good save was written leaves its temp file; the last good save is read rarely.
            AtomicFile.RemoveTemps(LastGoodPath);
            return;
        }

        var aside = AtomicFile.SetAside(FilePath, problem);
        var earlier = File.Exists(LastGoodPath) ? TryRead(LastGoodPath) : "there is none";
        if (earlier == null)
        {
            // Written back at the next save, so the main file is whole again.
            _dirty = true;
            Log.Error($"==========FileKeyValueStore: loaded the last good save {LastGoodPath} instead");
            StorageStatus.ReportRecovery(SaveRecovery.RestoredEarlier, aside);
            return;
        }

        Log.Error($"==========FileKeyValueStore: no last good save to load ({earlier}); progress starts over");
        StorageStatus.ReportRecovery(SaveRecovery.Reset, aside);
    }

    // Reads a store file into the values; null when it read (or there was none), else why not, the values left empty.
    private string? TryRead(string path)
    {
        try
        {
            var text = AtomicFile.ReadAllText(path, JsonText.IsObject);
            if (text == null)
            {
                return null;
            }

            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the top level is not an object");
            }

            ReadSection(doc.RootElement, "ints", JsonValueKind.Number);
            ReadSection(doc.RootElement, "texts", JsonValueKind.String);
            return null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // InvalidOperationException: an escaped text that is not valid UTF-16 (a lone surrogate).
            Values.Clear();
            return e.Message;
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
