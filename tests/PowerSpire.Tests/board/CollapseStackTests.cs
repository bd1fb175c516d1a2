/*
 * Starts a second floor collapse soon after the first and checks that the remaining floors still
 * end up exactly one step apart, with the body height to match.
 */
using PowerSpire.Actors;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Board;

public sealed class CollapseStackTests
{
    [Fact]
    public void Two_floors_collapsing_less_than_a_quarter_second_apart_leave_a_tidy_stack()
    {
        // The third floor has two enemies, so one drop does not clear it and it stays as the new
        // bottom.
        using var f = new BoardFixture(Normal(10, Tower(
            Floor(S("enemy-2", 1)), Floor(S("enemy-2", 1)), Floor(S("enemy-2", 1), S("enemy-2", 1)), Floor(S("enemy-2", 99)))));
        var castle = f.View.Castles[0];
        var bottom = castle.floorNodes[0].Transform.AnchoredPosition.Y;
        var step = castle.floorNodes[0].height + castle.nodeSpace;
        var floors = castle.floorNodes.ToList();

        // With no settle frames, the next drop starts as soon as the hero is idle, not when the
        // stack has come to rest.
        f.Drop(floors[0], 0);
        WaitIdle(f);
        f.Drop(floors[1], 0);
        WaitIdle(f);
        f.Drop(floors[2], 90);

        Assert.Equal([floors[2], floors[3]], castle.floorNodes);
        Assert.Equal(bottom, floors[2].Transform.AnchoredPosition.Y, 3);
        Assert.Equal(bottom + step, floors[3].Transform.AnchoredPosition.Y, 3);
        Assert.Equal(castle.nodeSpace + (2 * step), castle.castleHeight!.Size.Y, 3);
    }

    private static void WaitIdle(BoardFixture f)
    {
        for (var i = 0; i < 60 && f.Player.state != BluePlayer.State.Idle; i++)
        {
            f.Frames(1);
        }
    }
}
