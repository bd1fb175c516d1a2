/*
 * Designs one tower by fixing the winning order first and the numbers second. Plan lays out floors
 * of targets that have no numbers yet, adds locks with their keys, picks a route, then walks it
 * with the hero's running power so that each number suits the power held at that step. The steps
 * share the _floors list, and route entries point into it by index, so floors must not move until
 * the numbers are set; the decoy floor goes in only after that. The list is filled and never
 * emptied, so each tower needs its own planner.
 */
namespace PowerSpire.Level.Design;

/// <summary>
/// Designs one enemy tower around a hidden route: it lays out the floors, picks a drop order, and sets every number
/// from the hero's power at that point of the route, so the route wins and other orders tend to fail.
/// </summary>
internal sealed class TowerPlanner
{
    /// <summary>
    /// Above this power SetNumbers slows growth: minions get 5 to 25 percent of the power and
    /// multipliers become bombs. The test is strict, so exactly 60,000 is still handled normally.
    /// </summary>
    private const double SoftCap = 60_000;

    /// <summary>
    /// Relative odds, not percentages: PickKind counts only the kinds in the palette, so with just
    /// Enemy and Weapon allowed an enemy comes up 6 times in 8. Boss and Lock are missing because
    /// other steps place them.
    /// </summary>
    private static readonly (DesignObject Kind, double Weight)[] Weights =
    [
        (DesignObject.Enemy, 6), (DesignObject.ShieldMinion, 1.5), (DesignObject.Weapon, 2), (DesignObject.Food, 1),
        (DesignObject.ShieldPickup, 1), (DesignObject.Flax, 1.5), (DesignObject.Pillar, 1), (DesignObject.Bomb, 1),
        (DesignObject.Treasure, 0.8), (DesignObject.Ally, 0.4),
    ];

    /// <summary>
    /// Leaves out "enemy-3", which SlotKind.Parse reads as the shielded minion; only targets of
    /// kind ShieldMinion are given a shield value here.
    /// </summary>
    private static readonly string[] PlainMinions = ["enemy-1", "enemy-2", "enemy-4", "enemy-5"];
    private static readonly string[] Bosses = ["boss-1", "boss-2", "boss-3", "boss-4"];

    private readonly LevelRecipe _recipe;
    private readonly DesignRandom _random;
    private readonly List<PlannedFloor> _floors = [];
    /// <summary>
    /// Bonus towers skip the goal, the boss, the introduced objects, the enemy check and the decoy,
    /// and their route empties a floor before leaving it.
    /// </summary>
    private readonly bool _isBonus;

    public TowerPlanner(LevelRecipe recipe, DesignRandom random)
    {
        _recipe = recipe;
        _random = random;
        _isBonus = recipe.type == LevelType.Bonus;
    }

    /// <summary>The kind of minion whose template carries a shield.</summary>
    public const string SHIELD_MINION = "enemy-3";

    /// <summary>Designs the tower for a hero arriving with the given power and returns it; power becomes the power after the route.</summary>
    public CastleConfig Plan(ref int power, bool isFinal, DesignObject introduce, int specialKeys)
    {
        LayOut(isFinal, introduce);
        AddLocks(introduce);
        var route = ChooseRoute();
        foreach (var (floor, target, breaksShield) in route)
        {
            // Power is passed by reference, so each number is sized from what the previous step
            // left. A shielded minion comes up twice, first for its shield and then for its own
            // number.
            SetNumbers(_floors[floor].targets[target], breaksShield, ref power);
        }

        if (isFinal)
        {
            AddDecoy(power);
        }

        MarkSpecialKeys(specialKeys);
        var castle = new CastleConfig();
        foreach (var floor in _floors)
        {
            castle.floors.Add(floor.ToRecord());
        }

        return castle;
    }

    /// <summary>
    /// The goal goes in before the boss and the introduced objects, so that those steps can see it
    /// and avoid replacing it. The enemy check runs last because the earlier steps may overwrite
    /// enemies.
    /// </summary>
    private void LayOut(bool isFinal, DesignObject introduce)
    {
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

        if (_recipe.palette.HasFlag(DesignObject.Boss) && _random.Chance(isFinal ? 0.5 : 0.35) && !_floors[^1].targets[^1].isGoal)
        {
            _floors[^1].targets[^1] = new PlannedTarget(DesignObject.Boss);
        }

        // Lock is left to AddLocks, because a key is only useful together with a floor that it
        // opens.
        foreach (var kind in Enum.GetValues<DesignObject>())
        {
            if (kind is not (DesignObject.None or DesignObject.Lock) && introduce.HasFlag(kind))
            {
                Place(kind);
            }
        }

        EnsureEnemy();
    }

