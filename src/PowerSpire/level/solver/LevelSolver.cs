namespace PowerSpire.Level;

/// <summary>
/// Exhaustive search over the player's choices under the board's rules: proves a level winnable, gives a winning
/// order of drops and counts the winning first drops.
/// </summary>
public sealed class LevelSolver
{
    /// <summary>States a single solve may look at before giving up.</summary>
    public const long DEFAULT_STATE_LIMIT = 5_000_000;

    private const int BitsPerFloor = 4;
    private const ulong ProgressMask = 0b11;
    private const ulong ShieldBrokenBit = 0b100;
    private const ulong UnlockedBit = 0b1000;

    private readonly SolverLevel _level;
    private readonly long _stateLimit;

    // With no negative multiplier or divisor, more power never hurts: one bound per (tower, floors) covers all powers.
    private readonly Dictionary<(int, ulong), int> _highestLost = [];
    private readonly Dictionary<(int, ulong), int> _lowestWon = [];
    private readonly HashSet<(int, ulong, int)> _lost = [];
    private readonly HashSet<(int, ulong, int)> _won = [];
    private long _states;
    private bool _gaveUp;

    private LevelSolver(SolverLevel level, long stateLimit)
    {
        _level = level;
        _stateLimit = stateLimit;
    }

    private enum Outcome
    {
        Continue,
        TowerWon,
        LevelWon,
    }

    /// <summary>Solves a level record.</summary>
    public static SolverResult Solve(CastleModeConfig level, long stateLimit = DEFAULT_STATE_LIMIT) =>
        Solve(SolverLevel.Compile(level), stateLimit);

    /// <summary>Solves a compiled level.</summary>
    public static SolverResult Solve(SolverLevel level, long stateLimit = DEFAULT_STATE_LIMIT)
    {
        ArgumentNullException.ThrowIfNull(level);
        var result = new SolverResult { errors = level.errors, warnings = level.warnings };
        if (level.errors.Count > 0)
        {
            return result;
        }

        var solver = new LevelSolver(level, stateLimit);
        result.isWinnable = solver.Search(0, 0, level.power, result.moves);
        solver.CountFirstDrops(result);
        result.states = solver._states;
        result.gaveUp = solver._gaveUp;
        return result;
    }

    private void CountFirstDrops(SolverResult result)
    {
        var tower = _level.towers[0];
        for (var f = 0; f < tower.floors.Length; f++)
        {
            if (!IsOpen(tower, 0, f))
            {
                continue;
            }

            result.firstDrops++;
            if (Drop(0, 0, _level.power, f, out var next, out var power) is { } outcome && Wins(0, next, power, outcome, null))
            {
                result.winningFirstDrops++;
            }
        }
    }

    private bool Search(int t, ulong floors, int power, List<SolverMove>? path)
    {
        if (path is null && IsKnownWon(t, floors, power))
        {
            return true;
        }

        if (IsKnownLost(t, floors, power))
        {
            return false;
        }

        if (++_states > _stateLimit)
        {
            _gaveUp = true;
            return false;
        }

        var tower = _level.towers[t];
        for (var f = 0; f < tower.floors.Length; f++)
        {
            if (!IsOpen(tower, floors, f) || Drop(t, floors, power, f, out var next, out var after) is not { } outcome)
            {
                continue;
            }

            path?.Add(new SolverMove(t, f, after));
            if (Wins(t, next, after, outcome, path))
            {
                Remember(t, floors, power, won: true);
                return true;
            }

            path?.RemoveAt(path.Count - 1);
        }

        if (!_gaveUp)
        {
            Remember(t, floors, power, won: false);
        }

        return false;
    }

    private bool Wins(int t, ulong floors, int power, Outcome outcome, List<SolverMove>? path) => outcome switch
    {
        Outcome.LevelWon => true,
        Outcome.TowerWon => Search(t + 1, 0, power, path),
        _ => Search(t, floors, power, path),
    };

    /// <summary>One drop on floor f; null when the hero dies or the drop is refused.</summary>
    private Outcome? Drop(int t, ulong floors, int power, int f, out ulong next, out int after)
    {
        var tower = _level.towers[t];
        next = floors;
        after = power;
        var targets = tower.floors[f];
        var progress = Progress(floors, f);
        var passed = targets[progress].Kind;
        if (_level.isBonus)
        {
            for (var i = progress; i < targets.Length; i++)
            {
                if (!Apply(targets[i], ref after, ref next))
                {
                    return null;
                }
            }

            next = WithProgress(next, f, targets.Length);
        }
        else if (!Meet(targets[progress], f, ref after, ref next))
        {
            return null;
        }

        var isFinal = t == _level.towers.Count - 1;
        if (IsClear(tower, next))
        {
            return isFinal ? Outcome.LevelWon : Outcome.TowerWon;
        }

        return isFinal && !_level.isBonus && GoalMet(tower, next, passed) ? Outcome.LevelWon : Outcome.Continue;
    }

