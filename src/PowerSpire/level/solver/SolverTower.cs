namespace PowerSpire.Level;

/// <summary>One enemy tower compiled for the solver: each floor's targets in meeting order and its lock.</summary>
public sealed class SolverTower
{
    /// <summary>Targets of each floor, first met first; empty slots are left out, as the board skips them.</summary>
    public SolverTarget[][] floors = [];

    /// <summary>Which floors start locked.</summary>
    public bool[] locked = [];

    /// <summary>Enemies left on floor f when its first n targets are gone: enemiesLeft[f][n].</summary>
    public int[][] enemiesLeft = [];
}
