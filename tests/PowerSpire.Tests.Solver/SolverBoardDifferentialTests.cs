/*
 * Draws 1000 small levels from one seeded generator, solves each and checks the verdict against
 * play on the board. A winnable level has the solver's order replayed and the power after each
 * move compared; an unwinnable one is searched for an order that wins after all. Levels the solver
 * gave up on, or that are empty or unplayable, count as neither.
 */
using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Seeded small levels: the solver's verdict is what the real board does (each shard plays its share on the board).</summary>
public sealed class SolverBoardDifferentialTests
{
    private const int Levels = 1000;
    private const int MaxTargets = 4;

    [Fact]
    public void The_solver_and_the_board_agree_on_generated_levels()
    {
        // The fixed seed, with each level drawn before the shard check, keeps level n the same in
        // each shard.
        var random = new Random(20261224);
        var (wins, losses) = (0, 0);
        for (var n = 0; n < Levels; n++)
        {
            var level = SmallLevelGenerator.Make(random, MaxTargets);
            var verdict = LevelSolver.Solve(level);
            var text = PowerSpire.Designer.Levels.LevelFileWriter.ToJson(level);
            if (verdict.isWinnable)
            {
                wins++;
                if (!TestShard.Runs(n))
                {
                    continue;
                }

                var played = SolverOrderPlayer.Play(level, verdict.moves);
                Assert.True(played.Won, $"level {n}: the solver's order {verdict.DescribeMoves()} does not win on the board\n{text}");
                Assert.True(verdict.moves.Select(m => m.PowerAfter).SequenceEqual(played.Powers), $"level {n}: powers {string.Join(",", played.Powers)} on the board\n{text}");
            }
            else if (!verdict.gaveUp && level.nCastles > 0 && !SolverLevel.Compile(level).isUnplayable)
            {
                losses++;
                if (!TestShard.Runs(n))
                {
                    continue;
                }

                // Tries orders of up to 2 * 4 = 8 drops; null means none within that depth wins.
                var win = ExhaustiveBoardPlay.FindWin(level, 2 * MaxTargets);
                Assert.True(win is null, $"level {n}: the solver says cannot win, the board wins by {string.Join(" ", win ?? [])}\n{text}");
            }
        }

        // Both counts rise before the shard check, so each shard must see over 200 wins and over
        // 100 losses.
        Assert.True(wins > Levels / 5 && losses > Levels / 10, $"{wins} winnable, {losses} not: the generator must give both");
    }
}
