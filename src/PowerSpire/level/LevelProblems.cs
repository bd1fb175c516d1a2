using PowerSpire.Platform.Core;

namespace PowerSpire.Level;

/// <summary>
/// The error lines of reading level files, counted on the thread that reads, so a file that arrived from the remote
/// level swap can be told to have checked cleanly or not.
/// </summary>
public static class LevelProblems
{
    [ThreadStatic]
    private static int t_count;

    /// <summary>Errors logged on this thread so far.</summary>
    public static int Count => t_count;

    /// <summary>Program-start state for this thread: nothing counted.</summary>
    public static void Reset() => t_count = 0;

    /// <summary>Logs one error about a level file and counts it.</summary>
    public static void Error(string message)
    {
        t_count++;
        Log.Error(message);
    }
}
