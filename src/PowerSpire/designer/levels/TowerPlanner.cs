using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>
/// Designs one enemy tower around a hidden route: it lays out the floors, picks a drop order, and sets every number
/// from the hero's power at that point of the route, so the route wins and other orders tend to fail.
/// </summary>
internal sealed class TowerPlanner
{
    private readonly LevelRecipe _recipe;
    private readonly DesignRandom _random;
    private readonly List<PlannedFloor> _floors = [];
    private readonly bool _isBonus;
    private readonly RouteNumbers _numbers;

    public TowerPlanner(LevelRecipe recipe, DesignRandom random)
    {
        _recipe = recipe;
        _random = random;
        _isBonus = recipe.type == LevelType.Bonus;
        _numbers = new RouteNumbers(recipe, random);
    }

    /// <summary>Designs the tower for a hero arriving with the given power and returns it; power becomes the power after the route.</summary>
    public CastleConfig Plan(ref int power, bool isFinal, DesignObject introduce, int specialKeys)
    {
        new TowerLayout(_recipe, _random, _floors).LayOut(isFinal, introduce);
        var route = ChooseRoute();
        foreach (var (floor, target, breaksShield) in route)
        {
            _numbers.Set(_floors[floor].targets[target], breaksShield, ref power);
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

    /// <summary>A drop order that honours locks and leaves the goal target for last.</summary>
    private List<(int Floor, int Target, bool BreaksShield)> ChooseRoute()
    {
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
            var floor = stay ? last : _random.Pick(open);
            var target = _floors[floor].targets[next[floor]];
            var breaksShield = target.kind == DesignObject.ShieldMinion && !shieldBroken[floor];
            route.Add((floor, next[floor], breaksShield));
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

    /// <summary>On the final tower, a floor the route never needs and that kills a hero who tries it.</summary>
    private void AddDecoy(int power)
    {
        if (_isBonus || _recipe.index < 10 || _floors.Count < 3 || !_random.Chance(0.5))
        {
            return;
        }

        var decoy = new PlannedFloor { isDecoy = true };
        var deadly = NiceNumber.Up(Math.Min(int.MaxValue / 4.0, power * _random.Range(1.3, 3.0)));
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
            var guard = _recipe.palette.HasFlag(DesignObject.Boss) ? _random.Pick(RouteNumbers.Bosses) : _random.Pick(RouteNumbers.PlainMinions);
            decoy.targets.Add(new PlannedTarget(DesignObject.Enemy) { type = guard, point = deadly });
        }

        _floors.Insert(_random.Range(0, _floors.Count), decoy);
    }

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
