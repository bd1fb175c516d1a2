using System.Runtime;
using PowerSpire.Platform.Core;

namespace PowerSpire.Startup;

/// <summary>
/// The runtime's start-up profile in the data folder: a run notes which methods it compiled, and the next start
/// compiles them on spare cores ahead of the main thread (while the window opens) instead of one by one in its way.
/// </summary>
public static class StartupProfile
{
    /// <summary>The profile's file name in the data folder.</summary>
    public const string FileName = "startup.jitprofile";

    /// <summary>Plays back the profile kept in the folder (if any) and records this run's for the next start.</summary>
    public static void Begin(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"==========StartupProfile: cannot use {dataFolder} ({e.Message}); starting without a profile");
            return;
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
