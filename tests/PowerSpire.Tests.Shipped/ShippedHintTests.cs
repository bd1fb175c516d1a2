/*
 * Plays shipped levels through the real scene: some opening drops follow the solver, then each
 * further drop goes where the hint's hand points, until the game is won or lost. The hint is thus
 * tested from the start and from a board already changed by play.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Shipped levels brought to a mid-level state through the real scene, then played by following the hint button alone.</summary>
public sealed class ShippedHintTests
{
    /// <summary>
    /// Ends the loop if hints never finish the level; the win count then fails the test.
    /// </summary>
    private const int MaxHints = 80;

    private static List<CastleModeConfig> Shipped => ShippedLevels.All;

    /// <summary>An early, a middle and the last board level past the tutorial, from the start and from halfway along the solver's order.</summary>
    public static TheoryData<int, int> MidLevelStates()
    {
        // Starts at index 2 and takes Count - 2 entries, so it reaches the last level; boss levels
        // are left out.
        var board = Enumerable.Range(2, Shipped.Count - 2).Where(i => Shipped[i].type != LevelType.Boss).ToList();
        var data = new TheoryData<int, int>();
        foreach (var index in new[] { board[0], board[board.Count / 2], board[^1] }.Distinct())
        {
            // Integer division: a solution of 7 moves gives 3 opening drops.
            var moves = LevelSolver.Solve(Shipped[index]).moves.Count;
            data.Add(index, 0);
            data.Add(index, moves / 2);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(MidLevelStates))]
    public void Following_the_hints_wins_the_level(int index, int dropsFirst)
    {
        using var game = ShippedGame.PlayFromStartUp(index);
        var order = LevelSolver.Solve(MainModel.levelPlayingConfig).moves;
        // Copied before the first drop, because the solver's castle and floor numbers refer to the
        // starting layout while the live lists can shrink.
        var floors = game.Scene.redCastles.Select(c => c.floorNodes.ToList()).ToList();
        foreach (var move in order.Take(dropsFirst))
        {
            game.Drop(floors[move.Castle][move.Floor]);
        }

        var hints = 0;
        for (; hints < MaxHints && game.Wins + game.Losses == 0; hints++)
        {
            var scene = game.Scene;
            game.Until(() => scene._btnHint!.GameObject.ActiveInHierarchy, 600, $"level {index}: the hint button never showed");
            game.Click(scene._btnHint!.GameObject);
            var hand = scene._handTutorial!;
            game.Until(() => hand.GameObject.ActiveSelf, 600, $"level {index}: the hint never showed the hand");
            var tower = scene.redCastles[0];
            // The hand's target is matched against the front tower's floors; Single throws unless
            // exactly one fits.
            var floor = Enumerable.Range(0, tower.floorNodes.Count).Single(f => HandTutorial.FloorPosition(tower, f) == hand.dropPosition);
            game.Drop(tower.floorNodes[floor]);
        }

        // Fails if the opening drops alone ended the level, since no hint would have been
        // followed.
        Assert.True(hints > 0);
        Assert.Equal(0, game.Losses);
        Assert.Equal(1, game.Wins);
    }
}
