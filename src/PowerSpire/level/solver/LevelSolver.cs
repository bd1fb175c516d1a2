using System.Runtime.InteropServices;

namespace PowerSpire.Level;

/// <summary>
/// Exhaustive search over the player's choices under the board's rules: proves a level winnable, gives a winning
/// order of drops and counts the winning first drops. Towers are searched one after another with an explicit stack;
/// only the powers no other power beats are kept per tower state.
/// </summary>
public sealed partial class LevelSolver
{
    /// <summary>States a single solve may look at before giving up.</summary>
    public const long DEFAULT_STATE_LIMIT = 5_000_000;

    private const int NoStep = -1;
    private const int AnyFloor = -1;

    // A hint solve on a late level fills tables of tens of thousands of states; the last solver of this thread keeps
    // them for the next solve, so repeated hints do not churn the large object heap.
    [ThreadStatic]
    private static LevelSolver? s_spare;

    private readonly List<Step> _steps = [];
    // States waiting to be expanded, by how far the tower has come: every drop moves a tower on, so a state is
    // expanded only after every state that can lead to it, with the best power it will ever get.
    private readonly List<Stack<Node>> _byProgress = [];

    // With no negative multiplier or divisor, more power never hurts: the highest power per state covers the rest.
    private readonly Dictionary<ulong, int> _best = [];
    private readonly HashSet<(ulong, int)> _seen = [];
    private readonly TowerMemo _memo = new();
    private SolverLevel _level = new();
    private long _stateLimit;
    private bool _prunes;
    // The progress bits of the tower being searched, and their value once every floor is cleared.
    private ulong _progressMask;
    private ulong _clearProgress;
    private long _states;
    private int _cursor;
    private bool _deepFirst;
    private bool _gaveUp;

