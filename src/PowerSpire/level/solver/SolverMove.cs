namespace PowerSpire.Level;

/// <summary>One drop of the hero: the tower and floor (record positions, from 0) and his power afterwards.</summary>
public readonly record struct SolverMove(int Castle, int Floor, int PowerAfter);
