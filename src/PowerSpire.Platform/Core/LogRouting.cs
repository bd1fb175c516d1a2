namespace PowerSpire.Platform.Core;

/// <summary>
/// Where log lines go in a run: the console shows warnings and errors only (everything when verbose, and the
/// level designers' notes when asked for); the log file, when there is one, gets every line.
/// </summary>
public sealed class LogRouting
{
    /// <summary>The mark of a line addressed to level designers.</summary>
    public const string DesignerNoteMark = "NOTE FOR DESIGNER";

    /// <summary>Every line on the console too.</summary>
    public bool Verbose { get; init; }

    /// <summary>Designer notes on the console too (development mode and the designer commands).</summary>
    public bool DesignerNotes { get; init; }

    /// <summary>The file every line goes to, or null.</summary>
    public LogFile? File { get; init; }

    /// <summary>Writes console lines here (the console by default; tests catch them).</summary>
    public Action<LogLevel, string> Console { get; init; } = WriteToConsole;

    /// <summary>True when a line of the level shows on the console.</summary>
    public bool ShowsOnConsole(LogLevel level, string message) =>
        Verbose || level >= LogLevel.Warning || (DesignerNotes && message.Contains(DesignerNoteMark, StringComparison.Ordinal));

    /// <summary>Takes one line: to the console when it shows there, and to the file.</summary>
    public void Write(LogLevel level, string message)
    {
        if (ShowsOnConsole(level, message))
        {
            Console(level, message);
        }

        File?.Write(level, message);
    }

    /// <summary>The console as the process log always wrote it: ordinary lines to standard output, the rest to standard error.</summary>
    public static void WriteToConsole(LogLevel level, string message)
    {
        var writer = level == LogLevel.Info ? System.Console.Out : System.Console.Error;
        writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
    }
}
