namespace PowerSpire.Platform.Core;

/// <summary>
/// The one random source of a session: every draw of play (and of the service stand-ins) comes from here, so a
/// session started from the same seed with the same inputs plays out the same. Start-up picks and logs the seed.
/// </summary>
public static class SessionRandom
{
    /// <summary>The seed of a run nobody seeded (tests).</summary>
    public const ulong DefaultSeed = 20240611;

    /// <summary>The source itself; one object for the whole process, reseeded in place, so holders never go stale.</summary>
    public static SeededRandom Shared { get; } = new(DefaultSeed);

    /// <summary>The seed the session started from.</summary>
    public static ulong Seed => Shared.Seed;

    /// <summary>Starts the session's draws from a seed.</summary>
    public static void Reset(ulong seed = DefaultSeed) => Shared.Reseed(seed);

    /// <summary>A fresh seed for a new session (the only draw that is not repeatable, by design).</summary>
    public static ulong NewSeed() => (ulong)Random.Shared.NextInt64() ^ (ulong)Environment.TickCount64;
}
