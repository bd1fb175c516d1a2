/*
 * Feeds the level check command malformed or oversized level files and requires a finished report
 * whatever the verdict. The hostile text is placed second, after a good level, in a temporary
 * content folder. The closing count of 2 shows that the run went on to its end.
 */
using System.Text;
using PowerSpire.Designer.Levels;
using PowerSpire.Tests.Level;

namespace PowerSpire.Tests.Designer.Levels;

public class LevelCheckHostileFileTests
{
    /// <summary>
    /// The rows cover 5000 nested arrays, nulls and negative numbers where objects and positive
    /// values belong, 99999999999, which is above the int limit of 2147483647, and 30000 towers
    /// against a cap of 20.
    /// </summary>
    public static TheoryData<string, string> HostileFiles() => new()
    {
        { "deep nesting", new string('[', 5000) + new string(']', 5000) },
        { "wrong shapes", """{"castles":[null,{"floors":[null,{"slot1":{"type":""},"slot2":{"type":"enemy-","point":-5,"shield":-3},"locked":null}]}],"player":null}""" },
        { "a number too big", """{"player":{"point":99999999999}}""" },
        { "thousands of towers", ManyTowers(30000) },
    };

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void Check_levels_reports_every_file_and_never_crashes(string why, string text)
    {
        var folder = Directory.CreateTempSubdirectory("levels-hostile").FullName;
        var levels = Path.Combine(folder, "level-config");
        Directory.CreateDirectory(levels);
        File.WriteAllText(Path.Combine(levels, "levels.json"), """["level-0","level-1"]""");
        File.WriteAllText(Path.Combine(levels, "level-0.json"), LevelFileWriter.ToJson(TowerText.Level(10, "Kill enemies", "enemy-1:5")));
        File.WriteAllText(Path.Combine(levels, "level-1.json"), text);
        var output = new StringWriter();

        var code = LevelCheckCommand.Run([folder], output);

        // Either verdict is accepted, since what matters is that the command returns; the row's
        // name is shown if it does not match.
        Assert.True(code is 0 or 1, why);
        Assert.Contains("level 1 (level-1)", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("2 levels checked in", output.ToString(), StringComparison.Ordinal);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Builds the JSON by hand, with a comma before each tower but the first, so the list stays
    /// valid at any count.
    /// </summary>
    private static string ManyTowers(int count)
    {
        var text = new StringBuilder("""{"player":{"point":10},"castles":[""");
        for (var i = 0; i < count; i++)
        {
            text.Append(i == 0 ? "" : ",").Append("""{"floors":[{"slot1":{"type":"enemy-1","point":1},"slot2":{"type":"enemy-1","point":1},"slot3":{"type":"weapon","point":1}}]}""");
        }

        return text.Append("]}").ToString();
    }
}
