using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Device;

/// <summary>
/// The last word on a quit: once the save is on disk, the process is gone within <see cref="Seconds"/> whatever a
/// sound device or a worker still does. Armed by the program that runs the game in a window (never in tests).
/// </summary>
public static class QuitDeadline
{
    /// <summary>Seconds from the save to the end of the process.</summary>
    public const double Seconds = 2.0;

    /// <summary>True when a quit starts the clock.</summary>
    public static bool Armed { get; set; }

    /// <summary>Called once the save is written: the process ends within the deadline, with the given code.</summary>
    public static void Start(int exitCode = 0)
    {
        if (!Armed)
        {
            return;
        }

        var watch = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(Seconds));
            Log.Warning("==========Application: the quit did not end in time; leaving now");
            Environment.Exit(exitCode);
        })
        { IsBackground = true, Name = "quit deadline" };
        watch.Start();
    }
}
