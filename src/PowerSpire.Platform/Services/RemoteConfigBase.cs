namespace PowerSpire.Platform.Services;

/// <summary>What every remote-configuration stand-in shares: defaults, activated values, reading and fetch status.</summary>
public abstract class RemoteConfigBase : IRemoteConfig
{
    private readonly Dictionary<string, string> _defaults = new(StringComparer.Ordinal);

    /// <summary>The activated server values.</summary>
    protected Dictionary<string, string> Active { get; } = new(StringComparer.Ordinal);

    /// <summary>Fetched values waiting for activation, or null.</summary>
    protected Dictionary<string, string>? Fetched { get; set; }

    /// <summary>When the waiting values were fetched.</summary>
    protected DateTimeOffset? FetchedTime { get; set; }

    /// <summary>When the active values were fetched.</summary>
    protected DateTimeOffset? ActiveTime { get; set; }

    /// <summary>Status of the last fetch.</summary>
    protected FetchStatus LastStatus { get; set; }

    /// <summary>When the last fetch ended.</summary>
    protected DateTimeOffset? LastFetchTime { get; set; }

    /// <summary>The registered defaults, as text.</summary>
    public IReadOnlyDictionary<string, string> Defaults => _defaults;

    /// <inheritdoc/>
    public RemoteConfigInfo Info => new(LastStatus, LastFetchTime, ActiveTime);

    /// <inheritdoc/>
    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        foreach (var (key, value) in defaults)
        {
            _defaults[key] = RemoteValue.TextOf(value);
        }

        return Completed();
    }

    /// <inheritdoc/>
    public abstract Task FetchAsync(TimeSpan cacheExpiration);

    /// <inheritdoc/>
    public Task<bool> ActivateAsync()
    {
        var activated = false;
        if (Fetched != null)
        {
            Active.Clear();
            foreach (var (key, value) in Fetched)
            {
                Active[key] = value;
            }

            ActiveTime = FetchedTime;
            Fetched = null;
            activated = true;
            OnActivated();
        }

        return Completed(activated);
    }

    /// <inheritdoc/>
    public RemoteValue GetValue(string key)
    {
        if (Active.TryGetValue(key, out var remote))
        {
            return new RemoteValue(remote, RemoteValueSource.Remote);
        }

        return _defaults.TryGetValue(key, out var fallback)
            ? new RemoteValue(fallback, RemoteValueSource.Default)
            : new RemoteValue(string.Empty, RemoteValueSource.Static);
    }

    /// <summary>A finished task as this service delivers it.</summary>
    protected abstract Task Completed();

    /// <summary>A finished task with a result as this service delivers it.</summary>
    protected abstract Task<bool> Completed(bool result);

    /// <summary>Called after new values became active (persist them).</summary>
    protected virtual void OnActivated()
    {
    }
}
