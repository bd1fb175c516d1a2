namespace PowerSpire.Level;

/// <summary>
/// The rules of play, pure: what meeting a target does to the hero's power, when he dies, what a shield absorbs,
/// which floor a key opens and when a tower falls. The board animates these answers; the checks and tools reuse them.
/// </summary>
public static class PlayRules
{
    /// <summary>How a kind of map object changes the power.</summary>
    public static PowerChange ChangeOf(SlotKind kind) => kind.Category switch
    {
        SlotCategory.Weapon => PowerChange.Add,
        SlotCategory.Food or SlotCategory.ShieldPickup => PowerChange.Multiply,
        SlotCategory.Flax or SlotCategory.Pillar => PowerChange.Subtract,
        SlotCategory.Boom => PowerChange.Divide,
        _ => PowerChange.None,
    };

    /// <summary>The sign a map object's label shows before its point: "+ ", "x", "- " or "÷ "; nothing for the rest.</summary>
    public static string SignOf(PowerChange change) => change switch
    {
        PowerChange.Add => "+ ",
        PowerChange.Multiply => "x",
        PowerChange.Subtract => "- ",
        PowerChange.Divide => "÷ ",
        _ => string.Empty,
    };

    /// <summary>True for a change by a factor (multiply, divide): its point is small and its label has no thousands separators.</summary>
    public static bool IsFactor(PowerChange change) => change is PowerChange.Multiply or PowerChange.Divide;

    /// <summary>The power after a change by a value, saturating at the 32-bit limits.</summary>
    public static int Apply(PowerChange change, int power, int value) => change switch
    {
        PowerChange.Add => PowerMath.Add(power, value),
        PowerChange.Multiply => PowerMath.Multiply(power, value),
        PowerChange.Subtract => PowerMath.Subtract(power, value),
        PowerChange.Divide => PowerMath.Divide(power, value),
        _ => power,
    };

    /// <summary>The hero dies at 0 or below.</summary>
    public static bool IsDead(int power) => power <= 0;

    /// <summary>The shield an enemy of this kind really carries: only the shield minion keeps one, and only above 0.</summary>
    public static int ShieldOf(SlotKind kind, int shield) => kind.Category == SlotCategory.ShieldMinion && shield > 0 ? shield : 0;

    /// <summary>
    /// One exchange with an enemy of a point and a (kept) shield: its strength is the shield while it stands, else the
    /// point, and the hero wins only above it. A won exchange against a shield costs the shield; otherwise it adds the point.
    /// </summary>
    public static FightOutcome Fight(int power, int point, int shield)
    {
        var strength = shield > 0 ? shield : point;
        if (strength >= power)
        {
            return new FightOutcome(false, power, false);
        }

        return shield > 0
            ? new FightOutcome(true, PowerMath.Subtract(power, shield), true)
            : new FightOutcome(true, PowerMath.Add(power, point), false);
    }

    /// <summary>Position of the floor a key opens: the first one, bottom first, whose lock is the key type; −1 for none.</summary>
    public static int FloorOpenedBy<TFloor>(IReadOnlyList<TFloor> floors, Func<TFloor, string> lockOf, string keyType)
    {
        ArgumentNullException.ThrowIfNull(floors);
        ArgumentNullException.ThrowIfNull(lockOf);
        for (var i = 0; i < floors.Count; i++)
        {
            if (lockOf(floors[i]) == keyType)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The level's goal holds after passing a target of a kind (kill goals ask whether enemies are left).</summary>
    public static bool IsGoalMet(WinType goal, SlotKind passed, bool enemiesLeft) => goal switch
    {
        WinType.SaveAlly => passed.Category == SlotCategory.Ally,
        WinType.FindTreasure => passed.Category == SlotCategory.Treasure,
        _ => !enemiesLeft,
    };

    /// <summary>A tower falls when it is clear, or, on the final tower of a level that is not a bonus level, when the goal holds.</summary>
    public static bool IsTowerWon(bool isClear, bool isFinal, bool goalMet, bool isBonus) => isClear || (isFinal && goalMet && !isBonus);
}
