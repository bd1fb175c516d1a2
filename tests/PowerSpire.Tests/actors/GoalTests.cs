/*
 * Plays tiny levels in the real scene and checks which drops win a tower or the whole level. Each
 * test builds a BoardFixture from a level record, drops the hero on floors and reads the counters
 * that the fixture raises from static game events. The fixture must be disposed, or its handlers
 * would go on counting during later tests.
 */
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class GoalTests
{
    [Theory]
    [InlineData("Save ally", "ally")]
    [InlineData("Find treasure", "object-treasure")]
    public void On_the_final_tower_meeting_the_goal_wins_it_with_floors_left(string goal, string type)
    {
        // The enemy of 99 stays on the second floor untouched, so the win can come only from the
        // goal on the first.
        using var f = new BoardFixture(Normal(10, goal, Tower(Floor(S(type, 5)), Floor(S("enemy-2", 99)))));

        f.Drop(f.Floor(0, 0));

        Assert.Equal(1, f.WinCastles);
        Assert.Equal(1, f.WinGames);
    }

    [Fact]
    public void On_an_earlier_tower_saving_the_ally_does_not_win_it()
    {
        using var f = new BoardFixture(Normal(10, "Save ally", Tower(Floor(S("ally", 0)), Floor(S("enemy-2", 99))), Tower(Floor(S("ally-2", 0)))));

        f.Drop(f.Floor(0, 0));

        Assert.Equal(0, f.WinCastles);
        Assert.Equal(PowerSpire.Actors.Ally.SKIN_POPPY, ((PowerSpire.Actors.Ally)f.Floor(1, 0).slots[1].target!)._skeleton!.Skin!.Name);
    }

    [Fact]
    public void Killing_the_last_enemy_wins_the_final_tower_even_with_objects_left()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)), Floor(S("object-food", 2)))));

        f.Drop(f.Floor(0, 0));

        Assert.Equal(1, f.WinCastles);
    }

    [Fact]
    public void A_tower_before_the_final_one_falls_only_when_every_floor_is_clear()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1)), Floor(S("object-food", 2))), Tower(Floor(S("enemy-2", 1)))));

        f.Drop(f.Floor(0, 0));
        Assert.Equal(0, f.WinCastles);

        f.Drop(f.Floor(0, 1));
        Assert.Equal(1, f.WinCastles);
        // The enemy adds its 1 to 10, then the food doubles 11, which gives 22 and shows that both
        // floors were played in that order.
        Assert.Equal(22, f.Player.health);

        f.Frames(60);
        f.Drop(f.Floor(1, 0));
        Assert.Equal(2, f.WinCastles);
        Assert.Equal(1, f.WinGames);
    }

    [Fact]
    public void On_a_bonus_level_only_clearing_wins_the_tower()
    {
        using var f = new BoardFixture(Bonus(10, Tower(Floor(S("object-food", 2)), Floor(S("object-food", 3)))));

        f.Drop(f.Floor(0, 0), 120);
        Assert.Equal(0, f.WinCastles);

        f.Drop(f.Floor(0, 1), 120);
        Assert.Equal(1, f.WinCastles);
        // Both foods multiply: 10 x 2 = 20, then 20 x 3 = 60.
        Assert.Equal(60, f.Player.health);
    }
}
