/*
 * Plays a sample of the shipped levels on a real board, following the moves LevelSolver found.
 * Power is compared after each drop, so a disagreement between solver and board shows at the move
 * that causes it.
 */
using PowerSpire.Board;
using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Plays shipped levels by dragging the hero along the solver's winning order: the board must agree with the solver on every power and win.</summary>
public sealed class ShippedLevelPlayTests
{
    /// <summary>
    /// Loaded once on first use and shared, so an index handed out by Playable names the same level
    /// in the test.
    /// </summary>
    private static readonly Lazy<List<CastleModeConfig>> Shipped = new(() =>
    {
        var config = new LevelConfig();
        config.LoadLevelFiles();
        return config.BuildCatalogue().levels;
    });

    public static TheoryData<int> Playable()
    {
        var data = new TheoryData<int>();
        // Takes indexes 0, 9, 18 and so on, and drops those that are boss levels.
        for (var i = 0; i < Shipped.Value.Count; i += 9)
        {
            if (Shipped.Value[i].type != LevelType.Boss)
            {
                data.Add(i);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Playable))]
    public void The_solvers_winning_order_wins_the_level_on_the_board(int index)
    {
        var level = Shipped.Value[index];
        var verdict = LevelSolver.Solve(level);
        Assert.True(verdict.isWinnable);
        using var f = new BoardFixture(level);
        // Copied before the first move, so the solver's indexes keep pointing into the starting
        // layout even if the live lists change.
        var floors = f.View.Castles.Select(c => c.floorNodes.ToList()).ToList();

        foreach (var move in verdict.moves)
        {
            // The win may not come before the last move has been made.
            Assert.Equal(0, f.WinGames);
            f.WaitUntilReady();
            f.Drop(floors[move.Castle][move.Floor], 60);
            Assert.True(move.PowerAfter == f.Player.health, $"level {index}, {move}: the hero has {f.Player.health}");
        }

        f.WaitUntilReady();
        Assert.Equal(1, f.WinGames);
        Assert.Equal(0, f.Losses);
        Assert.Empty(EnemyPool.Instance.redCastles);
    }
}
