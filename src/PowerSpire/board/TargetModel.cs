using PowerSpire.Level;

namespace PowerSpire.Board;

/// <summary>One target still standing on an enemy floor, as the rules see it: its kind, its number and the shield it still carries.</summary>
public sealed class TargetModel(SlotKind kind, int point, int shield)
{
    /// <summary>What the slot type names.</summary>
    public SlotKind kind { get; } = kind;

    /// <summary>The slot record's number.</summary>
    public int point { get; } = point;

    /// <summary>The shield it really carries (only a shield minion keeps one); 0 once broken.</summary>
    public int shield { get; private set; } = PlayRules.ShieldOf(kind, shield);

    /// <summary>A fight broke the shield: the target stands on, without it.</summary>
    internal void BreakShield() => shield = 0;
}
