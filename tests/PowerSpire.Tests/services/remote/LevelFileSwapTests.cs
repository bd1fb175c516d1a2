/*
 * Checks that the remote list LEVEL_TEST_LIST can make chosen levels load another level file, and
 * that bad entries leave the shipped file in place with a warning. Each test fills the fake server
 * first, then adds the RemoteConfig component and steps the engine until its data is parsed. The
 * gold amounts read from the catalogue then show which file each level came from, because an
 * unswapped level n has gold n.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Services.Remote;

public sealed class LevelFileSwapTests
{
    private readonly Engine _engine = ServiceFixture.Fresh();

    private static FakeRemoteConfig Fake => (FakeRemoteConfig)PlatformServices.RemoteConfig;

    /// <summary>
    /// In each row, level is the catalogue index looked at and expectedGold names the file it
    /// should have come from: list "7" with LEVEL_TEST_7 set to "120" must give gold 120 at index
    /// 7. A null key leaves the server without a value for the level, and a null last column
    /// demands a log free of warnings.
    /// </summary>
    [Theory]
    [InlineData("7", "LEVEL_TEST_7", "120", 7, 120, null)]
    [InlineData("7", null, null, 7, 7, null)]
    [InlineData("3,7", "LEVEL_TEST_3", "120", 3, 120, null)]
    [InlineData("x", null, null, 7, 7, "entry \"x\"")]
    [InlineData("-1", null, null, 0, 0, "entry \"-1\"")]
    [InlineData("50", "LEVEL_TEST_50", "1", 7, 7, "entry \"50\"")]
    [InlineData(" 7", null, null, 7, 7, "entry \" 7\"")]
    [InlineData("7", "LEVEL_TEST_7", "999", 7, 7, "level-999 not found")]
    [InlineData("7", "LEVEL_TEST_7", "130", 7, 7, "level-130, swapped in for level 7, does not check; level 7 plays its shipped file level-7")]
    [InlineData("7", "LEVEL_TEST_7", "131", 7, 7, "level-131, swapped in for level 7, does not check; level 7 plays its shipped file level-7")]
    [InlineData("7", "LEVEL_TEST_7", "../../secret", 7, 7, "is not a level file number")]
    [InlineData("7", "LEVEL_TEST_7", "", 7, 7, "is not a level file number")]
    public void Listed_levels_are_played_from_the_named_file_and_bad_entries_are_logged_and_skipped(
        string list, string? key, string? value, int level, int expectedGold, string? logged)
    {
        Fake.Server["LEVEL_TEST_LIST"] = list;
        if (key != null)
        {
            Fake.Server[key] = value!;
        }

        // The server values must be in place before this, since the component fetches and parses
        // them while the engine steps.
        new GameObject("RemoteConfig").AddComponent<RemoteConfig>();
        Frames.Until(_engine, () => RemoteConfig.isDataParsed);

        var gold = ServiceFixture.CatalogueGold();
        // A bad entry must not shorten the catalogue, so the count is checked in the failing cases
        // as well.
        Assert.Equal(ServiceFixture.LevelFileCount, gold.Length);
        Assert.Equal(expectedGold, gold[level]);
        if (logged != null)
        {
            Assert.Contains(Log.Recent, l => l.Level >= LogLevel.Warning && l.Message.Contains(logged, StringComparison.Ordinal));
        }
        else
        {
            Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
        }
    }

    [Fact]
    public void Two_listed_levels_are_both_swapped_and_the_rest_keep_their_files()
    {
        Fake.Server["LEVEL_TEST_LIST"] = "3,7";
        Fake.Server["LEVEL_TEST_3"] = "120";
        Fake.Server["LEVEL_TEST_7"] = "0";

        new GameObject("RemoteConfig").AddComponent<RemoteConfig>();
        Frames.Until(_engine, () => RemoteConfig.isDataParsed);

        // Level 7 takes file 0 while level 0 keeps it, so gold 0 appears twice: a swap replaces
        // one level's file and does not exchange two levels.
        Assert.Equal([0, 1, 2, 120, 4, 5, 6, 0, 8, 9], ServiceFixture.CatalogueGold());
    }
}
