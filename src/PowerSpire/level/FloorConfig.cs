using System.Text.Json.Serialization;

namespace PowerSpire.Level;

/// <summary>One floor of a tower: its lock, its special key and its three slots.</summary>
public sealed class FloorConfig
{
    /// <summary>Number of slots on a floor.</summary>
    public const int nSlots = 3;

    /// <summary>Key type that opens the floor; empty when the floor is open.</summary>
    public string locked = "";

    /// <summary>The floor carries a special key, which flies to the key counter when it is cleared.</summary>
    public bool specialKey;

    /// <summary>The slot the hero meets first.</summary>
    public SlotConfig slot1 = new();

    /// <summary>The second slot.</summary>
    public SlotConfig slot2 = new();

    /// <summary>The last slot.</summary>
    public SlotConfig slot3 = new();

    /// <summary>A new list of the three slots, first met first.</summary>
    [JsonIgnore]
    public List<SlotConfig> slots => [slot1, slot2, slot3];

    /// <summary>1-based position of the first occupied slot; 4 when the floor is empty.</summary>
    [JsonIgnore]
    public int frontSlot => !slot1.isEmpty ? 1 : !slot2.isEmpty ? 2 : !slot3.isEmpty ? 3 : 4;

    /// <summary>Number of slots from the front slot to the last, gaps included.</summary>
    [JsonIgnore]
    public int nObject => 4 - frontSlot;

    /// <summary>No slot is occupied.</summary>
    [JsonIgnore]
    public bool isEmpty => frontSlot > nSlots;

    /// <summary>The floor starts locked.</summary>
    [JsonIgnore]
    public bool isLocked => !string.IsNullOrEmpty(locked);

    /// <summary>Slot at a 1-based position (1 to 3).</summary>
    public SlotConfig SlotAt(int position) => position switch
    {
        1 => slot1,
        2 => slot2,
        _ => slot3,
    };

    /// <summary>A copy whose slot records are its own.</summary>
    public FloorConfig Clone() => new()
    {
        locked = locked,
        specialKey = specialKey,
        slot1 = slot1.Clone(),
        slot2 = slot2.Clone(),
        slot3 = slot3.Clone(),
    };

    /// <summary>Replaces nulls left by a file with defaults.</summary>
    internal void FillMissing()
    {
        locked ??= "";
        slot1 ??= new SlotConfig();
        slot2 ??= new SlotConfig();
        slot3 ??= new SlotConfig();
    }
}
