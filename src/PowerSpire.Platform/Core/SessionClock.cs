namespace PowerSpire.Platform.Core;

/// <summary>
/// The wall clock as play sees it: the moment the session started plus the engine's real time since, so a
/// replay lands on the same day and hour as the run it came from. Play never reads the system clock itself.
/// </summary>
public static class SessionClock
{
    /// <summary>The start moment of a run nobody set (tests): a fixed noon.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>When the session started, with the local offset of the machine it started on.</summary>
    public static DateTimeOffset Start { get; private set; } = DefaultStart;

    /// <summary>The session's present moment.</summary>
    public static DateTimeOffset Now => Start + TimeSpan.FromSeconds(Engine.HasCurrent ? Engine.Current.Clock.UnscaledTimeExact : 0d);

    /// <summary>The present moment in universal time.</summary>
    public static DateTimeOffset UtcNow => Now.ToUniversalTime();

    /// <summary>The present local clock time of the session (its start's offset).</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(Now.DateTime, DateTimeKind.Local);

    /// <summary>Sets the moment the session starts at.</summary>
    public static void Reset(DateTimeOffset? start = null) => Start = start ?? DefaultStart;
}
