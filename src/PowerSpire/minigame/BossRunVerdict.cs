namespace PowerSpire.Minigame;

/// <summary>A boss level's worst run: when a runner with a human's reactions crosses the finish, and what is left on the clock.</summary>
/// <param name="CountTime">The level's time limit, in seconds.</param>
/// <param name="FinishAt">Seconds after "Tap And Hold" when the finish is crossed; infinite when it never is in time.</param>
/// <param name="CaughtPerLook">The crowd runners caught at each look in that worst run (each catch makes the look longer).</param>
public sealed record BossRunVerdict(int CountTime, double FinishAt, IReadOnlyList<int> CaughtPerLook)
{
    /// <summary>Seconds left on the clock at the finish in the worst run; below 0 when even a perfect player runs out of time.</summary>
    public double Margin => CountTime - FinishAt;

    /// <summary>The level can always be won by a player who reacts within the margin allowed.</summary>
    public bool IsWinnable => Margin >= 0;

    /// <summary>One line for the designer: the worst case and its margin.</summary>
    public string Describe() => IsWinnable
        ? $"worst case finish at {FinishAt:F1} s of {CountTime} s, margin {Margin:F1} s"
        : double.IsInfinity(FinishAt)
            ? $"worst case never reaches the finish in {CountTime} s"
            : $"worst case finish at {FinishAt:F1} s of {CountTime} s, {-Margin:F1} s too late";
}
