/*
 * Plays bonus levels, where one stroke dashes through a floor and its objects act on the hero's
 * power. Each test builds a board, drops the hero on a floor, lets frames pass and reads the
 * player, the floors and the win and loss counters.
 */
using PowerSpire.Actors;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class BonusStrokeTests
{
    [Fact]
    public void A_key_on_a_bonus_floor_opens_its_floor_and_the_stroke_still_ends()
    {
        using var f = new BoardFixture(Bonus(10, Tower(
            Floor(S("object-food", 2), S("object-key-1", 0)),
            Floor(S("object-food", 3), locked: "object-key-1"))));
        var locked = f.Floor(0, 1);

        f.Drop(f.Floor(0, 0), 150);

        Assert.Equal(BluePlayer.State.Idle, f.Player.state);
        Assert.False(locked.isLock);
        Assert.True(locked.isEnabled);

        // Food multiplies power: 10 x 2 on the first floor, then 20 x 3 = 60 here. Clearing this
        // last floor wins the level once.
        f.Drop(locked, 150);
        Assert.Equal(60, f.Player.health);
        Assert.Equal(1, f.WinGames);
    }

    [Fact]
    public void The_stroke_clears_the_floor_as_the_dash_starts()
    {
        using var f = new BoardFixture(Bonus(10, Tower(Floor(S("object-food", 2)), Floor(S("object-food", 3)))));

        f.Drop(f.Floor(0, 0), 0);
        var frames = 0;
        // Stops at the first frame in which power changes, so the position below is read at that
        // moment. The limit of 120 frames makes a missing change fail the next assertion instead
        // of looping forever.
        while (f.Player.health == 10 && frames++ < 120)
        {
            f.Frames(1);
        }

        Assert.Equal(20, f.Player.health);
        Assert.True(f.Player.Transform.AnchoredPosition.X < 150f, $"the hero is already at x {f.Player.Transform.AnchoredPosition.X}");
    }

    [Fact]
    public void An_object_that_kills_the_hero_along_the_dash_loses_the_level_and_the_stroke_never_wins_it()
    {
        // Flax of 12 outweighs a power of 10. This is the only floor, so a stroke that carried on
        // after the death would also win the level.
        using var f = new BoardFixture(Bonus(10, Tower(Floor(S("object-flax", 12)))));

        f.Drop(f.Floor(0, 0), 150);

        Assert.Equal(1, f.Losses);
        Assert.Equal(0, f.WinGames);
        Assert.Equal(BluePlayer.State.Die, f.Player.state);
    }
}
