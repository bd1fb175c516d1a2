using System.Globalization;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>
/// Shipped levels played on the real level scene along the solver's order: after each drop the board model says what
/// the board shows, and the hint asked before the board has settled answers as it does once it has.
/// </summary>
public sealed class ShippedBoardModelTests
{
    /// <summary>The first board level past the tutorial with each thing the model follows (a key and its lock, a shield, a special key, the bonus stroke, three towers), and the last.</summary>
    public static TheoryData<int> LevelsWithEachChange()
    {
        var board = Enumerable.Range(2, ShippedLevels.All.Count - 2).Where(i => ShippedLevels.All[i].type != LevelType.Boss && LevelSolver.Solve(ShippedLevels.All[i]).isWinnable).ToList();
        Func<CastleModeConfig, bool>[] features =
        [
            l => Slots(l).Any(s => s.isKey),
            l => Slots(l).Any(s => s.kind.Category == SlotCategory.ShieldMinion && s.shield > 0),
            l => l.castles.Any(c => c.floors.Any(f => f.specialKey)),
            l => l.type == LevelType.Bonus,
            l => l.castles.Count >= 3,
        ];
        var data = new TheoryData<int>();
        foreach (var index in features.Select(has => board.FirstOrDefault(i => has(ShippedLevels.All[i]), -1)).Append(board[^1]).Where(i => i >= 0).Distinct())
        {
            data.Add(index);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsWithEachChange))]
    public void After_each_drop_the_board_model_says_what_the_board_shows_and_the_hint_does_not_wait_for_it(int index)
    {
        // A bonus or challenge level is paid for, as its popup would have it.
        using var f = new BoardFixture(ShippedLevels.All[index], () => MainModel.PayLevelChallenge(0));
        var floors = f.View.Castles.Select(c => c.floorNodes.ToList()).ToList();
        var board = f.Scene.board;
        var (collapses, askedWhileMoving, drop) = (0, 0, 0);
        foreach (var move in LevelSolver.Solve(ShippedLevels.All[index]).moves)
        {
            var (towersBefore, floorsBefore) = (board.towers.Count, board.towers.Sum(t => t.floors.Count));
            f.Drop(floors[move.Castle][move.Floor], settle: 0);
            f.WaitUntilReady();
            drop++;
            if (f.WinGames + f.Losses > 0)
            {
                break;
            }

            collapses += board.towers.Count == towersBefore && board.towers.Sum(t => t.floors.Count) < floorsBefore ? 1 : 0;
            askedWhileMoving += BoardFixture.IsBoardMoving() ? 1 : 0;
            var early = f.Scene.NextWinningDrop();
            f.Settle();
            Assert.Equal(f.Scene.NextWinningDrop(), early);
            AssertModelShown(f, $"level {index} after drop {drop}");
        }

        Assert.Equal(1, f.WinGames);
        Assert.Equal(0, f.Losses);
        // The bonus stroke ends after the floor it left has gone; elsewhere the hero is free while it still goes.
        Assert.True(collapses == 0 || ShippedLevels.All[index].type == LevelType.Bonus || askedWhileMoving > 0, $"level {index}: {collapses} floors collapsed, and the hint was never asked while one still moved");
    }

    private static void AssertModelShown(BoardFixture f, string where)
    {
        var board = f.Scene.board;
        var label = f.Player.textHealth!;

        // The power counts up on the label and a special key flies to the counter: both catch up within two seconds.
        for (var i = 0; i < 120 && (label.Value != Shown(board.power) || f.View.KeyCount.value != board.keysHeld); i++)
        {
            f.Frames(1);
        }

        Assert.True(label.Value == Shown(board.power), $"{where}: the hero shows {label.Value}, the model holds {board.power}");
        Assert.True(f.View.KeyCount.value == board.keysHeld, $"{where}: {f.View.KeyCount.value} keys shown, {board.keysHeld} held");
        Assert.True(f.Scene.redCastles.Count == board.towers.Count, $"{where}: {f.Scene.redCastles.Count} towers standing, {board.towers.Count} in the model");
        for (var t = 0; t < board.towers.Count; t++)
        {
            var tower = f.Scene.redCastles[t];
            Assert.Same(board.towers[t], tower.model);
            Assert.True(tower.floorNodes.Count == board.towers[t].floors.Count, $"{where}: tower {t} shows {tower.floorNodes.Count} floors, the model {board.towers[t].floors.Count}");
            for (var n = 0; n < tower.floorNodes.Count; n++)
            {
                AssertFloorShown(tower.floorNodes[n], board.towers[t].floors[n], $"{where}, tower {t} floor {n}");
            }
        }
    }

    private static void AssertFloorShown(FloorNode view, FloorModel model, string where)
    {
        Assert.Same(model, view.model);
        Assert.True(view.isLock == model.isLocked, $"{where}: the lock shows {view.isLock}, the model says {model.isLocked}");
        for (var i = 1; i < FloorModel.POSITIONS; i++)
        {
            var slot = view.slots[i];
            var target = model.TargetAt(i);
            var shown = slot.type == SlotType.Minion ? slot.target : null;
            Assert.True((shown == null) == (target == null), $"{where}, slot {i}: the board shows {shown?.kind.Text ?? "nothing"}, the model {target?.kind.Text ?? "nothing"}");
            if (shown != null && target != null)
            {
                Assert.Equal((target.kind, target.point, target.shield), (shown.kind, shown.point, shown is RedEnemy enemy ? enemy.shield : 0));
            }
        }
    }

    private static string Shown(int power) => power.ToString(CultureInfo.InvariantCulture).FormatBigNumber(",");

    private static IEnumerable<SlotConfig> Slots(CastleModeConfig level) => level.castles.SelectMany(c => c.floors).SelectMany(f => f.slots);
}