    /// <summary>The hero meets the front target of floor f; false when he dies.</summary>
    private static bool Meet(SolverTarget target, int f, ref int power, ref ulong floors)
    {
        if (target.Kind != SolverTargetKind.Enemy)
        {
            if (!Apply(target, ref power, ref floors))
            {
                return false;
            }

            floors = WithProgress(floors, f, Progress(floors, f) + 1);
            return true;
        }

        var shieldUp = target.Shield > 0 && (floors & FloorBit(f, ShieldBrokenBit)) == 0;
        var strength = shieldUp ? target.Shield : target.Point;
        if (strength >= power)
        {
            return false;
        }

        if (shieldUp)
        {
            power = PowerMath.Subtract(power, target.Shield);
            floors |= FloorBit(f, ShieldBrokenBit);
            return true;
        }

        power = PowerMath.Add(power, target.Point);
        floors = WithProgress(floors & ~FloorBit(f, ShieldBrokenBit), f, Progress(floors, f) + 1);
        return true;
    }

    /// <summary>A map object's effect; false when the hero dies of it.</summary>
    private static bool Apply(SolverTarget target, ref int power, ref ulong floors)
    {
        switch (target.Kind)
        {
            case SolverTargetKind.Add:
                power = PowerMath.Add(power, target.Point);
                return true;
            case SolverTargetKind.Multiply:
                power = PowerMath.Multiply(power, target.Point);
                return true;
            case SolverTargetKind.Subtract:
                power = PowerMath.Subtract(power, target.Point);
                return power > 0;
            case SolverTargetKind.Divide:
                power = PowerMath.Divide(power, target.Point);
                return power > 0;
            case SolverTargetKind.Key when target.UnlocksFloor >= 0:
                floors |= FloorBit(target.UnlocksFloor, UnlockedBit);
                return true;
            default:
                return true;
        }
    }

    private bool GoalMet(SolverTower tower, ulong floors, SolverTargetKind passed)
    {
        switch (_level.goal)
        {
            case WinType.SaveAlly:
                return passed == SolverTargetKind.Ally;
            case WinType.FindTreasure:
                return passed == SolverTargetKind.Treasure;
            default:
                for (var f = 0; f < tower.floors.Length; f++)
                {
                    if (tower.enemiesLeft[f][Progress(floors, f)] > 0)
                    {
                        return false;
                    }
                }

                return true;
        }
    }

    private static bool IsOpen(SolverTower tower, ulong floors, int f) =>
        Progress(floors, f) < tower.floors[f].Length && (!tower.locked[f] || (floors & FloorBit(f, UnlockedBit)) != 0);

    private static bool IsClear(SolverTower tower, ulong floors)
    {
        for (var f = 0; f < tower.floors.Length; f++)
        {
            if (Progress(floors, f) < tower.floors[f].Length)
            {
                return false;
            }
        }

        return true;
    }

    private static int Progress(ulong floors, int f) => (int)((floors >> (f * BitsPerFloor)) & ProgressMask);

    private static ulong WithProgress(ulong floors, int f, int progress) =>
        (floors & ~FloorBit(f, ProgressMask)) | FloorBit(f, (ulong)progress);

    private static ulong FloorBit(int f, ulong bits) => bits << (f * BitsPerFloor);

    private bool IsKnownWon(int t, ulong floors, int power) => _level.isMonotone
        ? _lowestWon.TryGetValue((t, floors), out var lowest) && power >= lowest
        : _won.Contains((t, floors, power));

    private bool IsKnownLost(int t, ulong floors, int power) => _level.isMonotone
        ? _highestLost.TryGetValue((t, floors), out var highest) && power <= highest
        : _lost.Contains((t, floors, power));

    private void Remember(int t, ulong floors, int power, bool won)
    {
        if (!_level.isMonotone)
        {
            (won ? _won : _lost).Add((t, floors, power));
        }
        else if (won)
        {
            _lowestWon[(t, floors)] = _lowestWon.TryGetValue((t, floors), out var lowest) ? Math.Min(lowest, power) : power;
        }
        else
        {
            _highestLost[(t, floors)] = _highestLost.TryGetValue((t, floors), out var highest) ? Math.Max(highest, power) : power;
        }
    }
}
