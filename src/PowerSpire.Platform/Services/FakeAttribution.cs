namespace PowerSpire.Platform.Services;

/// <summary>Test double of attribution: keeps every event in memory, in order.</summary>
public sealed class FakeAttribution : IAttribution
{
    private readonly List<(string Name, Dictionary<string, string> Values)> _events = [];

    /// <summary>Events sent so far.</summary>
    public IReadOnlyList<(string Name, Dictionary<string, string> Values)> Events => _events;

    /// <summary>Names of the events sent so far.</summary>
    public IReadOnlyList<string> Names => _events.ConvertAll(e => e.Name);

    /// <inheritdoc/>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        _events.Add((name, new Dictionary<string, string>(values, StringComparer.Ordinal)));

    /// <summary>Forgets the events.</summary>
    public void Clear() => _events.Clear();
}
