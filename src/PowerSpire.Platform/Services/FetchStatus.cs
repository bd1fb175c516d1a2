namespace PowerSpire.Platform.Services;

/// <summary>Outcome of the last remote-configuration fetch.</summary>
public enum FetchStatus
{
    /// <summary>No fetch has ended yet.</summary>
    NoFetchYet,

    /// <summary>The last fetch got the server's values (or used fresh cached ones).</summary>
    Success,

    /// <summary>The last fetch failed (no server, unreadable answer).</summary>
    Failure,
}
