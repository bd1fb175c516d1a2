using System.Diagnostics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Level.Design;

/// <summary>The designer's "check-levels" command: both solvers over the whole catalogue, one report per level.</summary>
public static class LevelCheckCommand
{
    /// <summary>Checks the catalogue in the content folder (first argument, else the one next to the program); 0 when every level can be won.</summary>
    public static int Run(string[] args, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(output);
        var folder = args is { Length: > 0 } ? args[0] : ResourceLoader.DefaultBaseFolder;
        var content = new ResourceLoader(folder);
        var config = new LevelConfig { loadText = content.TryLoadText };
        config.LoadLevelFiles();
        if (config.levels.Count == 0)
        {
            output.WriteLine($"no levels found in {folder}");
            return 1;
        }

        var clock = Stopwatch.StartNew();
        var catalogue = config.BuildCatalogue();
        var failed = new List<int>();
        for (var i = 0; i < catalogue.count; i++)
        {
            if (!Report(i, config.levels[i].Name, catalogue.levels[i], output))
            {
                failed.Add(i);
            }
        }

        output.WriteLine($"{catalogue.count} levels checked in {clock.Elapsed.TotalMilliseconds:F0} ms");
        if (failed.Count > 0)
        {
            output.WriteLine($"CANNOT WIN: levels {string.Join(", ", failed)}");
            return 1;
        }

        output.WriteLine("every level can be won");
        return 0;
    }

    /// <summary>Prints one level's report; false when the level cannot be won or holds content errors.</summary>
    private static bool Report(int index, string fileName, CastleModeConfig level, TextWriter output)
    {
        output.WriteLine($"level {index} ({fileName}): {level.levelType}, {level.goal}, {level.nCastles} towers, power {level.player.point}");
        if (level.type == LevelType.Boss)
        {
            output.WriteLine($"  minigame, {level.countTime} s");
            return level.countTime > 0;
        }

        output.WriteLine("  greedy:     " + GreedyLine(level));
        var verdict = LevelSolver.Solve(level);
        foreach (var error in verdict.errors)
        {
            output.WriteLine("  ERROR: " + error);
        }

        foreach (var warning in verdict.warnings)
        {
            output.WriteLine("  warning: " + warning);
        }

        var outcome = verdict.isWinnable ? "WIN" : verdict.gaveUp ? "UNDECIDED" : "CANNOT WIN";
        output.WriteLine($"  exhaustive: {outcome} {verdict.DescribeMoves()} (winning first drops {verdict.winningFirstDrops}/{verdict.firstDrops}, {verdict.states} states)");
        return verdict.isWinnable && verdict.errors.Count == 0;
    }

    /// <summary>The greedy walk's designer line for the first tower; its notes about keys are counted, not printed.</summary>
    private static string GreedyLine(CastleModeConfig level)
    {
        if (level.nCastles == 0)
        {
            return PathFinding.PATH_NOT_FOUND;
        }

        var sink = Log.Sink;
        var notes = 0;
        Log.Sink = (_, _) => notes++;
        try
        {
            var line = PathFinding.Describe(PathFinding.FindPathToWin(level.castles[0], level.player.point));
            return notes == 0 ? line : $"{line} ({notes} notes about objects it does not know)";
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
