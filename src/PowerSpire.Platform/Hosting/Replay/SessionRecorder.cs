using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>
/// Records a session as it is played: the header, then every input edge the host feeds the engine (through
/// wrappers around its pointer, keyboard and gamepad), every frame length, screen size change and pause, with the frame
/// each arrived on, and a state digest every <see cref="CheckFrames"/> frames. Each frame's lines are flushed
/// before it steps, so a crash keeps what was played.
/// </summary>
public sealed class SessionRecorder : IFrameFeed, IDisposable
{
    /// <summary>Frames between two state digests in the file.</summary>
    public const int CheckFrames = 60;

    /// <summary>Frames between two state lines in the log.</summary>
    public const int LogFrames = 600;

    private readonly Engine _engine;
    private readonly TapeWriter _tape;
    private readonly List<bool> _pauses = [];
    private int _ticks;
    private Vector2 _screen;
    private bool _finished;
    private ulong? _lastHash;

    /// <summary>Starts recording an engine whose devices are in place and which has not stepped yet; writes the header at once.</summary>
    public SessionRecorder(Engine engine, Stream output, ReplayHeader header)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(header);
        _engine = engine;
        _tape = new TapeWriter(output);
        using (var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture))
        {
            text.NewLine = "\n";
            header.Write(text);
            _tape.Raw(text.ToString());
        }

        _tape.Flush();
        _screen = header.Screen;
        if (engine.Pointer != null)
        {
            engine.Pointer = new RecordingPointer(engine.Pointer, engine, _tape);
        }

        if (engine.Keyboard != null)
        {
            engine.Keyboard = new RecordingKeyboard(engine.Keyboard, engine, _tape);
        }

        if (engine.Gamepad != null)
        {
            engine.Gamepad = new RecordingGamepad(engine.Gamepad, engine, _tape);
        }

        Application.PauseChanged += OnPause;
    }

    /// <summary>The digest written last ("state at frame N").</summary>
    public string? LastHash => _lastHash is ulong hash ? StateHash.Format(hash) : null;

    /// <inheritdoc/>
    public float NextFrame(float measuredSeconds)
    {
        var done = _engine.Clock.FrameCount;
        if (_finished)
        {
            return measuredSeconds;
        }

        if (done > 0 && done % CheckFrames == 0)
        {
            Check(done, 'h');
        }

        var frame = done + 1;
        var ticks = ReplayEvent.TicksOf(measuredSeconds);
        if (ticks != _ticks)
        {
            _ticks = ticks;
            _tape.Line(frame, 'd', ticks);
        }

        if (_engine.ScreenSize != _screen)
        {
            _screen = _engine.ScreenSize;
            _tape.Line(frame, 's', _screen);
        }

        foreach (var paused in _pauses)
        {
            _tape.Line(frame, 'z', paused ? 1 : 0);
        }

        _pauses.Clear();
        _tape.Flush();
        return ReplayEvent.SecondsOf(ticks);
    }

    /// <summary>Writes the end line with the final digest and closes the file; later calls do nothing.</summary>
    public void Finish()
    {
        if (_finished)
        {
            return;
        }

        Check(_engine.Clock.FrameCount, 'x');
        Dispose();
    }

    /// <summary>Stops recording (without an end line when <see cref="Finish"/> was not called).</summary>
    public void Dispose()
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        Application.PauseChanged -= OnPause;
        _tape.Dispose();
    }

    private void Check(long frame, char code)
    {
        var hash = StateHash.Compute(_engine);
        _lastHash = hash;
        _tape.Hash(frame, code, hash);
        if (code == 'x' || frame % LogFrames == 0)
        {
            Log.Info($"state at frame {frame}: {LastHash}");
        }
    }

    private void OnPause(bool paused) => _pauses.Add(paused);
}
