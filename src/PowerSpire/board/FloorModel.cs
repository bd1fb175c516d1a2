using PowerSpire.Level;

namespace PowerSpire.Board;

/// <summary>One floor of an enemy tower as the rules see it: the targets left in its slot positions, its lock and its special key.</summary>
public sealed class FloorModel
{
    /// <summary>Slot positions of a floor; 0 is where the hero stands, 1 to 3 hold targets.</summary>
    public const int POSITIONS = FloorConfig.nSlots + 1;

    private readonly TargetModel?[] _targets = new TargetModel?[POSITIONS];

    /// <summary>Builds the floor from its record: each slot type the board places becomes a target.</summary>
    public FloorModel(FloorConfig floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        lockType = floor.locked ?? string.Empty;
        hasSpecialKey = floor.specialKey;
        for (var i = 1; i < POSITIONS; i++)
        {
            var slot = floor.SlotAt(i);
            if (!slot.isEmpty && slot.kind.isPlaced)
            {
                _targets[i] = new TargetModel(slot.kind, slot.point, slot.shield);
            }
        }
    }

    /// <summary>The record's lock text; empty when the floor has no lock.</summary>
    public string lockType { get; }

    /// <summary>A key has opened the lock.</summary>
    public bool isOpened { get; private set; }

    /// <summary>The floor is locked now: it has a lock no key has opened yet.</summary>
    public bool isLocked => lockType.Length > 0 && !isOpened;

    /// <summary>The floor carries a special key, won when it is cleared.</summary>
    public bool hasSpecialKey { get; }

    /// <summary>The special key has been won.</summary>
    public bool isKeyClaimed { get; private set; }

    /// <summary>False once the floor has collapsed.</summary>
    public bool isStanding { get; private set; } = true;

    /// <summary>The lowest position holding a target, or <see cref="POSITIONS"/> when none is left.</summary>
    public int front
    {
        get
        {
            for (var i = 1; i < POSITIONS; i++)
            {
                if (_targets[i] != null)
                {
                    return i;
                }
            }

            return POSITIONS;
        }
    }

    /// <summary>True when no target is left.</summary>
    public bool isClear => front >= POSITIONS;

    /// <summary>True while an enemy stands here.</summary>
    public bool hasEnemy
    {
        get
        {
            for (var i = 1; i < POSITIONS; i++)
            {
                if (_targets[i] is { kind.isEnemy: true })
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The target at a position (1 to 3); null when it is empty.</summary>
    public TargetModel? TargetAt(int position) => position is > 0 and < POSITIONS ? _targets[position] : null;

    /// <summary>The target the hero meets next; null when the floor is clear.</summary>
    public TargetModel? frontTarget => TargetAt(front);

    internal void Remove(int position)
    {
        if (position is > 0 and < POSITIONS)
        {
            _targets[position] = null;
        }
    }

    internal void Open() => isOpened = true;

    internal void ClaimKey() => isKeyClaimed = true;

    internal void Collapse() => isStanding = false;
}
