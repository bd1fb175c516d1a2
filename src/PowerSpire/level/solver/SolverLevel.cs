/*
 * Turns a level record into flat per-tower arrays that the search can walk, gathering content
 * problems on the way. Compile goes tower by tower: each floor's slots become targets, then the
 * locks are checked and the size of the packed state is worked out. The helpers write to the
 * instance being built, so errors, warnings, isMonotone and isUnplayable add up over the whole
 * level. A fatal problem does not stop the compilation, so one pass can report several; check
 * isUnplayable before searching the towers.
 */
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

    /// <summary>Content errors: the ones that make the level unplayable, and types the board has no template for (it leaves those slots empty).</summary>
    public List<string> errors = [];

    /// <summary>The level cannot be played as written, so there is nothing to search.</summary>
    public bool isUnplayable;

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
            compiled.Fatal("the level has no enemy tower");
        }

        return compiled;
    }

    /// <summary>
    /// Reads the floors before the locks, and works out stateBits last because it depends on what
    /// CheckLocks returns.
    /// </summary>
    private SolverTower CompileTower(CastleConfig castle, int t)
    {
        var n = castle.nFloors;
        if (n > MAX_FLOORS)
        {
            Fatal($"tower {t} has {n} floors, more than the {MAX_FLOORS} the solver handles");
            // The empty tower holds this place in the list, so the towers after it keep their
            // record positions.
            return new SolverTower();
        }

        var tower = new SolverTower { floors = new SolverTarget[n][], locked = new bool[n], enemiesLeft = new int[n][] };
        for (var f = 0; f < n; f++)
        {
            var floor = castle.floors[f];
            tower.locked[f] = floor.isLocked;
            tower.floors[f] = CompileFloor(castle, floor, $"tower {t} floor {f}");
            tower.enemiesLeft[f] = CountEnemiesLeft(tower.floors[f]);
        }

        // Also true for a tower with no floors at all, since TrueForAll passes on an empty array.
        if (Array.TrueForAll(tower.floors, targets => targets.Length == 0))
        {
            Fatal($"tower {t} holds nothing to meet, so it can never be conquered");
        }

        tower.tracksPrevious = CheckLocks(castle, t);
        tower.stateBits = TowerState.BitsFor(n, tower.tracksPrevious);
        // The floor limit alone does not ensure a fit. Sixteen floors take 16 * 4 = 64 bits, but
        // tracking the previous floor adds 5, so such a tower fits with 14 floors (61 bits) and
        // not with 15 (65).
        if (tower.stateBits > 64)
        {
            Fatal($"tower {t} has too many floors sharing locks for the solver");
        }

        return tower;
    }

    /// <summary>
    /// Skipped slots leave no gap, so a target's index counts the targets met before it and may
    /// differ from its slot's index.
    /// </summary>
    private SolverTarget[] CompileFloor(CastleConfig castle, FloorConfig floor, string where)
    {
        var targets = new List<SolverTarget>(FloorConfig.nSlots);
        foreach (var slot in floor.slots)
        {
            if (slot.isEmpty)
            {
                continue;
            }

            var kind = slot.kind;
            if (!kind.isPlaced)
            {
                // Added directly rather than through Fatal, so the level stays playable with this
                // slot left out.
                errors.Add($"{where}: slot type \"{slot.type}\" has no template; the board leaves the slot empty");
                continue;
            }

            CheckTarget(kind, slot, where);
            var opens = kind.Category == SlotCategory.Key ? FloorsLocked(castle, kind.Text) : [];
            targets.Add(new SolverTarget(kind, slot.point, PlayRules.ShieldOf(kind, slot.shield), opens));
        }

        return [.. targets];
    }

    private void CheckTarget(SlotKind kind, SlotConfig slot, string where)
    {
        // The pattern takes in both Multiply and Divide, and the sign test applies to either. A
        // point of 0 leaves isMonotone true; one negative point clears it for the whole level.
        if (PlayRules.ChangeOf(kind) is PowerChange.Multiply or PowerChange.Divide && slot.point < 0)
        {
            isMonotone = false;
        }

        if (isBonus && !kind.isMapObject)
        {
            Fatal($"{where}: a bonus floor may hold map objects only, not \"{slot.type}\"");
        }

        if (kind.Category == SlotCategory.Weapon && kind.Number != SlotKind.NO_NUMBER && !kind.isDefaultWeapon && !SlotKind.IsNumberedWeapon(kind.Number))
        {
            warnings.Add($"{where}: weapon type \"{slot.type}\" has no weapon number from {SlotKind.MIN_WEAPON} to {SlotKind.MAX_WEAPON}");
        }
        else if (kind.isDefaultWeapon && slot.type != LevelTexts.SLOT_TYPE_WEAPON_DEFAULT)
        {
            warnings.Add($"{where}: \"{slot.type}\" should be \"{LevelTexts.SLOT_TYPE_WEAPON_DEFAULT}\"");
        }

        if (slot.shield != 0 && PlayRules.ShieldOf(kind, slot.shield) == 0)
        {
            warnings.Add($"{where}: \"{slot.type}\" carries a shield {slot.shield} that the board drops; only a shield minion keeps a shield above 0");
        }
    }

    private void Fatal(string problem)
    {
        errors.Add(problem);
        isUnplayable = true;
    }

    private static int[] FloorsLocked(CastleConfig castle, string keyType)
    {
        var found = new List<int>();
        for (var f = 0; f < castle.floors.Count; f++)
        {
            if (castle.floors[f].locked == keyType)
            {
                found.Add(f);
            }
        }

        return [.. found];
    }

    /// <summary>Notes locks without keys and keys without locks; true when two floors share a lock that a key opens.</summary>
    private bool CheckLocks(CastleConfig castle, int t)
    {
        // Keys are gathered from the whole tower first, because a lock's key may stand on a higher
        // floor than the lock.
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
        var shared = false;
        foreach (var floor in castle.floors)
        {
            if (!floor.isLocked)
            {
                continue;
            }

            // Add returns false from the second floor with the same lock onwards. Sharing counts
            // towards the result only if the tower holds the key; otherwise no key can meet the
            // opened floor and the 5 extra state bits are not needed.
            if (!locks.Add(floor.locked))
            {
                warnings.Add($"tower {t}: two floors share the lock \"{floor.locked}\"; a key opens the lowest one still standing");
                shared |= keys.Contains(floor.locked);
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

        return shared;
    }

    /// <summary>
    /// Counts from the last target back, with one extra entry that stays 0 for a cleared floor. For
    /// enemy, key, enemy the result is 2, 1, 1, 0: with the first target gone, index 1 says one
    /// enemy is left.
    /// </summary>
    private static int[] CountEnemiesLeft(SolverTarget[] targets)
    {
        var left = new int[targets.Length + 1];
        for (var i = targets.Length - 1; i >= 0; i--)
        {
            left[i] = left[i + 1] + (targets[i].Kind.isEnemy ? 1 : 0);
        }

        return left;
    }
}
