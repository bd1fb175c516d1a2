namespace PowerSpire.Platform.Services;

/// <summary>Where a remote-configuration value came from.</summary>
public enum RemoteValueSource
{
    /// <summary>Neither server nor default knows the key: an empty value.</summary>
    Static,

    /// <summary>The registered default.</summary>
    Default,

    /// <summary>The activated server value.</summary>
    Remote,
}
