namespace PowerSpire.Level;

/// <summary>What a slot's type text names, as the board builds it.</summary>
public enum SlotCategory
{
    /// <summary>No type: nothing stands in the slot.</summary>
    Empty,

    /// <summary>A minion without a shield ("enemy-1", "-2", "-4", "-5").</summary>
    Enemy,

    /// <summary>The minion whose template carries a shield ("enemy-3").</summary>
    ShieldMinion,

    /// <summary>A boss ("boss-1" to "boss-4").</summary>
    Boss,

    /// <summary>A captive ally ("ally", "ally-1", "ally-2").</summary>
    Ally,

    /// <summary>A weapon, added to the hero's power.</summary>
    Weapon,

    /// <summary>Food, a multiplier.</summary>
    Food,

    /// <summary>The shield pick-up, a multiplier (not an enemy's shield).</summary>
    ShieldPickup,

    /// <summary>Flax, taken from the hero's power.</summary>
    Flax,

    /// <summary>A pillar, taken from the hero's power.</summary>
    Pillar,

    /// <summary>A bomb, a divisor of the hero's power.</summary>
    Boom,

    /// <summary>A key; the whole type text is its key type.</summary>
    Key,

    /// <summary>A treasure chest.</summary>
    Treasure,

    /// <summary>A text the board has no template for; the slot stays empty.</summary>
    Unknown,
}
