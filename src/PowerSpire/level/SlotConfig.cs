using System.Text.Json.Serialization;

namespace PowerSpire.Level;

/// <summary>One slot of a floor: what stands there and its number; plus the path finder's working fields.</summary>
public sealed class SlotConfig
{
    /// <summary>Slot type text; null when the slot is empty.</summary>
    public string? type;

    /// <summary>The slot's number; its meaning depends on the type.</summary>
    public int point;

    /// <summary>Shield strength of an enemy; 0 means no shield.</summary>
    public int shield;

    /// <summary>Path finder: 1-based position of the floor's next occupied slot after this move.</summary>
    [JsonIgnore]
    public int index;

    /// <summary>Path finder: 0-based floor of this move.</summary>
    [JsonIgnore]
    public int floor;

    /// <summary>Path finder: the move was made.</summary>
    [JsonIgnore]
    public bool visited;

    /// <summary>Path finder: the previous move.</summary>
    [JsonIgnore]
    public SlotConfig? prev;

    /// <summary>Path finder: the hero's power after this move.</summary>
    [JsonIgnore]
    public int playerHealth;

    /// <summary>An empty slot.</summary>
    public SlotConfig()
    {
    }

    /// <summary>An empty slot carrying the path finder's position fields.</summary>
    public SlotConfig(int index, int floor, bool visited)
    {
        this.index = index;
        this.floor = floor;
        this.visited = visited;
    }

    /// <summary>The type text read once (again only when the text is replaced).</summary>
    [JsonIgnore]
    public SlotKind kind
    {
        get
        {
            if (!ReferenceEquals(_kindOf, type))
            {
                _kind = SlotKind.Parse(type);
                _kindOf = type;
            }

            return _kind;
        }
    }

    /// <summary>Nothing stands in the slot.</summary>
    [JsonIgnore]
    public bool isEmpty => type is null;

    /// <summary>A bomb, flax or pillar.</summary>
    [JsonIgnore]
    public bool isObtacle => kind.Category is SlotCategory.Boom or SlotCategory.Flax or SlotCategory.Pillar;

    /// <summary>A minion or a boss.</summary>
    [JsonIgnore]
    public bool isEnemy => kind.isEnemy;

    /// <summary>A weapon, food or shield pick-up.</summary>
    [JsonIgnore]
    public bool isBoost => kind.Category is SlotCategory.Weapon or SlotCategory.Food or SlotCategory.ShieldPickup;

    /// <summary>A treasure chest.</summary>
    [JsonIgnore]
    public bool isTreasure => kind.Category == SlotCategory.Treasure;

    /// <summary>A captive ally.</summary>
    [JsonIgnore]
    public bool isAlly => kind.Category == SlotCategory.Ally;

    /// <summary>A key; its whole type text is the key type.</summary>
    [JsonIgnore]
    public bool isKey => kind.Category == SlotCategory.Key;

    /// <summary>A weapon (added to the hero's power, unlike the other boosts).</summary>
    [JsonIgnore]
    public bool isWeapon => kind.Category == SlotCategory.Weapon;

    /// <summary>A copy with the same content and working fields (the previous move is shared).</summary>
    public SlotConfig Clone() => (SlotConfig)MemberwiseClone();

    private SlotKind _kind = SlotKind.Empty;
    private string? _kindOf;
}
