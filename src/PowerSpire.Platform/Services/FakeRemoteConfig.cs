using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Services;

/// <summary>Test double of remote configuration: the server is a dictionary, tasks end at once, calls are counted.</summary>
public sealed class FakeRemoteConfig : RemoteConfigBase
{
    /// <summary>The values the "server" holds.</summary>
    public Dictionary<string, string> Server { get; } = new(StringComparer.Ordinal);

    /// <summary>When set, fetches fail.</summary>
    public bool FailFetches { get; set; }

    /// <summary>Fetches asked for.</summary>
    public int FetchCount { get; private set; }

    /// <summary>Cache expiry given to the last fetch.</summary>
    public TimeSpan? LastCacheExpiration { get; private set; }

    /// <inheritdoc/>
    public override Task FetchAsync(TimeSpan cacheExpiration)
    {
        FetchCount++;
        LastCacheExpiration = cacheExpiration;
        LastFetchTime = SessionClock.UtcNow;
        if (FailFetches)
        {
            LastStatus = FetchStatus.Failure;
            return Task.FromException(new IOException("Remote configuration fetch failed"));
        }

        LastStatus = FetchStatus.Success;
        Fetched = new Dictionary<string, string>(Server, StringComparer.Ordinal);
        FetchedTime = LastFetchTime;
        return Task.CompletedTask;
    }

    /// <inheritdoc/>
    protected override Task Completed() => Task.CompletedTask;

    /// <inheritdoc/>
    protected override Task<bool> Completed(bool result) => Task.FromResult(result);
}
