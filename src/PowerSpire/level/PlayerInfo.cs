namespace PowerSpire.Level;

/// <summary>The hero of a level.</summary>
public sealed class PlayerInfo
{
    /// <summary>The hero's power at the start of the level.</summary>
    public int point;
}
