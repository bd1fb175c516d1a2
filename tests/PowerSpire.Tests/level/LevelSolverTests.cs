/*
 * Pins down the rules of play that LevelSolver searches, using small levels written as text. In
 * that notation "|" parts the floors of a tower, commas part the targets of a floor in the order
 * they are met, and a number after a slash is a shield. Each further string is another tower. A
 * result carries the verdict, the moves as tower, floor and power afterwards, the first-drop
 * counts, and any warnings or errors. Towers and floors count from 0.
 */
using PowerSpire.Level;

namespace PowerSpire.Tests.Level;

public class LevelSolverTests
{
    [Fact]
    public void The_bomb_first_trap_fools_the_greedy_walk_but_not_the_solver()
    {
        // Taking the bomb first halves 10 to 5, which loses to the 6. Fighting first gives 10 + 6
        // = 16 and wins, so one of the two first drops is a winning one.
        var level = TowerText.Level(10, "Kill enemies", "object-boom:2 | enemy-1:6");

        Assert.Null(PathFinding.FindPathToWin(level.castles[0], 10));
        var result = LevelSolver.Solve(level);

        // Killing the last enemy wins the final tower; the bomb is never needed.
        Assert.True(result.isWinnable);
        Assert.Equal([new SolverMove(0, 1, 16)], result.moves);
        Assert.Equal((2, 1), (result.firstDrops, result.winningFirstDrops));
    }

    /// <summary>
    /// Power must be greater than what it meets, not equal. Against 1/10, a power of 10 does not
    /// break the shield, 11 breaks it but is left with 1 against 1, and 12 is left with 2 and wins.
    /// Against 8/4, 13 leaves 9 and wins, while 10 leaves 6 and loses.
    /// </summary>
    [Theory]
    [InlineData(10, "enemy-3:8/4", false, 0)]
    [InlineData(13, "enemy-3:8/4", true, 9)]
    [InlineData(10, "enemy-3:1/10", false, 0)]
    [InlineData(11, "enemy-3:1/10", false, 0)]
    [InlineData(12, "enemy-3:1/10", true, 2)]
    public void A_shield_costs_its_strength_first_and_the_point_is_fought_on_a_second_drop(int power, string tower, bool winnable, int afterShield)
    {
        var result = LevelSolver.Solve(TowerText.Level(power, "Kill enemies", tower));

        Assert.Equal(winnable, result.isWinnable);
        if (winnable)
        {
            Assert.Equal(2, result.moves.Count);
            Assert.Equal(afterShield, result.moves[0].PowerAfter);
        }
    }

    /// <summary>
    /// The last two rows differ only in the key. With it, 10 + 5 = 15 is multiplied by 9 behind the
    /// lock and the 135 beats 40; without it, 15 is too little.
    /// </summary>
    [Theory]
    [InlineData("enemy-1:5, object-key-1 | lock=object-key-1, enemy-1:12", true)]
    [InlineData("enemy-1:5, object-key-2 | lock=object-key-1, enemy-1:30", false)]
    [InlineData("lock=object-key-1, object-food:9 | enemy-1:5, object-key-1 | enemy-1:40", true)]
    [InlineData("lock=object-key-1, object-food:9 | enemy-1:5 | enemy-1:40", false)]
    public void Keys_open_the_locked_floor_of_their_own_tower(string tower, bool winnable)
    {
        var result = LevelSolver.Solve(TowerText.Level(10, "Kill enemies", tower));

        Assert.Equal(winnable, result.isWinnable);
    }

