namespace PowerSpire.Level;

/// <summary>One target as the solver sees it: its kind, numbers (the shield only when it really stands) and, for a key, the floors with its lock, bottom first.</summary>
public readonly record struct SolverTarget(SlotKind Kind, int Point, int Shield, int[] Opens);
