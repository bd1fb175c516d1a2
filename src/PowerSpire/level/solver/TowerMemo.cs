using System.Globalization;
using System.Text;

namespace PowerSpire.Level;

/// <summary>
/// The ways out of towers already searched, by their content and the power the hero came in with. While a level is
/// played, each hint searches the towers ahead again with the same power; the answer for those is the one before.
/// </summary>
internal sealed class TowerMemo
{
    // A level has a handful of towers; a few levels' worth is plenty.
    private const int Capacity = 32;

    private readonly List<(string Key, SolverMove[]? Moves)> _entries = [];
    private readonly StringBuilder _key = new();

    /// <summary>A key for a tower before the last, searched from a power (the first drop forced when asked).</summary>
    public string KeyOf(SolverTower tower, bool isBonus, int power, int firstFloor)
    {
        var key = _key.Clear().Append(isBonus ? 'B' : 'N').Append(tower.tracksPrevious ? 'P' : '-')
            .Append(power.ToString(CultureInfo.InvariantCulture)).Append('@').Append(firstFloor.ToString(CultureInfo.InvariantCulture));
        for (var f = 0; f < tower.floors.Length; f++)
        {
            key.Append(tower.locked[f] ? "|L" : "|");
            foreach (var target in tower.floors[f])
            {
                key.Append(',').Append(target.Kind.Text).Append(':').Append(target.Point.ToString(CultureInfo.InvariantCulture))
                    .Append('/').Append(target.Shield.ToString(CultureInfo.InvariantCulture));
                foreach (var opens in target.Opens)
                {
                    key.Append('>').Append(opens.ToString(CultureInfo.InvariantCulture));
                }
            }
        }

        return key.ToString();
    }

    /// <summary>The remembered way out (its drops in this tower, with the power after the last); null moves when there was none.</summary>
    public bool TryGet(string key, out SolverMove[]? moves)
    {
        foreach (var entry in _entries)
        {
            if (entry.Key == key)
            {
                moves = entry.Moves;
                return true;
            }
        }

        moves = null;
        return false;
    }

    /// <summary>Forgets every tower.</summary>
    public void Clear() => _entries.Clear();

    /// <summary>Remembers a tower's way out (null for none), forgetting the oldest beyond the capacity.</summary>
    public void Add(string key, SolverMove[]? moves)
    {
        if (_entries.Count == Capacity)
        {
            _entries.RemoveAt(0);
        }

        _entries.Add((key, moves));
    }
}
