namespace PowerSpire.Tests.Backends;

/// <summary>Replays a recorded session through the program itself, in this process, as a fresh process would.</summary>
internal static class ProgramReplay
{
    public static (int Code, string Output) Run(string file)
    {
        var console = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            // As a new process would find it.
            StaticState.Reset();
            return (Program.Main(["--replay", file, "--headless"]), output.ToString());
        }
        finally
        {
            Console.SetOut(console);

            // A replay ends by asking the app to quit, as its last frame does in a process of its own: the next
            // test must not find that request (a headless run would stop at its first frame).
            StaticState.Reset();
        }
    }
}
