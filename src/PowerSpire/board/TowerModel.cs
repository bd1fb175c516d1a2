using PowerSpire.Level;

namespace PowerSpire.Board;

/// <summary>One enemy tower as the rules see it: its floors, bottom first, and which of them still stand.</summary>
public sealed class TowerModel
{
    private readonly List<FloorModel> _built;
    private readonly List<FloorModel> _standing;

    /// <summary>Builds the tower's floors from its record.</summary>
    public TowerModel(CastleConfig tower)
    {
        ArgumentNullException.ThrowIfNull(tower);
        _built = new List<FloorModel>(tower.floors.Count);
        foreach (var floor in tower.floors)
        {
            _built.Add(new FloorModel(floor));
        }

        _standing = [.. _built];
    }

    /// <summary>Every floor the tower was built with, bottom first, collapsed ones included.</summary>
    public IReadOnlyList<FloorModel> built => _built;

    /// <summary>The floors still standing, bottom first: the board's floor positions.</summary>
    public IReadOnlyList<FloorModel> floors => _standing;

    /// <summary>True when no standing floor holds a target.</summary>
    public bool isClear
    {
        get
        {
            for (var i = 0; i < _standing.Count; i++)
            {
                if (!_standing[i].isClear)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>
    /// The floor a key of a type opens: the lowest with its lock, opened or not, among the standing floors and the
    /// floor the hero just left (met straight after, it has not finished collapsing); null for none.
    /// </summary>
    internal FloorModel? FloorOpenedBy(string keyType, FloorModel? justLeft)
    {
        for (var i = 0; i < _built.Count; i++)
        {
            var floor = _built[i];
            if ((floor.isStanding || floor == justLeft) && floor.lockType == keyType)
            {
                return floor;
            }
        }

        return null;
    }

    /// <summary>The tower has fallen to the hero: whatever was left in it leaves.</summary>
    internal void Vacate()
    {
        foreach (var floor in _built)
        {
            for (var i = 1; i < FloorModel.POSITIONS; i++)
            {
                floor.Remove(i);
            }
        }
    }

    /// <summary>A cleared floor the hero left collapses; a tower's last standing floor never does. True when it went.</summary>
    internal bool Collapse(FloorModel floor)
    {
        if (_standing.Count <= 1 || !floor.isClear || !_standing.Remove(floor))
        {
            return false;
        }

        floor.Collapse();
        return true;
    }
}
