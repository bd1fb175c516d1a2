using System.Globalization;
using System.Numerics;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>What a recorded session started from: the build, the content, the command line, the seed, the clock,
/// the screen and the data files (save and remote values) as they were before the first frame.</summary>
public sealed record ReplayHeader
{
    /// <summary>The first line of the file, naming the app's replay format: the app gives it, and a reader only takes its own.</summary>
    public string Format { get; init; } = string.Empty;

    /// <summary>The game's version title.</summary>
    public string Version { get; init; } = string.Empty;

    /// <summary>The digest of the content folder.</summary>
    public string Content { get; init; } = string.Empty;

    /// <summary>The command-line options of the run (without the record switch and its file).</summary>
    public IReadOnlyList<string> Args { get; init; } = [];

    /// <summary>The seed of the session's random source.</summary>
    public ulong Seed { get; init; }

    /// <summary>The moment the session's clock started at.</summary>
    public DateTimeOffset Clock { get; init; }

    /// <summary>The screen size of the first frame.</summary>
    public Vector2 Screen { get; init; }

    /// <summary>Data files by name, as they were before the game read them.</summary>
    public IReadOnlyDictionary<string, byte[]> Files { get; init; } = new Dictionary<string, byte[]>();

    /// <summary>The text of the remote-configuration file given on the command line, or null.</summary>
    public byte[]? RemoteServer { get; init; }

    /// <summary>Writes the header lines, ending with "begin".</summary>
    public void Write(TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        writer.WriteLine(Format);
        writer.WriteLine($"version {Version}");
        writer.WriteLine($"content {Content}");
        foreach (var arg in Args)
        {
            writer.WriteLine($"arg {arg}");
        }

        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {Seed}"));
        writer.WriteLine($"clock {Clock.ToString("O", CultureInfo.InvariantCulture)}");
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"screen {Screen.X:R} {Screen.Y:R}"));
        foreach (var (name, bytes) in Files.OrderBy(f => f.Key, StringComparer.Ordinal))
        {
            writer.WriteLine($"file {name} {Convert.ToBase64String(bytes)}");
        }

        if (RemoteServer != null)
        {
            writer.WriteLine($"server {Convert.ToBase64String(RemoteServer)}");
        }

        writer.WriteLine("begin");
    }

    /// <summary>Reads header lines up to "begin"; null with the reason when the text is not a replay of <paramref name="format"/>.</summary>
    public static ReplayHeader? Read(TextReader reader, string format, out string? error)
    {
        ArgumentNullException.ThrowIfNull(reader);
        error = null;
        if (reader.ReadLine() != format)
        {
            error = "not a replay file";
            return null;
        }

        var header = new ReplayHeader { Format = format };
        var args = new List<string>();
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        for (var line = reader.ReadLine(); line != null; line = reader.ReadLine())
        {
            if (line == "begin")
            {
                return header with { Args = args, Files = files };
            }

            var space = line.IndexOf(' ', StringComparison.Ordinal);
            var key = space < 0 ? line : line[..space];
            var value = space < 0 ? string.Empty : line[(space + 1)..];
            try
            {
                header = Apply(header, key, value, args, files);
            }
            catch (FormatException)
            {
                error = $"the header line \"{key}\" cannot be read";
                return null;
            }
        }

        error = "the header has no \"begin\" line";
        return null;
    }

    private static ReplayHeader Apply(ReplayHeader header, string key, string value, List<string> args, Dictionary<string, byte[]> files)
    {
        switch (key)
        {
            case "version":
                return header with { Version = value };
            case "content":
                return header with { Content = value };
            case "arg":
                args.Add(value);
                return header;
            case "seed":
                return header with { Seed = ulong.Parse(value, NumberStyles.None, CultureInfo.InvariantCulture) };
            case "clock":
                return header with { Clock = DateTimeOffset.ParseExact(value, "O", CultureInfo.InvariantCulture) };
            case "screen":
                var xy = value.Split(' ');
                return xy.Length == 2
                    ? header with { Screen = new Vector2(ParseFloat(xy[0]), ParseFloat(xy[1])) }
                    : throw new FormatException();
            case "file":
                var cut = value.IndexOf(' ', StringComparison.Ordinal);
                var name = cut < 0 ? value : value[..cut];
                // A bare file name only: a replay never writes outside the folder it is played in.
                if (name.Length == 0 || name is "." or ".." || name != Path.GetFileName(name) || name.Contains('\\', StringComparison.Ordinal))
                {
                    throw new FormatException();
                }

                files[name] = Convert.FromBase64String(cut < 0 ? string.Empty : value[(cut + 1)..]);
                return header;
            case "server":
                return header with { RemoteServer = Convert.FromBase64String(value) };
            default:
                return header; // A later version's extra line; the version check speaks for it.
        }
    }

    internal static float ParseFloat(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
}
