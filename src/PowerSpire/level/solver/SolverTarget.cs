namespace PowerSpire.Level;

/// <summary>One target as the solver sees it: its kind, numbers and, for a key, the floor it opens (−1 for none).</summary>
public readonly record struct SolverTarget(SolverTargetKind Kind, int Point, int Shield, int UnlocksFloor);
