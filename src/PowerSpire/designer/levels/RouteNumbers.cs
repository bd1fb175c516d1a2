using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>Sets each target's numbers from the hero's power at its point of the route, so the route survives and other orders tend not to.</summary>
internal sealed class RouteNumbers
{
    /// <summary>Minion kinds without a shield.</summary>
    public static readonly string[] PlainMinions = ["enemy-1", "enemy-2", "enemy-4", "enemy-5"];

    /// <summary>Boss kinds.</summary>
    public static readonly string[] Bosses = ["boss-1", "boss-2", "boss-3", "boss-4"];

    // Above this the numbers stop growing much: small minions, and bombs instead of multipliers.
    private const double SoftCap = 60_000;

    private readonly LevelRecipe _recipe;
    private readonly DesignRandom _random;
    private readonly bool _isBonus;

    public RouteNumbers(LevelRecipe recipe, DesignRandom random)
    {
        _recipe = recipe;
        _random = random;
        _isBonus = recipe.type == LevelType.Bonus;
    }

    /// <summary>Sets the target's numbers for the power the route arrives with, and moves the power on.</summary>
    public void Set(PlannedTarget target, bool breaksShield, ref int power)
    {
        var tight = _recipe.tightness;
        var calm = power > SoftCap;
        switch (target.kind)
        {
            case DesignObject.Enemy or DesignObject.ShieldMinion or DesignObject.Boss:
                if (breaksShield)
                {
                    target.shield = Below(power, _random.Range(0.2, 0.3 + (0.3 * tight)));
                    power = PlayRules.Fight(power, 0, target.shield).PowerAfter;
                    return;
                }

                var share = target.kind == DesignObject.Boss ? _random.Range(0.75, 0.97)
                    : calm ? _random.Range(0.05, 0.25) : _random.Range(0.25 + (0.45 * tight), 0.55 + (0.43 * tight));
                target.point = Below(power, share);
                target.type = target.kind switch
                {
                    DesignObject.ShieldMinion => LevelTexts.SLOT_TYPE_ENEMY_3,
                    DesignObject.Boss => _random.Pick(Bosses),
                    _ => _random.Pick(PlainMinions),
                };
                power = PlayRules.Fight(power, target.point, 0).PowerAfter;
                return;
            case DesignObject.Weapon:
                target.point = NiceNumber.Near(power * _random.Range(0.3, 0.9));
                target.type = _random.Chance(0.3) ? LevelTexts.SLOT_TYPE_WEAPON_DEFAULT : $"weapon-{WeaponNumber()}";
                power = Taken(target, power);
                return;
            case DesignObject.Food or DesignObject.ShieldPickup when calm:
                // Past the soft cap a multiplier would only inflate the numbers; a bomb brings them back.
                target.kind = DesignObject.Bomb;
                Set(target, breaksShield, ref power);
                return;
            case DesignObject.Food or DesignObject.ShieldPickup:
                target.point = power * 3 < SoftCap && _random.Chance(0.25) ? 3 : 2;
                target.type = target.kind == DesignObject.Food ? LevelTexts.SLOT_TYPE_FOOD : LevelTexts.SLOT_TYPE_SHIELD;
                power = Taken(target, power);
                return;
            case DesignObject.Flax or DesignObject.Pillar:
                target.type = target.kind == DesignObject.Flax ? LevelTexts.SLOT_TYPE_FLAX : LevelTexts.SLOT_TYPE_PILLAR;
                var cut = _isBonus ? _random.Range(0.4, 0.85) : _random.Range(0.25, 0.4 + (0.3 * tight));
                target.point = power >= 2 ? Below(power, cut) : 0;
                power = Taken(target, power);
                return;
            case DesignObject.Bomb:
                target.type = LevelTexts.SLOT_TYPE_BOOM;
                target.point = power >= 9 && _random.Chance(0.3) ? 3 : power >= 2 ? 2 : 1;
                power = Taken(target, power);
                return;
            case DesignObject.Treasure:
                target.type = LevelTexts.SLOT_TYPE_TREASURE;
                target.point = NiceNumber.Near(_random.Range(20, 200));
                return;
            case DesignObject.Ally:
                target.type = _random.Pick([LevelTexts.SLOT_TYPE_ALLY, LevelTexts.SLOT_TYPE_ALLY_1, LevelTexts.SLOT_TYPE_ALLY_2]);
                return;
            default:
                return;
        }
    }

    /// <summary>The power after the hero takes a map object, by the board's rules.</summary>
    private static int Taken(PlannedTarget target, int power) =>
        PlayRules.Apply(PlayRules.ChangeOf(SlotKind.Parse(target.type)), power, target.point);

    /// <summary>A nice number that is a share of the power and stays below it.</summary>
    private static int Below(int power, double share) => Math.Clamp(NiceNumber.Down(power * share), 1, Math.Max(1, power - 1));

    private int WeaponNumber()
    {
        var n = _random.Range(SlotKind.MIN_WEAPON, SlotKind.MAX_WEAPON - 1);
        return n >= SlotKind.DEFAULT_WEAPON ? n + 1 : n;
    }
}
