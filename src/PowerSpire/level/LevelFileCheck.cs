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
    public static CastleModeConfig Load(LevelFile file) => Load(file, null);

    /// <summary>As <see cref="Load(LevelFile)"/>, with every problem also written into <paramref name="report"/> (the designer's tools show them).</summary>
    public static CastleModeConfig Load(LevelFile file, LevelFileReport? report)
    {
        ArgumentNullException.ThrowIfNull(file);
        var problems = new Problems(file.Name, report);
        if (file.Text.Length > MAX_FILE_CHARS)
        {
            problems.Add($"is {file.Text.Length} characters, over the cap of {MAX_FILE_CHARS}; an empty level stands in its place");
            return LevelParser.Parse(file.Name, "{}");
        }

        var record = LevelParser.Parse(file.Name, file.Text, out var parseError);
        if (report != null)
        {
            report.parseError = parseError;
        }

        CapTowers(problems, record);
        CapFloors(problems, record);
        CapSlots(problems, record);
        BoundAmounts(problems, record);
        if (record.nCastles == 0 && record.type != LevelType.Boss)
        {
            problems.Add("has no towers (\"castles\" is missing, misspelt or empty); the level can only be skipped");
        }

        return record;
    }

    // Each problem is logged for the game and kept for the designer's report.
    private readonly struct Problems(string name, LevelFileReport? report)
    {
        public void Add(string what)
        {
            LevelProblems.Error($"===========LevelConfig: {name} {what}");
            report?.errors.Add(what);
        }
    }

    // A payment or price outside its range could overflow a wallet or pay for playing; the default stands in.
    private static void BoundAmounts(Problems problems, CastleModeConfig record)
    {
        var defaults = new CastleModeConfig();
        record.gold = Bounded(problems, "gold", record.gold, 0, MAX_GOLD, defaults.gold);
        record.diamond = Bounded(problems, "diamond", record.diamond, 0, MAX_DIAMONDS, defaults.diamond);
        record.countTime = Bounded(problems, "countTime", record.countTime, 1, MAX_COUNT_TIME, defaults.countTime);
        record.require.gold = Bounded(problems, "require.gold", record.require.gold, 0, MAX_GOLD, 0);
        record.require.diamond = Bounded(problems, "require.diamond", record.require.diamond, 0, MAX_DIAMONDS, 0);
    }

    private static int Bounded(Problems problems, string key, int value, int min, int max, int fallback)
    {
        if (value >= min && value <= max)
        {
            return value;
        }

        problems.Add($"has \"{key}\" {value}, outside {min} to {max}; {fallback} is used");
        return fallback;
    }

    private static void CapTowers(Problems problems, CastleModeConfig record)
    {
        if (record.castles.Count > MAX_TOWERS)
        {
            problems.Add($"has {record.castles.Count} towers, over the cap of {MAX_TOWERS} towers; the rest are dropped");
            record.castles.RemoveRange(MAX_TOWERS, record.castles.Count - MAX_TOWERS);
        }
    }

    private static void CapFloors(Problems problems, CastleModeConfig record)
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
            problems.Add($"has {cut} towers over the cap of {MAX_FLOORS} floors; their top floors are dropped");
        }
    }

    private static void CapSlots(Problems problems, CastleModeConfig record)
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

        problems.Add($"has {filled} filled slots, over the cap of {MAX_SLOTS} slots; top floors of the last towers are dropped");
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
