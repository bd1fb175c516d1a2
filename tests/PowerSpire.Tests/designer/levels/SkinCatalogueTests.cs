/*
 * Checks the shipped skin catalogue for its names, its starter skin, the ways to obtain the
 * others, and its match with what SkinCatalogueDesigner builds. The order of the file matters: the
 * starter comes first and rescue levels rise as the list goes on. After a change to the designer,
 * the shipped file has to be written again.
 */
using System.Globalization;
using System.Text.Json;
using PowerSpire.Designer.Levels.Skins;
using PowerSpire.Level;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Tests.Designer.Levels;

public class SkinCatalogueTests
{
    private static readonly string[] Ways = ["gold", "diamond", "ads", "spin", "dailyReward", "rescue", "treasure"];

    private static List<JsonElement> Skins()
    {
        var text = ResourceLoader.Default.TryLoadText("skin-config/config-skins");
        Assert.NotNull(text);
        // The elements read from the document's memory, so it must not be disposed while they are
        // in use.
        return JsonDocument.Parse(text).RootElement.GetProperty("skins").EnumerateArray().ToList();
    }

    [Fact]
    public void Ninety_six_skins_named_1_to_96_with_the_starter_first_and_free()
    {
        var skins = Skins();
        var names = skins.Select(s => s.GetProperty("skin").GetString()).ToList();

        // Both sides are sorted as text, where "10" comes before "2", so the comparison ignores
        // file order yet still fails on a missing or repeated name.
        Assert.Equal(Enumerable.Range(1, 96).Select(n => n.ToString(CultureInfo.InvariantCulture)).Order(), names.Order());
        Assert.Equal("90", names[0]);
        Assert.DoesNotContain(skins[0].EnumerateObject(), p => p.Name != "skin");
    }

    [Fact]
    public void Every_other_skin_has_exactly_one_way_to_be_obtained_and_every_way_is_used()
    {
        var skins = Skins().Skip(1).ToList();
        // Collects, for each skin, the property names that are ways; other properties are ignored,
        // so a skin with both gold and ads would give two and fail.
        var ways = skins.Select(s => s.EnumerateObject().Where(p => Ways.Contains(p.Name)).Select(p => p.Name).ToList()).ToList();

        Assert.All(ways, w => Assert.Single(w));
        Assert.Equal(Ways.Order(), ways.SelectMany(w => w).Distinct().Order());
        Assert.Equal(150, skins[0].GetProperty("gold").GetInt32());
    }

    [Fact]
    public void Rescue_levels_increase_within_the_run_and_treasure_names_are_integers()
    {
        var skins = Skins();
        var rescue = skins.Where(s => s.TryGetProperty("rescue", out _)).Select(s => s.GetProperty("rescue").GetInt32()).ToList();

        Assert.True(rescue.Count >= 10);
        // Zipping the list with itself shifted by one pairs neighbours: 3, 5, 9 gives (3, 5) and
        // (5, 9). An equal pair fails too.
        Assert.All(rescue.Zip(rescue.Skip(1)), p => Assert.True(p.First < p.Second));
        // The list rises, so its last entry is the largest and keeps the others at or below 135.
        Assert.InRange(rescue[^1], 1, 135);
        // NumberStyles.None takes digits alone, without sign or spaces.
        Assert.All(skins.Where(s => s.TryGetProperty("treasure", out _)),
            s => Assert.True(int.TryParse(s.GetProperty("skin").GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out _)));
    }

    [Fact]
    public void The_shipped_file_is_what_the_designer_makes()
    {
        Assert.Equal(SkinCatalogueWriter.ToJson(SkinCatalogueDesigner.Build()), ResourceLoader.Default.TryLoadText("skin-config/config-skins"));
    }
}
