namespace PowerSpire.Platform.Core;

/// <summary>
/// The one clock of the engine, ticked exactly once per frame. Times add up in double precision so that waits
/// measured against them land on the same frame after an hour as after a second; the float views are for display
/// and ordinary game code.
/// </summary>
public sealed class GameClock
{
    /// <summary>Tolerance for "this time has been reached" tests, far below any frame length.</summary>
    public const double ReachTolerance = 1e-6;

    /// <summary>Game time in seconds since start, scaled by <see cref="TimeScale"/>.</summary>
    public float Time => (float)TimeExact;

    /// <summary>Game time in seconds, double precision (use for deadlines).</summary>
    public double TimeExact { get; private set; }

    /// <summary>Scaled seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the previous frame, not scaled.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds since start, not scaled.</summary>
    public float UnscaledTime => (float)UnscaledTimeExact;

    /// <summary>Real seconds since start, double precision (use for deadlines).</summary>
    public double UnscaledTimeExact { get; private set; }

    /// <summary>Frames ticked so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Speed of game time; 1 is normal.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True once a clock reading has reached a deadline, within <see cref="ReachTolerance"/>.</summary>
    public static bool HasReached(double now, double deadline) => now >= deadline - ReachTolerance;

    /// <summary>Advances the clock by one frame of the given real length.</summary>
    public void Tick(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta))
        {
            realDelta = 0f;
        }

        UnscaledDeltaTime = realDelta;
        UnscaledTimeExact += realDelta;
        DeltaTime = realDelta * TimeScale;
        TimeExact += DeltaTime;
        FrameCount++;
    }
}
