/*
 * Solves levels written as tower text with LevelSolver, then plays a list of moves on the board
 * through SolverOrderPlayer and compares the two. For levels that can be won, the moves are the
 * solver's own. For the others the solver must find no win, and where moves are written by hand
 * they must not win on the board either.
 */
using PowerSpire.Level;
using PowerSpire.Tests.Level;

namespace PowerSpire.Tests.Board;

/// <summary>The cases where the solver once read the rules differently from the board: its verdict and its order must hold on the board.</summary>
public sealed class SolverAgreementTests
{
    [Theory]
    [InlineData("a shield the board drops", "normal", "Kill enemies", 10, "enemy-1:3/20 | object-food:2")]
    [InlineData("two floors sharing a lock", "normal", "Kill enemies", 10,
        "object-key-1 | lock=object-key-1, enemy-1:1 | lock=object-key-1, enemy-1:1 | object-key-1, enemy-1:1 | enemy-1:1, enemy-1:1")]
    [InlineData("a key on a bonus floor", "bonus", "Kill enemies", 10, "object-food:2, object-key-1 | lock=object-key-1, object-food:3")]
    public void The_solvers_winning_order_wins_on_the_board(string why, string levelType, string goal, int power, string tower)
    {
        var level = TowerText.LevelOfType(power, goal, levelType, tower);

        var verdict = LevelSolver.Solve(level);
        Assert.True(verdict.isWinnable, why);

        var played = SolverOrderPlayer.Play(level, verdict.moves);
        Assert.True(played.Won, $"{why}: {verdict.DescribeMoves()}");
        // Compares the power after each move, which catches a disagreement midway that a win at
        // the end would hide.
        Assert.Equal(verdict.moves.Select(m => m.PowerAfter), played.Powers);
    }

    [Fact]
    public void An_ally_type_without_a_template_is_an_empty_slot_so_the_ally_cannot_be_saved()
    {
        var level = TowerText.Level(10, "Save ally", "enemy-1:50 | ally-3");

        var verdict = LevelSolver.Solve(level);

        Assert.False(verdict.isWinnable);
        Assert.Contains(verdict.errors, e => e.Contains("ally-3", StringComparison.Ordinal));
        using var f = new BoardFixture(level);
        // The bar separates floors, so ally-3 stands alone on floor 1, which counts as clear
        // before any drop.
        Assert.True(f.Floor(0, 1).isClear);
    }

    [Fact]
    public void A_second_key_meeting_the_floor_it_already_opened_opens_nothing_while_that_floor_still_stands()
    {
        // Whatever the order, the second key is met while the first opened floor still stands (not cleared, or just left).
        var level = TowerText.Level(10, "Kill enemies",
            "object-key-1 | lock=object-key-1, enemy-1:1 | lock=object-key-1, enemy-1:1 | object-key-1");

        var verdict = LevelSolver.Solve(level);
        Assert.False(verdict.isWinnable, verdict.DescribeMoves());
        // The last move expects 12, as if the second key had opened floor 2. The board stays at
        // 11, because that floor is still locked and refuses the hero.
        var played = SolverOrderPlayer.Play(level, [new(0, 0, 10), new(0, 1, 11), new(0, 3, 11), new(0, 2, 12)]);
        Assert.False(played.Won);
        // The hero is stuck, which counts as neither a win nor a loss.
        Assert.False(played.Lost);
        Assert.Equal([10, 11, 11, 11], played.Powers);
    }

    [Fact]
    public void A_key_whose_type_names_an_ally_is_a_key_and_saves_no_ally()
    {
        var level = TowerText.Level(10, "Save ally", "object-key-ally | lock=object-key-ally, enemy-1:99");

        Assert.False(LevelSolver.Solve(level).isWinnable);
        // Picking up the key is the only move; "ally" inside its type must not meet the goal.
        var played = SolverOrderPlayer.Play(level, [new(0, 0, 10)]);
        Assert.False(played.Won);
    }
}
