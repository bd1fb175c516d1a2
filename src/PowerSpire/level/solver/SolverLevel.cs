namespace PowerSpire.Level;

/// <summary>A level record compiled for the solver, with the content problems found on the way.</summary>
public sealed class SolverLevel
{
    /// <summary>Most floors a tower may have for the solver's state encoding.</summary>
    public const int MAX_FLOORS = 16;

    /// <summary>The enemy towers in order of play.</summary>
    public List<SolverTower> towers = [];

    /// <summary>The hero's starting power.</summary>
    public int power;

    /// <summary>The level's goal.</summary>
    public WinType goal;

    /// <summary>Floors are cleared at one stroke.</summary>
    public bool isBonus;

    /// <summary>No multiplier or divisor is negative, so more power is never worse.</summary>
    public bool isMonotone = true;

    /// <summary>Problems that make the level unplayable as written.</summary>
    public List<string> errors = [];

    /// <summary>Problems the board survives (logged there as designer notes).</summary>
    public List<string> warnings = [];

    /// <summary>Compiles a level record.</summary>
    public static SolverLevel Compile(CastleModeConfig level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var compiled = new SolverLevel { power = level.player.point, goal = level.winType, isBonus = level.type == LevelType.Bonus };
        for (var t = 0; t < level.nCastles; t++)
        {
            compiled.towers.Add(compiled.CompileTower(level.castles[t], t));
        }

        if (level.nCastles == 0)
        {
            compiled.errors.Add("the level has no enemy tower");
        }

        return compiled;
    }

    private SolverTower CompileTower(CastleConfig castle, int t)
    {
        var n = castle.nFloors;
        if (n > MAX_FLOORS)
        {
            errors.Add($"tower {t} has {n} floors, more than the {MAX_FLOORS} the solver handles");
        }

        var tower = new SolverTower { floors = new SolverTarget[n][], locked = new bool[n], enemiesLeft = new int[n][] };
        for (var f = 0; f < n; f++)
        {
            var floor = castle.floors[f];
            tower.locked[f] = floor.isLocked;
            tower.floors[f] = CompileFloor(castle, floor, $"tower {t} floor {f}");
            tower.enemiesLeft[f] = CountEnemiesLeft(tower.floors[f]);
        }

        if (Array.TrueForAll(tower.floors, targets => targets.Length == 0))
        {
            errors.Add($"tower {t} holds nothing to meet, so it can never be conquered");
        }

        CheckLocks(castle, t);
        return tower;
    }

    private SolverTarget[] CompileFloor(CastleConfig castle, FloorConfig floor, string where)
    {
        var targets = new List<SolverTarget>(FloorConfig.nSlots);
        foreach (var slot in floor.slots)
        {
            if (slot.isEmpty)
            {
                continue;
            }

            var kind = SlotVocabulary.Classify(slot.type!, out var problem);
            if (problem is not null)
            {
                (kind is null ? errors : warnings).Add($"{where}: {problem}");
            }

            if (kind is not { } k)
            {
                continue;
            }

            CheckTarget(k, slot, where);
            var opens = k == SolverTargetKind.Key ? castle.floors.FindIndex(x => x.locked == slot.type) : -1;
            targets.Add(new SolverTarget(k, slot.point, k == SolverTargetKind.Enemy ? slot.shield : 0, opens));
        }

        return [.. targets];
    }

    private void CheckTarget(SolverTargetKind kind, SlotConfig slot, string where)
    {
        if ((kind is SolverTargetKind.Multiply or SolverTargetKind.Divide) && slot.point < 0)
        {
            isMonotone = false;
        }

        if (isBonus && kind is SolverTargetKind.Enemy or SolverTargetKind.Ally)
        {
            errors.Add($"{where}: a bonus floor may hold map objects only, not \"{slot.type}\"");
        }

        if (slot.shield != 0 && slot.type != SlotVocabulary.SHIELD_MINION_TYPE)
        {
            warnings.Add($"{where}: \"{slot.type}\" carries a shield, but only \"{SlotVocabulary.SHIELD_MINION_TYPE}\" is drawn with one");
        }
    }

    private void CheckLocks(CastleConfig castle, int t)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var floor in castle.floors)
        {
            foreach (var slot in floor.slots)
            {
                if (slot.isKey)
                {
                    keys.Add(slot.type!);
                }
            }
        }

        var locks = new HashSet<string>(StringComparer.Ordinal);
        foreach (var floor in castle.floors)
        {
            if (!floor.isLocked)
            {
                continue;
            }

            if (!locks.Add(floor.locked))
            {
                warnings.Add($"tower {t}: two floors share the lock \"{floor.locked}\"; a key opens only the lower one");
            }

            if (!keys.Contains(floor.locked))
            {
                warnings.Add($"tower {t}: no key \"{floor.locked}\" stands in the tower to open its lock");
            }
        }

        foreach (var key in keys)
        {
            if (!locks.Contains(key))
            {
                warnings.Add($"tower {t}: the key \"{key}\" opens no floor");
            }
        }
    }

    private static int[] CountEnemiesLeft(SolverTarget[] targets)
    {
        var left = new int[targets.Length + 1];
        for (var i = targets.Length - 1; i >= 0; i--)
        {
            left[i] = left[i + 1] + (targets[i].Kind == SolverTargetKind.Enemy ? 1 : 0);
        }

        return left;
    }
}
