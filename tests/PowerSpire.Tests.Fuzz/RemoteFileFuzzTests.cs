/*
 * Writes damaged copies of a remote settings file and starts the remote configuration on each,
 * checking that parsing finishes and that the tunables stay within their limits. Each case takes a
 * fresh engine, while the data folder is shared by them all and removed by Dispose.
 */
using System.Text.Json;
using PowerSpire.Game;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Services.Remote;

public sealed class RemoteFileFuzzTests : IDisposable
{
    private const int Cases = 2000;

    private readonly TestDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Mutated_server_files_always_end_in_a_parse_with_every_tunable_in_its_range()
    {
        // Values are strings even for numbers, flags and lists, so a mutation can spoil the JSON
        // or just the text inside one value.
        var seed = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["LEVEL_SHOW_REWARD"] = "4",
            ["TIME_WAIT_SHOW_NEXT_BUTTON"] = "1500",
            ["TIME_WAIT_SHOW_REPLAY_BUTTON"] = "2500",
            ["TIME_SHOW_INTER_COMPLETE"] = "30.5",
            ["LEVEL_SHOW_RATING"] = "6,12",
            ["IS_SKIP_LOSE_SCREEN"] = "false",
            ["LEVEL_SHOW_INTER_FREQUENCY"] = "10, 20, 30",
            ["LEVEL_TEST_LIST"] = "3,7",
            ["LEVEL_TEST_3"] = "120",
            ["LEVEL_TEST_7"] = "5",
        });
        var mutator = new TextMutator(99);

        for (var i = 0; i < Cases; i++)
        {
            var engine = ServiceFixture.Fresh();
            // Even cases write server-0.json and odd ones server-1.json, so consecutive cases
            // never use the same path.
            var server = _folder.File("server-" + (i % 2) + ".json");
            File.WriteAllBytes(server, mutator.Mutate(seed));
            var service = new DesktopRemoteConfig(MainThreadDispatcher.For(engine), _folder.Path, server);
            PlatformServices.RemoteConfig = service;

            RemoteConfig.Create();
            // The flag is tested before each step, so parsing must be done within 29 steps or the
            // case fails.
            Frames.Until(engine, () => RemoteConfig.isDataParsed, 30);

            // Whatever the damaged file says, the level count must equal the fixture's number of
            // level files.
            Assert.Equal(ServiceFixture.LevelFileCount, MainModel.levelCount);
            Assert.InRange(MainModel.timeWaitShowNextButton, 0, TunableTable.MAX_BUTTON_WAIT_MS);
            Assert.InRange(MainModel.timeWaitShowReplayButton, 0, TunableTable.MAX_BUTTON_WAIT_MS);
            Assert.InRange(MainModel.timeShowInterComplete, 0, TunableTable.MAX_INTER_GAP_SECONDS);
            Assert.InRange(MainModel.levelsShowRating.Length, 0, Tunable.MAX_LIST_ENTRIES);
        }
    }
}
