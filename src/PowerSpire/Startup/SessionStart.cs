using System.Globalization;
using PowerSpire.Platform.Core;

namespace PowerSpire.Startup;

/// <summary>Sets where a session's chance and clock begin, and logs both so any run can be played again.</summary>
public static class SessionStart
{
    /// <summary>Seeds the session's random source and starts its clock, from the options or fresh.</summary>
    public static void Begin(GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var seed = options.Seed ?? SessionRandom.NewSeed();
        var clock = options.ClockStart ?? DateTimeOffset.Now;
        SessionRandom.Reset(seed);
        SessionClock.Reset(clock);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Session seed {seed}, clock from {clock:O}"));
    }
}
