/*
 * Decides which kind of target stands where in a tower and leaves the power numbers to a later
 * pass along the route. LayOut rolls random floors into the list given to the constructor, which
 * TowerPlanner then reads to choose its route. Bonus towers keep that plain roll; others then get
 * the goal, a possible boss, introduced objects, a minion if none is left, and locks. The order
 * matters, because each step edits what the earlier ones placed and later steps look for the goal
 * mark. Index 0 of a floor is the target the route meets first.
 */
using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>Lays out a tower's floors: what stands where, the goal target, the introduced object, and locks with their keys.</summary>
internal sealed class TowerLayout
{
    /// <summary>
    /// Relative weights, counted only for kinds in the palette. Boss and Lock are absent because
    /// separate steps place them.
    /// </summary>
    private static readonly (DesignObject Kind, double Weight)[] Weights =
    [
        (DesignObject.Enemy, 6), (DesignObject.ShieldMinion, 1.5), (DesignObject.Weapon, 2), (DesignObject.Food, 1),
        (DesignObject.ShieldPickup, 1), (DesignObject.Flax, 1.5), (DesignObject.Pillar, 1), (DesignObject.Bomb, 1),
        (DesignObject.Treasure, 0.8), (DesignObject.Ally, 0.4),
    ];

    private readonly LevelRecipe _recipe;
    private readonly DesignRandom _random;
    private readonly List<PlannedFloor> _floors;
    private readonly bool _isBonus;

    public TowerLayout(LevelRecipe recipe, DesignRandom random, List<PlannedFloor> floors)
    {
        _recipe = recipe;
        _random = random;
        _floors = floors;
        _isBonus = recipe.type == LevelType.Bonus;
    }

    /// <summary>Fills the floor list for the tower.</summary>
    public void LayOut(bool isFinal, DesignObject introduce)
    {
        // Must give at least one floor, since later steps index the last floor and pick from the
        // list.
        var count = _random.Range(_recipe.minFloors, _recipe.maxFloors);
        for (var f = 0; f < count; f++)
        {
            var floor = new PlannedFloor();
            var targets = _random.Range(_isBonus ? 2 : 1, _recipe.maxTargets);
            for (var i = 0; i < targets; i++)
            {
                floor.targets.Add(new PlannedTarget(PickKind()));
            }

            _floors.Add(floor);
        }

        if (_isBonus)
        {
            return;
        }

        if (isFinal)
        {
            PlaceGoal();
        }

        // The boss overwrites the top floor's last target, so the roll is dropped when that target
        // is the goal.
        if (_recipe.palette.HasFlag(DesignObject.Boss) && _random.Chance(isFinal ? 0.5 : 0.35) && !_floors[^1].targets[^1].isGoal)
        {
            _floors[^1].targets[^1] = new PlannedTarget(DesignObject.Boss);
        }

        foreach (var kind in Enum.GetValues<DesignObject>())
        {
            // Lock is left to AddLocks, as it needs both a floor to shut and another floor for the
            // key.
            if (kind is not (DesignObject.None or DesignObject.Lock) && introduce.HasFlag(kind))
            {
                Place(kind);
            }
        }

        EnsureEnemy();
        AddLocks(introduce);
    }

    /// <summary>The final tower's goal target, which the route takes last.</summary>
    private void PlaceGoal()
    {
        // Keeps the goal in the upper half of the list: with 5 floors the lowest index is 2.
        var floor = _floors[_random.Range(_floors.Count / 2, _floors.Count - 1)];
        if (_recipe.goal == WinType.KillEnemies)
        {
            // The last enemy wins the final tower, so it is the strongest and the route ends with it.
            var kind = _recipe.palette.HasFlag(DesignObject.Boss) && _random.Chance(0.5) ? DesignObject.Boss : DesignObject.Enemy;
            floor.targets[^1] = new PlannedTarget(kind) { isGoal = true };
            return;
        }

        // Any chest (or ally) passed on the final tower meets the goal, so only the goal one may stand there.
        var goalKind = _recipe.goal == WinType.SaveAlly ? DesignObject.Ally : DesignObject.Treasure;
        foreach (var f in _floors)
        {
            foreach (var t in f.targets)
            {
                t.kind = t.kind == goalKind ? DesignObject.Enemy : t.kind;
            }
        }

        // A full floor gives up its last target, so the goal can be appended behind the rest,
        // where the route reaches it last.
        if (floor.targets.Count == FloorConfig.nSlots)
        {
            floor.targets.RemoveAt(FloorConfig.nSlots - 1);
        }

        floor.targets.Add(new PlannedTarget(goalKind) { isGoal = true });
    }

