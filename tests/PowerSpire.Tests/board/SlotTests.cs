/*
 * Covers how the type text of a slot leads to a template tag, and what the slot becomes when no
 * target can be made from it. The first test asks Slot.FindObjectTag directly, while the others
 * build slots and expect an empty one without a target, plus a log message.
 */
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Scenes;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Board;

public sealed class SlotTests
{
    [Theory]
    [InlineData("enemy-1", "Minion-1")]
    [InlineData("enemy-5", "Minion-5")]
    [InlineData("boss-4", "Boss-4")]
    [InlineData("ally", "Ally")]
    [InlineData("ally-2", "Ally")]
    [InlineData("weapon", "Weapon-default")]
    [InlineData("weapon-14", "Weapon-default")]
    [InlineData("weapon-7", "Weapon")]
    [InlineData("object-treasure", "ObjectTreasure")]
    [InlineData("object-boom", "ObjectBoom")]
    [InlineData("object-key-red", "ObjectKey")]
    [InlineData("enemy-9", "")]
    public void Slot_types_find_their_template_tags(string type, string tag)
    {
        // The check below also expects the message to be absent, so one left by an earlier case
        // would fail it.
        Log.ClearRecent();

        Assert.Equal(tag, Slot.FindObjectTag(type));
        Assert.Equal(tag.Length == 0, Log.Contains("===========Slot: Tag is not set"));
    }

    [Theory]
    [InlineData("enemy-9")]
    [InlineData("object-gem")]
    public void A_slot_type_without_a_template_leaves_the_slot_empty_so_the_floor_can_be_cleared(string type)
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S(type, 3), S("enemy-2", 1)), Floor(S("enemy-2", 99)))));
        var floor = f.Floor(0, 0);

        Assert.True(Log.Contains("===========Slot: Tag is not set"));
        Assert.Equal(SlotType.Empty, floor.slots[1].type);
        Assert.Null(floor.slots[1].target);

        // The unknown type's 3 points count for nothing: one drop meets the enemy in slot 2, gives
        // 10 + 1 = 11 and clears the floor.
        f.Drop(floor);
        Assert.True(floor.isClear);
        Assert.Equal(11, f.Player.health);
    }

    [Fact]
    public void A_tagged_template_that_is_missing_leaves_the_slot_empty()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)))));
        Log.ClearRecent();
        var slot = new GameObject("slot").AddComponent<Slot>();
        // The template under the flax tag makes a bare object, so the tag is found but what it
        // builds carries no target.
        f.Engine.Templates.Register(new Template("empty", p => new GameObject("nothing", p), GameConstant.TAG_OBJECT_FLAX));

        slot.OnBuild(S("object-flax", 3));

        Assert.Equal(SlotType.Empty, slot.type);
        Assert.Null(slot.target);
        Assert.True(Log.Contains("holds no target"));
    }
}
