namespace PowerSpire.Platform.Storage;

/// <summary>The persistent key-value store of 32-bit integers and texts.</summary>
public interface IKeyValueStore
{
    /// <summary>The integer of a key, or the default when absent or not an integer.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Sets an integer.</summary>
    void SetInt(string key, int value);

    /// <summary>The text of a key, or the default when absent or not a text.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Sets a text.</summary>
    void SetString(string key, string value);

    /// <summary>True when the key holds a value.</summary>
    bool HasKey(string key);

    /// <summary>Removes one key.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Writes pending changes to lasting storage.</summary>
    void Save();
}
