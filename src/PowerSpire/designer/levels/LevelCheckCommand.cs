using System.Diagnostics;
using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Designer.Levels;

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
        var failed = new List<int>();
        for (var i = 0; i < config.levels.Count; i++)
        {
            if (!Report(i, LevelVerdict.Of(config.levels[i]), output))
            {
                failed.Add(i);
            }
        }

        output.WriteLine($"{config.levels.Count} levels checked in {clock.Elapsed.TotalMilliseconds:F0} ms");
        if (failed.Count > 0)
        {
            output.WriteLine($"CANNOT WIN: levels {string.Join(", ", failed)}");
            return 1;
        }

        output.WriteLine("every level can be won");
        return 0;
    }

    /// <summary>Prints one level's report; false when the level cannot be won or holds content errors.</summary>
    private static bool Report(int index, LevelVerdict verdict, TextWriter output)
    {
        var level = verdict.record;
        output.WriteLine($"level {index} ({verdict.file.Name}): {level.levelType}, {level.goal}, {level.nCastles} towers, power {level.player.point}");
        foreach (var line in FileErrors(verdict.report))
        {
            output.WriteLine("  ERROR: " + line);
        }

        if (verdict.boss is { } boss)
        {
            output.WriteLine($"  minigame, {level.countTime} s: {boss.Describe()} ({BossRunBudget.REACTION:F1} s reaction at each light, longest run)");
            return verdict.passes;
        }

        output.WriteLine("  greedy:     " + verdict.greedyLine + (verdict.greedyNotes == 0 ? "" : $" ({verdict.greedyNotes} notes about objects it does not know)"));
        var solved = verdict.solver!;
        foreach (var error in solved.errors)
        {
            output.WriteLine("  ERROR: " + error);
        }

        foreach (var warning in solved.warnings)
        {
            output.WriteLine("  warning: " + warning);
        }

        output.WriteLine($"  exhaustive: {Outcome(solved)} {solved.DescribeMoves()} (winning first drops {solved.winningFirstDrops}/{solved.firstDrops}, {solved.states} states)");
        return verdict.passes;
    }

    /// <summary>"WIN", "UNDECIDED" (the search gave up) or "CANNOT WIN".</summary>
    public static string Outcome(SolverResult solved)
    {
        ArgumentNullException.ThrowIfNull(solved);
        return solved.isWinnable ? "WIN" : solved.gaveUp ? "UNDECIDED" : "CANNOT WIN";
    }

    /// <summary>The file's problems in one line each: where and why it did not parse, the caps it passed.</summary>
    public static IEnumerable<string> FileErrors(LevelFileReport report)
    {
        ArgumentNullException.ThrowIfNull(report);
        if (report.parseError is { } parse)
        {
            yield return parse.Describe();
        }

        foreach (var error in report.errors)
        {
            yield return error;
        }
    }
}
