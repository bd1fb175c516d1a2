/*
 * Pins down what a level text turns into: defaults, exact field names, null and broken input, and
 * the values worked out from floors, slots and prices. Most tests parse a short JSON text with
 * LevelParser.Parse or build a config object directly, then read its properties. The last ones go
 * a step further, to a CastleLevel catalogue and to LevelConfig with its text loading replaced by
 * a dictionary.
 */
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Level;

public class LevelRecordTests
{
    [Fact]
    public void An_empty_object_holds_every_default()
    {
        var level = LevelParser.Parse("level-x", "{}");

        Assert.Equal("Kill enemies", level.goal);
        Assert.Equal("normal", level.levelType);
        Assert.Equal(100, level.gold);
        Assert.Equal(1, level.diamond);
        Assert.Equal(60, level.countTime);
        Assert.Equal(0, level.player.point);
        Assert.Equal(0, level.nCastles);
        // With no "require" in the text there is still a requirement object, and it asks for
        // nothing.
        Assert.True(level.require.isFree);
        Assert.Equal("", level.reward.item);
    }

    [Fact]
    public void Fields_are_read_by_exact_name_and_unknown_keys_are_ignored()
    {
        // "Gold":9 comes after "gold":250, so a reader that ignored case would end with 9. The
        // "extra" key must be passed over without harm.
        const string text = """
            {"goal":"Save ally","levelType":"boss","gold":250,"diamond":3,"countTime":45,"Gold":9,"extra":[1],
             "player":{"point":12},"require":{"gold":50},"reward":{"castle":1,"floor":2,"slot":3,"item":"gem"},
             "castles":[{"floors":[{"locked":"object-key-1","specialKey":true,
               "slot1":{"type":"enemy-2","point":5,"shield":3}}]}]}
            """;

        var level = LevelParser.Parse("level-x", text);

        Assert.Equal(WinType.SaveAlly, level.winType);
        Assert.Equal(LevelType.Boss, level.type);
        Assert.Equal(250, level.gold);
        Assert.Equal(3, level.diamond);
        Assert.Equal(45, level.countTime);
        Assert.Equal(12, level.player.point);
        Assert.False(level.require.isFree);
        Assert.Equal(50, level.require.gold);
        Assert.Equal((1, 2, 3, "gem"), (level.reward.castle, level.reward.floor, level.reward.slot, level.reward.item));
        var floor = level.castles[0].floors[0];
        Assert.True(floor.isLocked);
        Assert.Equal("object-key-1", floor.locked);
        Assert.True(floor.specialKey);
        Assert.Equal(("enemy-2", 5, 3), (floor.slot1.type, floor.slot1.point, floor.slot1.shield));
        // A slot absent from the text is an empty slot object, not null, so callers can read it
        // without a check.
        Assert.True(floor.slot2.isEmpty);
    }

