using System.Globalization;
using System.Numerics;
using System.Text;
using PowerSpire.Platform.Storage;
using PowerSpire.Startup;

namespace PowerSpire;

/// <summary>The command line: window size, run modes, test and designer switches, and an optional subcommand.</summary>
public sealed record GameOptions
{
    /// <summary>Frames run by <c>--screenshot</c> or <c>--headless</c> when <c>--frames</c> is not given.</summary>
    public const int DefaultFrames = 60;

    /// <summary>The name of the player's data folder in the local application data, when no --data-dir is given.</summary>
    public const string DATA_FOLDER_NAME = "PowerSpire";

    private static readonly (string Name, string Value, string Help)[] OptionHelp =
    [
        ("--size", "WxH", "window size in points (default 540x960; a wide shape like 900x1200 uses the tablet layout)"),
        ("--dev", string.Empty, "development mode (editor-only behaviour; designer notes on the console)"),
        ("--verbose", string.Empty, "print every log line on the console, not only warnings and errors"),
        ("--data-dir", "DIR", "folder for saves, analytics and remote-config values"),
        ("--screenshot", "FILE", "run --frames frames, save the window as PNG, exit"),
        ("--icon", "FILE", "save the game's icon as a PNG (the desktop entry's) and exit"),
        ("--frames", "N", $"frames to run with --screenshot or --headless (default {DefaultFrames})"),
        ("--headless", string.Empty, "run without a window (fixed 1/60 s clock)"),
        ("--level", "N", "start straight in level N"),
        ("--gallery", string.Empty, "show the art gallery (every sprite, figure and skin)"),
        ("--page", "N", "gallery page to open first (default 0)"),
        ("--remote-config", "FILE", "JSON file standing in for the remote-configuration server"),
        ("--ads-fill", "F", "share of ad requests that get an ad, 0 to 1 (default 1)"),
        ("--seed", "N", "seed of the session's random draws (default: a fresh one, logged)"),
        ("--record", "FILE", "record the session (start state, seed and every input) to a replay file"),
        ("--replay", "FILE", "play a recorded session again and check it ends the same; with --record NEW, write its inputs anew on this build"),
        ("--version", string.Empty, "print the version"),
        ("--help", string.Empty, "print this help"),
    ];

    /// <summary>Window size in screen points.</summary>
    public Vector2 Size { get; init; } = new(540, 960);

    /// <summary>True when the command line gave the size (it wins over the window kept from the last run).</summary>
    public bool SizeGiven { get; init; }

    /// <summary>Development-editor flag.</summary>
    public bool Dev { get; init; }

    /// <summary>Every log line on the console.</summary>
    public bool Verbose { get; init; }

    /// <summary>Data folder given on the command line, or null for the default.</summary>
    public string? DataDir { get; init; }

    /// <summary>Where to save a screenshot, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where to save the game's icon, or null.</summary>
    public string? IconPath { get; init; }

    /// <summary>Frames to run, or null to run until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>Run without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>Level to start in, or null for the normal start.</summary>
    public int? Level { get; init; }

    /// <summary>Show the gallery.</summary>
    public bool Gallery { get; init; }

    /// <summary>Gallery page to open first.</summary>
    public int Page { get; init; }

    /// <summary>Remote-configuration file, or null.</summary>
    public string? RemoteConfigPath { get; init; }

    /// <summary>Ad fill rate from 0 to 1, or null for the default.</summary>
    public float? AdsFill { get; init; }

    /// <summary>Seed of the session's random source, or null for a fresh one.</summary>
    public ulong? Seed { get; init; }

    /// <summary>The moment the session's clock starts at, or null for now (a replay sets the recorded one).</summary>
    public DateTimeOffset? ClockStart { get; init; }

    /// <summary>Replay file to write while playing, or null.</summary>
    public string? RecordPath { get; init; }

    /// <summary>Replay file to play back, or null.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>Print help and exit.</summary>
    public bool Help { get; init; }

    /// <summary>Print the version and exit.</summary>
    public bool Version { get; init; }

    /// <summary>Subcommand (such as "check-levels"), or null to run the game.</summary>
    public string? Command { get; init; }

    /// <summary>Arguments after the subcommand.</summary>
    public IReadOnlyList<string> CommandArgs { get; init; } = [];

