/*
 * Runs the RemoteConfig component against DesktopRemoteConfig, which takes its server values from
 * a JSON file, and against a service that gives no answer. A test prepares the file, installs the
 * service in PlatformServices, starts the component and then steps the engine until the static
 * isDataParsed flag is set. Whatever the fetch does, the level catalogue has to be built in the
 * end.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Services.Remote;

public sealed class RemoteFetchTests : IDisposable
{
    private readonly TestDataFolder _folder = new();
    private readonly Engine _engine = ServiceFixture.Fresh();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Takes the place of the service that Fresh left installed, so it has to run before
    /// StartRemoteConfig. It is bound to the dispatcher of _engine, the engine that the test steps.
    /// </summary>
    private DesktopRemoteConfig InstallDesktop(bool failFetches = false, int delayFrames = 1)
    {
        var service = new DesktopRemoteConfig(MainThreadDispatcher.For(_engine), _folder.Path)
        {
            FailFetches = failFetches,
            DelayFrames = delayFrames,
        };
        PlatformServices.RemoteConfig = service;
        return service;
    }

    private void WriteServer(string json) => File.WriteAllText(_folder.File(DesktopRemoteConfig.ServerFileName), json);

    private static void StartRemoteConfig() => new GameObject("RemoteConfig").AddComponent<RemoteConfig>();

    [Theory]
    [InlineData(true, false, 1, 9)]
    [InlineData(false, false, 1, 2)]
    [InlineData(true, true, 1, 2)]
    [InlineData(true, false, 40, 9)]
    public void The_catalogue_is_built_whether_the_fetch_succeeds_fails_or_is_slow(bool serverFile, bool failFetches, int delayFrames, long expectedReward)
    {
        // A reward of 9 can come only from the file; 2 is the built-in default, expected when the
        // file is absent or the fetch fails.
        if (serverFile)
        {
            WriteServer("""{"LEVEL_SHOW_REWARD": 9, "LEVEL_TEST_LIST": "4", "LEVEL_TEST_4": "120"}""");
        }

        InstallDesktop(failFetches, delayFrames);
        StartRemoteConfig();

        var frames = Frames.Until(_engine, () => RemoteConfig.isDataParsed);

        // The delay is paid at least twice before the parse, so a delay of 40 means 80 frames or
        // more.
        Assert.True(frames >= delayFrames * 2, $"parsed after {frames} frames");
        Assert.Equal(expectedReward, MainModel.levelShowReward);
        Assert.Equal(ServiceFixture.LevelFileCount, MainModel.levelCount);
        // The file lists level 4 and points it at 120, so its gold turns from 4 into 120 only when
        // the fetch succeeded.
        Assert.Equal(expectedReward == 9 ? 120 : 4, ServiceFixture.CatalogueGold()[4]);
    }

    [Fact]
    public void Offline_after_an_online_run_the_values_activated_then_are_kept()
    {
        WriteServer("""{"LEVEL_SHOW_INTER_COMPLETE": 11}""");
        InstallDesktop();
        StartRemoteConfig();
        Frames.Until(_engine, () => RemoteConfig.isDataParsed);

        // Simulates a restart: engine and services are new, but the data folder is the same. With
        // the server file deleted, 11 can come only from what the first run stored there, since
        // the default is 5.
        var next = ServiceFixture.Fresh();
        File.Delete(_folder.File(DesktopRemoteConfig.ServerFileName));
        PlatformServices.RemoteConfig = new DesktopRemoteConfig(MainThreadDispatcher.For(next), _folder.Path);
        StartRemoteConfig();
        Frames.Until(next, () => RemoteConfig.isDataParsed);

        Assert.Equal(11, MainModel.levelShowInterComplete);
        Assert.Equal(ServiceFixture.LevelFileCount, MainModel.levelCount);
    }

    [Fact]
    public void A_server_file_given_on_the_command_line_is_read_instead()
    {
        var other = _folder.File("other-server.json");
        File.WriteAllText(other, """{"LEVEL_SHOW_PIGGY_BANK": 6}""");
        WriteServer("""{"LEVEL_SHOW_PIGGY_BANK": 1}""");
        InstallDesktop();

        // Set after the service was constructed but before the component starts, so the path must
        // not be fixed at construction. The 1 in the usual file shows which of the two was read.
        RemoteServerFile.path = other;
        StartRemoteConfig();
        Frames.Until(_engine, () => RemoteConfig.isDataParsed);

        Assert.Equal(Path.GetFullPath(other), RemoteServerFile.path);
        Assert.Equal(6, MainModel.levelShowPiggyBank);
    }

    [Fact]
    public void A_service_that_never_answers_still_gets_the_levels_built_after_the_time_out()
    {
        PlatformServices.RemoteConfig = new HangingRemoteConfig();
        var parsed = 0;
        RemoteConfig.onDataParsed += () => parsed++;
        StartRemoteConfig();

        Frames.Run(_engine, 60);
        Assert.False(RemoteConfig.isDataParsed);
        var frames = Frames.Until(_engine, () => RemoteConfig.isDataParsed, 600);

        // 60 frames have already passed, so this range puts the parse at 480 to 545 frames in
        // total, about eight seconds at 60 frames a second.
        Assert.InRange(frames, 7 * 60, (8 * 60) + 5);
        Assert.Equal(ServiceFixture.LevelFileCount, MainModel.levelCount);
        Assert.Equal(2, MainModel.levelShowReward);
        // Running on past the time-out shows that the event is not raised a second time.
        Frames.Run(_engine, 600);
        Assert.Equal(1, parsed);
    }
}
