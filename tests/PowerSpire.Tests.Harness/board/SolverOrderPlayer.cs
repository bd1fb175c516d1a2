using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Plays a level on the real board by dragging the hero along an order of drops, as a player would.</summary>
internal static class SolverOrderPlayer
{
    /// <summary>What the board did with the order: won, lost, and the hero's power after each drop.</summary>
    public sealed record Played(bool Won, bool Lost, List<int> Powers);

    public static Played Play(CastleModeConfig level, IReadOnlyList<SolverMove> moves)
    {
        using var f = new BoardFixture(level);
        var floors = f.View.Castles.Select(c => c.floorNodes.ToList()).ToList();
        var powers = new List<int>();
        foreach (var move in moves)
        {
            if (f.WinGames > 0 || f.Losses > 0)
            {
                break;
            }

            f.Drop(floors[move.Castle][move.Floor], 0);
            f.Settle();
            powers.Add(f.Player.health);
        }

        f.Settle();
        return new Played(f.WinGames == 1 && f.Losses == 0, f.Losses > 0, powers);
    }
}
