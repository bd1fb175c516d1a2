namespace PowerSpire.Platform.Services;

/// <summary>Test double of analytics: keeps every event in memory, in order.</summary>
public sealed class FakeAnalytics : IAnalytics
{
    private readonly List<(string Name, AnalyticsParameter[] Parameters)> _events = [];

    /// <summary>Events logged so far.</summary>
    public IReadOnlyList<(string Name, AnalyticsParameter[] Parameters)> Events => _events;

    /// <summary>Names of the events logged so far.</summary>
    public IReadOnlyList<string> Names => _events.ConvertAll(e => e.Name);

    /// <inheritdoc/>
    public void LogEvent(string name) => _events.Add((name, []));

    /// <inheritdoc/>
    public void LogEvent(string name, params AnalyticsParameter[] parameters) => _events.Add((name, [.. parameters]));

    /// <summary>Forgets the events.</summary>
    public void Clear() => _events.Clear();
}
