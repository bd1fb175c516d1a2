using PowerSpire.Game;
using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Every shipped level, from the real start-up through the real level scene: dragged along the solver's order (the minigame run on green), it is won. Each shard project plays its share of the levels.</summary>
public sealed class ShippedLevelPlayTests
{
    private static List<CastleModeConfig> Shipped => ShippedLevels.All;

    public static TheoryData<int> ShardLevels()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < Shipped.Count; i++)
        {
            if (TestShard.Runs(i))
            {
                data.Add(i);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ShardLevels))]
    public void The_level_is_won_on_the_real_scene_along_the_solvers_order(int index)
    {
        if (Shipped[index].type == LevelType.Boss)
        {
            // Every boss level leaves time to spare with the worst luck, so one run on any draw wins.
            using var game = ShippedGame.PlayFromStartUp(index);
            Assert.Equal(index, MainModel.levelPlaying);
            game.WinMinigame();
            Assert.True(game.Wins == 1, $"level {index}: the minigame was lost: {game.LastRun}");
            Assert.Equal(0, game.Losses);
            return;
        }

        using var board = ShippedGame.PlayFromStartUp(index);
        Assert.Equal(index, MainModel.levelPlaying);
        var verdict = LevelSolver.Solve(MainModel.levelPlayingConfig);
        Assert.True(verdict.isWinnable, $"level {index}: the solver finds no win");
        var floors = board.Scene.redCastles.Select(c => c.floorNodes.ToList()).ToList();
        foreach (var move in verdict.moves)
        {
            Assert.True(board.Wins == 0, $"level {index} was won before {move}");
            board.Drop(floors[move.Castle][move.Floor]);
            Assert.True(move.PowerAfter == ShippedGame.Hero.health, $"level {index}, {move}: the hero has {ShippedGame.Hero.health}");
        }

        Assert.Equal(1, board.Wins);
        Assert.Equal(0, board.Losses);
    }
}
