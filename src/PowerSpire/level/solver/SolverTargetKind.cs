namespace PowerSpire.Level;

/// <summary>What a target does to the hero, as the board builds it from a slot type.</summary>
public enum SolverTargetKind
{
    /// <summary>A minion or boss: a fight.</summary>
    Enemy,

    /// <summary>A weapon: adds its point.</summary>
    Add,

    /// <summary>Food or a shield pick-up: multiplies by its point.</summary>
    Multiply,

    /// <summary>Flax or a pillar: subtracts its point.</summary>
    Subtract,

    /// <summary>A bomb: divides by its point.</summary>
    Divide,

    /// <summary>A treasure chest.</summary>
    Treasure,

    /// <summary>A captive ally.</summary>
    Ally,

    /// <summary>A key that opens a locked floor of its tower.</summary>
    Key,
}