    /// <summary>The final tower's goal target, which the route takes last.</summary>
    private void PlaceGoal()
    {
        // The bounds keep the goal in the later half of the list: with 5 floors they are 2 and 4,
        // with a single floor both are 0.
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
        // This must run before the goal target is added, or the goal itself would be turned into
        // an enemy.
        foreach (var f in _floors)
        {
            foreach (var t in f.targets)
            {
                t.kind = t.kind == goalKind ? DesignObject.Enemy : t.kind;
            }
        }

        if (floor.targets.Count == FloorConfig.nSlots)
        {
            floor.targets.RemoveAt(FloorConfig.nSlots - 1);
        }

        floor.targets.Add(new PlannedTarget(goalKind) { isGoal = true });
    }

    /// <summary>
    /// Weighted draw: the roll starts between 0 and the sum of the allowed weights, and the kind
    /// that takes it below 0 wins. With Enemy (6) and Weapon (2) allowed, a roll of 7 drops to 1
    /// and then to -1, which gives Weapon.
    /// </summary>
    private DesignObject PickKind()
    {
        var total = 0.0;
        foreach (var (kind, weight) in Weights)
        {
            total += _recipe.palette.HasFlag(kind) ? weight : 0;
        }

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

        // Reached when the palette allows none of the weighted kinds, since the roll then never
        // drops below 0.
        return DesignObject.Enemy;
    }

    /// <summary>
    /// Only plain and shielded minions count here; a tower whose sole fighter is a boss still gets
    /// an extra enemy.
    /// </summary>
    private void EnsureEnemy()
    {
        foreach (var floor in _floors)
        {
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
            _floors.Add(new PlannedFloor { targets = [new PlannedTarget(DesignObject.Enemy)] });
        }
    }

    /// <summary>Shows a newly introduced object: an obstacle stands in front of something, anything else takes a plain slot.</summary>
    private void Place(DesignObject kind)
    {
        // A random pick or the goal target of this kind already shows the object, so nothing more
        // is placed.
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
        var plain = floor.targets.FindIndex(t => !t.isGoal && t.kind == DesignObject.Enemy);
        if (plain < 0)
        {
            floor.targets.Insert(0, target);
            if (floor.targets.Count > FloorConfig.nSlots)
            {
                // Index 1 now holds the target that stood first before the insertion; removing it
                // keeps the new object.
                floor.targets.RemoveAt(1);
            }

            return;
        }

        floor.targets[plain] = target;
    }

    /// <summary>
    /// Adds zero to two locks. A key is put on a floor that is unlocked at that moment, so locks
    /// cannot wait on each other in a circle: if floor A holds key 1 and is locked next, key 2 lies
    /// on a floor that is still open.
    /// </summary>
    private void AddLocks(DesignObject introduce)
    {
        if (!_recipe.palette.HasFlag(DesignObject.Lock) || _floors.Count < 2)
        {
            return;
        }

        var locks = introduce.HasFlag(DesignObject.Lock) ? 1 : _random.Chance(0.55) ? 1 : 0;
        if (_floors.Count >= 5 && _random.Chance(0.3))
        {
            locks++;
        }

        for (var n = 1; n <= locks; n++)
        {
            // The goal floor is left out, so it is never locked and no key is inserted around the
            // goal. Two floors are needed, one to lock and one for the key.
            var open = _floors.FindAll(f => f.locked.Length == 0 && !f.targets.Exists(t => t.isGoal));
            if (open.Count < 2)
            {
                return;
            }

            var lockedFloor = open[_random.Range(1, open.Count - 1)];
            open.Remove(lockedFloor);
            var keyFloor = _random.Pick(open);
            var keyType = $"{LevelTexts.SLOT_TYPE_KEY}-{n}";
            lockedFloor.locked = keyType;
            var key = new PlannedTarget(DesignObject.Lock) { type = keyType };
            if (keyFloor.targets.Count == FloorConfig.nSlots)
            {
                // Skips keys when making room, because losing an earlier key would leave its floor
                // shut for good.
                keyFloor.targets.RemoveAt(keyFloor.targets.FindIndex(t => t.kind != DesignObject.Lock));
            }

            keyFloor.targets.Insert(_random.Range(0, keyFloor.targets.Count), key);
        }
    }

