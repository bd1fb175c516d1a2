/*
 * Feeds damaged level texts to LevelFileCheck.Load and checks how much of each level survives and
 * what the log tells the designer. The tests share one template whose BAD marker must be replaced
 * before the text is JSON; two of them then swap in a second fault. Damage falls into three
 * grades: a bad slot value empties the slot, a bad value elsewhere reads as absent, and broken
 * JSON cuts the level off at the break. The last test checks that the shipped levels cause no such
 * notes.
 */
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Tests.Level;

public sealed class LevelBadValueTests
{
    // Tower 1 of three floors, tower 2 of one; the bad value goes into tower 1, floor 2 (0-based 1).
    private const string Level = """
        {"levelType":"normal","player":{"point":10},"gold":110,"castles":[
          {"floors":[{"slot3":{"type":"enemy-1","point":3}},
                     {"slot1":{"type":"object-food","point":2},"slot2":{"type":"enemy-2","point":BAD},"slot3":{"type":"enemy-2","point":9}},
                     {"slot3":{"type":"enemy-5","point":30}}]},
          {"floors":[{"slot3":{"type":"boss-1","point":70}}]}]}
        """;

    /// <summary>
    /// Each value is legal JSON but no 32-bit integer: the first is above 2147483647, the second is
    /// one below the minimum, and the rest are a fraction or another kind of value.
    /// </summary>
    [Theory]
    [InlineData("18200999999990")]
    [InlineData("-2147483649")]
    [InlineData("1.5")]
    [InlineData("\"12\"")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[4]")]
    public void A_bad_number_in_one_slot_empties_that_slot_only_and_a_designer_line_names_it(string bad)
    {
        Log.ClearRecent();

        var level = LevelFileCheck.Load(new LevelFile("level-44", Level.Replace("BAD", bad, StringComparison.Ordinal)));

        Assert.Equal(2, level.nCastles);
        Assert.Equal([3, 1], level.castles.Select(c => c.nFloors));
        Assert.Equal(110, level.gold);
        var floor = level.castles[0].floors[1];
        // The neighbours on the same floor keep their points, 2 and 9, so the damage stays within
        // slot2.
        Assert.Equal((2, 9), (floor.slot1.point, floor.slot3.point));
        Assert.True(floor.slot2.isEmpty);
        Assert.Equal(70, level.castles[1].floors[0].slot3.point);
        // Assert.Single also fails on a second warning, so one bad value must give one line. That
        // line counts towers and floors from 1 and quotes the value as written in the file.
        var line = Assert.Single(Log.Recent, l => l.Level >= LogLevel.Warning);
        Assert.Contains("NOTE FOR DESIGNER level-44, tower 1 floor 2 slot2 has \"point\" " + bad, line.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("\"gold\":110", "\"gold\":\"lots\"", "\"gold\"")]
    [InlineData("\"player\":{\"point\":10}", "\"player\":{\"point\":99999999999}", "\"player\" has \"point\"")]
    [InlineData("{\"slot3\":{\"type\":\"enemy-5\",\"point\":30}}", "{\"specialKey\":\"yes\",\"slot3\":{\"type\":\"enemy-5\",\"point\":30}}", "tower 1 floor 3 has \"specialKey\"")]
    [InlineData("{\"slot3\":{\"type\":\"enemy-1\",\"point\":3}}", "{\"slot3\":{\"type\":7,\"point\":3}}", "tower 1 floor 1 slot3 has \"type\" 7")]
    public void A_bad_value_outside_the_slots_reads_as_absent_and_the_level_keeps_the_rest(string good, string bad, string named)
    {
        Log.ClearRecent();

        // BAD becomes a good 5 first, so the replaced part is the only fault in the text.
        var level = LevelFileCheck.Load(new LevelFile("level-45", Level.Replace("BAD", "5", StringComparison.Ordinal).Replace(good, bad, StringComparison.Ordinal)));

        Assert.Equal(2, level.nCastles);
        Assert.Equal(5, level.castles[0].floors[1].slot2.point);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("level-45", StringComparison.Ordinal) && l.Message.Contains(named, StringComparison.Ordinal));
    }

    /// <summary>
    /// The missing comma in floor 3 leaves tower 1 with two floors and loses tower 2. The cut
    /// inside tower 2's only floor drops that tower and keeps the three floors before it. The
    /// doubled comma after floor 1 leaves one floor.
    /// </summary>
    [Theory]
    [InlineData("{\"slot3\":{\"type\":\"enemy-5\",\"point\":30}}", "{\"slot3\":{\"type\":\"enemy-5\",\"point\":30 \"x\"}}", new[] { 2 })]
    [InlineData("{\"floors\":[{\"slot3\":{\"type\":\"boss-1\",\"point\":70}}]}]}", "{\"floors\":[{\"slot3\":{\"type\":\"boss-1\",\"poi", new[] { 3 })]
    [InlineData("{\"slot3\":{\"type\":\"enemy-1\",\"point\":3}},", "{\"slot3\":{\"type\":\"enemy-1\",\"point\":3}},,", new[] { 1 })]
    public void A_text_that_stops_being_json_keeps_the_whole_towers_and_floors_before_the_break(string good, string broken, int[] floors)
    {
        Log.ClearRecent();

        var level = LevelFileCheck.Load(new LevelFile("level-46", Level.Replace("BAD", "5", StringComparison.Ordinal).Replace(good, broken, StringComparison.Ordinal)));

        Assert.Equal(floors, level.castles.Select(c => c.nFloors));
        // Gold stands before the towers in the text, so it has been read by the time any of the
        // three breaks is reached.
        Assert.Equal(110, level.gold);
        Assert.Equal(3, level.castles[0].floors[0].slot3.point);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("NOTE FOR DESIGNER level-46 stops being JSON at line", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_shipped_level_reads_through_the_fast_way_with_nothing_to_mend()
    {
        var list = ResourceLoader.Default.TryLoadText(LevelConfig.PATH_LEVEL_LIST)!;
        Log.ClearRecent();
        var config = new LevelConfig();
        config.LoadLevelFiles();

        // The catalogue is built only for the lines it may log, so the result is dropped.
        _ = config.BuildCatalogue();

        // Without this, an empty level list would also pass the check for no notes.
        Assert.NotEmpty(list);
        Assert.DoesNotContain(Log.Recent, l => l.Message.Contains("NOTE FOR DESIGNER", StringComparison.Ordinal));
    }
}
