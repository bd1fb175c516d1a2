namespace PowerSpire.Actors;

/// <summary>How the hero is brought into a slot.</summary>
public enum MoveType
{
    /// <summary>At once.</summary>
    Blink = 0,

    /// <summary>Running there.</summary>
    Lerp = 1,

    /// <summary>Only re-parented.</summary>
    DontMove = 2,
}
