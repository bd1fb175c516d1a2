using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;

namespace PowerSpire.Services;

/// <summary>
/// Short vibrations through the platform's vibrator: the phone's own on Android; on the desktop the window host
/// turns each one into a screen shake as long as the vibration, and a log line records it.
/// </summary>
public static class VibrationExtension
{
    /// <summary>One vibration of a length in milliseconds.</summary>
    public static void Vibrate(long milliseconds)
    {
        NoteOnDesktop(milliseconds);
        PlatformServices.Vibrator.Vibrate(milliseconds);
    }

    /// <summary>A pattern of off/on lengths in milliseconds, repeating from <paramref name="repeat"/> (-1: once).</summary>
    public static void Vibrate(long[] pattern, int repeat)
    {
        ArgumentNullException.ThrowIfNull(pattern);
        if (Application.Platform != RuntimePlatform.Android)
        {
            Log.Info($"==========VibrationExtension: vibrate a pattern of {pattern.Length} steps");
        }

        PlatformServices.Vibrator.Vibrate(pattern, repeat);
    }

    /// <summary>The device's own default short vibration (the settings switch gives one when turned on).</summary>
    public static void VibrateDefault()
    {
        NoteOnDesktop(DesktopVibrator.DefaultMilliseconds);
        PlatformServices.Vibrator.VibrateDefault();
    }

    /// <summary>Stops vibrating.</summary>
    public static void Cancel() => PlatformServices.Vibrator.Cancel();

    /// <summary>Always true: every device the game runs on gives some feedback.</summary>
    public static bool HasVibrator() => true;

    private static long s_notedMilliseconds = -1;
    private static string s_note = string.Empty;

    // The spin arrow buzzes on every cell: the line of the last length is kept rather than made again.
    private static void NoteOnDesktop(long milliseconds)
    {
        if (Application.Platform == RuntimePlatform.Android)
        {
            return;
        }

        if (milliseconds != s_notedMilliseconds)
        {
            s_notedMilliseconds = milliseconds;
            s_note = $"==========VibrationExtension: vibrate {milliseconds} ms";
        }

        Log.Info(s_note);
    }
}
