/*
 * Covers the remote configuration from its registered defaults to the values that end up in the
 * static MainModel. A typical test puts text into the fake server, calls StartComponent, which
 * steps the engine until the data is parsed, and then reads MainModel, the level catalogue or the
 * log. The cases fix what happens to missing, malformed, out-of-range and overlong values.
 * MainModel, PlatformServices and the log are shared static state, so each test begins with a
 * fresh fixture.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Services.Remote;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TestDataFolder _folder = new();
    private readonly Engine _engine = ServiceFixture.Fresh();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The cast holds only while the fake itself is installed. Once a test puts a wrapper in its
    /// place, this property throws, so server values have to be set before that.
    /// </summary>
    private static FakeRemoteConfig Fake => (FakeRemoteConfig)PlatformServices.RemoteConfig;

    /// <summary>
    /// Creates the component and steps frames until parsing is done. Values set on the server after
    /// this call come too late for the checks that follow it.
    /// </summary>
    private RemoteConfig StartComponent()
    {
        var component = RemoteConfig.Create();
        Frames.Until(_engine, () => RemoteConfig.isDataParsed);
        return component;
    }

    /// <summary>
    /// The expected values are boxed, so each literal's type is part of the case: 2 is an int, 20f
    /// a float and "6" a string, even though the last looks like a number.
    /// </summary>
    [Theory]
    [InlineData("LEVEL_SHOW_REWARD", 2)]
    [InlineData("LEVEL_SHOW_INTER_COMPLETE", 5)]
    [InlineData("LEVEL_SHOW_INTER_FAIL", 5)]
    [InlineData("LEVEL_SHOW_INTER_NEXT", 3)]
    [InlineData("LEVEL_SHOW_INTER_REPLAY", 5)]
    [InlineData("LEVEL_SHOW_INTER_BACK_WIN", 5)]
    [InlineData("LEVEL_SHOW_INTER_BACK_LOSE", 5)]
    [InlineData("LEVEL_SHOW_INTER_BACK_INGAME", 4)]
    [InlineData("TIME_SHOW_INTER_REPLAY", 20f)]
    [InlineData("TIME_SHOW_INTER_COMPLETE", 15f)]
    [InlineData("TIME_WAIT_SHOW_NEXT_BUTTON", 2000f)]
    [InlineData("TIME_WAIT_SHOW_REPLAY_BUTTON", 2000f)]
    [InlineData("LEVEL_SHOW_PIGGY_BANK", 3)]
    [InlineData("LEVEL_SHOW_RATING", "6")]
    [InlineData("IS_SKIP_LOSE_SCREEN", true)]
    [InlineData("LEVEL_SHOW_INTER_FREQUENCY", "")]
    [InlineData("LEVEL_NOT_SHOW_INTER_REPLAY", "")]
    [InlineData("LEVEL_TEST_LIST", "")]
    [InlineData("LEVEL_TEST_2", "2")]
    [InlineData("LEVEL_TEST_64", "64")]
    [InlineData("LEVEL_TEST_135", "135")]
    public void Every_key_is_registered_with_its_default_in_its_type(string key, object expected)
    {
        var defaults = RemoteKeys.Defaults();

        Assert.Equal(expected, defaults[key]);
        Assert.Equal(expected.GetType(), defaults[key].GetType());
    }

    [Fact]
    public void The_level_keys_run_from_2_to_135_after_the_tunables_in_table_order()
    {
        var keys = RemoteKeys.Defaults().Keys.ToList();

        // 18 tunables fill indexes 0 to 17, and levels 2 to 135 add 134 keys, 152 in all. Level n
        // therefore sits at index 16 + n, which puts level 2 at 18.
        Assert.Equal(18 + 134, keys.Count);
        Assert.Equal("LEVEL_SHOW_REWARD", keys[0]);
        Assert.Equal("LEVEL_TEST_LIST", keys[17]);
        Assert.Equal("LEVEL_TEST_2", keys[18]);
        Assert.Equal("LEVEL_TEST_135", keys[^1]);
        Assert.DoesNotContain("LEVEL_TEST_1", keys);
        Assert.DoesNotContain("LEVEL_TEST_136", keys);
    }

    [Fact]
    public void Without_remote_values_the_model_gets_the_defaults_and_every_level_its_own_file()
    {
        // These values differ from the defaults on purpose, so the checks below pass only if
        // parsing really writes to the model.
        MainModel.levelShowReward = 99;
        MainModel.isSkipLoseScreen = false;
        MainModel.levelsShowRating = [];

        StartComponent();

        Assert.Equal(2, MainModel.levelShowReward);
        Assert.Equal(5, MainModel.levelShowInterComplete);
        Assert.Equal(4, MainModel.levelShowInterBackInGame);
        Assert.Equal(20.0, MainModel.timeShowInterReplay);
        Assert.Equal(2000.0, MainModel.timeWaitShowReplayButton);
        Assert.Equal(3, MainModel.levelShowPiggyBank);
        Assert.Equal(["6"], MainModel.levelsShowRating);
        Assert.True(MainModel.isSkipLoseScreen);
        Assert.Empty(MainModel.levelsShowInterFrequency);
        Assert.Empty(MainModel.levelsNotShowInterReplay);
        // Gold equals the level index throughout, which means that no level was swapped.
        Assert.Equal(Enumerable.Range(0, ServiceFixture.LevelFileCount), ServiceFixture.CatalogueGold());
    }

    [Fact]
    public void Start_up_fetches_once_with_no_cache_and_survives_scene_loads()
    {
        var component = StartComponent();
        // The extra frames give a second fetch time to happen, so the count of one below means
        // something.
        Frames.Run(_engine, 30);

        Assert.Equal(1, Fake.FetchCount);
        Assert.Equal(TimeSpan.Zero, Fake.LastCacheExpiration);
        Assert.True(component.GameObject.SurvivesSceneLoad);
    }

    [Fact]
    public void A_second_copy_in_a_later_scene_removes_itself_and_fetches_nothing()
    {
        var first = StartComponent();

        var copy = RemoteConfig.Create();
        // The copy gets a few frames to remove itself. The fetch count is read afterwards, so a
        // fetch begun by the copy in that time would be seen.
        Frames.Run(_engine, 10);

        Assert.True(copy.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Equal(1, Fake.FetchCount);
    }

    [Fact]
    public void Server_values_reach_the_model_in_their_types()
    {
        Fake.Server["LEVEL_SHOW_REWARD"] = "7";
        Fake.Server["TIME_SHOW_INTER_COMPLETE"] = "12.5";
        Fake.Server["IS_SKIP_LOSE_SCREEN"] = "false";
        // Text that is not a number gives 0 here, not the default of 5. This differs from the time
        // tunables, which go back to their default when out of range.
        Fake.Server["LEVEL_SHOW_INTER_BACK_LOSE"] = "not a number";

        StartComponent();

        Assert.Equal(7, MainModel.levelShowReward);
        Assert.Equal(12.5, MainModel.timeShowInterComplete);
        Assert.False(MainModel.isSkipLoseScreen);
        Assert.Equal(0, MainModel.levelShowInterBackLose);
    }

    /// <summary>
    /// Each row is text that parses as a floating-point number but is not finite, is negative or is
    /// far too large. The expected figure is the default registered for that key.
    /// </summary>
    [Theory]
    [InlineData("TIME_WAIT_SHOW_NEXT_BUTTON", "NaN", 2000.0)]
    [InlineData("TIME_WAIT_SHOW_NEXT_BUTTON", "Infinity", 2000.0)]
    [InlineData("TIME_WAIT_SHOW_NEXT_BUTTON", "-5", 2000.0)]
    [InlineData("TIME_WAIT_SHOW_NEXT_BUTTON", "1e12", 2000.0)]
    [InlineData("TIME_WAIT_SHOW_REPLAY_BUTTON", "1e12", 2000.0)]
    [InlineData("TIME_WAIT_SHOW_REPLAY_BUTTON", "-Infinity", 2000.0)]
    [InlineData("TIME_SHOW_INTER_COMPLETE", "-1", 15.0)]
    [InlineData("TIME_SHOW_INTER_REPLAY", "NaN", 20.0)]
    public void A_tunable_out_of_its_range_keeps_its_default_with_one_warning_naming_the_key(string key, string server, double expected)
    {
        Fake.Server[key] = server;

        StartComponent();

        Assert.Equal(expected, TunableValue(key));
        // Single fails on none as well as on two or more, so the value must be reported exactly
        // once and nothing else may warn.
        var warning = Assert.Single(Log.Recent, l => l.Level >= LogLevel.Warning);
        Assert.Contains(key, warning.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The row with "0" marks the lower edge: zero is accepted, while the negative values of the
    /// test above are refused.
    /// </summary>
    [Theory]
    [InlineData("TIME_WAIT_SHOW_NEXT_BUTTON", "0", 0.0)]
    [InlineData("TIME_WAIT_SHOW_NEXT_BUTTON", "500", 500.0)]
    [InlineData("TIME_SHOW_INTER_COMPLETE", "30.5", 30.5)]
    [InlineData("LEVEL_SHOW_PIGGY_BANK", "12", 12.0)]
    public void A_tunable_within_its_range_is_taken_quietly(string key, string server, double expected)
    {
        Fake.Server[key] = server;

        StartComponent();

        Assert.Equal(expected, TunableValue(key));
        Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Whole-number tunables have no range check in these cases: negatives and both ends of long
    /// pass through unchanged. 3000000000 does not fit an int, so narrowing the model's fields
    /// would break this.
    /// </summary>
    [Theory]
    [InlineData("LEVEL_SHOW_REWARD", "3000000000", 3_000_000_000L)]
    [InlineData("LEVEL_SHOW_REWARD", "-3", -3L)]
    [InlineData("LEVEL_SHOW_PIGGY_BANK", "-5", -5L)]
    [InlineData("LEVEL_SHOW_PIGGY_BANK", "9223372036854775807", long.MaxValue)]
    [InlineData("LEVEL_SHOW_INTER_BACK_WIN", "-9223372036854775808", long.MinValue)]
    [InlineData("LEVEL_SHOW_INTER_COMPLETE", "100001", 100_001L)]
    public void A_whole_number_tunable_is_stored_as_the_remote_gives_it_without_a_warning(string key, string server, long expected)
    {
        Fake.Server[key] = server;

        StartComponent();

        // The values are compared as long, because a double cannot hold long.MaxValue exactly. A
        // key without its own arm reads levelShowInterComplete, so a row with a new key needs a
        // new arm.
        Assert.Equal(expected, key switch
        {
            "LEVEL_SHOW_REWARD" => MainModel.levelShowReward,
            "LEVEL_SHOW_PIGGY_BANK" => MainModel.levelShowPiggyBank,
            "LEVEL_SHOW_INTER_BACK_WIN" => MainModel.levelShowInterBackWin,
            _ => MainModel.levelShowInterComplete,
        });
        Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Long_lists_are_cut_with_a_warning_naming_the_key_and_repeated_entries_stay_in_order()
    {
        // The list repeats 2, 3, 4 up to 200,000 entries. The server holds no file number for
        // these levels, so each keeps its own file, and the catalogue check below expects no
        // change.
        Fake.Server["LEVEL_TEST_LIST"] = string.Join(",", Enumerable.Range(0, 200_000).Select(i => (2 + (i % 3)).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Fake.Server["LEVEL_NOT_SHOW_INTER_REPLAY"] = string.Join(",", Enumerable.Range(0, 200_000));
        Fake.Server["LEVEL_SHOW_RATING"] = "6,12,6,,6";

        StartComponent();

        Assert.Equal(Tunable.MAX_LIST_ENTRIES, MainModel.levelsNotShowInterReplay.Length);
        // Repeated and empty entries stay where they were: the list is split, not tidied or made
        // unique.
        Assert.Equal(["6", "12", "6", "", "6"], MainModel.levelsShowRating);
        Assert.Equal(Enumerable.Range(0, ServiceFixture.LevelFileCount), ServiceFixture.CatalogueGold());
        foreach (var key in new[] { "LEVEL_TEST_LIST", "LEVEL_NOT_SHOW_INTER_REPLAY" })
        {
            // Each overlong list must give exactly one warning with its key, however many entries
            // were cut.
            Assert.Single(Log.Recent, l => l.Level == LogLevel.Warning && l.Message.Contains(key, StringComparison.Ordinal));
        }

        Assert.DoesNotContain(Log.Recent, l => l.Level == LogLevel.Warning && l.Message.Contains("LEVEL_SHOW_RATING", StringComparison.Ordinal));
    }

    [Fact]
    public void The_swap_list_is_read_from_the_service_once_per_parse()
    {
        Fake.Server["LEVEL_TEST_LIST"] = "3";
        Fake.Server["LEVEL_TEST_3"] = "5";
        // The wrapper must be installed before the component starts, or the reads go straight to
        // the fake and are not counted.
        var counting = new CountingRemoteConfig(Fake);
        PlatformServices.RemoteConfig = counting;

        StartComponent();

        Assert.Single(counting.Reads, k => k == "LEVEL_TEST_LIST");
        // Level 3 playing file 5 proves that the list was really used, so the single read is not
        // just the result of a swap that never ran.
        Assert.Equal(5, ServiceFixture.CatalogueGold().ElementAt(3));
    }

    /// <summary>
    /// Lets one theory check keys of different numeric types by widening them to double. That is
    /// exact for whole numbers up to 2 to the power 53, which covers the small values passed here.
    /// A key that is not listed throws instead of passing by accident.
    /// </summary>
    private static double TunableValue(string key) => key switch
    {
        "TIME_WAIT_SHOW_NEXT_BUTTON" => MainModel.timeWaitShowNextButton,
        "TIME_WAIT_SHOW_REPLAY_BUTTON" => MainModel.timeWaitShowReplayButton,
        "TIME_SHOW_INTER_COMPLETE" => MainModel.timeShowInterComplete,
        "TIME_SHOW_INTER_REPLAY" => MainModel.timeShowInterReplay,
        "LEVEL_SHOW_REWARD" => MainModel.levelShowReward,
        "LEVEL_SHOW_PIGGY_BANK" => MainModel.levelShowPiggyBank,
        "LEVEL_SHOW_INTER_BACK_WIN" => MainModel.levelShowInterBackWin,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// The expected text is the list joined with a bar, so "10| 20" shows that the space after the
    /// comma is kept and "5||9" that the empty entry is. Blank text gives no entries for the
    /// frequency list, but an empty rating text gives one empty entry.
    /// </summary>
    [Theory]
    [InlineData("LEVEL_SHOW_INTER_FREQUENCY", "   ", "")]
    [InlineData("LEVEL_SHOW_INTER_FREQUENCY", "10,20", "10|20")]
    [InlineData("LEVEL_SHOW_INTER_FREQUENCY", "10, 20", "10| 20")]
    [InlineData("LEVEL_SHOW_INTER_FREQUENCY", "5,,9", "5||9")]
    [InlineData("LEVEL_NOT_SHOW_INTER_REPLAY", "", "")]
    [InlineData("LEVEL_NOT_SHOW_INTER_REPLAY", " 8 ", " 8 ")]
    [InlineData("LEVEL_SHOW_RATING", "", "<empty>")]
    [InlineData("LEVEL_SHOW_RATING", "6,12", "6|12")]
    public void Lists_follow_their_split_rules(string key, string server, string expected)
    {
        Fake.Server[key] = server;

        StartComponent();

        var list = key switch
        {
            "LEVEL_SHOW_INTER_FREQUENCY" => MainModel.levelsShowInterFrequency,
            "LEVEL_NOT_SHOW_INTER_REPLAY" => MainModel.levelsNotShowInterReplay,
            _ => MainModel.levelsShowRating,
        };
        // No entries and one empty entry would both join to an empty text, so the second is
        // written as "<empty>" to keep the two apart.
        Assert.Equal(expected, list.Length == 1 && list[0].Length == 0 ? "<empty>" : string.Join("|", list));
    }

    [Fact]
    public void An_empty_rating_list_offers_the_prompt_at_no_level()
    {
        // Parsing turns this into a list with one empty entry, not an empty list, so the loop
        // checks that such an entry matches no level number.
        Fake.Server["LEVEL_SHOW_RATING"] = "";
        StartComponent();

        for (var level = 0; level < ServiceFixture.LevelFileCount; level++)
        {
            MainModel.level = level;
            Assert.False(MainModel.IsShowRating());
        }
    }
}
