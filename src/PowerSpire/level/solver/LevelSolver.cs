namespace PowerSpire.Level;

/// <summary>
/// Exhaustive search over the player's choices under the board's rules: proves a level winnable, gives a winning
/// order of drops and counts the winning first drops. Towers are searched one after another with an explicit stack;
/// only the powers no other power beats are kept per tower state.
/// </summary>
public sealed class LevelSolver
{
    /// <summary>States a single solve may look at before giving up.</summary>
    public const long DEFAULT_STATE_LIMIT = 5_000_000;

    private const int NoStep = -1;
    private const int AnyFloor = -1;

    private readonly SolverLevel _level;
    private readonly long _stateLimit;
    private readonly List<Step> _steps = [];
    private readonly Stack<Node> _stack = new();

    // With no negative multiplier or divisor, more power never hurts: the highest power per state covers the rest.
    private readonly Dictionary<ulong, int> _best = [];
    private readonly HashSet<(ulong, int)> _seen = [];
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
        if (level.isUnplayable)
        {
            return result;
        }

        var solver = new LevelSolver(level, stateLimit);
        var last = solver.Run(AnyFloor);
        result.isWinnable = last != NoStep;
        solver.Trace(last, result.moves);
        var tower = level.towers[0];
        for (var f = 0; f < tower.floors.Length; f++)
        {
            if (IsOpen(tower, TowerState.Start(tower.floors.Length, tower.tracksPrevious), f))
            {
                result.firstDrops++;
                result.winningFirstDrops += solver.Run(f) != NoStep ? 1 : 0;
            }
        }

