namespace PowerSpire.Startup;

/// <summary>How a vibration pulse shows on the desktop: a screen shake whose length follows the pulse.</summary>
public static class VibrationShake
{
    /// <summary>Shake strength in canvas units.</summary>
    public const float Strength = 14f;

    /// <summary>Longest shake, so a long buzz does not shake for ever.</summary>
    public const float MaxSeconds = 0.45f;

    /// <summary>Shake length for a pulse of the given milliseconds.</summary>
    public static float Seconds(long milliseconds) => Math.Clamp(milliseconds / 1000f, 0.05f, MaxSeconds);
}
