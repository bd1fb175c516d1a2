/*
 * Wraps a MemoryKeyValueStore and notes the keys passing through, so a test can check the order of
 * reads and writes and the number of saves. Values behave as in the inner store; deletions are
 * passed on without being noted.
 */
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game;

/// <summary>A memory store that remembers the order in which keys were read and written.</summary>
internal sealed class RecordingStore : IKeyValueStore
{
    private readonly MemoryKeyValueStore _inner = new();

    public List<string> Written { get; } = [];

    public List<string> Read { get; } = [];

    public int Saves { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => Note(key, _inner.GetInt(key, defaultValue));

    public void SetInt(string key, int value)
    {
        Written.Add(key);
        _inner.SetInt(key, value);
    }

    public string GetString(string key, string defaultValue = "") => Note(key, _inner.GetString(key, defaultValue));

    public void SetString(string key, string value)
    {
        Written.Add(key);
        _inner.SetString(key, value);
    }

    public bool HasKey(string key) => Note(key, _inner.HasKey(key));

    public void DeleteKey(string key) => _inner.DeleteKey(key);

    public void DeleteAll() => _inner.DeleteAll();

    public void Save() => Saves++;

    /// <summary>
    /// Repeated reads of one key in a row are noted once, so HasKey followed by GetInt gives one
    /// entry. Reading A, B, A gives three.
    /// </summary>
    private T Note<T>(string key, T value)
    {
        if (Read.Count == 0 || Read[^1] != key)
        {
            Read.Add(key);
        }

        return value;
    }
}
