namespace PowerSpire.Startup;

/// <summary>
/// How a vibration pulse shows on the desktop: a screen shake whose length follows the pulse. Short ticks (the
/// spin arrow's, several a second) give no shake: a shaking screen that fast is only noise.
/// </summary>
public static class VibrationShake
{
    /// <summary>Shortest pulse that shakes the screen.</summary>
    public const long ShortestMilliseconds = 100;

    /// <summary>Shake strength in canvas units.</summary>
    public const float Strength = 14f;

    /// <summary>Longest shake, so a long buzz does not shake for ever.</summary>
    public const float MaxSeconds = 0.45f;

    /// <summary>Whether a pulse of the given milliseconds shakes the screen.</summary>
    public static bool Shakes(long milliseconds) => milliseconds >= ShortestMilliseconds;

    /// <summary>Shake length for a pulse of the given milliseconds.</summary>
    public static float Seconds(long milliseconds) => Math.Clamp(milliseconds / 1000f, 0.05f, MaxSeconds);
}
