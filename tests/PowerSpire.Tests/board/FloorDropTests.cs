/*
 * Drives drags of the hero onto tower floors and checks where he ends up, what health he has and
 * what became of the floor. Each test builds its own board in a BoardFixture from the records in
 * Levels, drops the hero on a floor named by castle and floor index, and reads the state the drop
 * left behind. Slots count from 1, so slots[1] is a floor's first. The input lock is static and
 * outlives a fixture, so the test that sets it has to put it back.
 */
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Level;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Board;

public sealed class FloorDropTests
{
    [Fact]
    public void A_clear_floor_hands_the_hero_back_to_where_the_drag_began()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 5)), Empty())));
        var parent = f.Player.Transform.Parent;
        var place = f.Player.Transform.AnchoredPosition;

        f.Drop(f.Floor(0, 1));

        // Floor 1 is the empty one, so the drop meets nothing and parent, place, scale and health
        // must all be as before the drag.
        Assert.Same(parent, f.Player.Transform.Parent);
        Assert.Equal(place, f.Player.Transform.AnchoredPosition);
        Assert.Equal(Vector2.One, f.Player.Transform.LocalScale);
        Assert.Equal(10, f.Player.health);
        Assert.False(f.Player.isBeganDrag);
    }

    [Fact]
    public void A_drop_on_the_background_hands_the_hero_back()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 5)))));
        var parent = f.Player.Transform.Parent;

        f.DropOn(f.View.Root, 5);

        Assert.Same(parent, f.Player.Transform.Parent);
        Assert.Equal(BluePlayer.State.Idle, f.Player.state);
    }

    [Fact]
    public void A_locked_floor_refuses_the_hero_until_its_key_opened_it()
    {
        using var f = new BoardFixture(Normal(10, Tower(
            Floor(S("object-key-1", 0), S("enemy-2", 1)),
            Floor(S("enemy-2", 2), locked: "object-key-1"))));
        var locked = f.Floor(0, 1);
        Assert.True(locked.isLock);
        Assert.False(locked.isEnabled);

        f.Drop(locked);
        Assert.Equal(10, f.Player.health);
        Assert.Equal(SlotType.Minion, locked.slots[1].type);

        // One drop meets one target here: the key goes, while the 1 point enemy behind it stays.
        // That is why the last health is 10 + 2 = 12 and not 13.
        f.Drop(f.Floor(0, 0));
        Assert.False(locked.isLock);
        Assert.True(locked.isEnabled);

        f.Drop(locked);
        Assert.Equal(12, f.Player.health);
        Assert.True(locked.isClear);
    }

    [Fact]
    public void With_slot1_empty_the_hero_stands_at_position_1_and_meets_slot2()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(null, S("enemy-2", 3), S("enemy-2", 4)))));
        var floor = f.Floor(0, 0);

        f.Drop(floor);

        Assert.Same(floor.slots[1].Transform, f.Player.Transform.Parent);
        Assert.Equal(BluePlayer.SlotStandPosition, f.Player.Transform.AnchoredPosition);
        // Only the nearest target is fought: 10 + 3 = 13, and the 4 point enemy in slot 3 is left
        // for another drop.
        Assert.Equal(13, f.Player.health);
        Assert.NotEqual(SlotType.Minion, floor.slots[2].type);
        Assert.Equal(SlotType.Minion, floor.slots[3].type);
    }

    [Fact]
    public void Dropping_again_on_the_same_floor_meets_its_next_target_without_collapsing_it()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 3), S("enemy-2", 4)), Floor(S("enemy-2", 50)))));
        var floor = f.Floor(0, 0);

        f.Drop(floor);
        f.Drop(floor);

        // The two drops add up as 10 + 3 + 4 = 17. The emptied floor must still be counted,
        // because the hero is standing on it.
        Assert.Equal(17, f.Player.health);
        Assert.Same(floor.slots[1].Transform, f.Player.Transform.Parent);
        Assert.Equal(2, f.View.Castles[0].floorNodes.Count);
    }

    [Fact]
    public void A_bonus_floor_is_cleared_by_one_drop()
    {
        using var f = new BoardFixture(Bonus(10, Tower(Floor(S("object-food", 2), S("weapon-5", 5), S("object-flax", 4)), Floor(S("object-food", 3)))));
        var floor = f.Floor(0, 0);

        f.Drop(floor, 120);

        Assert.True(floor.isClear);
        // Food multiplies, the weapon adds and the flax subtracts, in slot order: 10 * 2 = 20,
        // then 25, then 21. Another order would give another number.
        Assert.Equal((10 * 2) + 5 - 4, f.Player.health);
        Assert.Equal(BluePlayer.State.Idle, f.Player.state);
        // The second floor still holds food, so the castle does not count as won yet.
        Assert.Equal(0, f.WinCastles);
    }

    [Fact]
    public void Floors_refuse_drops_while_the_level_holds_its_input_lock()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 5)))));
        PowerSpire.Board.BoardState.s_lockInput = true;
        try
        {
            f.Drop(f.Floor(0, 0));
        }
        finally
        {
            // Released even when the drop throws, since a lock left on would make floors refuse
            // drops in later tests too.
            PowerSpire.Board.BoardState.s_lockInput = false;
        }

        Assert.Equal(10, f.Player.health);
        Assert.Equal(Vector2.One, f.Player.Transform.LocalScale);
    }
}