        result.states = solver._states;
        result.gaveUp = solver._gaveUp;
        return result;
    }

    /// <summary>The last step of a winning order (the first drop forced when asked), or none.</summary>
    private int Run(int firstFloor)
    {
        _steps.Clear();
        var entries = new List<(int Power, int Step)> { (_level.power, NoStep) };
        for (var t = 0; t < _level.towers.Count && entries.Count > 0; t++)
        {
            var isFinal = t == _level.towers.Count - 1;
            var exits = SearchTower(t, entries, isFinal, t == 0 ? firstFloor : AnyFloor);
            if (isFinal)
            {
                return exits.Count > 0 ? exits[0].Step : NoStep;
            }

            entries = exits;
        }

        return NoStep;
    }

    /// <summary>The ways out of a won tower from the given ways in: the best power only, unless powers are not ordered.</summary>
    private List<(int Power, int Step)> SearchTower(int t, List<(int Power, int Step)> entries, bool isFinal, int firstFloor)
    {
        var tower = _level.towers[t];
        var n = tower.floors.Length;
        var start = TowerState.Start(n, tower.tracksPrevious);
        _best.Clear();
        _seen.Clear();
        _stack.Clear();
        foreach (var (power, step) in entries)
        {
            if (Admit(start, power))
            {
                _stack.Push(new Node(start, power, step));
            }
        }

        var exits = new List<(int Power, int Step)>();
        while (_stack.Count > 0)
        {
            var node = _stack.Pop();
            if (_level.isMonotone && _best[node.State] > node.Power)
            {
                continue;
            }

            if (++_states > _stateLimit)
            {
                _gaveUp = true;
                return [];
            }

            for (var f = 0; f < n; f++)
            {
                if ((node.Step == NoStep || _steps[node.Step].Castle != t) && firstFloor != AnyFloor && f != firstFloor)
                {
                    continue;
                }

                if (!IsOpen(tower, node.State, f) || Drop(tower, node.State, node.Power, f, isFinal) is not { } drop)
                {
                    continue;
                }

                if (drop.Outcome == Outcome.Continue)
                {
                    if (Admit(drop.State, drop.Power))
                    {
                        _stack.Push(new Node(drop.State, drop.Power, AddStep(node.Step, t, f, drop.Power)));
                    }

                    continue;
                }

                var step = AddStep(node.Step, t, f, drop.Power);
                if (drop.Outcome == Outcome.LevelWon)
                {
                    return [(drop.Power, step)];
                }

                AddExit(exits, drop.Power, step);
            }
        }

        return exits;
    }

    /// <summary>True (and remembered) when no power met before in this state is as good.</summary>
    private bool Admit(ulong state, int power)
    {
        if (!_level.isMonotone)
        {
            return _seen.Add((state, power));
        }

        if (_best.TryGetValue(state, out var best) && best >= power)
        {
            return false;
        }

        _best[state] = power;
        return true;
    }

    private int AddStep(int parent, int castle, int floor, int power)
    {
        _steps.Add(new Step(parent, castle, floor, power));
        return _steps.Count - 1;
    }

    private void AddExit(List<(int Power, int Step)> exits, int power, int step)
    {
        for (var i = 0; i < exits.Count; i++)
        {
            if (exits[i].Power == power || (_level.isMonotone && exits[i].Power > power))
            {
                return;
            }

            if (_level.isMonotone)
            {
                exits[i] = (power, step);
                return;
            }
        }

        exits.Add((power, step));
    }

    /// <summary>One drop on floor f; null when the hero dies.</summary>
    private (ulong State, int Power, Outcome Outcome)? Drop(SolverTower tower, ulong state, int power, int f, bool isFinal)
    {
        var targets = tower.floors[f];
        var n = targets.Length;
        var progress = TowerState.Progress(state, f);
        var passed = targets[progress].Kind;
        var previous = tower.tracksPrevious ? TowerState.Previous(state, tower.floors.Length) : TowerState.NO_FLOOR;
        var next = state;
        if (_level.isBonus)
        {
            for (var i = progress; i < n; i++)
            {
                if (!Take(tower, targets[i], previous, f, ref power, ref next))
                {
                    return null;
                }
            }

            next = TowerState.WithProgress(next, f, n);
        }
        else if (!Meet(tower, targets[progress], previous, f, ref power, ref next))
        {
            return null;
        }

        if (tower.tracksPrevious)
        {
            next = TowerState.WithPrevious(next, tower.floors.Length, f);
        }

        var isClear = IsClear(tower, next);
        var goalMet = PlayRules.IsGoalMet(_level.goal, passed, EnemiesLeft(tower, next) > 0);
        if (!PlayRules.IsTowerWon(isClear, isFinal, goalMet, _level.isBonus))
        {
            return (next, power, Outcome.Continue);
        }

        return (next, power, isFinal ? Outcome.LevelWon : Outcome.TowerWon);
    }

    /// <summary>The hero meets the front target of floor f; false when he dies.</summary>
    private static bool Meet(SolverTower tower, SolverTarget target, int previous, int f, ref int power, ref ulong state)
    {
        var progress = TowerState.Progress(state, f);
        if (!target.Kind.isEnemy)
        {
            if (!Take(tower, target, previous, f, ref power, ref state))
            {
                return false;
            }

            state = TowerState.WithProgress(state, f, progress + 1);
            return true;
        }

        var shield = TowerState.IsShieldBroken(state, f) ? 0 : target.Shield;
        var fight = PlayRules.Fight(power, target.Point, shield);
        if (!fight.HeroWins)
        {
            return false;
        }

        power = fight.PowerAfter;
        state = fight.BreaksShield ? TowerState.WithShieldBroken(state, f) : TowerState.WithProgress(state, f, progress + 1);
        return true;
    }

    /// <summary>A map object's effect; false when the hero dies of it.</summary>
    private static bool Take(SolverTower tower, SolverTarget target, int previous, int f, ref int power, ref ulong state)
    {
        if (target.Kind.Category == SlotCategory.Key)
        {
            var opened = FloorOpened(tower, target, state, previous, f);
            if (opened >= 0)
            {
                state = TowerState.WithUnlocked(state, opened);
            }

            return true;
        }

        var change = PlayRules.ChangeOf(target.Kind);
        power = PlayRules.Apply(change, power, target.Point);
        return !(change is PowerChange.Subtract or PowerChange.Divide && PlayRules.IsDead(power));
    }

    /// <summary>The floor a key opens: the lowest with its lock still standing (a cleared floor stands until the hero has left it and it collapsed).</summary>
    private static int FloorOpened(SolverTower tower, SolverTarget key, ulong state, int previous, int here)
    {
        foreach (var f in key.Opens)
        {
            var stands = f == here || f == previous || TowerState.Progress(state, f) < tower.floors[f].Length;
            if (stands)
            {
                return f;
            }
        }

        return -1;
    }

    private static int EnemiesLeft(SolverTower tower, ulong state)
    {
        var left = 0;
        for (var f = 0; f < tower.floors.Length; f++)
        {
            left += tower.enemiesLeft[f][TowerState.Progress(state, f)];
        }

        return left;
    }

    private static bool IsOpen(SolverTower tower, ulong state, int f) =>
        TowerState.Progress(state, f) < tower.floors[f].Length && (!tower.locked[f] || TowerState.IsUnlocked(state, f));

    private static bool IsClear(SolverTower tower, ulong state)
    {
        for (var f = 0; f < tower.floors.Length; f++)
        {
            if (TowerState.Progress(state, f) < tower.floors[f].Length)
            {
                return false;
            }
        }

        return true;
    }

    private void Trace(int last, List<SolverMove> moves)
    {
        for (var i = last; i != NoStep; i = _steps[i].Parent)
        {
            var step = _steps[i];
            moves.Add(new SolverMove(step.Castle, step.Floor, step.Power));
        }

        moves.Reverse();
    }

    private readonly record struct Node(ulong State, int Power, int Step);

    private readonly record struct Step(int Parent, int Castle, int Floor, int Power);
}
