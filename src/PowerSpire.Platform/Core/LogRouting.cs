namespace PowerSpire.Platform.Core;

/// <summary>
/// Where log lines go in a run: the console shows warnings and errors only (everything when verbose, and the lines
/// holding the game's note mark when it hands one); the log file, when there is one, gets every line.
/// </summary>
public sealed class LogRouting
{
    /// <summary>Every line on the console too.</summary>
    public bool Verbose { get; init; }

    /// <summary>Lines holding this mark show on the console too (the game's notes to its level designers); null for none.</summary>
    public string? NoteMark { get; init; }

    /// <summary>The file every line goes to, or null.</summary>
    public LogFile? File { get; init; }

    /// <summary>Writes console lines here (the console by default; tests catch them).</summary>
    public Action<LogLevel, string> Console { get; init; } = WriteToConsole;

    /// <summary>True when a line of the level shows on the console.</summary>
    public bool ShowsOnConsole(LogLevel level, string message) =>
        Verbose || level >= LogLevel.Warning || (NoteMark != null && message.Contains(NoteMark, StringComparison.Ordinal));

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
