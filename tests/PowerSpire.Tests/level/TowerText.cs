/*
 * Turns short strings into towers and whole levels, so that a test can show its board on one line.
 * Level and LevelOfType build a level from several such strings through Parse, which in turn uses
 * CountSlots to place the slots. Malformed numbers throw from int.Parse and fail the test that
 * wrote them.
 */
using PowerSpire.Level;

namespace PowerSpire.Tests.Level;

/// <summary>Builds towers for tests from a short text: floors split by "|", slots by "," (placed at the back, as level files do), each slot "type:point", "type:point/shield" or "_"; "lock=type" locks the floor.</summary>
internal static class TowerText
{
    public static CastleConfig Parse(string text)
    {
        var tower = new CastleConfig();
        foreach (var floorText in text.Split('|'))
        {
            var floor = new FloorConfig();
            var parts = floorText.Trim().Split(',');
            // CountSlots returns one more than the number of slots, so this is nSlots - k + 1 for
            // k slots. Two slots take positions nSlots - 1 and nSlots, and the front stays empty.
            var first = FloorConfig.nSlots - CountSlots(parts, parts.Length) + 2;
            for (var i = 0; i < parts.Length; i++)
            {
                var part = parts[i].Trim();
                // A lock belongs to the floor and takes no slot, so it may stand anywhere in the
                // list without shifting the others.
                if (part.StartsWith("lock=", StringComparison.Ordinal))
                {
                    floor.locked = part[5..];
                    continue;
                }

                // CountSlots over the parts before this one, less one, is the number of slots
                // already placed.
                var slot = floor.SlotAt(first + CountSlots(parts, i) - 1);
                if (part == "_")
                {
                    continue;
                }

                var typeAndNumbers = part.Split(':');
                slot.type = typeAndNumbers[0];
                if (typeAndNumbers.Length > 1)
                {
                    var numbers = typeAndNumbers[1].Split('/');
                    slot.point = int.Parse(numbers[0], System.Globalization.CultureInfo.InvariantCulture);
                    slot.shield = numbers.Length > 1 ? int.Parse(numbers[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
                }
            }

            tower.floors.Add(floor);
        }

        return tower;
    }

    public static CastleModeConfig Level(int power, string goal, params string[] towers) => LevelOfType(power, goal, "normal", towers);

    public static CastleModeConfig LevelOfType(int power, string goal, string levelType, params string[] towers)
    {
        var level = new CastleModeConfig { goal = goal, levelType = levelType };
        level.player.point = power;
        foreach (var tower in towers)
        {
            level.castles.Add(Parse(tower));
        }

        return level;
    }

    private static int CountSlots(string[] parts, int upTo)
    {
        var n = 1;
        for (var i = 0; i < upTo; i++)
        {
            if (!parts[i].Trim().StartsWith("lock=", StringComparison.Ordinal))
            {
                n++;
            }
        }

        return n;
    }
}
