namespace PowerSpire.Platform.Storage;

/// <summary>Static access to the process's key-value store, the way game code reads and writes saved values.</summary>
public static class PlayerPrefs
{
    /// <summary>The store in use; hosts set it at start-up, tests set a fresh one.</summary>
    public static IKeyValueStore Store { get; set; } = new MemoryKeyValueStore();

    /// <summary>The integer of a key or a default.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <summary>Sets an integer.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>The text of a key or a default.</summary>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    /// <summary>Sets a text.</summary>
    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>True when the key holds a value.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Removes one key.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Removes every key.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes to lasting storage.</summary>
    public static void Save() => Store.Save();
}
