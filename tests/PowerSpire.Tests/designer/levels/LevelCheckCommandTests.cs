/*
 * Runs the level check command in process and judges it by its exit code and the report it writes.
 * An empty argument list checks the shipped levels; otherwise the first argument is a content
 * folder, with the levels in its level-config subfolder. Code 0 means the levels passed, and 1
 * covers a level that cannot be won, breaks a cap or does not parse, as well as a folder without
 * levels. Levels are reported by their index in the catalogue.
 */
using PowerSpire.Designer.Levels;
using PowerSpire.Level;
using PowerSpire.Tests.Level;

namespace PowerSpire.Tests.Designer.Levels;

public class LevelCheckCommandTests
{
    [Fact]
    public void The_shipped_catalogue_passes_with_a_report_for_every_level()
    {
        var output = new StringWriter();

        var code = LevelCheckCommand.Run([], output);

        var text = output.ToString();
        Assert.Equal(0, code);
        Assert.Contains("level 0 (level-0)", text, StringComparison.Ordinal);
        Assert.Contains("======NOTE FOR DESIGNER===PATH TO WIN====:  -> 0 -> 1", text, StringComparison.Ordinal);
        Assert.Contains("exhaustive: WIN T0: 0 1", text, StringComparison.Ordinal);
        // The count is that of the shipped catalogue, so adding or removing a level changes it.
        Assert.Contains("136 levels checked in", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_that_cannot_be_won_fails_the_check()
    {
        var folder = Directory.CreateTempSubdirectory("levels-check").FullName;
        var levels = Path.Combine(folder, "level-config");
        Directory.CreateDirectory(levels);
        File.WriteAllText(Path.Combine(levels, "levels.json"), """["level-0","level-1"]""");
        File.WriteAllText(Path.Combine(levels, "level-0.json"), LevelFileWriter.ToJson(TowerText.Level(10, "Kill enemies", "enemy-1:5")));
        // Level 0 is won with 10 against 5, while this text is not valid JSON. An unreadable level
        // is listed among those that cannot be won, hence index 1 alone.
        File.WriteAllText(Path.Combine(levels, "level-1.json"), "{ broken");
        var output = new StringWriter();

        var code = LevelCheckCommand.Run([folder], output);

        Assert.Equal(1, code);
        Assert.Contains("CANNOT WIN: levels 1", output.ToString(), StringComparison.Ordinal);
        Directory.Delete(folder, recursive: true);
    }

    // 32 towers, of which the last cannot be beaten: the game keeps only 20, so it must not read as a win.
    [Theory]
    [InlineData(32, 1, "over the cap of 20 towers")]
    [InlineData(1, 45, "over the cap of 40 floors")]
    [InlineData(15, 30, "over the cap of 1000 slots")]
    public void A_level_over_a_size_cap_is_an_error_naming_the_cap(int towers, int floors, string cap)
    {
        var level = new CastleModeConfig();
        // Far above the enemies of 1 that fill the towers, so the slot changed below is what
        // stands in the way of a win.
        level.player.point = 1_000_000;
        for (var t = 0; t < towers; t++)
        {
            // Three enemies fill each floor. The last case has 15 towers of 30 floors, within both
            // of those caps, but 15 x 30 x 3 = 1350 slots, so it breaks the slot cap alone.
            level.castles.Add(TowerText.Parse(string.Join(" | ", Enumerable.Repeat("enemy-1:1, enemy-1:1, enemy-1:1", floors))));
        }

        level.castles[^1].floors[^1].slot3.point = int.MaxValue;
        using var folder = new LevelFolder(LevelFileWriter.ToJson(level));
        var output = new StringWriter();

        var code = LevelCheckCommand.Run([folder.Path], output);

        Assert.Equal(1, code);
        Assert.Contains("ERROR: has ", output.ToString(), StringComparison.Ordinal);
        Assert.Contains(cap, output.ToString(), StringComparison.Ordinal);
        Assert.Contains("CANNOT WIN: levels 0", output.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The time allowed is all that differs: 60 s leaves a margin and exits 0, 35 s leaves none and
    /// exits 1, the same code an unwinnable tower level gives.
    /// </summary>
    [Theory]
    [InlineData(35, 1, "too late")]
    [InlineData(60, 0, "margin 4.4 s")]
    public void Each_boss_level_prints_its_worst_case_margin_and_fails_when_it_has_none(int countTime, int code, string says)
    {
        // With two dollar signs, single braces are plain JSON and doubled ones insert the value.
        using var folder = new LevelFolder($$"""{"levelType":"boss","countTime":{{countTime}}}""");
        var output = new StringWriter();

        Assert.Equal(code, LevelCheckCommand.Run([folder.Path], output));
        Assert.Contains($"minigame, {countTime} s: worst case finish at ", output.ToString(), StringComparison.Ordinal);
        Assert.Contains(says, output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_that_does_not_parse_is_named_with_its_line_and_slot()
    {
        using var folder = new LevelFolder("{\n  \"castles\": [ { \"floors\": [ {\n    \"slot2\": { \"type\": \"enemy-1\", \"point\": \"six\" } } ] } ]\n}");
        var output = new StringWriter();

        Assert.Equal(1, LevelCheckCommand.Run([folder.Path], output));
        Assert.Contains("ERROR: level-0, line 3, tower 0 floor 0 slot2 point: ", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_without_levels_fails()
    {
        var output = new StringWriter();

        // A missing folder must end in exit code 1 and not in an exception.
        Assert.Equal(1, LevelCheckCommand.Run([Path.Combine(Path.GetTempPath(), "no-such-content-folder")], output));
    }

    [Fact]
    public void The_file_writer_round_trips_through_the_parser()
    {
        var level = TowerText.Level(7, "Find treasure", "lock=object-key-1, enemy-3:4/2 | object-key-1, object-treasure:50");
        level.castles[0].floors[1].specialKey = true;
        level.require.RequireDiamond(4);

        var text = LevelFileWriter.ToJson(level);

        // Comparing two written texts needs no equality on the config types: a value the parser
        // dropped or changed would make the second text differ.
        Assert.Equal(text, LevelFileWriter.ToJson(LevelParser.Parse("round-trip", text)));
    }
}
