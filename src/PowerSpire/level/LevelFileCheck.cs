using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Level;

/// <summary>
/// What the catalogue checks as it loads a level file: a size cap on the text, caps on towers, floors and filled
/// slots (cut with one log line), and a tower to conquer outside the minigame level (one log line when there is none).
/// </summary>
public static class LevelFileCheck
{
    /// <summary>Longest level text read, in characters (the shipped files are under 16,000).</summary>
    public const int MAX_FILE_CHARS = 256 * 1024;

    /// <summary>Most enemy towers a level keeps.</summary>
    public const int MAX_TOWERS = 20;

    /// <summary>Most floors a tower keeps.</summary>
    public const int MAX_FLOORS = 40;

    /// <summary>Most filled slots a level keeps; floors past it are dropped from the top of the last towers.</summary>
    public const int MAX_SLOTS = 1000;

    /// <summary>Most gold a level pays or asks (the shipped levels stay under 1,000).</summary>
    public const int MAX_GOLD = 100_000;

    /// <summary>Most diamonds a level pays or asks.</summary>
    public const int MAX_DIAMONDS = 1_000;

    /// <summary>Longest time limit of the minigame level, in seconds.</summary>
    public const int MAX_COUNT_TIME = 600;

    /// <summary>The level record of a file, parsed, capped and checked.</summary>
    public static CastleModeConfig Load(LevelFile file)
    {
        ArgumentNullException.ThrowIfNull(file);
        if (file.Text.Length > MAX_FILE_CHARS)
        {
            LevelProblems.Error($"===========LevelConfig: {file.Name} is {file.Text.Length} characters, over the cap of {MAX_FILE_CHARS}; an empty level stands in its place");
            return LevelParser.Parse(file.Name, "{}");
        }

        var record = LevelParser.Parse(file.Name, file.Text);
        CapTowers(file.Name, record);
        CapFloors(file.Name, record);
        CapSlots(file.Name, record);
        BoundAmounts(file.Name, record);
        if (record.nCastles == 0 && record.type != LevelType.Boss)
        {
            LevelProblems.Error($"===========LevelConfig: {file.Name} has no towers (\"castles\" is missing, misspelt or empty); the level can only be skipped");
        }

        return record;
    }

    // A payment or price outside its range could overflow a wallet or pay for playing; the default stands in.
    private static void BoundAmounts(string name, CastleModeConfig record)
    {
        var defaults = new CastleModeConfig();
        record.gold = Bounded(name, "gold", record.gold, 0, MAX_GOLD, defaults.gold);
        record.diamond = Bounded(name, "diamond", record.diamond, 0, MAX_DIAMONDS, defaults.diamond);
        record.countTime = Bounded(name, "countTime", record.countTime, 1, MAX_COUNT_TIME, defaults.countTime);
        record.require.gold = Bounded(name, "require.gold", record.require.gold, 0, MAX_GOLD, 0);
        record.require.diamond = Bounded(name, "require.diamond", record.require.diamond, 0, MAX_DIAMONDS, 0);
    }

    private static int Bounded(string name, string key, int value, int min, int max, int fallback)
    {
        if (value >= min && value <= max)
        {
            return value;
        }

        LevelProblems.Error($"===========LevelConfig: {name} has \"{key}\" {value}, outside {min} to {max}; {fallback} is used");
        return fallback;
    }

    private static void CapTowers(string name, CastleModeConfig record)
    {
        if (record.castles.Count > MAX_TOWERS)
        {
            LevelProblems.Error($"===========LevelConfig: {name} has {record.castles.Count} towers, over the cap of {MAX_TOWERS}; the rest are dropped");
            record.castles.RemoveRange(MAX_TOWERS, record.castles.Count - MAX_TOWERS);
        }
    }

    private static void CapFloors(string name, CastleModeConfig record)
    {
        var cut = 0;
        foreach (var tower in record.castles)
        {
            if (tower.floors.Count > MAX_FLOORS)
            {
                cut++;
                tower.floors.RemoveRange(MAX_FLOORS, tower.floors.Count - MAX_FLOORS);
            }
        }

        if (cut > 0)
        {
            LevelProblems.Error($"===========LevelConfig: {name} has {cut} towers over the cap of {MAX_FLOORS} floors; their top floors are dropped");
        }
    }

    private static void CapSlots(string name, CastleModeConfig record)
    {
        var filled = 0;
        foreach (var tower in record.castles)
        {
            foreach (var floor in tower.floors)
            {
                filled += FilledSlots(floor);
            }
        }

        if (filled <= MAX_SLOTS)
        {
            return;
        }

        LevelProblems.Error($"===========LevelConfig: {name} has {filled} filled slots, over the cap of {MAX_SLOTS}; top floors of the last towers are dropped");
        for (var t = record.castles.Count - 1; t >= 0 && filled > MAX_SLOTS; t--)
        {
            var floors = record.castles[t].floors;
            while (floors.Count > 0 && filled > MAX_SLOTS)
            {
                filled -= FilledSlots(floors[^1]);
                floors.RemoveAt(floors.Count - 1);
            }

            // A tower left without floors could never be won.
            if (floors.Count == 0)
            {
                record.castles.RemoveAt(t);
            }
        }
    }

    private static int FilledSlots(FloorConfig floor) =>
        (floor.slot1.isEmpty ? 0 : 1) + (floor.slot2.isEmpty ? 0 : 1) + (floor.slot3.isEmpty ? 0 : 1);
}
