namespace PowerSpire.Platform.Core;

/// <summary>Static view of the running engine's clock, for game code.</summary>
public static class Time
{
    private static GameClock Clock => Engine.Current.Clock;

    /// <summary>Game time in seconds.</summary>
    public static float Now => Clock.Time;

    /// <summary>Scaled frame length in seconds.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Real frame length in seconds.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Real time since start in seconds.</summary>
    public static float UnscaledTime => Clock.UnscaledTime;

    /// <summary>Frames so far.</summary>
    public static long FrameCount => Clock.FrameCount;

    /// <summary>Speed of game time.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
