using System.Numerics;
using System.Security.Cryptography;
using PowerSpire.Game;
using PowerSpire.Platform.Hosting.Replay;
using PowerSpire.Platform.Resources;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Startup;

/// <summary>What a replay header holds about the game: its build, its content, the options and the data files it starts from.</summary>
public static class SessionFiles
{
    /// <summary>The first line of the game's replay files; recorded sessions carry it, so it stays as it is.</summary>
    public const string REPLAY_FORMAT = "powerspire-replay 1";

    /// <summary>The data files a session starts from: the save, the remote values and the desktop settings (reduce motion changes how long flights take).</summary>
    public static readonly string[] DataFiles = [FileKeyValueStore.DefaultFileName, DesktopRemoteConfig.ServerFileName, DesktopRemoteConfig.ActiveFileName, DesktopSettings.FILE_NAME];

    // Switches about where and how a run is watched, not what it plays: a replay gives its own.
    private static readonly string[] DroppedWithValue = ["--record", "--replay", "--data-dir", "--screenshot", "--icon", "--frames", "--seed", "--remote-config"];
    private static readonly string[] DroppedAlone = ["--headless", "--verbose"];

    /// <summary>The header parts known before the game starts: build, content, options and the data files as they are now.</summary>
    public static ReplayHeader Before(GameOptions options, IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(options);
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var name in DataFiles)
        {
            if (ReadSmall(Path.Combine(options.DataDirectory, name)) is byte[] bytes)
            {
                files[name] = bytes;
            }
        }

        return new ReplayHeader
        {
            Format = REPLAY_FORMAT,
            Version = GameVersion.Title,
            Content = ContentHash(ResourceLoader.Default.BaseFolder),
            Args = PlayArgs(args),
            Files = files,
            RemoteServer = options.RemoteConfigPath is string server ? ReadSmall(server) : null,
        };
    }

    /// <summary>The header completed once the game has started: the seed, the clock and the first frame's screen.</summary>
    public static ReplayHeader Started(ReplayHeader before, Vector2 screen) =>
        before with { Seed = Platform.Core.SessionRandom.Seed, Clock = Platform.Core.SessionClock.Start, Screen = screen };

    /// <summary>The options that decide play, without the ones about recording, watching or where data lives.</summary>
    public static IReadOnlyList<string> PlayArgs(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var kept = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            if (DroppedWithValue.Contains(args[i]))
            {
                i++;
            }
            else if (!DroppedAlone.Contains(args[i]))
            {
                kept.Add(args[i]);
            }
        }

        return kept;
    }

    /// <summary>A digest of every file under the content folder, names and bytes, in a fixed order.</summary>
    public static string ContentHash(string folder)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                sha.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(folder, file).Replace('\\', '/') + "\n"));
                sha.AppendData(File.ReadAllBytes(file));
            }
        }

        return Convert.ToHexStringLower(sha.GetHashAndReset())[..16];
    }

    /// <summary>Writes a header's data files into a fresh folder; returns the remote server file written, or null.</summary>
    public static string? Restore(ReplayHeader header, string folder)
    {
        ArgumentNullException.ThrowIfNull(header);
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in header.Files)
        {
            File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(name)), bytes);
        }

        if (header.RemoteServer == null)
        {
            return null;
        }

        var server = Path.Combine(folder, "replay-server.json");
        File.WriteAllBytes(server, header.RemoteServer);
        return server;
    }

    // Data files are small; a huge one is not a save and is left out rather than copied into every replay.
    private static byte[]? ReadSmall(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length <= 1 << 20 ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Core.Log.Warning($"==========Replay: cannot read {path} for the recording: {e.Message}");
            return null;
        }
    }
}
