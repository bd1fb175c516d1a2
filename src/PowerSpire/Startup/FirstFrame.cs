using System.Diagnostics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Startup;

/// <summary>What waits until the window's first picture is up: a log line of how long start-up took, then the icon.</summary>
public static class FirstFrame
{
    /// <summary>
    /// Runs when the host shows its first frame. Painting the icon takes a moment on a software renderer, so the
    /// first picture comes first and <paramref name="showIcon"/> after it.
    /// </summary>
    public static void Shown(Action showIcon)
    {
        ArgumentNullException.ThrowIfNull(showIcon);
        Log.Info($"First frame shown {MillisecondsSinceLaunch()} ms after launch.");
        showIcon();
    }

    private static long MillisecondsSinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return (long)(DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
