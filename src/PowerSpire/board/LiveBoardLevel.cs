using PowerSpire.Level;

namespace PowerSpire.Board;

/// <summary>
/// The position on the board as the solver sees it, read from the board model alone: the hero's power now, the enemy
/// towers still standing with the floors and targets left in them, opened locks open. Record positions of the result
/// are the model's standing floor positions.
/// </summary>
public static class LiveBoardLevel
{
    /// <summary>Compiles the live position of a board.</summary>
    public static SolverLevel Compile(BoardModel board)
    {
        ArgumentNullException.ThrowIfNull(board);
        var record = new CastleModeConfig { goal = board.goal, levelType = board.levelType, player = new PlayerInfo { point = board.power } };
        foreach (var tower in board.towers)
        {
            record.castles.Add(Read(tower));
        }

        var compiled = SolverLevel.Compile(record);
        // A key opens the lowest standing floor with its lock, opened or not, so an opened floor keeps its lock name
        // and is only marked open here.
        for (var t = 0; t < board.towers.Count && t < compiled.towers.Count; t++)
        {
            var floors = board.towers[t].floors;
            var locked = compiled.towers[t].locked;
            for (var f = 0; f < floors.Count && f < locked.Length; f++)
            {
                locked[f] &= floors[f].isLocked;
            }
        }

        return compiled;
    }

    /// <summary>Finds a winning order from the live position with the same solver as a level record (winning first drops are not counted).</summary>
    public static SolverResult Solve(BoardModel board) => LevelSolver.FindWin(Compile(board));

    private static CastleConfig Read(TowerModel tower)
    {
        var castle = new CastleConfig();
        foreach (var floor in tower.floors)
        {
            var config = new FloorConfig { locked = floor.lockType };
            for (var i = 1; i < FloorModel.POSITIONS; i++)
            {
                if (floor.TargetAt(i) is { } target)
                {
                    var into = config.SlotAt(i);
                    into.type = target.kind.Text;
                    into.point = target.point;
                    into.shield = target.shield;
                }
            }

            castle.floors.Add(config);
        }

        return castle;
    }
}
