namespace PowerSpire.Platform.Storage;

/// <summary>A key-value store kept in memory only (tests, and the fallback before a file store is set).</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    /// <summary>The values: <see cref="int"/> or <see cref="string"/>.</summary>
    protected Dictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

    /// <inheritdoc/>
    public virtual int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    /// <inheritdoc/>
    public virtual void SetInt(string key, int value) => Values[key] = value;

    /// <inheritdoc/>
    public virtual string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    /// <inheritdoc/>
    public virtual void SetString(string key, string value) => Values[key] = value;

    /// <inheritdoc/>
    public virtual bool HasKey(string key) => Values.ContainsKey(key);

    /// <inheritdoc/>
    public virtual void DeleteKey(string key) => Values.Remove(key);

    /// <inheritdoc/>
    public virtual void DeleteAll() => Values.Clear();

    /// <inheritdoc/>
    public virtual void Save()
    {
    }
}
