using PowerSpire.Platform.Core;
using PowerSpire.Platform.Hosting;
using PowerSpire.Platform.Hosting.Replay;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Startup;

/// <summary>Records a run into a replay file: the one asked for with --record, or the data folder's own for a report.</summary>
public sealed class SessionRecording : ISessionTape
{
    /// <summary>The data folder's recording of the running window session (what a report sends).</summary>
    public const string SessionFileName = "session.replay";

    /// <summary>The session before it, kept so a crash's recording survives the next start.</summary>
    public const string PreviousFileName = "session-previous.replay";

    private readonly string _path;
    private readonly ReplayHeader _before;
    private SessionRecorder? _recorder;

    private SessionRecording(string path, ReplayHeader before)
    {
        _path = path;
        _before = before;
    }

    /// <summary>The recording running now, or null.</summary>
    public static string? CurrentPath { get; private set; }

    /// <inheritdoc/>
    public bool Bounds => false;

    /// <inheritdoc/>
    public bool IsDone => false;

    /// <summary>The recording a run makes: the --record file, the data folder's session file for a window to play in, or none.</summary>
    public static SessionRecording? For(GameOptions options, IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.RecordPath is string asked)
        {
            return new SessionRecording(Path.GetFullPath(asked), SessionFiles.Before(options, args));
        }

        if (options.Headless || options.ScreenshotPath != null || options.IconPath != null || options.Gallery || options.FrameLimit != null)
        {
            return null;
        }

        var folder = DataFolder.Ensure(options.DataDirectory);
        var path = Path.Combine(folder, SessionFileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"==========Replay: cannot keep the last session's recording: {e.Message}");
        }

        return new SessionRecording(path, SessionFiles.Before(options, args));
    }

    /// <inheritdoc/>
    public IFrameFeed Attach(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ModelStateHash.Register();
        var header = SessionFiles.Started(_before, engine.ScreenSize);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var stream = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read);
            _recorder = new SessionRecorder(engine, stream, header);
            CurrentPath = _path;
            Log.Info($"Recording the session to {_path}");
            return _recorder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========Replay: cannot record to {_path}: {e.Message}");
            return new PassThroughFeed();
        }
    }

    /// <inheritdoc/>
    public void Close()
    {
        _recorder?.Finish();
        CurrentPath = null;
    }

    /// <inheritdoc/>
    public int ExitCode(int hostCode) => hostCode;

    private sealed class PassThroughFeed : IFrameFeed
    {
        public float NextFrame(float measuredSeconds) => measuredSeconds;
    }
}
