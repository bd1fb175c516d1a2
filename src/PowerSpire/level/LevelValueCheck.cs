using System.Globalization;
using System.Text.Json.Nodes;
using PowerSpire.Platform.Core;

namespace PowerSpire.Level;

/// <summary>
/// Mends the values of a level text that the record mapper cannot take (a number past 32 bits, a text where a
/// number goes, a list that is not a list), so one bad value costs only itself: a bad value outside the slots
/// reads as if its key were absent, and a slot with a bad value reads as an empty slot, as an unknown slot does on
/// the board. Each is named in one designer line with its file and place.
/// </summary>
public static class LevelValueCheck
{
    private enum Kind
    {
        Whole,
        Truth,
        Text,
        Record,
        Towers,
        Floors,
    }

    private static readonly Dictionary<string, Kind> Root = new(StringComparer.Ordinal)
    {
        ["goal"] = Kind.Text, ["levelType"] = Kind.Text, ["reward"] = Kind.Record, ["player"] = Kind.Record,
        ["castles"] = Kind.Towers, ["gold"] = Kind.Whole, ["diamond"] = Kind.Whole, ["require"] = Kind.Record,
        ["countTime"] = Kind.Whole,
    };

    private static readonly Dictionary<string, Dictionary<string, Kind>> Records = new(StringComparer.Ordinal)
    {
        ["reward"] = new(StringComparer.Ordinal) { ["castle"] = Kind.Whole, ["floor"] = Kind.Whole, ["slot"] = Kind.Whole, ["item"] = Kind.Text },
        ["player"] = new(StringComparer.Ordinal) { ["point"] = Kind.Whole },
        ["require"] = new(StringComparer.Ordinal) { ["ads"] = Kind.Truth, ["gold"] = Kind.Whole, ["diamond"] = Kind.Whole },
    };

    private static readonly Dictionary<string, Kind> Tower = new(StringComparer.Ordinal) { ["floors"] = Kind.Floors };

    private static readonly Dictionary<string, Kind> Floor = new(StringComparer.Ordinal)
    {
        ["locked"] = Kind.Text, ["specialKey"] = Kind.Truth,
    };

    private static readonly Dictionary<string, Kind> Slot = new(StringComparer.Ordinal)
    {
        ["type"] = Kind.Text, ["point"] = Kind.Whole, ["shield"] = Kind.Whole,
    };

    private static readonly string[] SlotKeys = ["slot1", "slot2", "slot3"];

    /// <summary>Mends the root object of a level text in place; returns how many values it dropped.</summary>
    public static int Mend(string fileName, JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var dropped = MendRecord(fileName, "the level", root, Root);
        foreach (var (name, fields) in Records)
        {
            if (root[name] is JsonObject record)
            {
                dropped += MendRecord(fileName, $"\"{name}\"", record, fields);
            }
        }

        if (root["castles"] is not JsonArray towers)
        {
            return dropped;
        }

        // Numbered as in the file, though a tower left out moves the later ones down.
        for (int t = 0, i = 0; i < towers.Count; t++)
        {
            if (IsRecordOrNull(towers[i], out var tower))
            {
                dropped += tower == null ? 0 : MendTower(fileName, $"tower {t + 1}", tower);
                i++;
                continue;
            }

            Note(fileName, $"tower {t + 1}", "is not a tower record", towers[i], "it is left out");
            towers.RemoveAt(i);
            dropped++;
        }

        return dropped;
    }

    private static int MendTower(string fileName, string place, JsonObject tower)
    {
        var dropped = MendRecord(fileName, place, tower, Tower);
        if (tower["floors"] is not JsonArray floors)
        {
            return dropped;
        }

        for (var f = 0; f < floors.Count; f++)
        {
            var floorPlace = $"{place} floor {f + 1}";
            if (!IsRecordOrNull(floors[f], out var floor))
            {
                Note(fileName, floorPlace, "is not a floor record", floors[f], "it is an empty floor");
                floors[f] = null;
                dropped++;
                continue;
            }

            if (floor != null)
            {
                dropped += MendRecord(fileName, floorPlace, floor, Floor) + MendSlots(fileName, floorPlace, floor);
            }
        }

        return dropped;
    }

    private static int MendSlots(string fileName, string floorPlace, JsonObject floor)
    {
        var dropped = 0;
        foreach (var key in SlotKeys)
        {
            var node = floor[key];
            var place = $"{floorPlace} {key}";
            if (!IsRecordOrNull(node, out var slot))
            {
                Note(fileName, place, "is not a slot record", node, "the slot is left empty");
                floor.Remove(key);
                dropped++;
                continue;
            }

            if (slot != null && FirstBad(slot, Slot) is { } bad)
            {
                Note(fileName, place, $"has \"{bad.Key}\" {Shown(bad.Value)}, {Expected(Slot[bad.Key])}", null, "the slot is left empty");
                floor.Remove(key);
                dropped++;
            }
        }

        return dropped;
    }

    private static int MendRecord(string fileName, string place, JsonObject record, Dictionary<string, Kind> fields)
    {
        var dropped = 0;
        while (FirstBad(record, fields) is { } bad)
        {
            Note(fileName, place, $"has \"{bad.Key}\" {Shown(bad.Value)}, {Expected(fields[bad.Key])}", null, "it reads as absent");
            record.Remove(bad.Key);
            dropped++;
        }

        return dropped;
    }

    private static KeyValuePair<string, JsonNode?>? FirstBad(JsonObject record, Dictionary<string, Kind> fields)
    {
        foreach (var entry in record)
        {
            if (fields.TryGetValue(entry.Key, out var kind) && !Fits(entry.Value, kind))
            {
                return entry;
            }
        }

        return null;
    }

    // What the mapper takes for each kind: texts and records may be null (absent), numbers and truth values not.
    private static bool Fits(JsonNode? node, Kind kind) => kind switch
    {
        Kind.Whole => node is JsonValue number && number.TryGetValue<int>(out _),
        Kind.Truth => node is JsonValue truth && truth.TryGetValue<bool>(out _),
        Kind.Text => node == null || (node is JsonValue text && text.TryGetValue<string>(out _)),
        Kind.Record => node is null or JsonObject,
        _ => node is null or JsonArray,
    };

    private static bool IsRecordOrNull(JsonNode? node, out JsonObject? record)
    {
        record = node as JsonObject;
        return node is null or JsonObject;
    }

    private static string Expected(Kind kind) => kind switch
    {
        Kind.Whole => string.Create(CultureInfo.InvariantCulture, $"not a whole number from {int.MinValue} to {int.MaxValue}"),
        Kind.Truth => "not true or false",
        Kind.Text => "not a text",
        Kind.Record => "not a record",
        _ => "not a list",
    };

    // A value as written in the file, cut short when long.
    private static string Shown(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "null";
        return text.Length <= 60 ? text : string.Concat(text.AsSpan(0, 57), "...");
    }

    private static void Note(string fileName, string place, string problem, JsonNode? node, string outcome)
    {
        var value = node == null ? string.Empty : $" ({Shown(node)})";
        LevelProblems.Error($"===========LevelConfig: NOTE FOR DESIGNER {fileName}, {place}{value} {problem}; {outcome}");
    }
}
