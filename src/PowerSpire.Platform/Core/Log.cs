namespace PowerSpire.Platform.Core;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One logger for the whole process; tests read <see cref="Recent"/> to see what was said.</summary>
public static class Log
{
    private const int RecentCapacity = 512;
    private static readonly Lock Gate = new();
    // Made at its full size: growing, it would make garbage in play while a game's first lines fill it.
    private static readonly Queue<(LogLevel Level, string Message)> RecentLines = new(RecentCapacity + 1);

    /// <summary>Where lines go besides the recent buffer; the console by default.</summary>
    public static Action<LogLevel, string>? Sink { get; set; } = LogRouting.WriteToConsole;

    /// <summary>Lowest level written to the sink (the recent buffer keeps everything).</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Writes an ordinary line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a line at the given level.</summary>
    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            RecentLines.Enqueue((level, message));
            while (RecentLines.Count > RecentCapacity)
            {
                RecentLines.Dequeue();
            }
        }

        if (level >= MinimumLevel)
        {
            Sink?.Invoke(level, message);
        }
    }

    /// <summary>The last lines written, oldest first.</summary>
    public static IReadOnlyList<(LogLevel Level, string Message)> Recent
    {
        get
        {
            lock (Gate)
            {
                return RecentLines.ToArray();
            }
        }
    }

    /// <summary>True when a recent line contains the text.</summary>
    public static bool Contains(string text) => Recent.Any(l => l.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Forgets the recent lines.</summary>
    public static void ClearRecent()
    {
        lock (Gate)
        {
            RecentLines.Clear();
        }
    }
}