    /// <summary>Frames a bounded run takes: the given count, the default for screenshots and headless runs, or null.</summary>
    public int? FrameLimit => Frames ?? (ScreenshotPath != null || Headless ? DefaultFrames : null);

    /// <summary>The one data folder of a run (lock, log, font cache, saves): <see cref="DataDir"/> or the default one.</summary>
    public string DataDirectory => Path.GetFullPath(DataDir ?? DataFolder.UnderLocalAppData(DATA_FOLDER_NAME));

    /// <summary>Parses the command line; on failure options is null and error says why.</summary>
    public static GameOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new GameOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith('-'))
            {
                return o with { Command = arg, CommandArgs = [.. args.Skip(i + 1)] };
            }

            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{arg} needs a value");
            try
            {
                o = arg switch
                {
                    "--size" => o with { Size = ParseSize(Value()), SizeGiven = true },
                    "--dev" => o with { Dev = true },
                    "--verbose" => o with { Verbose = true },
                    "--data-dir" => o with { DataDir = Value() },
                    "--screenshot" => o with { ScreenshotPath = Value() },
                    "--icon" => o with { IconPath = Value() },
                    "--frames" => o with { Frames = ParseInt(Value(), 1, arg) },
                    "--headless" => o with { Headless = true },
                    "--level" => o with { Level = ParseInt(Value(), 0, arg) },
                    "--gallery" => o with { Gallery = true },
                    "--page" => o with { Page = ParseInt(Value(), 0, arg) },
                    "--remote-config" => o with { RemoteConfigPath = Value() },
                    "--ads-fill" => o with { AdsFill = ParseFill(Value()) },
                    "--seed" => o with { Seed = ParseSeed(Value()) },
                    "--record" => o with { RecordPath = Value() },
                    "--replay" => o with { ReplayPath = Value() },
                    "--help" or "-h" => o with { Help = true },
                    "--version" => o with { Version = true },
                    _ => throw new FormatException($"Unknown option {arg}"),
                };
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }

        if (o.Headless && (o.ScreenshotPath != null || o.IconPath != null))
        {
            error = $"{(o.IconPath != null ? "--icon" : "--screenshot")} needs the window; leave out --headless";
            return null;
        }

        return o;
    }

    /// <summary>The help text, listing every option and the given subcommands.</summary>
    public static string HelpText(IEnumerable<GameCommand> commands)
    {
        var sb = new StringBuilder();
        sb.AppendLine(CultureInfo.InvariantCulture, $"{GameVersion.Title} - a tower-climbing number puzzle.");
        sb.AppendLine();
        sb.AppendLine("Usage: PowerSpire [options]");
        sb.AppendLine("       PowerSpire COMMAND [args]");
        sb.AppendLine("From the source tree: dotnet run --project src/PowerSpire -- [options]");
        sb.AppendLine();
        sb.AppendLine("Options:");
        foreach (var (name, value, help) in OptionHelp)
        {
            sb.AppendLine(CultureInfo.InvariantCulture, $"  {(name + " " + value).TrimEnd(),-22} {help}");
        }

        sb.AppendLine();
        sb.AppendLine("Commands:");
        var any = false;
        foreach (var c in commands)
        {
            sb.AppendLine(CultureInfo.InvariantCulture, $"  {c.Name,-22} {c.Description}");
            any = true;
        }

        if (!any)
        {
            sb.AppendLine("  (none registered)");
        }

        return sb.ToString();
    }

    private static Vector2 ParseSize(string s)
    {
        var parts = s.ToLowerInvariant().Split('x');
        if (parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) &&
            w >= 64 && h >= 64 && w <= 16384 && h <= 16384)
        {
            return new Vector2(w, h);
        }

        throw new FormatException($"--size wants WIDTHxHEIGHT such as 540x960, not {s}");
    }

    private static int ParseInt(string s, int min, string option) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v >= min
            ? v
            : throw new FormatException($"{option} wants a whole number of at least {min}, not {s}");

    private static ulong ParseSeed(string s) =>
        ulong.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new FormatException($"--seed wants a whole number of at least 0, not {s}");

    private static float ParseFill(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= 0f && v <= 1f
            ? v
            : throw new FormatException($"--ads-fill wants a number from 0 to 1, not {s}");
}
