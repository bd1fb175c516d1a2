/*
 * Checks how towers are laid out and how they change as floors are cleared, locked or conquered.
 * Floor positions and body heights are compared with a step of one floor height plus the tower's
 * gap, so the tests hold for other artwork sizes. Some tests play real drops and let the moves
 * finish; others call the Castle methods directly to reach a rule without a fight. Values that a
 * collapse changes are read before the drops.
 */
using System.Numerics;
using PowerSpire.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Board;

public sealed class CastleChangeTests
{
    [Fact]
    public void Building_stacks_floors_one_floor_height_plus_gap_apart_and_grows_the_body()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)), Floor(S("enemy-2", 2)), Floor(S("enemy-2", 3)))));
        var castle = f.View.Castles[0];
        var step = castle.floorNodes[0].height + castle.nodeSpace;

        Assert.Equal(castle.objectNodePosition, castle.floorNodes[0].Transform.AnchoredPosition);
        Assert.Equal(castle.objectNodePosition.Y + step, castle.floorNodes[1].Transform.AnchoredPosition.Y, 3);
        Assert.Equal(castle.objectNodePosition.Y + (2 * step), castle.floorNodes[2].Transform.AnchoredPosition.Y, 3);
        // The body has one gap more than it has floors: three floors need three steps plus one
        // nodeSpace.
        Assert.Equal(castle.nodeSpace + (3 * step), castle.height, 3);
        Assert.Equal(castle.height, castle.castleHeight!.Size.Y, 3);
    }

    [Fact]
    public void Leaving_a_cleared_floor_collapses_it_moves_the_upper_floor_down_and_grows_the_heros_tower()
    {
        // The powers rise so that both drops win, 10 to 11 to 13, while the enemy of 40 keeps the
        // tower from being conquered.
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)), Floor(S("enemy-2", 2)), Floor(S("enemy-2", 40)))));
        var castle = f.View.Castles[0];
        var blue = f.View.BlueCastle;
        var lower = castle.floorNodes[0];
        var upper = castle.floorNodes[1];
        var upperY = upper.Transform.AnchoredPosition.Y;
        var step = lower.height + castle.nodeSpace;
        var bodyBefore = castle.height;
        var blueBefore = blue.height;

        f.Drop(lower);
        Assert.True(lower.isClear);
        // The floor is clear but still in the list, because it collapses only when the hero leaves
        // it for another.
        Assert.Equal(3, castle.floorNodes.Count);

        f.Drop(upper);

        // Only the lower floor is gone; the upper one is clear too, but the hero is still standing
        // on it.
        Assert.Equal(2, castle.floorNodes.Count);
        Assert.False(lower.GameObject.ActiveSelf);
        Assert.Equal(upperY - step, upper.Transform.AnchoredPosition.Y, 3);
        Assert.Equal(bodyBefore - step, castle.castleHeight!.Size.Y, 3);
        Assert.Equal(2, blue.floorNodes.Count);
        Assert.Equal(blueBefore + step, blue.castleHeight!.Size.Y, 3);
        Assert.Equal(Vector2.One, blue.floorNodes[0].Transform.LocalScale);
        // The floor gained by the hero's tower is scenery at full size and must not accept drops.
        Assert.False(blue.floorNodes[0].isEnabled);
    }

    [Fact]
    public void A_towers_last_floor_never_collapses()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)))));
        var castle = f.View.Castles[0];

        // Called directly, as no drop can leave the only floor for another one in the same tower.
        castle.OnCollapse(castle.floorNodes[0]);
        f.Frames(40);

        Assert.Single(castle.floorNodes);
        Assert.True(castle.floorNodes[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void Lock_floor_reopens_only_floors_that_are_neither_clear_nor_locked()
    {
        using var f = new BoardFixture(Normal(10, Tower(Empty(), Floor(S("enemy-2", 1)), Floor(S("enemy-2", 1), locked: "object-key-3"))));
        var castle = f.View.Castles[0];
        castle.OnLock();

        // Despite its name, this call opens floors again. The empty floor counts as clear and the
        // third still has its lock, so only the middle one comes back after OnLock.
        castle.OnLockFloor(castle.floorNodes[1]);

        Assert.False(castle.floorNodes[0].isEnabled);
        Assert.True(castle.floorNodes[1].isEnabled);
        Assert.False(castle.floorNodes[2].isEnabled);
    }

    [Fact]
    public void Strokes_light_only_enabled_floors_and_a_disabled_floor_hides_its_outline()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)), Floor(S("enemy-2", 1), locked: "object-key-3"))));
        var castle = f.View.Castles[0];

        castle.ShowStroke();
        Assert.True(castle.floorNodes[0]._stroke!.ActiveSelf);
        Assert.False(castle.floorNodes[1]._stroke!.ActiveSelf);

        // Setting isEnabled does more than store a flag: it also puts out a stroke that is already
        // lit.
        castle.floorNodes[0].isEnabled = false;
        Assert.False(castle.floorNodes[0]._stroke!.ActiveSelf);
    }

    [Fact]
    public void A_conquered_tower_takes_the_heros_pictures()
    {
        // The second tower keeps the level going, so the first is taken over instead of ending the
        // game.
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1))), Tower(Floor(S("enemy-2", 50)))));
        var castle = f.View.Castles[0];

        f.Drop(castle.floorNodes[0]);

        Assert.Equal(1, f.WinCastles);
        Assert.Same(castle.blueSkin.roof, castle.roof!.Sprite);
        Assert.Same(castle.blueSkin.floor, castle.floorNodes[0]._image!.Sprite);
        // The conquered tower becomes the hero's own and leaves the pool, which then holds only
        // the tower still to be fought.
        Assert.Same(castle, f.Player.blueCastle);
        Assert.Same(f.View.Castles[1], Assert.Single(EnemyPool.Instance.redCastles));
    }
}
