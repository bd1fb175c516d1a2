namespace PowerSpire.Level;

/// <summary>One enemy tower compiled for the solver: each floor's targets in meeting order, its lock and how a state of it packs into 64 bits.</summary>
public sealed class SolverTower
{
    /// <summary>Targets of each floor, first met first; empty slots and types without a template are left out, as the board leaves them empty.</summary>
    public SolverTarget[][] floors = [];

    /// <summary>Which floors start locked.</summary>
    public bool[] locked = [];

    /// <summary>Enemies left on floor f when its first n targets are gone: enemiesLeft[f][n].</summary>
    public int[][] enemiesLeft = [];

    /// <summary>A key may meet an opened floor sharing its lock, so the floor the hero came from matters (it has not collapsed yet).</summary>
    public bool tracksPrevious;

    /// <summary>Bits a state of this tower needs.</summary>
    public int stateBits;
}
