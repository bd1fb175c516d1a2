namespace PowerSpire.Level;

/// <summary>A reward placement read from a level file and kept; no rule uses it.</summary>
public sealed class ItemRewardInfo
{
    /// <summary>Tower of the reward.</summary>
    public int castle;

    /// <summary>Floor of the reward.</summary>
    public int floor;

    /// <summary>Slot of the reward.</summary>
    public int slot;

    /// <summary>The reward item.</summary>
    public string item = "";
}
