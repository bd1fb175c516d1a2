/*
 * Designs the whole catalogue through LevelDesigner, writes one JSON file per level, then the list
 * of their names and the skin catalogue. A level that cannot be won is still written and only
 * counted, so a result of 1 leaves a full set on disk. A missing folder argument returns 2 before
 * anything is written.
 */
using PowerSpire.Designer.Levels.Skins;
using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>The designer's "generate-levels" command: writes the level files, their list and the skin catalogue into a content folder.</summary>
public static class LevelGenerateCommand
{
    /// <summary>Writes into the content folder given as first argument; 0 when every level written can be won.</summary>
    public static int Run(string[] args, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (args is not { Length: > 0 })
        {
            output.WriteLine("usage: generate-levels CONTENT_FOLDER");
            return 2;
        }

        var levelFolder = Path.Combine(args[0], "level-config");
        Directory.CreateDirectory(levelFolder);
        var names = new List<string>();
        var failures = 0;
        // BuildAll returns the finished list before the loop starts, so an exception while
        // designing leaves the existing level files untouched.
        foreach (var designed in LevelDesigner.BuildAll())
        {
            var name = LevelConfig.PREFIX_FILE_LEVEL_CONFIG + designed.Index;
            names.Add(name);
            File.WriteAllText(Path.Combine(levelFolder, name + ".json"), LevelFileWriter.ToJson(designed.Record));
            var v = designed.Verdict;
            // LevelDesigner.Build gives a boss level a blank SolverResult, so its outcome comes
            // from the minigame's worst run within countTime instead.
            var won = designed.Record.type == LevelType.Boss ? BossCourse.WorstCase(designed.Record.countTime).IsWinnable : v.isWinnable;
            failures += won ? 0 : 1;
            output.WriteLine($"{name}: {designed.Record.levelType}, {designed.Record.goal}, {designed.Record.nCastles} towers, "
                + $"{(won ? "winnable" : "NOT WINNABLE")}, first drops {v.winningFirstDrops}/{v.firstDrops}, seed {designed.Seed}");
        }

        // Names go in without ".json", in catalogue order, and only after every level file has
        // been written.
        File.WriteAllText(Path.Combine(levelFolder, "levels.json"), System.Text.Json.JsonSerializer.Serialize(names, LevelJsonContext.Default.ListString) + "\n");
        var skinFolder = Path.Combine(args[0], "skin-config");
        Directory.CreateDirectory(skinFolder);
        File.WriteAllText(Path.Combine(skinFolder, "config-skins.json"), SkinCatalogueWriter.ToJson(SkinCatalogueDesigner.Build()));
        output.WriteLine($"{names.Count} levels written to {levelFolder}");
        return failures == 0 ? 0 : 1;
    }
}
