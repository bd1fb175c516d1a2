using System.Text.Json.Serialization;

namespace PowerSpire.Level;

/// <summary>One enemy tower: its floors, bottom floor first.</summary>
public sealed class CastleConfig
{
    /// <summary>The floors, bottom floor first.</summary>
    public List<FloorConfig> floors = [];

    /// <summary>Number of floors.</summary>
    [JsonIgnore]
    public int nFloors => floors.Count;

    /// <summary>A copy whose floor list, floors and slots are its own.</summary>
    public CastleConfig Clone()
    {
        var copy = new CastleConfig { floors = new List<FloorConfig>(floors.Count) };
        foreach (var floor in floors)
        {
            copy.floors.Add(floor.Clone());
        }

        return copy;
    }

    /// <summary>Replaces nulls left by a file with defaults.</summary>
    internal void FillMissing()
    {
        floors ??= [];
        for (var i = 0; i < floors.Count; i++)
        {
            floors[i] ??= new FloorConfig();
            floors[i].FillMissing();
        }
    }
}
