/*
 * Runs the level check command in-process and judges it by its exit code and by the report it
 * writes to a StringWriter. Without arguments it checks the shipped levels; with one, it reads
 * level-config/levels.json under that folder for the names of the files to load. The last test
 * covers the writer that builds level files for such folders.
 */
using PowerSpire.Level;
using PowerSpire.Level.Design;

namespace PowerSpire.Tests.Level;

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
        // This is the size of the shipped catalogue, so adding or removing a level means changing
        // the number here.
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
        // Text that cannot be parsed becomes a level without towers, which counts as one that
        // cannot be won. Level 0 is won with 10 against 5, so the report lists level 1 alone.
        File.WriteAllText(Path.Combine(levels, "level-1.json"), "{ broken");
        var output = new StringWriter();

        var code = LevelCheckCommand.Run([folder], output);

        Assert.Equal(1, code);
        Assert.Contains("CANNOT WIN: levels 1", output.ToString(), StringComparison.Ordinal);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_folder_without_levels_fails()
    {
        var output = new StringWriter();

        Assert.Equal(1, LevelCheckCommand.Run([Path.Combine(Path.GetTempPath(), "no-such-content-folder")], output));
    }

    [Fact]
    public void The_file_writer_round_trips_through_the_parser()
    {
        var level = TowerText.Level(7, "Find treasure", "lock=object-key-1, enemy-3:4/2 | object-key-1, object-treasure:50");
        level.castles[0].floors[1].specialKey = true;
        level.require.RequireDiamond(4);

        var text = LevelFileWriter.ToJson(level);

        // Comparing texts covers the written fields at once and needs no equality on the records.
        Assert.Equal(text, LevelFileWriter.ToJson(LevelParser.Parse("round-trip", text)));
    }
}
