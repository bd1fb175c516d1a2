using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>One level chosen by the designer, with the solver's verdict on it.</summary>
public sealed record DesignedLevel(int Index, CastleModeConfig Record, SolverResult Verdict, ulong Seed);
