/*
 * Checks that DesktopRemoteConfig refuses files it should not read whole: a named pipe, an
 * oversized server file and an oversized file of activated values. NewConfig builds a config on
 * the shared test folder with a default of 2, and Fetches runs a fetch and an activation on it.
 * Activated values are kept in that folder, so a later config starts from what an earlier one
 * activated.
 */
using System.Diagnostics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Platform.Services;

public sealed class RemoteFileCapTests : IDisposable
{
    private static readonly Dictionary<string, object> Defaults = new() { ["LEVEL_SHOW_REWARD"] = 2 };

    private readonly TestDataFolder _folder = new();
    private readonly Engine _engine = new();
    private readonly MainThreadDispatcher _dispatcher;

    public RemoteFileCapTests()
    {
        _dispatcher = MainThreadDispatcher.For(_engine);
    }

    public void Dispose() => _folder.Dispose();

    private string ServerFile => _folder.File("server.json");

    private DesktopRemoteConfig NewConfig()
    {
        var config = new DesktopRemoteConfig(_dispatcher, _folder.Path, ServerFile);
        config.SetDefaultsAsync(Defaults);
        return config;
    }

    /// <summary>
    /// Steps the engine while it waits, because the tasks finish through the dispatcher tied to it.
    /// The result is true only if the fetch succeeded and the activation reported true; after a
    /// failed fetch the activation still runs.
    /// </summary>
    private bool Fetches(DesktopRemoteConfig config)
    {
        var fetch = config.FetchAsync(TimeSpan.Zero);
        Frames.Until(_engine, () => fetch.IsCompleted, 120);
        var activate = config.ActivateAsync();
        Frames.Until(_engine, () => activate.IsCompleted, 120);
        return fetch.IsCompletedSuccessfully && activate.Result;
    }

    [Fact(Timeout = 60_000)]
    public async Task A_pipe_given_as_the_server_file_is_not_read_and_the_frames_go_on()
    {
        Assert.True(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "named pipes of the file system are a Unix thing");
        using (var mkfifo = Process.Start("mkfifo", ServerFile))
        {
            // The pipe must exist before the fetch, or the fetch would fail for want of a file
            // instead.
            await mkfifo.WaitForExitAsync();
        }

        Log.ClearRecent();

        // On a worker, so a read that waits for a writer fails the test at its time-out instead of hanging the run.
        var fetched = await Task.Run(() => Fetches(NewConfig()));

        Assert.False(fetched);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("not a regular file", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_file_over_the_cap_is_refused_with_one_line_and_the_last_good_values_stay_active()
    {
        File.WriteAllText(ServerFile, "{\"LEVEL_SHOW_REWARD\": 9}");
        Assert.True(Fetches(NewConfig()));
        // The JSON is valid and holds a new value, 11, so size is the only ground for refusing it:
        // the padding alone is as long as the cap.
        File.WriteAllText(ServerFile, "{\"LEVEL_SHOW_REWARD\": 11, \"PADDING\": \"" + new string('x', BoundedFile.ConfigCap) + "\"}");
        var config = NewConfig();
        Log.ClearRecent();

        Assert.False(Fetches(config));

        // This config never fetched the 9 itself; it read it from the file the first one left.
        Assert.Equal(9L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
        var line = Assert.Single(Log.Recent, l => l.Level >= LogLevel.Warning);
        Assert.Contains("over the cap", line.Message, StringComparison.Ordinal);
        Assert.InRange(new FileInfo(config.ActiveFile).Length, 1, 4096);
        Assert.Equal(9L, NewConfig().GetValue("LEVEL_SHOW_REWARD").AsLong());
    }

    [Fact]
    public void An_oversized_file_of_activated_values_left_by_an_earlier_build_is_set_aside_unread()
    {
        var active = _folder.File(DesktopRemoteConfig.ActiveFileName);
        // The 9 in here would win over the default if the file were read, so getting 2 below shows
        // it was not.
        File.WriteAllText(active, "{\"values\": {\"LEVEL_SHOW_REWARD\": \"9\", \"PADDING\": \"" + new string('x', BoundedFile.ConfigCap) + "\"}}");

        var config = NewConfig();

        Assert.Equal(2L, config.GetValue("LEVEL_SHOW_REWARD").AsLong());
        Assert.False(File.Exists(active));
        Assert.Single(Directory.GetFiles(_folder.Path, DesktopRemoteConfig.ActiveFileName + ".broken-*"));
    }
}