    /// <summary>A drop order that honours locks and leaves the goal target for last.</summary>
    private List<(int Floor, int Target, bool BreaksShield)> ChooseRoute()
    {
        // Index of the next target to take on each floor; targets on a floor are taken strictly in
        // list order.
        var next = new int[_floors.Count];
        var shieldBroken = new bool[_floors.Count];
        var opened = new HashSet<string>(StringComparer.Ordinal);
        var remaining = 0;
        foreach (var floor in _floors)
        {
            remaining += floor.Drops;
        }

        var route = new List<(int, int, bool)>();
        var last = -1;
        while (remaining > 0)
        {
            var open = new List<int>();
            for (var f = 0; f < _floors.Count; f++)
            {
                if (IsOnRoute(f, next[f], remaining, opened))
                {
                    open.Add(f);
                }
            }

            if (open.Count == 0)
            {
                // Cannot happen with keys kept out of locked floors; the solver would reject the level anyway.
                break;
            }

            // A bonus floor is taken at one stroke, so its targets come together.
            var stay = last >= 0 && open.Contains(last) && (_isBonus || _random.Chance(0.35));
            // Staying is tried first: a bonus route stays while the floor has targets left, other
            // routes stay about a third of the time. Otherwise any open floor may be picked, the
            // last one included.
            var floor = stay ? last : _random.Pick(open);
            var target = _floors[floor].targets[next[floor]];
            var breaksShield = target.kind == DesignObject.ShieldMinion && !shieldBroken[floor];
            route.Add((floor, next[floor], breaksShield));
            // Breaking a shield does not advance the floor, so the same minion is taken again on a
            // later step. A floor with a shielded minion and a weapon yields target 0 with the
            // flag set, target 0 without it, then target 1. Clearing the flag gives the next
            // shielded minion a fresh shield.
            if (breaksShield)
            {
                shieldBroken[floor] = true;
            }
            else
            {
                shieldBroken[floor] = false;
                next[floor]++;
                if (target.kind == DesignObject.Lock)
                {
                    opened.Add(target.type);
                }
            }

            remaining--;
            last = floor;
        }

        return route;
    }

    private bool IsOnRoute(int f, int next, int remaining, HashSet<string> opened)
    {
        var floor = _floors[f];
        if (next >= floor.targets.Count || (floor.locked.Length > 0 && !opened.Contains(floor.locked)))
        {
            return false;
        }

        // The goal target comes last: everything else is taken first.
        return !floor.targets[next].isGoal || remaining == 1;
    }

    /// <summary>
    /// Sets the type and number of one target and changes power the way taking that target does, so
    /// calls must follow the route order.
    /// </summary>
    private void SetNumbers(PlannedTarget target, bool breaksShield, ref int power)
    {
        var tight = _recipe.tightness;
        var calm = power > SoftCap;
        switch (target.kind)
        {
            case DesignObject.Enemy or DesignObject.ShieldMinion or DesignObject.Boss:
                if (breaksShield)
                {
                    // Only the shield is set now; the minion's own number waits for its second
                    // visit and is sized from the reduced power. Before rounding, power 100 with a
                    // share of 0.3 gives shield 30, and the later number is based on 70.
                    target.shield = Below(power, _random.Range(0.2, 0.3 + (0.3 * tight)));
                    power -= target.shield;
                    return;
                }

                // Tightness moves the whole band up: minions take 25 to 55 percent of the power at
                // tightness 0 and 70 to 98 percent at 1. Bosses keep their own band even above the
                // soft cap.
                var share = target.kind == DesignObject.Boss ? _random.Range(0.75, 0.97)
                    : calm ? _random.Range(0.05, 0.25) : _random.Range(0.25 + (0.45 * tight), 0.55 + (0.43 * tight));
                target.point = Below(power, share);
                target.type = target.kind switch
                {
                    DesignObject.ShieldMinion => SHIELD_MINION,
                    DesignObject.Boss => _random.Pick(Bosses),
                    _ => _random.Pick(PlainMinions),
                };
                power = PowerMath.Add(power, target.point);
                return;
            case DesignObject.Weapon:
                target.point = NiceNumber.Near(power * _random.Range(0.3, 0.9));
                target.type = _random.Chance(0.3) ? LevelTexts.SLOT_TYPE_WEAPON_DEFAULT : $"weapon-{WeaponNumber()}";
                power = PowerMath.Add(power, target.point);
                return;
            case DesignObject.Food or DesignObject.ShieldPickup when calm:
                // Past the soft cap a multiplier would only inflate the numbers; a bomb brings them back.
                target.kind = DesignObject.Bomb;
                // The kind was changed first, so this call lands in the bomb case and the finished
                // tower holds a bomb.
                SetNumbers(target, breaksShield, ref power);
                return;
            case DesignObject.Food or DesignObject.ShieldPickup:
                // Tripling needs a power below 20,000, so that the result stays under the soft
                // cap. The product cannot overflow, as power is at most 60,000 here.
                target.point = power * 3 < SoftCap && _random.Chance(0.25) ? 3 : 2;
                target.type = target.kind == DesignObject.Food ? LevelTexts.SLOT_TYPE_FOOD : LevelTexts.SLOT_TYPE_SHIELD;
                power = PowerMath.Multiply(power, target.point);
                return;
            case DesignObject.Flax or DesignObject.Pillar:
                target.type = target.kind == DesignObject.Flax ? LevelTexts.SLOT_TYPE_FLAX : LevelTexts.SLOT_TYPE_PILLAR;
                var cut = _isBonus ? _random.Range(0.4, 0.85) : _random.Range(0.25, 0.4 + (0.3 * tight));
                // Below returns at least 1, which would take all of a power of 1, so the obstacle
                // then costs 0.
                target.point = power >= 2 ? Below(power, cut) : 0;
                power -= target.point;
                return;
            case DesignObject.Bomb:
                target.type = LevelTexts.SLOT_TYPE_BOOM;
                // The divisor keeps the hero alive: 3 is used only from power 9, leaving at least
                // 3; 2 needs power 2; at power 1 the divisor 1 changes nothing.
                target.point = power >= 9 && _random.Chance(0.3) ? 3 : power >= 2 ? 2 : 1;
                power = PowerMath.Divide(power, target.point);
                return;
            case DesignObject.Treasure:
                target.type = LevelTexts.SLOT_TYPE_TREASURE;
                target.point = NiceNumber.Near(_random.Range(20, 200));
                return;
            case DesignObject.Ally:
                target.type = _random.Pick([LevelTexts.SLOT_TYPE_ALLY, LevelTexts.SLOT_TYPE_ALLY_1, LevelTexts.SLOT_TYPE_ALLY_2]);
                return;
            // Keys end up here: AddLocks has already set their type, and they do not change the
            // power.
            default:
                return;
        }
    }

