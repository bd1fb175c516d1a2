/*
 * Starts the built game as a process of its own, with a home folder that does not exist yet, and
 * checks where its files end up. A separate process is needed because the place is worked out from
 * environment variables, which are set here for the child alone.
 */
using System.Diagnostics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Platform.Storage;

public sealed class DataFolderPlaceTests : IDisposable
{
    private readonly TestDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task On_a_fresh_account_the_lock_the_log_and_the_saves_share_one_data_folder_made_under_home()
    {
        Assert.True(OperatingSystem.IsLinux(), "the default data folder of this test is the Linux one");
        var home = _folder.File("no-such-home");
        // An empty working folder: anything the game wrote by a relative path would turn up here.
        var startedIn = Directory.CreateDirectory(_folder.File("started-here")).FullName;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = startedIn,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PowerSpire.dll"));
        start.ArgumentList.Add("--headless");
        start.ArgumentList.Add("--frames");
        start.ArgumentList.Add("30");
        start.Environment["HOME"] = home;
        // Would otherwise be inherited from the test run and could lead the game away from HOME.
        start.Environment.Remove("XDG_DATA_HOME");

        using var game = Process.Start(start)!;
        // Reading starts before the errors are awaited, since a full output pipe would stall the
        // game and neither read would end.
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {errors}{await output}");
        var data = Path.Combine(home, ".local", "share", "PowerSpire");
        // The first set is the superset: the three named files must be there, and others may be.
        Assert.Subset(
            Directory.GetFiles(data).Select(Path.GetFileName).ToHashSet(),
            new HashSet<string?> { DataFolderLock.FileName, LogFile.FileName, FileKeyValueStore.DefaultFileName });
        Assert.Empty(Directory.EnumerateFileSystemEntries(startedIn));
    }
}