    private DesignObject PickKind()
    {
        var total = 0.0;
        foreach (var (kind, weight) in Weights)
        {
            total += _recipe.palette.HasFlag(kind) ? weight : 0;
        }

        // With only Enemy (6) and Weapon (2) in the palette the total is 8; a roll of 6.5 drops to
        // 0.5 after Enemy and to -1.5 after Weapon, so Weapon is picked.
        var roll = _random.Range(0, total);
        foreach (var (kind, weight) in Weights)
        {
            if (!_recipe.palette.HasFlag(kind))
            {
                continue;
            }

            roll -= weight;
            if (roll < 0)
            {
                return kind;
            }
        }

        // Reached when the palette holds none of the weighted kinds: the total is 0 and the loop
        // skips them all.
        return DesignObject.Enemy;
    }

    private void EnsureEnemy()
    {
        foreach (var floor in _floors)
        {
            // A boss does not count here, so a tower with only bosses still gains a plain enemy.
            if (floor.targets.Exists(t => t.kind is DesignObject.Enemy or DesignObject.ShieldMinion))
            {
                return;
            }
        }

        // Added rather than swapped in, so an introduced object is never lost.
        var roomy = _floors.FindAll(f => f.targets.Count < FloorConfig.nSlots);
        if (roomy.Count > 0)
        {
            _random.Pick(roomy).targets.Add(new PlannedTarget(DesignObject.Enemy));
        }
        else
        {
            // With every floor full, the tower grows by one floor beyond the count rolled in
            // LayOut.
            _floors.Add(new PlannedFloor { targets = [new PlannedTarget(DesignObject.Enemy)] });
        }
    }

    /// <summary>Shows a newly introduced object: an obstacle stands in front of something, anything else takes a plain slot.</summary>
    private void Place(DesignObject kind)
    {
        if (_floors.Exists(f => f.targets.Exists(t => t.kind == kind)))
        {
            return;
        }

        var target = new PlannedTarget(kind);
        var isObstacle = kind is DesignObject.Flax or DesignObject.Pillar or DesignObject.Bomb;
        var roomy = _floors.FindAll(f => f.targets.Count < FloorConfig.nSlots);
        if (isObstacle && roomy.Count > 0)
        {
            _random.Pick(roomy).targets.Insert(0, target);
            return;
        }

        var floor = _random.Pick(_floors);
        // Swapping out a plain enemy keeps the floor's size; the goal is passed over even when it
        // is an enemy.
        var plain = floor.targets.FindIndex(t => !t.isGoal && t.kind == DesignObject.Enemy);
        if (plain < 0)
        {
            // Without a plain enemy the object goes in front, and an overfull floor loses the
            // target that was first before.
            floor.targets.Insert(0, target);
            if (floor.targets.Count > FloorConfig.nSlots)
            {
                floor.targets.RemoveAt(1);
            }

            return;
        }

        floor.targets[plain] = target;
    }

    private void AddLocks(DesignObject introduce)
    {
        if (!_recipe.palette.HasFlag(DesignObject.Lock) || _floors.Count < 2)
        {
            return;
        }

        // Gives 0 to 2 locks: an introduced lock is certain, and a second one needs at least 5
        // floors.
        var locks = introduce.HasFlag(DesignObject.Lock) ? 1 : _random.Chance(0.55) ? 1 : 0;
        if (_floors.Count >= 5 && _random.Chance(0.3))
        {
            locks++;
        }

        for (var n = 1; n <= locks; n++)
        {
            var open = _floors.FindAll(f => f.locked.Length == 0 && !f.targets.Exists(t => t.isGoal));
            // One floor is locked and a different one holds its key. In a two-floor final tower
            // the goal floor is excluded, leaving one, so no lock is added.
            if (open.Count < 2)
            {
                return;
            }

            var lockedFloor = open[_random.Range(1, open.Count - 1)];
            open.Remove(lockedFloor);
            var keyFloor = _random.Pick(open);
            // The same text marks the floor and its key; the route opens a floor by matching the
            // two.
            var keyType = $"{LevelTexts.SLOT_TYPE_KEY}-{n}";
            lockedFloor.locked = keyType;
            var key = new PlannedTarget(DesignObject.Lock) { type = keyType };
            if (keyFloor.targets.Count == FloorConfig.nSlots)
            {
                // Removes the first target that is not a key, because losing an earlier key would
                // leave its floor shut.
                keyFloor.targets.RemoveAt(keyFloor.targets.FindIndex(t => t.kind != DesignObject.Lock));
            }

            keyFloor.targets.Insert(_random.Range(0, keyFloor.targets.Count), key);
        }
    }
}
