namespace PowerSpire.Actors;

/// <summary>What kind of thing stands in a slot.</summary>
public enum TargetType
{
    /// <summary>A minion or a boss.</summary>
    Enemy = 0,

    /// <summary>A bonus, obstacle, weapon, key or chest.</summary>
    MapObject = 1,

    /// <summary>A captive ally.</summary>
    Ally = 2,
}
