using PowerSpire.Actors;
using PowerSpire.Level;

namespace PowerSpire.Board;

/// <summary>
/// The position on the board as the solver sees it: the hero's power now, the enemy towers still standing with the
/// floors and targets left in them, opened locks open. Record positions of the result are board floor positions.
/// </summary>
public static class LiveBoardLevel
{
    /// <summary>Compiles the live position; <paramref name="towers"/> are the enemy towers left, the one in play first.</summary>
    public static SolverLevel Compile(CastleModeConfig level, IReadOnlyList<Castle> towers, int heroPower)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(towers);
        var record = new CastleModeConfig { goal = level.goal, levelType = level.levelType, player = new PlayerInfo { point = heroPower } };
        foreach (var tower in towers)
        {
            record.castles.Add(Read(tower));
        }

        var compiled = SolverLevel.Compile(record);
        // A key opens the lowest standing floor with its lock, opened or not, so an opened floor keeps its lock name
        // and is only marked open here.
        for (var t = 0; t < towers.Count && t < compiled.towers.Count; t++)
        {
            var floors = towers[t].floorNodes;
            var locked = compiled.towers[t].locked;
            for (var f = 0; f < floors.Count && f < locked.Length; f++)
            {
                locked[f] &= floors[f].isLock;
            }
        }

        return compiled;
    }

    /// <summary>Finds a winning order from the live position with the same solver as a level record (winning first drops are not counted).</summary>
    public static SolverResult Solve(CastleModeConfig level, IReadOnlyList<Castle> towers, int heroPower) =>
        LevelSolver.FindWin(Compile(level, towers, heroPower));

    private static CastleConfig Read(Castle tower)
    {
        var castle = new CastleConfig();
        foreach (var floor in tower.floorNodes)
        {
            var config = new FloorConfig { locked = floor.lockType };
            for (var i = 1; i < floor.slots.Count && i <= FloorConfig.nSlots; i++)
            {
                var slot = floor.slots[i];
                if (slot.type == SlotType.Minion && slot.target is { } target)
                {
                    var into = config.SlotAt(i);
                    into.type = target.kind.Text;
                    into.point = target.point;
                    into.shield = target is RedEnemy enemy ? enemy.shield : 0;
                }
            }

            castle.floors.Add(config);
        }

        return castle;
    }
}
