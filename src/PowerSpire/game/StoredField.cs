using PowerSpire.Platform.Storage;

namespace PowerSpire.Game;

/// <summary>One stored field of the player model: its key, how it is read (with its default) and written, and its program-start value.</summary>
public sealed class StoredField
{
    private readonly Action _load;
    private readonly Action _save;
    private readonly Action _reset;

    private StoredField(string key, Action load, Action save, Action reset)
    {
        Key = key;
        _load = load;
        _save = save;
        _reset = reset;
    }

    /// <summary>The key in the store.</summary>
    public string Key { get; }

    /// <summary>A 32-bit integer, its default when absent, moved into [min, max] when read; zero at program start.</summary>
    public static StoredField Whole(string key, int defaultValue, Func<int> get, Action<int> set, int min = int.MinValue, int max = int.MaxValue) =>
        new(key, () => set(StoredValues.ReadInt(key, defaultValue, min, max)), () => PlayerPrefs.SetInt(key, get()), () => set(0));

    /// <summary>A text read by <paramref name="read"/>; <paramref name="startValue"/> at program start.</summary>
    public static StoredField Text<T>(string key, Func<T> read, Func<string> text, Action<T> set, T startValue) =>
        new(key, () => set(read()), () => PlayerPrefs.SetString(key, text()), () => set(startValue));

    /// <summary>A list of texts read by <paramref name="read"/> and stored joined with ","; empty at program start.</summary>
    public static StoredField List(string key, Func<List<string>> read, Func<List<string>> get, Action<List<string>> set) =>
        new(key, () => set(read()), () => KeyValueStoreExtension.SetListString(key, get()), () => set([]));

    /// <summary>Reads the field from the store.</summary>
    public void Load() => _load();

    /// <summary>Writes the field to the store.</summary>
    public void Save() => _save();

    /// <summary>Puts the program-start value back.</summary>
    public void Reset() => _reset();
}
