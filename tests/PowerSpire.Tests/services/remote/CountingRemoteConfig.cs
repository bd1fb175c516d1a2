/*
 * Wraps a remote configuration so that a test can see which keys were read and how often, while
 * the answers still come from the wrapped one.
 */
using PowerSpire.Platform.Services;

namespace PowerSpire.Tests.Services.Remote;

/// <summary>Passes every call to another remote configuration and notes each key read.</summary>
internal sealed class CountingRemoteConfig(IRemoteConfig inner) : IRemoteConfig
{
    public List<string> Reads { get; } = [];

    public RemoteConfigInfo Info => inner.Info;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => inner.SetDefaultsAsync(defaults);

    public Task FetchAsync(TimeSpan cacheExpiration) => inner.FetchAsync(cacheExpiration);

    public Task<bool> ActivateAsync() => inner.ActivateAsync();

    public RemoteValue GetValue(string key)
    {
        // The key is noted before the call is passed on, so a read that throws is listed too, and
        // repeated reads stay as separate entries.
        Reads.Add(key);
        return inner.GetValue(key);
    }
}
