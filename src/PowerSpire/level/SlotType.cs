namespace PowerSpire.Level;

/// <summary>What a board slot holds; the board uses Empty, PlayerOn and Minion only.</summary>
public enum SlotType
{
    /// <summary>Nothing stands in the slot.</summary>
    Empty = 0,

    /// <summary>The hero stands in the slot.</summary>
    PlayerOn = 1,

    /// <summary>A target stands in the slot.</summary>
    Minion = 2,

    /// <summary>A boss stands in the slot.</summary>
    Boss = 3,

    /// <summary>An obstacle stands in the slot.</summary>
    Obstacle = 4,

    /// <summary>A pick-up stands in the slot.</summary>
    Supplementary = 5,
}
