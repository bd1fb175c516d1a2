using System.Text;

namespace PowerSpire.Level;

/// <summary>What the exhaustive solver found for a level.</summary>
public sealed class SolverResult
{
    /// <summary>A winning order of drops exists.</summary>
    public bool isWinnable;

    /// <summary>The search hit its state limit, so a false <see cref="isWinnable"/> proves nothing.</summary>
    public bool gaveUp;

    /// <summary>A winning order of drops; empty when there is none.</summary>
    public List<SolverMove> moves = [];

    /// <summary>First drops the player can make.</summary>
    public int firstDrops;

    /// <summary>First drops from which the level can still be won; fewer means harder.</summary>
    public int winningFirstDrops;

    /// <summary>States the search looked at.</summary>
    public long states;

    /// <summary>Content problems that make the level unplayable.</summary>
    public List<string> errors = [];

    /// <summary>Content problems the board survives.</summary>
    public List<string> warnings = [];

    /// <summary>The winning order as "T0: 0 1 | T1: 2 0 0" (tower, then its floors in drop order), or "none".</summary>
    public string DescribeMoves()
    {
        if (moves.Count == 0)
        {
            return "none";
        }

        var text = new StringBuilder();
        var castle = -1;
        foreach (var move in moves)
        {
            if (move.Castle != castle)
            {
                castle = move.Castle;
                text.Append(text.Length == 0 ? "" : " | ").Append('T').Append(castle).Append(':');
            }

            text.Append(' ').Append(move.Floor);
        }

        return text.ToString();
    }
}
