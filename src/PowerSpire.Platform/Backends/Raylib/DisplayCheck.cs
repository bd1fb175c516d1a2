namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>Whether a window can be opened; opening one without a display kills the process, so ask first.</summary>
public static class DisplayCheck
{
    /// <summary>What to tell the user when there is no display.</summary>
    public const string NoDisplayMessage =
        "No display found (DISPLAY and WAYLAND_DISPLAY are unset). Run with --headless, " +
        "or under a virtual display: xvfb-run -a dotnet run --project src/PowerSpire";

    /// <summary>True when a display is available (always on Windows and macOS).</summary>
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }

        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
               !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }
}