    /// <summary>
    /// The first four have no object to read: an unclosed brace, an array, a null and no text. The
    /// last is sound JSON with a word for a number, and gold falls back to its default of 100.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{\"gold\": \"lots\"}")]
    public void Broken_text_gives_an_empty_record_and_a_line_naming_the_file(string text)
    {
        Log.ClearRecent();

        var level = LevelParser.Parse("level-broken-7", text);

        Assert.Equal(0, level.nCastles);
        Assert.Equal(100, level.gold);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("level-broken-7", StringComparison.Ordinal));
    }

    [Fact]
    public void Null_parts_read_as_defaults()
    {
        var level = LevelParser.Parse("level-x", """{"player":null,"castles":[null,{"floors":[{"slot1":null,"locked":null}]}]}""");

        Assert.Equal(0, level.player.point);
        // A null tower stays in the list as one without floors, so the tower after it keeps index
        // 1.
        Assert.Equal(0, level.castles[0].nFloors);
        Assert.True(level.castles[1].floors[0].isEmpty);
        Assert.False(level.castles[1].floors[0].isLocked);
    }

    /// <summary>
    /// The front slot is the number, from 1, of the first filled slot, and 4 when none is filled.
    /// The object count is 4 minus that number, so a gap behind the front counts too: enemy,
    /// nothing, enemy gives front 1 and count 3, not 2.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, 4, 0)]
    [InlineData(null, "enemy-1", "enemy-1", 2, 2)]
    [InlineData("enemy-1", null, "enemy-1", 1, 3)]
    [InlineData(null, null, "ally", 3, 1)]
    public void Front_slot_and_object_count(string? a, string? b, string? c, int front, int count)
    {
        var floor = new FloorConfig
        {
            slot1 = new SlotConfig { type = a },
            slot2 = new SlotConfig { type = b },
            slot3 = new SlotConfig { type = c },
        };

        Assert.Equal(front, floor.frontSlot);
        Assert.Equal(count, floor.nObject);
        Assert.Equal(front == 4, floor.isEmpty);
        Assert.Equal([a, b, c], floor.slots.Select(s => s.type));
    }

    /// <summary>
    /// The prefix alone does not decide: "object-" types fall under obstacle, boost, treasure and
    /// key, and a null type counts as empty.
    /// </summary>
    [Theory]
    [InlineData("object-boom", "obstacle")]
    [InlineData("object-flax", "obstacle")]
    [InlineData("object-pillar", "obstacle")]
    [InlineData("enemy-3", "enemy")]
    [InlineData("boss-2", "enemy")]
    [InlineData("weapon", "boost")]
    [InlineData("weapon-7", "boost")]
    [InlineData("object-food", "boost")]
    [InlineData("object-shield", "boost")]
    [InlineData("object-treasure", "treasure")]
    [InlineData("ally-2", "ally")]
    [InlineData("object-key-2", "key")]
    [InlineData(null, "empty")]
    public void Slot_types_are_classified_by_substring(string? type, string kind)
    {
        var slot = new SlotConfig { type = type };

        var kinds = new[]
        {
            (slot.isObtacle, "obstacle"), (slot.isEnemy, "enemy"), (slot.isBoost, "boost"),
            (slot.isTreasure, "treasure"), (slot.isAlly, "ally"), (slot.isKey, "key"), (slot.isEmpty, "empty"),
        };
        // All flags that are true are gathered and compared with a list of one, so a type that
        // matches two kinds fails just like one that matches none.
        Assert.Equal([kind], kinds.Where(k => k.Item1).Select(k => k.Item2));
    }

    [Fact]
    public void A_cloned_tower_is_independent()
    {
        var tower = LevelParser.Parse("x", """{"castles":[{"floors":[{"slot1":{"type":"enemy-1","point":4}}]}]}""").castles[0];

        // The copy is changed at two depths, in a slot's fields and in the floor list. A clone
        // that shared either one would show the change in the first tower.
        var copy = tower.Clone();
        copy.floors[0].slot1.type = null;
        copy.floors[0].slot1.point = 9;
        copy.floors.Add(new FloorConfig());

        Assert.Equal(1, tower.nFloors);
        Assert.Equal(("enemy-1", 4), (tower.floors[0].slot1.type, tower.floors[0].slot1.point));
    }

    [Fact]
    public void Requirement_setters_leave_one_price()
    {
        var require = new RequireCondition();

        // The calls run on one object in turn, so each check also shows that the price set before
        // has been cleared: after 300 gold, asking for 5 diamonds leaves gold at 0.
        require.RequireGold(300);
        Assert.Equal((false, 300, 0), (require.ads, require.gold, require.diamond));
        require.RequireDiamond(5);
        Assert.Equal((false, 0, 5), (require.ads, require.gold, require.diamond));
        require.RequireAds();
        Assert.Equal((true, 0, 0), (require.ads, require.gold, require.diamond));
        Assert.False(require.isFree);
        require.Free();
        Assert.True(require.isFree);
    }

    /// <summary>
    /// "hard" must not count as a challenge although "superhard" contains it.
    /// </summary>
    [Theory]
    [InlineData("superhard", true)]
    [InlineData("boss", true)]
    [InlineData("bonus", false)]
    [InlineData("hard", false)]
    [InlineData("normal", false)]
    public void Challenge_levels_are_superhard_and_boss(string levelType, bool challenge)
    {
        // Level 0 has no type and so reads as normal, which gives a plain level beside the one
        // tested. The doubled braces in the interpolated string yield single ones.
        var catalogue = new CastleLevel([new LevelFile("level-0", "{}"), new LevelFile("level-1", $"{{\"levelType\":\"{levelType}\"}}")]);

        Assert.Equal(2, catalogue.count);
        Assert.False(catalogue.IsLevelChallenge(0));
        Assert.Equal(challenge, catalogue.IsLevelChallenge(1));
    }

    [Fact]
    public void A_level_file_can_be_swapped_in_by_name()
    {
        var files = new Dictionary<string, string>
        {
            ["level-config/levels"] = """["level-0","level-1"]""",
            ["level-config/level-0"] = """{"gold":10}""",
            ["level-config/level-1"] = """{"gold":11}""",
            ["level-config/level-9"] = """{"gold":19,"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":1}}]}]}""",
        };
        // A path not in the dictionary gives null, which is how a missing file looks to the
        // config.
        var config = new LevelConfig { loadText = p => files.GetValueOrDefault(p) };

        config.LoadLevelFiles();
        // Swaps go by index into the loaded files, so loading comes first. "level-9" is not in the
        // level list but can still be found by name.
        config.SetLevelSourceFile(1, "level-9");
        // No text exists for this name, so level 0 keeps its own file and its gold of 10.
        config.SetLevelSourceFile(0, "level-404");

        var catalogue = config.BuildCatalogue();
        Assert.Equal([10, 19], catalogue.levels.Select(l => l.gold));
    }
}
