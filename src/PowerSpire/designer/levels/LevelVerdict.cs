using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;

namespace PowerSpire.Designer.Levels;

/// <summary>
/// Everything the designer's tools say about one level file, worked out by the game's own loading, rules and
/// solvers: the file's problems, the greedy walk, the exhaustive solve and, for the minigame, its worst run.
/// </summary>
public sealed class LevelVerdict
{
    private LevelVerdict(LevelFile file, CastleModeConfig record, LevelFileReport report)
    {
        this.file = file;
        this.record = record;
        this.report = report;
    }

    /// <summary>The file as read.</summary>
    public LevelFile file { get; }

    /// <summary>The level record as the game loads it (capped where the file passed a cap).</summary>
    public CastleModeConfig record { get; }

    /// <summary>What loading the file found wrong.</summary>
    public LevelFileReport report { get; }

    /// <summary>The greedy walk through the first tower: the start node and the moves it made.</summary>
    public List<SlotConfig> greedy { get; private set; } = [];

    /// <summary>The greedy walk took every slot of the first tower.</summary>
    public bool greedyWins { get; private set; }

    /// <summary>The greedy walk's designer line.</summary>
    public string greedyLine { get; private set; } = PathFinding.PATH_NOT_FOUND;

    /// <summary>Notes the greedy walk logged about objects it does not know.</summary>
    public int greedyNotes { get; private set; }

    /// <summary>The exhaustive solve; null for the minigame level.</summary>
    public SolverResult? solver { get; private set; }

    /// <summary>The minigame's worst run; null for a board level.</summary>
    public BossRunVerdict? boss { get; private set; }

    /// <summary>The hero's power as the winning order enters each tower.</summary>
    public List<int> entryPower { get; } = [];

    /// <summary>The least power with which the level can still be won from each tower on (null where it cannot be worked out); empty until worked out.</summary>
    public IReadOnlyList<int?> powerNeeded { get; private set; } = [];

    /// <summary>The level can be won and its file has no problem.</summary>
    public bool passes => !report.hasErrors && (boss?.IsWinnable ?? (solver is { isWinnable: true, errors.Count: 0 }));

    /// <summary>Loads, checks and solves one level file; <paramref name="withPowerNeeded"/> also works out the least power each tower needs.</summary>
    public static LevelVerdict Of(LevelFile file, bool withPowerNeeded = false)
    {
        ArgumentNullException.ThrowIfNull(file);
        var report = new LevelFileReport();
        var verdict = new LevelVerdict(file, LevelFileCheck.Load(file, report), report);
        if (verdict.record.type == LevelType.Boss)
        {
            verdict.boss = BossCourse.WorstCase(verdict.record.countTime);
            return verdict;
        }

        verdict.Walk();
        // Cold, so the states searched are the level's own, not what earlier solves left remembered.
        LevelSolver.ForgetSearchedTowers();
        verdict.solver = LevelSolver.Solve(verdict.record);
        verdict.FillEntryPowers();
        if (withPowerNeeded)
        {
            verdict.powerNeeded = verdict.FindPowerNeeded();
        }

        return verdict;
    }

    /// <summary>The winning margin at a tower: the power brought in over the least power needed; null where unknown.</summary>
    public int? MarginAt(int tower) =>
        tower < entryPower.Count && tower < powerNeeded.Count && powerNeeded[tower] is int needed ? entryPower[tower] - needed : null;

    private void Walk()
    {
        if (record.nCastles == 0)
        {
            return;
        }

        // The walk logs a note for each object it does not know; the tools count them instead.
        var sink = Log.Sink;
        var notes = 0;
        Log.Sink = (_, _) => notes++;
        try
        {
            greedy = PathFinding.Walk(record.castles[0], record.player.point, out var complete);
            greedyWins = complete && greedy.Count > 1;
            greedyLine = PathFinding.Describe(greedyWins ? greedy : null);
            greedyNotes = notes;
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    private void FillEntryPowers()
    {
        if (solver is not { isWinnable: true })
        {
            return;
        }

        var power = record.player.point;
        for (var t = 0; t < record.nCastles; t++)
        {
            entryPower.Add(power);
            foreach (var move in solver.moves)
            {
                if (move.Castle == t)
                {
                    power = move.PowerAfter;
                }
            }
        }
    }

    /// <summary>
    /// Works out the least power each tower needs (a few dozen solves: the designer's view does it on a worker and
    /// hands the answer over with <see cref="SetPowerNeeded"/>). More power never hurts on a level without negative
    /// multipliers, so the least power is found by halving; on other levels it is left unknown.
    /// </summary>
    public List<int?> FindPowerNeeded()
    {
        var needed = new List<int?>();
        var monotone = SolverLevel.Compile(record).isMonotone;
        for (var t = 0; t < entryPower.Count; t++)
        {
            needed.Add(monotone ? LeastPower(t, entryPower[t]) : null);
        }

        return needed;
    }

    /// <summary>Takes the least powers worked out by <see cref="FindPowerNeeded"/>.</summary>
    public void SetPowerNeeded(IReadOnlyList<int?> needed) => powerNeeded = needed;

    private int? LeastPower(int tower, int winning)
    {
        var (low, high) = (1, winning);
        if (high < low || !WinsFrom(tower, high))
        {
            return null;
        }

        while (low < high)
        {
            var mid = low + ((high - low) / 2);
            if (WinsFrom(tower, mid))
            {
                high = mid;
            }
            else
            {
                low = mid + 1;
            }
        }

        return high;
    }

    private bool WinsFrom(int tower, int power)
    {
        var rest = new CastleModeConfig
        {
            goal = record.goal,
            levelType = record.levelType,
            player = new PlayerInfo { point = power },
            castles = record.castles.GetRange(tower, record.nCastles - tower),
        };
        var result = LevelSolver.FindWin(SolverLevel.Compile(rest));
        return result.isWinnable;
    }
}
