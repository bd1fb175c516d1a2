namespace PowerSpire.Bench;

/// <summary>Frame-loop figures for the game's busiest scenes.</summary>
public static class Program
{
    /// <summary>Runs the benchmarks.</summary>
    public static int Main(string[] args)
    {
        _ = args;
        return 0;
    }
}
