/*
 * Turns a level record into the text of a level file by walking it top down: level fields, then
 * each castle, floor and slot. ToJson opens the outer object and hands one shared Utf8JsonWriter
 * to WriteCastle, which hands it on to WriteSlot. Each helper appends at the writer's current
 * position, so calls must follow the nesting of the file and every start needs its matching end.
 */
using System.Text.Json;
using PowerSpire.Level;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Designer.Levels;

/// <summary>Writes a level record as a level file: every level field, and only the slot and floor keys that are set.</summary>
public static class LevelFileWriter
{
    /// <summary>The file text of a record.</summary>
    public static string ToJson(CastleModeConfig level)
    {
        ArgumentNullException.ThrowIfNull(level);
        return JsonText.Indented(json =>
        {
            json.WriteStartObject();
            json.WriteString("goal", level.goal);
            json.WriteString("levelType", level.levelType);
            json.WriteStartObject("player");
            json.WriteNumber("point", level.player.point);
            json.WriteEndObject();
            json.WriteNumber("gold", level.gold);
            json.WriteNumber("diamond", level.diamond);
            // Kept as a nested object because its gold and diamond share their names with the
            // rewards above; written flat, they would be duplicate keys.
            json.WriteStartObject("require");
            json.WriteBoolean("ads", level.require.ads);
            json.WriteNumber("gold", level.require.gold);
            json.WriteNumber("diamond", level.require.diamond);
            json.WriteEndObject();
            json.WriteNumber("countTime", level.countTime);
            json.WriteStartArray("castles");
            foreach (var castle in level.castles)
            {
                WriteCastle(json, castle);
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }) + "\n";
    }

    private static void WriteCastle(Utf8JsonWriter json, CastleConfig castle)
    {
        json.WriteStartObject();
        json.WriteStartArray("floors");
        foreach (var floor in castle.floors)
        {
            json.WriteStartObject();
            if (floor.isLocked)
            {
                json.WriteString("locked", floor.locked);
            }

            if (floor.specialKey)
            {
                json.WriteBoolean("specialKey", true);
            }

            // An empty slot is skipped whole, so the key name alone carries the position: with
            // only the third slot filled, the floor holds just "slot3".
            WriteSlot(json, "slot1", floor.slot1);
            WriteSlot(json, "slot2", floor.slot2);
            WriteSlot(json, "slot3", floor.slot3);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteSlot(Utf8JsonWriter json, string name, SlotConfig slot)
    {
        if (slot.isEmpty)
        {
            return;
        }

        json.WriteStartObject(name);
        json.WriteString("type", slot.type);
        json.WriteNumber("point", slot.point);
        // A shield of 0 is left out, while point is written even when it is 0.
        if (slot.shield != 0)
        {
            json.WriteNumber("shield", slot.shield);
        }

        json.WriteEndObject();
    }
}