    [Fact]
    public void A_key_opens_nothing_in_another_tower()
    {
        // The key lies in the first tower and the lock in the second, so the locked enemy cannot
        // be reached and the goal of killing them all fails.
        var result = LevelSolver.Solve(TowerText.Level(10, "Kill enemies", "object-key-1", "lock=object-key-1, enemy-1:1 | enemy-1:3"));

        Assert.False(result.isWinnable);
        Assert.Contains(result.warnings, w => w.Contains("no key", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reaching the ally or treasure is enough even with the 50 still standing, and killing the
    /// last enemy is enough with the flax untouched. In the shield row, 10 can break the 2 but not
    /// beat the 30 behind it, and a broken shield is no kill.
    /// </summary>
    [Theory]
    [InlineData("Save ally", "enemy-1:50 | ally", true)]
    [InlineData("Kill enemies", "enemy-1:50 | ally", false)]
    [InlineData("Find treasure", "enemy-1:50 | object-treasure:100", true)]
    [InlineData("Find treasure", "enemy-1:50 | ally", false)]
    [InlineData("Kill enemies", "enemy-1:3 | object-flax:100", true)]
    [InlineData("Kill enemies", "enemy-3:30/2 | ally", false)]
    [InlineData("", "enemy-1:3 | object-flax:100", true)]
    public void The_goal_wins_the_final_tower_before_it_is_clear(string goal, string tower, bool winnable)
    {
        Assert.Equal(winnable, LevelSolver.Solve(TowerText.Level(10, goal, tower)).isWinnable);
    }

    [Fact]
    public void Earlier_towers_must_be_cleared_whatever_the_goal()
    {
        // The ally in the first tower does not end the level, because the 50 beside it still has
        // to fall. In the second level 10 beats the 5, and the 90 in the final tower may stay.
        Assert.False(LevelSolver.Solve(TowerText.Level(10, "Save ally", "ally | enemy-1:50", "ally")).isWinnable);
        Assert.True(LevelSolver.Solve(TowerText.Level(10, "Save ally", "ally | enemy-1:5", "enemy-1:90 | ally")).isWinnable);
    }

    [Fact]
    public void Towers_are_played_in_order_with_the_power_carried_over()
    {
        var result = LevelSolver.Solve(TowerText.Level(5, "Kill enemies", "enemy-1:4 | enemy-1:8", "enemy-1:16", "object-food:2, enemy-2:60"));

        Assert.True(result.isWinnable);
        Assert.Equal("T0: 0 1 | T1: 0 | T2: 0 0", result.DescribeMoves());
        // The power runs 5 + 4 = 9, + 8 = 17, + 16 = 33, then doubles to 66 and gains 60.
        Assert.Equal(126, result.moves[^1].PowerAfter);
    }

    [Fact]
    public void A_bonus_floor_is_taken_at_one_stroke()
    {
        // One drop takes the whole floor: (10 - 5) * 3 = 15, then 15 * 2 - 15 = 15. The other way
        // round gives 10 * 2 - 15 = 5 and then (5 - 5) * 3 = 0, so only one first drop wins.
        var level = TowerText.LevelOfType(10, "Kill enemies", "bonus", "object-flax:5, object-food:3 | object-food:2, object-flax:15");

        var result = LevelSolver.Solve(level);

        Assert.True(result.isWinnable);
        Assert.Equal([new SolverMove(0, 0, 15), new SolverMove(0, 1, 15)], result.moves);
        Assert.Equal(1, result.winningFirstDrops);
    }

    [Fact]
    public void A_bonus_floor_with_an_enemy_is_a_content_error()
    {
        // A power of 10 would easily beat this enemy, so the lost verdict comes from the error and
        // not from the fight.
        var result = LevelSolver.Solve(TowerText.LevelOfType(10, "Kill enemies", "bonus", "enemy-1:1"));

        Assert.False(result.isWinnable);
        Assert.NotEmpty(result.errors);
    }

    [Fact]
    public void Power_saturates_so_a_huge_multiplier_never_turns_negative()
    {
        // 100000 * 100000 is 10000000000, far over the int limit of 2147483647. The power stops at
        // that limit and stays there when the enemy's strength is added.
        var result = LevelSolver.Solve(TowerText.Level(100000, "Kill enemies", "object-food:100000 | enemy-1:2000000000"));

        Assert.True(result.isWinnable);
        Assert.Equal(int.MaxValue, result.moves[^1].PowerAfter);
    }

    [Fact]
    public void A_negative_multiplier_is_searched_exactly()
    {
        // The way to win passes through a negative power: 10 * -2 = -20, then -20 / -1 = 20, which
        // beats 15. A search that dropped negative powers on the way would miss it.
        var level = TowerText.Level(10, "Kill enemies", "object-food:-2, object-boom:-1 | enemy-1:15");

        Assert.True(LevelSolver.Solve(level).isWinnable);
    }

    [Theory]
    [InlineData("object-thing:3")]
    [InlineData("enemy-9:3")]
    [InlineData("enemy:3")]
    public void Unknown_slot_types_are_errors(string slot)
    {
        var result = LevelSolver.Solve(TowerText.Level(10, "Kill enemies", slot));

        Assert.False(result.isWinnable);
        Assert.NotEmpty(result.errors);
    }

    [Fact]
    public void A_search_cut_short_says_so_instead_of_claiming_a_loss()
    {
        var level = TowerText.Level(10, "Kill enemies", "enemy-1:1 | enemy-1:2 | enemy-1:4 | enemy-1:8 | enemy-1:100");

        // The level is lost in any case, as 10 + 1 + 2 + 4 + 8 = 25 cannot beat 100. Both runs say
        // it is not winnable, and only gaveUp shows whether that was proved.
        var result = LevelSolver.Solve(level, stateLimit: 3);

        Assert.False(result.isWinnable);
        Assert.True(result.gaveUp);
        Assert.False(LevelSolver.Solve(level).gaveUp);
    }

    [Fact]
    public void A_shield_on_a_minion_drawn_without_one_is_a_warning()
    {
        // The shield still counts in the fight, 10 - 2 = 8 against 3, and unlike an error the
        // warning leaves the level winnable.
        var result = LevelSolver.Solve(TowerText.Level(10, "Kill enemies", "enemy-1:3/2"));

        Assert.True(result.isWinnable);
        Assert.Contains(result.warnings, w => w.Contains("shield", StringComparison.Ordinal));
    }
}
