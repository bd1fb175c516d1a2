namespace PowerSpire.Designer.Levels;

/// <summary>The things a level recipe may use, as flags so a recipe can list its palette.</summary>
[Flags]
public enum DesignObject
{
    /// <summary>Nothing.</summary>
    None = 0,

    /// <summary>Plain minions.</summary>
    Enemy = 1 << 0,

    /// <summary>Weapons (add).</summary>
    Weapon = 1 << 1,

    /// <summary>Food (multiply).</summary>
    Food = 1 << 2,

    /// <summary>Flax (subtract).</summary>
    Flax = 1 << 3,

    /// <summary>Pillars (subtract).</summary>
    Pillar = 1 << 4,

    /// <summary>Bombs (divide).</summary>
    Bomb = 1 << 5,

    /// <summary>Captive allies.</summary>
    Ally = 1 << 6,

    /// <summary>Treasure chests.</summary>
    Treasure = 1 << 7,

    /// <summary>Shield pick-ups (multiply).</summary>
    ShieldPickup = 1 << 8,

    /// <summary>Minions carrying a shield.</summary>
    ShieldMinion = 1 << 9,

    /// <summary>Locked floors and their keys.</summary>
    Lock = 1 << 10,

    /// <summary>Bosses.</summary>
    Boss = 1 << 11,
}
