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
        var launched = StartupTimeline.LaunchedAt();
        Log.Info($"First frame shown {(long)(DateTime.UtcNow - launched).TotalMilliseconds} ms after launch ({StartupTimeline.Current.Summary(launched)}).");
        showIcon();
    }
}
