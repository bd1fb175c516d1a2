namespace PowerSpire;

/// <summary>Entry point: reads the command line and runs the game.</summary>
public static class Program
{
    /// <summary>Runs the game.</summary>
    public static int Main(string[] args)
    {
        _ = args;
        return 0;
    }
}