    /// <summary>A nice number that is a share of the power and stays below it.</summary>
    private static int Below(int power, double share) => Math.Clamp(NiceNumber.Down(power * share), 1, Math.Max(1, power - 1));

    /// <summary>
    /// Draws from a range one short and moves results from the default number upwards by one, so
    /// the default weapon is skipped without a second draw.
    /// </summary>
    private int WeaponNumber()
    {
        var n = _random.Range(SlotVocabulary.MIN_WEAPON, SlotVocabulary.MAX_WEAPON - 1);
        return n >= SlotVocabulary.DEFAULT_WEAPON ? n + 1 : n;
    }

    /// <summary>On the final tower, a floor the route never needs and that kills a hero who tries it.</summary>
    private void AddDecoy(int power)
    {
        if (_isBonus || _recipe.index < 10 || _floors.Count < 3 || !_random.Chance(0.5))
        {
            return;
        }

        var decoy = new PlannedFloor { isDecoy = true };
        // Between 1.3 and 3 times the power left after the route, so 1,000 gives 1,300 to 3,000
        // before rounding. The cap is applied first to leave room for rounding up within an int.
        var deadly = NiceNumber.Up(Math.Min(int.MaxValue / 4.0, power * _random.Range(1.3, 3.0)));
        // When every enemy must die, a decoy enemy would become part of the goal, so a pillar
        // guards a chest instead. Other goals can leave an enemy standing.
        if (_recipe.goal == WinType.KillEnemies)
        {
            if (!_recipe.palette.HasFlag(DesignObject.Pillar))
            {
                return;
            }

            decoy.targets.Add(new PlannedTarget(DesignObject.Treasure) { type = LevelTexts.SLOT_TYPE_TREASURE, point = NiceNumber.Near(_random.Range(100, 300)) });
            decoy.targets.Insert(0, new PlannedTarget(DesignObject.Pillar) { type = LevelTexts.SLOT_TYPE_PILLAR, point = deadly });
        }
        else
        {
            var guard = _recipe.palette.HasFlag(DesignObject.Boss) ? _random.Pick(Bosses) : _random.Pick(PlainMinions);
            decoy.targets.Add(new PlannedTarget(DesignObject.Enemy) { type = guard, point = deadly });
        }

        _floors.Insert(_random.Range(0, _floors.Count), decoy);
    }

    /// <summary>
    /// Marks up to count different floors, fewer when candidates run out. Decoys are excluded,
    /// since the route never visits them.
    /// </summary>
    private void MarkSpecialKeys(int count)
    {
        var candidates = _floors.FindAll(f => !f.isDecoy && !f.specialKey);
        for (var n = 0; n < count && candidates.Count > 0; n++)
        {
            var floor = _random.Pick(candidates);
            floor.specialKey = true;
            candidates.Remove(floor);
        }
    }
}
