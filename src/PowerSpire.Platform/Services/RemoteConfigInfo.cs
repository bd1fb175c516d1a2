namespace PowerSpire.Platform;

/// <summary>What the remote configuration knows about its fetches.</summary>
public sealed record RemoteConfigInfo(FetchStatus LastFetchStatus, DateTimeOffset? LastFetchTime, DateTimeOffset? ActivatedFetchTime);
