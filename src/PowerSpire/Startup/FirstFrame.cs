using System.Diagnostics;
using PowerSpire.Platform;
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Startup;

/// <summary>What waits until the window's first picture is up: a log line of how long start-up took, then the icon.</summary>
public static class FirstFrame
{
    /// <summary>Hooks the work to the host's first frame.</summary>
    public static void Attach(RaylibWindowHost host)
    {
        ArgumentNullException.ThrowIfNull(host);

        // Painting the icon takes a moment on a software renderer; the first picture comes first.
        host.FirstFrameShown += () =>
        {
            Log.Info($"First frame shown {MillisecondsSinceLaunch()} ms after launch.");
            GameIcon.Show(host);
        };
    }

    private static long MillisecondsSinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return (long)(DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
