using PowerSpire.Platform.Device;

namespace PowerSpire.Platform.Services;

/// <summary>
/// The remote-configuration service: defaults, a fetch from the server, activation of what was fetched, and
/// values read as bool, long, double or text. Continue its tasks with <see cref="MainThreadTasks"/>.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Registers defaults (ints, floats, doubles, bools, texts) for keys the server may not define.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the server's values unless the last fetch is younger than <paramref name="cacheExpiration"/>; faults when the fetch fails.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values current; true when something new was activated.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The current value of a key: the activated server value, else the default, else empty.</summary>
    RemoteValue GetValue(string key);

    /// <summary>Status of the last fetch.</summary>
    RemoteConfigInfo Info { get; }
}
