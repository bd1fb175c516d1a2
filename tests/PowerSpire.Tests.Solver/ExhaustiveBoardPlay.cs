using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Tries every order of drops on the real board (each order replayed from a fresh level), for small levels.</summary>
internal static class ExhaustiveBoardPlay
{
    /// <summary>An order of drops that wins on the board, or null when none does.</summary>
    public static List<SolverMove>? FindWin(CastleModeConfig level, int maxDepth)
    {
        var prefix = new List<SolverMove>();
        return Search(level, prefix, maxDepth) ? prefix : null;
    }

    private static bool Search(CastleModeConfig level, List<SolverMove> prefix, int depth)
    {
        var (state, open) = Replay(level, prefix);
        if (state != 0)
        {
            return state > 0;
        }

        if (depth == 0)
        {
            return false;
        }

        foreach (var move in open)
        {
            prefix.Add(move);
            if (Search(level, prefix, depth - 1))
            {
                return true;
            }

            prefix.RemoveAt(prefix.Count - 1);
        }

        return false;
    }

    /// <summary>1 won, −1 lost, 0 going on with the floors that take a drop now.</summary>
    private static (int State, List<SolverMove> Open) Replay(CastleModeConfig level, List<SolverMove> prefix)
    {
        using var f = new BoardFixture(level);
        var floors = f.View.Castles.Select(c => c.floorNodes.ToList()).ToList();
        foreach (var move in prefix)
        {
            f.Drop(floors[move.Castle][move.Floor], 0);
            f.Settle();
        }

        f.Settle();
        if (f.WinGames > 0 || f.Losses > 0)
        {
            return (f.Losses > 0 ? -1 : 1, []);
        }

        var castle = f.WinCastles;
        var open = new List<SolverMove>();
        for (var i = 0; i < floors[castle].Count; i++)
        {
            if (floors[castle][i].isEnabled && !floors[castle][i].isClear)
            {
                open.Add(new SolverMove(castle, i, 0));
            }
        }

        return (0, open);
    }
}
