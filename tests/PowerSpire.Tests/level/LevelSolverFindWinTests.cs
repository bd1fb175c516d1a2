/*
 * Runs Solve and FindWin on the same compiled levels and compares their verdicts, moves and
 * numbers of states. The random numbers have a fixed seed, so a failing level can be found again
 * by its number.
 */
using PowerSpire.Level;
using PowerSpire.Tests.Board;

namespace PowerSpire.Tests.Level;

/// <summary>The hint's search gives the full solve's verdict and winning order, only without the first-drop count.</summary>
public sealed class LevelSolverFindWinTests
{
    [Fact]
    public void Finding_a_win_gives_the_full_solves_order_on_generated_levels()
    {
        var random = new Random(20261224);
        for (var n = 0; n < 300; n++)
        {
            var level = SolverLevel.Compile(SmallLevelGenerator.Make(random, 4));
            var full = LevelSolver.Solve(level);
            var found = LevelSolver.FindWin(level);

            Assert.Equal(full.isWinnable, found.isWinnable);
            Assert.Equal(full.moves, found.moves);
            // FindWin leaves both counts at zero, so they must not be read as "no winning first
            // drop".
            Assert.Equal((0, 0), (found.firstDrops, found.winningFirstDrops));
            Assert.True(found.states <= full.states, $"level {n}: {found.states} states against {full.states}");
        }
    }

    [Fact]
    public void Finding_a_win_looks_at_fewer_states_when_several_first_drops_are_open()
    {
        var level = SolverLevel.Compile(TowerText.Level(5, "Kill enemies", "enemy-1:4 | enemy-1:8", "enemy-1:16", "object-food:2, enemy-2:60"));

        // To count the winning first drops, Solve has to follow the others too, while FindWin can
        // stop once it has a win.
        Assert.True(LevelSolver.FindWin(level).states < LevelSolver.Solve(level).states);
    }
}
