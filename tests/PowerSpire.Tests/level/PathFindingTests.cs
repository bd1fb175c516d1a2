/*
 * Checks PathFinding's search for a winning order of moves through one tower, and the line it
 * describes or logs. Towers are written as text, parsed by TowerText and walked by FindPathToWin;
 * the returned trace is then compared move by move or through Describe. Tests that read the shared
 * log clear it before they act.
 */
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Level;

public class PathFindingTests
{
    /// <summary>
    /// An equal power does not beat an enemy: 10 cannot take the enemy of 10, so floor 1 goes first
    /// and 10 + 9 = 19 then clears floor 0. The first two rows hold the same slots in swapped
    /// order, so null means the greedy walk found no path, not that none exists.
    /// </summary>
    [Theory]
    [InlineData(10, "object-boom:2 | enemy-1:6", null)]
    [InlineData(10, "enemy-1:6 | object-boom:2", "  -> 0 -> 1")]
    [InlineData(10, "enemy-1:10 | enemy-1:9", "  -> 1 -> 0")]
    [InlineData(10, "object-boom:0 | object-boom:-1", null)]
    [InlineData(1, "object-treasure:500, ally", "  -> 0 -> 0")]
    [InlineData(10, "enemy-1:1, _, enemy-1:1", null)]
    [InlineData(10, "_ | _", null)]
    [InlineData(5, "weapon-7:6 | enemy-2:10", "  -> 0 -> 1")]
    [InlineData(5, "object-food:2, enemy-2:9", "  -> 0 -> 0")]
    public void The_designer_line_follows_the_greedy_walk(int power, string tower, string? floors)
    {
        var trace = PathFinding.FindPathToWin(TowerText.Parse(tower), power);

        var expected = floors is null ? PathFinding.PATH_NOT_FOUND : PathFinding.PATH_FOUND_PREFIX.TrimEnd() + floors;
        Assert.Equal(expected, PathFinding.Describe(trace));
    }

    [Fact]
    public void The_trace_starts_with_the_start_node_and_records_each_move()
    {
        var tower = TowerText.Parse("enemy-1:3, object-flax:2 | enemy-1:1");

        var trace = PathFinding.FindPathToWin(tower, 5)!;

        Assert.Equal(4, trace.Count);
        Assert.Equal((0, 0, true, 5, (string?)null), (trace[0].index, trace[0].floor, trace[0].visited, trace[0].playerHealth, trace[0].type));
        // The power runs 5 + 3 = 8, then 8 - 2 = 6, then 6 + 1 = 7.
        Assert.Equal([(3, 0, 8), (4, 0, 6), (4, 1, 7)], trace.Skip(1).Select(m => (m.index, m.floor, m.playerHealth)));
        Assert.All(trace.Skip(1), m => Assert.Same(trace[trace.IndexOf(m) - 1], m.prev));
        Assert.Equal("enemy-1", tower.floors[0].slot2.type);
    }

    [Fact]
    public void An_unknown_type_logs_an_error_and_leaves_the_power()
    {
        Log.ClearRecent();

        var trace = PathFinding.FindPathToWin(TowerText.Parse("object-key-1 | enemy-1:3"), 4);

        Assert.NotNull(trace);
        Assert.Equal(4, trace[1].playerHealth);
        Assert.True(Log.Contains("=======FindPathToWin: New object is not set in SlotConfig yet!!!"));
    }

    [Fact]
    public void The_level_check_logs_the_first_tower_as_an_ordinary_line()
    {
        Log.ClearRecent();

        PathFinding.CheckLevel(TowerText.Level(10, "Kill enemies", "enemy-1:6 | object-boom:2", "enemy-1:100"));

        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Info && l.Message == "======NOTE FOR DESIGNER===PATH TO WIN====:  -> 0 -> 1");
    }

    [Fact]
    public void Power_saturates_instead_of_wrapping()
    {
        // Food multiplies: 1000 * 1000000 still fits an int, and the second food goes past its
        // range.
        var trace = PathFinding.FindPathToWin(TowerText.Parse("object-food:1000000 | object-food:1000000"), 1000);

        Assert.Equal(int.MaxValue, trace![2].playerHealth);
    }
}
