using System.Globalization;
using System.Text;
using PowerSpire.Designer.Levels;
using PowerSpire.Level;
using PowerSpire.Minigame;

namespace PowerSpire.Designer;

/// <summary>The overlay's words: the level's figures as the checks found them, one line each.</summary>
public static partial class DesignFigures
{
    /// <summary>Most notes listed; the rest are counted.</summary>
    public const int MAX_NOTES = 3;

    /// <summary>Towers on one line of the power each needs.</summary>
    public const int TOWERS_PER_LINE = 3;

    /// <summary>Lines of the power each tower needs, at most; the towers past them are counted.</summary>
    public const int MAX_POWER_LINES = 2;

    /// <summary>Most lines the figures of a level take.</summary>
    public const int MAX_LINES = 2 + MAX_POWER_LINES + 1 + MAX_NOTES;

    /// <summary>What the greedy walk's dead end is called.</summary>
    public const string TRAP_WORDS = "Greedy trap";

    /// <summary>"WIN", "CANNOT WIN", "UNDECIDED", or the minigame's "WINNABLE" / "TOO SHORT".</summary>
    public static string Outcome(LevelVerdict verdict)
    {
        ArgumentNullException.ThrowIfNull(verdict);
        if (verdict.boss is { } boss)
        {
            return boss.IsWinnable ? "WINNABLE" : "TOO SHORT";
        }

        return LevelCheckCommand.Outcome(verdict.solver!);
    }

    /// <summary>The lines under the title: the solve, the power each tower needs, the greedy walk (or the minigame's worst run).</summary>
    public static List<string> Lines(LevelVerdict verdict)
    {
        ArgumentNullException.ThrowIfNull(verdict);
        return verdict.boss is { } boss ? BossLines(verdict.record, boss) : BoardLines(verdict);
    }

    /// <summary>The designer notes: the file's problems, the solver's errors and warnings.</summary>
    public static List<string> Notes(LevelVerdict verdict)
    {
        ArgumentNullException.ThrowIfNull(verdict);
        var notes = new List<string>(LevelCheckCommand.FileErrors(verdict.report));
        if (verdict.solver is { } solved)
        {
            notes.AddRange(solved.errors.Concat(solved.warnings).Select(n => WithLine(verdict.file.Text, n)));
        }

        if (verdict.greedyNotes > 0)
        {
            notes.Add($"the greedy walk met {verdict.greedyNotes} {(verdict.greedyNotes == 1 ? "object" : "objects")} it does not know");
        }

        if (notes.Count > MAX_NOTES)
        {
            var more = notes.Count - (MAX_NOTES - 1);
            notes.RemoveRange(MAX_NOTES - 1, notes.Count - (MAX_NOTES - 1));
            notes.Add($"… and {more} more (check-levels lists them all)");
        }

        return notes;
    }

    /// <summary>Where the greedy walk got stuck: "greedy trap after 3 drops: power 5 takes no floor"; null when it took the whole first tower.</summary>
    public static string? GreedyTrap(LevelVerdict verdict)
    {
        ArgumentNullException.ThrowIfNull(verdict);
        if (verdict.greedyWins || verdict.record.nCastles == 0 || verdict.greedy.Count == 0)
        {
            return null;
        }

        var drops = verdict.greedy.Count - 1;
        return $"{TRAP_WORDS} after {drops} {(drops == 1 ? "drop" : "drops")}: power {Number(verdict.greedy[^1].playerHealth)} takes no floor";
    }

    // "tower 1 floor 3: …" becomes "line 40, tower 1 floor 3: …", so the note points into the file.
    private static string WithLine(string text, string note)
    {
        var match = FloorNote().Match(note);
        if (!match.Success)
        {
            return note;
        }

        var line = LevelTextLines.LineOf(text, int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
        return line > 0 ? $"line {line}, {note}" : note;
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"^tower (\d+) floor (\d+)\b")]
    private static partial System.Text.RegularExpressions.Regex FloorNote();

    private static List<string> BoardLines(LevelVerdict verdict)
    {
        var solved = verdict.solver!;
        var lines = new List<string>
        {
            solved.isWinnable
                ? $"{solved.moves.Count} drops · winning first drops {solved.winningFirstDrops}/{solved.firstDrops} · {Number(solved.states)} states searched"
                : $"no winning order · {Number(solved.states)} states searched{(solved.gaveUp ? " (gave up)" : "")}",
        };
        if (verdict.entryPower.Count > 0)
        {
            lines.AddRange(PowerNeeded(verdict));
        }

        lines.Add(GreedyTrap(verdict) is { } trap ? trap : "Greedy walk takes the first tower: floors " + GreedyFloors(verdict));
        return lines;
    }

    // "Power needed  T0 10 (+0)  T1 35 (+13)": the least power each tower can still be won with, and the margin the
    // winning order brings to it; a few towers a line.
    private static List<string> PowerNeeded(LevelVerdict verdict)
    {
        if (verdict.powerNeeded.Count == 0)
        {
            return ["Power needed: working it out…"];
        }

        var lines = new List<string>();
        var line = new StringBuilder("Power needed");
        for (var t = 0; t < verdict.entryPower.Count; t++)
        {
            if (t > 0 && t % TOWERS_PER_LINE == 0)
            {
                lines.Add(line.ToString());
                line.Clear().Append("             ");
                if (lines.Count == MAX_POWER_LINES)
                {
                    lines[^1] += $"  … {verdict.entryPower.Count - t} more";
                    return lines;
                }
            }

            line.Append("   T").Append(t.ToString(CultureInfo.InvariantCulture)).Append(' ');
            if (t < verdict.powerNeeded.Count && verdict.powerNeeded[t] is int needed && verdict.MarginAt(t) is int margin)
            {
                line.Append(Number(needed)).Append(" (+").Append(Number(margin)).Append(')');
            }
            else
            {
                line.Append('?');
            }
        }

        lines.Add(line.ToString());
        return lines;
    }

    private static string GreedyFloors(LevelVerdict verdict)
    {
        var floors = new StringBuilder();
        for (var i = 1; i < verdict.greedy.Count; i++)
        {
            floors.Append(i > 1 ? " " : "").Append(verdict.greedy[i].floor.ToString(CultureInfo.InvariantCulture));
        }

        return floors.ToString();
    }

    private static List<string> BossLines(CastleModeConfig record, BossRunVerdict boss) =>
    [
        $"Minigame · {record.countTime} s on the clock",
        boss.Describe(),
        $"worst luck: longest run ({SquidPlayer.RUN_SECONDS_MAX} s), crowd caught where it hurts most",
        $"the runner starts {BossRunBudget.REACTION:F1} s after each green light",
    ];

    private static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
