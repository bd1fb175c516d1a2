using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>
/// Plays a recorded session's inputs into an engine started from the recorded header: the recorded pointer,
/// keyboard and gamepad take the engine's, and each frame gets its recorded length, screen size and pauses. The state
/// digest is compared wherever the recording has one; the first that differs ends the replay there.
/// </summary>
public sealed class SessionPlayback : IFrameFeed
{
    private readonly Engine _engine;
    private readonly Queue<ReplayEvent> _frameEvents;
    private readonly Queue<ReplayEvent> _checks;
    private int _ticks = ReplayEvent.TicksOf(1f / 60f);
    private Vector2 _screen;

    /// <summary>Takes over the engine's pointer and keyboard; call before the first frame.</summary>
    public SessionPlayback(Engine engine, ReplayFile file)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(file);
        _engine = engine;
        _screen = file.Header.Screen;
        var events = file.Events;
        engine.Pointer = new ReplayPointer(engine, events.Where(e => e.IsPointer));
        engine.Keyboard = new ReplayKeyboard(engine, events.Where(e => e.Code is 'k' or 'j'));
        engine.Gamepad = new ReplayGamepad(engine, events.Where(e => e.Code is 'g' or 'a'));
        _frameEvents = new Queue<ReplayEvent>(events.Where(e => e.Code is 'd' or 's' or 'z'));
        _checks = new Queue<ReplayEvent>(events.Where(e => e.Code is 'h' or 'x'));
        var end = events.LastOrDefault(e => e.Code == 'x');
        HasEnd = end.Code == 'x';
        LastFrame = HasEnd ? end.Frame : events.Count > 0 ? events.Max(e => e.Frame) : 0;
    }

    /// <summary>False to feed the inputs only, without comparing states (re-recording on a build that plays differently on purpose).</summary>
    public bool Compares { get; init; } = true;

    /// <summary>Raised with each "state at frame N: HASH" line the replay logs (every 600 frames and at the end).</summary>
    public event Action<string>? StateLogged;

    /// <summary>The frame the recording ends on.</summary>
    public long LastFrame { get; }

    /// <summary>True when the recording was closed properly (it has its end digest).</summary>
    public bool HasEnd { get; }

    /// <summary>The first frame whose digest differs, or null while all agree.</summary>
    public long? DivergedAt { get; private set; }

    /// <summary>The recorded digest at the divergence.</summary>
    public string? Expected { get; private set; }

    /// <summary>This run's digest at the divergence, or the last one compared.</summary>
    public string? Actual { get; private set; }

    /// <summary>Digests compared so far.</summary>
    public int Checked { get; private set; }

    /// <summary>True once every frame has run or a digest differed: the host should stop.</summary>
    public bool IsDone => DivergedAt != null || _engine.Clock.FrameCount >= LastFrame;

    /// <inheritdoc/>
    public float NextFrame(float measuredSeconds)
    {
        CompareDue();
        var frame = _engine.Clock.FrameCount + 1;
        while (_frameEvents.TryPeek(out var e) && e.Frame <= frame)
        {
            _frameEvents.Dequeue();
            switch (e.Code)
            {
                case 'd':
                    _ticks = e.Number;
                    break;
                case 's':
                    _screen = e.Point;
                    break;
                default:
                    Application.NotifyPause(e.Number != 0);
                    break;
            }
        }

        // The recorded screen, whatever shape a replay's window has.
        _engine.ScreenSize = _screen;
        if (frame >= LastFrame || DivergedAt != null)
        {
            Application.Quit();
        }

        return ReplayEvent.SecondsOf(_ticks);
    }

    /// <summary>Compares the digests up to the present frame (the end one included); true when all agreed.</summary>
    public bool Finish()
    {
        CompareDue();
        return DivergedAt == null;
    }

    private void CompareDue()
    {
        var done = _engine.Clock.FrameCount;
        while (Compares && DivergedAt == null && _checks.TryPeek(out var check) && check.Frame <= done)
        {
            _checks.Dequeue();
            if (check.Frame < done)
            {
                continue; // Passed without a comparison (a frame the host skipped); the next one speaks.
            }

            Actual = StateHash.Of(_engine);
            Checked++;
            if (check.Code == 'x' || done % SessionRecorder.LogFrames == 0)
            {
                var line = $"state at frame {done}: {Actual}";
                Log.Info(line);
                StateLogged?.Invoke(line);
            }

            if (Actual != check.Text)
            {
                DivergedAt = done;
                Expected = check.Text;
            }
        }
    }
}
