using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Hosting.Replay;

namespace PowerSpire.Startup;

/// <summary>
/// Plays a replay file again: checks it was made by this build on this content, starts from its save and remote
/// values in a fresh temporary data folder (never the player's), and says at the end whether play came out the same.
/// </summary>
public sealed class SessionReplay : ISessionTape
{
    /// <summary>Exit code when the replay was made by another build or on other content.</summary>
    public const int OtherBuild = 4;

    private readonly ReplayFile _file;
    private readonly TextWriter _console;
    private readonly string? _rerecord;
    private SessionPlayback? _playback;
    private SessionRecorder? _recorder;

    private SessionReplay(ReplayFile file, string folder, TextWriter console, string? rerecord)
    {
        _file = file;
        Folder = folder;
        _console = console;
        _rerecord = rerecord;
    }

    /// <summary>The temporary data folder the replay plays in.</summary>
    public string Folder { get; }

    /// <summary>The playback, once attached.</summary>
    public SessionPlayback? Playback => _playback;

    /// <inheritdoc/>
    public bool Bounds => true;

    /// <inheritdoc/>
    public bool IsDone => _playback?.IsDone ?? true;

    /// <summary>
    /// Reads a replay and readies its run: the options it was recorded with, in a temporary data folder with its
    /// save, its seed and its clock. Null with the exit code when it cannot be played (the reason is printed).
    /// </summary>
    public static SessionReplay? Prepare(GameOptions asked, TextWriter console, out GameOptions options, out int failure)
    {
        ArgumentNullException.ThrowIfNull(asked);
        ArgumentNullException.ThrowIfNull(console);
        options = asked;
        failure = 1;
        var file = ReplayFile.Load(asked.ReplayPath!, SessionFiles.REPLAY_FORMAT, out var error);
        if (file == null)
        {
            console.WriteLine($"Cannot replay {asked.ReplayPath}: {error}.");
            return null;
        }

        var header = file.Header;
        var rerecord = asked.RecordPath is string path ? Path.GetFullPath(path) : null;
        if (rerecord == null && header.Version != GameVersion.Title)
        {
            console.WriteLine($"This replay was recorded with {header.Version}; this is {GameVersion.Title}. Play it with the version that made it.");
            failure = OtherBuild;
            return null;
        }

        var content = SessionFiles.ContentHash(Platform.Resources.ResourceLoader.Default.BaseFolder);
        if (rerecord == null && header.Content != content)
        {
            console.WriteLine($"This replay was recorded on other content (digest {header.Content}; this game's content is {content}). Play it with the content that made it.");
            failure = OtherBuild;
            return null;
        }

        var recorded = GameOptions.Parse(header.Args, out error);
        if (recorded == null)
        {
            console.WriteLine($"Cannot replay {asked.ReplayPath}: its options cannot be read ({error}).");
            return null;
        }

        var folder = Path.Combine(Path.GetTempPath(), "powerspire-replay-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "-" + Environment.TickCount64.ToString(CultureInfo.InvariantCulture));
        var server = SessionFiles.Restore(header, folder);
        options = recorded with
        {
            DataDir = folder,
            Seed = header.Seed,
            ClockStart = header.Clock,
            Size = header.Screen,
            RemoteConfigPath = server,
            Headless = asked.Headless,
            Verbose = asked.Verbose,
            ReplayPath = asked.ReplayPath,

            // A replay file is played, never obeyed: it writes no pictures, icons or recordings and runs no command.
            RecordPath = null,
            ScreenshotPath = null,
            IconPath = null,
            Frames = null,
            Command = null,
        };
        return new SessionReplay(file, folder, console, rerecord);
    }

    /// <inheritdoc/>
    public IFrameFeed Attach(Engine engine)
    {
        ModelStateHash.Register();
        _playback = new SessionPlayback(engine, _file) { Compares = _rerecord == null };

        // The replay's log goes with its temporary folder; its state lines are for the one who asked for it.
        _playback.StateLogged += _console.WriteLine;
        if (_rerecord == null)
        {
            return _playback;
        }

        // The same start and the same inputs, written down with this build's name, content and states.
        var header = _file.Header with { Version = GameVersion.Title, Content = SessionFiles.ContentHash(Platform.Resources.ResourceLoader.Default.BaseFolder) };
        _recorder = new SessionRecorder(engine, new FileStream(_rerecord, FileMode.Create, FileAccess.Write, FileShare.Read), header);
        return new ChainedFeed(_playback, _recorder);
    }

    /// <inheritdoc/>
    public void Close()
    {
        _playback?.Finish();
        _recorder?.Finish();
    }

    /// <inheritdoc/>
    public int ExitCode(int hostCode)
    {
        var playback = _playback;
        if (playback == null)
        {
            return hostCode == 0 ? 1 : hostCode;
        }

        if (_rerecord != null)
        {
            _console.WriteLine($"Re-recorded {playback.LastFrame} frames into {_rerecord}; state at frame {playback.LastFrame}: {_recorder?.LastHash}.");
            return hostCode;
        }

        if (playback.DivergedAt is long frame)
        {
            _console.WriteLine($"Replay diverges at frame {frame}: the recording says {playback.Expected}, this run {playback.Actual}.");
            return 1;
        }

        if (playback.Checked == 0)
        {
            _console.WriteLine("Replay ran, but the recording holds no state to compare.");
            return 1;
        }

        _console.WriteLine(playback.HasEnd
            ? $"Replay matches: {playback.LastFrame} frames, state at frame {playback.LastFrame}: {playback.Actual}."
            : $"Replay matches as far as the recording goes ({playback.Checked} states to frame {playback.LastFrame}); it has no end, the session stopped early.");
        return hostCode;
    }

    private sealed class ChainedFeed(IFrameFeed first, IFrameFeed second) : IFrameFeed
    {
        public float NextFrame(float measuredSeconds) => second.NextFrame(first.NextFrame(measuredSeconds));
    }

    /// <summary>Removes the temporary data folder.</summary>
    public void DeleteFolder()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"==========Replay: cannot remove {Folder}: {e.Message}");
        }
    }
}
