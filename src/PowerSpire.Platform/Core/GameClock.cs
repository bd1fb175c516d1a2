namespace PowerSpire.Platform;

/// <summary>The one clock of the engine, ticked exactly once per frame.</summary>
public sealed class GameClock
{
    /// <summary>Game time in seconds since start, scaled by <see cref="TimeScale"/>.</summary>
    public float Time { get; private set; }

    /// <summary>Scaled seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the previous frame, not scaled.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Real seconds since start, not scaled.</summary>
    public float UnscaledTime { get; private set; }

    /// <summary>Frames ticked so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Speed of game time; 1 is normal.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Advances the clock by one frame of the given real length.</summary>
    public void Tick(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta))
        {
            realDelta = 0f;
        }

        UnscaledDeltaTime = realDelta;
        UnscaledTime += realDelta;
        DeltaTime = realDelta * TimeScale;
        Time += DeltaTime;
        FrameCount++;
    }
}
