namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>A replay file read whole: its header and its lines of events.</summary>
public sealed record ReplayFile(ReplayHeader Header, IReadOnlyList<ReplayEvent> Events)
{
    /// <summary>Reads a replay; null with the reason when it cannot be read. A torn last line (a crash while writing) is dropped.</summary>
    public static ReplayFile? Read(TextReader reader, string format, out string? error)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var header = ReplayHeader.Read(reader, format, out error);
        if (header == null)
        {
            return null;
        }

        var events = new List<ReplayEvent>();
        var number = 0;
        for (var line = reader.ReadLine(); line != null; line = reader.ReadLine())
        {
            number++;
            if (ReplayEvent.Parse(line) is ReplayEvent e && (events.Count == 0 || e.Frame >= events[^1].Frame))
            {
                events.Add(e);
            }
            else if (reader.Peek() >= 0)
            {
                error = $"event line {number} cannot be read: {line}";
                return null;
            }
        }

        return new ReplayFile(header, events);
    }

    /// <summary>Reads a replay file from disk; null with the reason when it is missing or unreadable.</summary>
    public static ReplayFile? Load(string path, string format, out string? error)
    {
        try
        {
            using var reader = new StreamReader(path);
            return Read(reader, format, out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }
}
