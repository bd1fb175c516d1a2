/*
 * Checks what happens to level files whose content is missing, too large or out of range when
 * CastleLevel turns them into records. A bad value is replaced or dropped, the level still gets a
 * record, and a log line names the file and usually the key at fault. Log.Recent is shared static
 * state, and xUnit builds a new instance for each case, so the clearing constructor lets a test
 * count its own lines only.
 */
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Level;

public sealed class LevelFileCheckTests
{
    /// <summary>
    /// The smallest valid tower. The range tests include it so that the missing-towers warning
    /// stays away and the single line they expect is about the field under test.
    /// </summary>
    private const string Tower = """{"floors":[{"slot3":{"type":"enemy-1","point":1}}]}""";

    public LevelFileCheckTests() => Log.ClearRecent();

    /// <summary>
    /// Four ways to end up without towers: no key, the misspelt key "castle", an empty array and a
    /// null.
    /// </summary>
    [Theory]
    [InlineData("""{"levelType":"normal","player":{"point":5}}""")]
    [InlineData("""{"levelType":"normal","castle":[""" + Tower + "]}")]
    [InlineData("""{"levelType":"hard","castles":[]}""")]
    [InlineData("""{"levelType":"normal","castles":null}""")]
    public void A_level_without_towers_is_logged_once_naming_the_file_and_the_key(string text)
    {
        var record = new CastleLevel([new LevelFile("level-42", text)]).levels[0];

        Assert.Equal(0, record.nCastles);
        var line = Assert.Single(Log.Recent, l => l.Level >= LogLevel.Warning);
        Assert.Contains("level-42", line.Message, StringComparison.Ordinal);
        Assert.Contains("\"castles\"", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_minigame_level_needs_no_towers()
    {
        // A boss level without "castles" stays silent, while the same gap in a normal or hard
        // level is logged.
        new CastleLevel([new LevelFile("level-14", """{"levelType":"boss","countTime":30}""")]);

        Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// The first row passes the tower cap and keeps 20 of 25, and the second passes the floor cap
    /// and keeps 40 of 50. The third stays within both, but 20 towers of 40 floors with 3 slots
    /// make 2400 slots, so the cap on slots cuts it to nine towers.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 20, 1)]
    [InlineData(1, 50, 1, 40)]
    [InlineData(20, 40, 9, 40)]
    public void Towers_floors_and_slots_past_their_caps_are_dropped_with_a_log_line(int towers, int floors, int keptTowers, int floorsOfFirst)
    {
        var floor = """{"slot1":{"type":"enemy-1","point":1},"slot2":{"type":"enemy-1","point":1},"slot3":{"type":"enemy-1","point":1}}""";
        var tower = "{\"floors\":[" + string.Join(",", Enumerable.Repeat(floor, floors)) + "]}";
        var text = "{\"castles\":[" + string.Join(",", Enumerable.Repeat(tower, towers)) + "]}";

        var record = new CastleLevel([new LevelFile("level-9", text)]).levels[0];

        Assert.Equal(keptTowers, record.nCastles);
        // Dropping floors must not leave a tower standing with none.
        Assert.All(record.castles, c => Assert.True(c.nFloors > 0));
        Assert.Equal(floorsOfFirst, record.castles[0].nFloors);
        Assert.InRange(record.castles.Sum(c => c.nFloors) * 3, 1, LevelFileCheck.MAX_SLOTS);
        Assert.True(record.nCastles <= LevelFileCheck.MAX_TOWERS);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("level-9", StringComparison.Ordinal) && l.Message.Contains("cap", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("\"gold\":2147483647", "gold")]
    [InlineData("\"gold\":-50", "gold")]
    [InlineData("\"diamond\":-1", "diamond")]
    [InlineData("\"countTime\":2000000000", "countTime")]
    [InlineData("\"countTime\":0", "countTime")]
    [InlineData("\"require\":{\"gold\":-900}", "require.gold")]
    [InlineData("\"require\":{\"diamond\":2147483647}", "require.diamond")]
    public void Payments_prices_and_time_limits_outside_their_ranges_take_their_defaults_with_a_log_line(string field, string key)
    {
        var record = new CastleLevel([new LevelFile("level-8", "{\"castles\":[" + Tower + "]," + field + "}")]).levels[0];

        // The whole set is compared, so a bad value has to fall back to its own default without
        // disturbing its neighbours: a gold of -50 gives 100, and a countTime of 0 gives 60.
        Assert.Equal((100, 1, 60, 0, 0), (record.gold, record.diamond, record.countTime, record.require.gold, record.require.diamond));
        var line = Assert.Single(Log.Recent, l => l.Level >= LogLevel.Warning);
        Assert.Contains("level-8", line.Message, StringComparison.Ordinal);
        Assert.Contains("\"" + key + "\"", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_over_the_size_cap_is_not_parsed_and_an_empty_level_stands_in()
    {
        // The padding alone fills the cap, so the text is over it while still being valid JSON
        // with a tower. No towers in the record therefore means that the file was refused for its
        // size.
        var text = "{\"castles\":[" + Tower + "],\"pad\":\"" + new string('x', LevelFileCheck.MAX_FILE_CHARS) + "\"}";

        var record = new CastleLevel([new LevelFile("level-3", text)]).levels[0];

        Assert.Equal(0, record.nCastles);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("level-3", StringComparison.Ordinal) && l.Message.Contains("characters", StringComparison.Ordinal));
    }
}
