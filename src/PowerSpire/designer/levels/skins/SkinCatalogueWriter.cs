/*
 * Turns a skin catalogue, such as the one SkinCatalogueDesigner builds, into indented JSON text
 * ending in a newline. ToJson keeps the order of the entries and hands each way of obtaining a
 * skin to the WriteIfSet overload for its type, which leaves out zero and false.
 */
using System.Text.Json;
using PowerSpire.Game;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Designer.Levels.Skins;

/// <summary>Writes the skin catalogue file: {"skins": [...]}, each entry with its name and only the ways of obtaining it that are set.</summary>
public static class SkinCatalogueWriter
{
    /// <summary>The file text of a catalogue.</summary>
    public static string ToJson(IEnumerable<SkinInfo> skins)
    {
        ArgumentNullException.ThrowIfNull(skins);
        return JsonText.Indented(json =>
        {
            json.WriteStartObject();
            json.WriteStartArray("skins");
            foreach (var entry in skins)
            {
                // An entry with no way set holds just its name, as in {"skin": "90"}; a price of
                // 150 gold adds "gold": 150.
                json.WriteStartObject();
                json.WriteString("skin", entry.skin);
                WriteIfSet(json, "gold", entry.gold);
                WriteIfSet(json, "diamond", entry.diamond);
                WriteIfSet(json, "ads", entry.ads);
                WriteIfSet(json, "spin", entry.spin);
                WriteIfSet(json, "dailyReward", entry.dailyReward);
                WriteIfSet(json, "rescue", entry.rescue);
                WriteIfSet(json, "treasure", entry.treasure);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }) + "\n";
    }

    private static void WriteIfSet(Utf8JsonWriter json, string name, int value)
    {
        // Only zero counts as not set, so a negative number would be written.
        if (value != 0)
        {
            json.WriteNumber(name, value);
        }
    }

    private static void WriteIfSet(Utf8JsonWriter json, string name, bool value)
    {
        // False is shown by the missing property, so a reader must take absence as false.
        if (value)
        {
            json.WriteBoolean(name, true);
        }
    }
}