    private LevelSolver()
    {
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
    public static SolverResult Solve(SolverLevel level, long stateLimit = DEFAULT_STATE_LIMIT) =>
        Solve(level, stateLimit, countFirstDrops: true, prunes: true);

    /// <summary>Finds a winning order only, without counting the winning first drops: all a hint needs.</summary>
    public static SolverResult FindWin(SolverLevel level, long stateLimit = DEFAULT_STATE_LIMIT) =>
        Solve(level, stateLimit, countFirstDrops: false, prunes: true);

    /// <summary>Forgets the towers this thread has searched, so the next solve starts cold (for measuring).</summary>
    internal static void ForgetSearchedTowers() => s_spare?._memo.Clear();

    /// <summary>The search, with or without dropping the states that cannot beat a known way out of a tower (the answer is the same).</summary>
    internal static SolverResult Solve(SolverLevel level, long stateLimit, bool countFirstDrops, bool prunes)
    {
        ArgumentNullException.ThrowIfNull(level);
        var result = new SolverResult { errors = level.errors, warnings = level.warnings };
        if (level.isUnplayable)
        {
            return result;
        }

        var solver = s_spare ?? new LevelSolver();
        s_spare = null;
        (solver._level, solver._stateLimit, solver._prunes, solver._states, solver._gaveUp) = (level, stateLimit, prunes, 0, false);
        try
        {
            var last = solver.Run(AnyFloor);
            result.isWinnable = last != NoStep;
            solver.Trace(last, result.moves);
            if (countFirstDrops)
            {
                solver.CountFirstDrops(result);
            }

            result.states = solver._states;
            result.gaveUp = solver._gaveUp;
            return result;
        }
        finally
        {
            s_spare = solver;
        }
    }

    private void CountFirstDrops(SolverResult result)
    {
        var tower = _level.towers[0];
        for (var f = 0; f < tower.floors.Length; f++)
        {
            if (IsOpen(tower, TowerState.Start(tower.floors.Length, tower.tracksPrevious), f))
            {
                result.firstDrops++;
                result.winningFirstDrops += Run(f) != NoStep ? 1 : 0;
            }
        }
    }

    /// <summary>The last step of a winning order (the first drop forced when asked), or none.</summary>
    private int Run(int firstFloor)
    {
        _steps.Clear();
        var entries = new List<(int Power, int Step)> { (_level.power, NoStep) };
        for (var t = 0; t < _level.towers.Count && entries.Count > 0; t++)
        {
            var isFinal = t == _level.towers.Count - 1;
            var first = t == 0 ? firstFloor : AnyFloor;
            // With ordered powers a tower before the last has one way in and one way out, the same for the same power.
            var key = _prunes && !isFinal && _level.isMonotone && entries.Count == 1
                ? _memo.KeyOf(_level.towers[t], _level.isBonus, entries[0].Power, first)
                : null;
            if (key != null && _memo.TryGet(key, out var known))
            {
                entries = Replay(entries[0].Step, t, known);
                continue;
            }

            SetClearProgress(_level.towers[t]);
            PrepareFloor(t, entries, isFinal, first);
            var from = entries.Count == 1 ? entries[0].Step : NoStep;
            var exits = SearchTower(t, entries, isFinal, first);
            if (key != null && !_gaveUp)
            {
                _memo.Add(key, exits.Count > 0 ? MovesSince(from, exits[0].Step) : null);
            }

            if (isFinal)
            {
                return exits.Count > 0 ? exits[0].Step : NoStep;
            }

            entries = exits;
        }

        return NoStep;
    }

    /// <summary>A remembered way through tower t, added after the step it starts from.</summary>
    private List<(int Power, int Step)> Replay(int from, int t, SolverMove[]? moves)
    {
        if (moves == null)
        {
            return [];
        }

        var step = from;
        foreach (var move in moves)
        {
            step = AddStep(step, t, move.Floor, move.PowerAfter);
        }

        return [(moves[^1].PowerAfter, step)];
    }

    /// <summary>The drops from one step (not included) to a later one.</summary>
    private SolverMove[] MovesSince(int from, int last)
    {
        var moves = new List<SolverMove>();
        for (var i = last; i != from; i = _steps[i].Parent)
        {
            var step = _steps[i];
            moves.Add(new SolverMove(step.Castle, step.Floor, step.Power));
        }

        moves.Reverse();
        return [.. moves];
    }

    /// <summary>The ways out of a won tower from the given ways in: the best power only, unless powers are not ordered.</summary>
    private List<(int Power, int Step)> SearchTower(int t, List<(int Power, int Step)> entries, bool isFinal, int firstFloor)
    {
        var tower = _level.towers[t];
        var start = TowerState.Start(tower.floors.Length, tower.tracksPrevious);

        _best.Clear();
        _seen.Clear();
        foreach (var bucket in _byProgress)
        {
            bucket.Clear();
        }

        foreach (var (power, step) in entries)
        {
            if (Admit(start, power))
            {
                Enqueue(new Node(start, power, step, Rank(tower, start)));
            }
        }

        // A tower before the last is searched shallow first, so each state is expanded once with its best power; the
        // last one deep first, since any win ends the search.
        var exits = new List<(int Power, int Step)>();
        _deepFirst = isFinal;
        _cursor = isFinal ? _byProgress.Count - 1 : 0;
        while (NextNode() is { } node)
        {
            if (ExpandOne(t, tower, node, isFinal, firstFloor, exits) is { } won)
            {
                return won;
            }

            if (_gaveUp)
            {
                return [];
            }
        }

        return exits;
    }

    private void SetClearProgress(SolverTower tower)
    {
        (_progressMask, _clearProgress) = (0, 0);
        for (var f = 0; f < tower.floors.Length; f++)
        {
            _progressMask = TowerState.WithProgress(_progressMask, f, TowerState.MAX_PROGRESS);
            _clearProgress = TowerState.WithProgress(_clearProgress, f, tower.floors[f].Length);
        }
    }

    /// <summary>Tries every drop from one state; the winning way out when the level is won, else null.</summary>
    private List<(int Power, int Step)>? ExpandOne(int t, SolverTower tower, Node node, bool isFinal, int firstFloor, List<(int Power, int Step)> exits)
    {
        var n = tower.floors.Length;
        if (_level.isMonotone && _best[node.State] > node.Power)
        {
            return null;
        }

        if (++_states > _stateLimit)
        {
            _gaveUp = true;
            return null;
        }

        for (var f = 0; f < n; f++)
        {
            if (firstFloor != AnyFloor && f != firstFloor && (node.Step == NoStep || _steps[node.Step].Castle != t))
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
                    // A drop changes only its own floor's progress, so the rank moves by that floor's change.
                    var rank = node.Rank - FloorRank(node.State, f) + FloorRank(drop.State, f);
                    Enqueue(new Node(drop.State, drop.Power, AddStep(node.Step, t, f, drop.Power), rank));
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

        return null;
    }

    private void Enqueue(Node node)
    {
        var rank = node.Rank;
        while (_byProgress.Count <= rank)
        {
            _byProgress.Add(new Stack<Node>());
        }

        _byProgress[rank].Push(node);
        if (_deepFirst)
        {
            _cursor = Math.Max(_cursor, rank);
        }
    }

    private Node? NextNode()
    {
        // New states always rank above the one expanded, so the cursor only moves on while shallow first.
        while (_cursor >= 0 && _cursor < _byProgress.Count)
        {
            if (_byProgress[_cursor].Count > 0)
            {
                return _byProgress[_cursor].Pop();
            }

            _cursor += _deepFirst ? -1 : 1;
        }

        return null;
    }

    // Two for each target passed, one for a broken shield: a shield break adds one, the fight after it one more.
    private static int Rank(SolverTower tower, ulong state)
    {
        var rank = 0;
        for (var f = 0; f < tower.floors.Length; f++)
        {
            rank += FloorRank(state, f);
        }

        return rank;
    }

    private static int FloorRank(ulong state, int f) =>
        (2 * TowerState.Progress(state, f)) + (TowerState.IsShieldBroken(state, f) ? 1 : 0);

    /// <summary>True (and remembered) when no power met before in this state is as good.</summary>
    private bool Admit(ulong state, int power)
    {
        if (!_level.isMonotone)
        {
            return _seen.Add((state, power));
        }

        ref var best = ref CollectionsMarshal.GetValueRefOrAddDefault(_best, state, out var known);
        if (known && best >= power)
        {
            return false;
        }

        // A state that cannot reach the floor is still remembered: any lower power in it cannot either.
        best = power;
        return !CannotReachFloor(state, power);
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
        var previous = tower.tracksPrevious ? TowerState.Previous(state, tower.floors.Length) : TowerState.NO_FLOOR;
        var next = state;
        if (_level.isBonus)
        {
            for (var i = progress; i < n; i++)
            {
                if (!Take(tower, in targets[i], previous, f, ref power, ref next))
                {
                    return null;
                }
            }

            next = TowerState.WithProgress(next, f, n);
        }
        else if (!Meet(tower, in targets[progress], previous, f, ref power, ref next))
        {
            return null;
        }

        if (tower.tracksPrevious)
        {
            next = TowerState.WithPrevious(next, tower.floors.Length, f);
        }

        var isClear = (next & _progressMask) == _clearProgress;
        // The goal counts only on the final tower of a level that is not a bonus level: no need to count enemies elsewhere.
        var goalMet = isFinal && !_level.isBonus && PlayRules.IsGoalMet(_level.goal, targets[progress].Kind, EnemiesLeft(tower, next) > 0);
        if (!PlayRules.IsTowerWon(isClear, isFinal, goalMet, _level.isBonus))
        {
            return (next, power, Outcome.Continue);
        }

        return (next, power, isFinal ? Outcome.LevelWon : Outcome.TowerWon);
    }

    /// <summary>The hero meets the front target of floor f; false when he dies.</summary>
    private static bool Meet(SolverTower tower, in SolverTarget target, int previous, int f, ref int power, ref ulong state)
    {
        var progress = TowerState.Progress(state, f);
        if (!target.Kind.isEnemy)
        {
            if (!Take(tower, in target, previous, f, ref power, ref state))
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
    private static bool Take(SolverTower tower, in SolverTarget target, int previous, int f, ref int power, ref ulong state)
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
    private static int FloorOpened(SolverTower tower, in SolverTarget key, ulong state, int previous, int here)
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

    private void Trace(int last, List<SolverMove> moves)
    {
        for (var i = last; i != NoStep; i = _steps[i].Parent)
        {
            var step = _steps[i];
            moves.Add(new SolverMove(step.Castle, step.Floor, step.Power));
        }

        moves.Reverse();
    }

    private readonly record struct Node(ulong State, int Power, int Step, int Rank);

    private readonly record struct Step(int Parent, int Castle, int Floor, int Power);
}
