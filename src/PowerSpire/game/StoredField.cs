using PowerSpire.Platform.Hosting.Replay;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Game;

/// <summary>One stored field of the player model: its key, how it is read (with its default) and written, and its program-start value.</summary>
public sealed class StoredField
{
    private readonly Action _load;
    private readonly Action _save;
    private readonly Action _reset;
    private readonly Action<StateHash> _digest;

    private StoredField(string key, Action load, Action save, Action reset, Action<StateHash> digest)
    {
        Key = key;
        _load = load;
        _save = save;
        _reset = reset;
        _digest = digest;
    }

    /// <summary>The key in the store.</summary>
    public string Key { get; }

    /// <summary>A 32-bit integer, its default when absent, moved into [min, max] when read; zero at program start.</summary>
    public static StoredField Whole(string key, int defaultValue, Func<int> get, Action<int> set, int min = int.MinValue, int max = int.MaxValue) =>
        new(key, () => set(StoredValues.ReadInt(key, defaultValue, min, max)), () => PlayerPrefs.SetInt(key, get()), () => set(0), h => h.Add(get()));

    /// <summary>A text read by <paramref name="read"/>; <paramref name="startValue"/> at program start.</summary>
    public static StoredField Text<T>(string key, Func<T> read, Func<string> text, Action<T> set, T startValue) =>
        new(key, () => set(read()), () => PlayerPrefs.SetString(key, text()), () => set(startValue), h => h.Add(text()));

    /// <summary>A list of texts read by <paramref name="read"/> and stored joined with ","; empty at program start.</summary>
    public static StoredField List(string key, Func<List<string>> read, Func<List<string>> get, Action<List<string>> set) =>
        new(key, () => set(read()), () => KeyValueStoreExtension.SetListString(key, get()), () => set([]), h => AddList(h, get()));

    /// <summary>Reads the field from the store.</summary>
    public void Load() => _load();

    /// <summary>Writes the field to the store.</summary>
    public void Save() => _save();

    /// <summary>Puts the program-start value back.</summary>
    public void Reset() => _reset();

    /// <summary>Adds the field's value to a session's state digest.</summary>
    public void AddTo(StateHash hash) => _digest(hash);

    private static void AddList(StateHash hash, List<string> list)
    {
        hash.Add(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            hash.Add(list[i]);
        }
    }
}
