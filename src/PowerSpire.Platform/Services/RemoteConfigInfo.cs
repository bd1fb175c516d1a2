namespace PowerSpire.Platform.Services;

/// <summary>What the remote configuration knows about its fetches.</summary>
public sealed record RemoteConfigInfo(FetchStatus LastFetchStatus, DateTimeOffset? LastFetchTime, DateTimeOffset? ActivatedFetchTime);
