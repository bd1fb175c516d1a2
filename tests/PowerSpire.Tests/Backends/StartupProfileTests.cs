/*
 * Checks that StartupProfile.Begin survives a data folder it cannot create, leaving one warning
 * and no profile file.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Startup;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Backends;

public class StartupProfileTests
{
    [Fact]
    public void A_data_folder_that_cannot_be_made_starts_without_a_profile_and_says_so_once()
    {
        using var folder = new TestDataFolder();
        var blocker = folder.File("not-a-folder");
        // With a plain file in the parent's place, creating a folder under it must fail.
        File.WriteAllText(blocker, "x");
        // Warnings logged earlier would break the count of one below.
        Log.ClearRecent();

        StartupProfile.Begin(Path.Combine(blocker, "data"));

        Assert.Single(Log.Recent, l => l.Level == LogLevel.Warning && l.Message.Contains("without a profile", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(blocker, "data", StartupProfile.FileName)));
    }
}
