using System.Diagnostics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Audio;

/// <summary>
/// A sound card's device: the card's own thread pulls the mix, and every play starts at its own sample on the
/// card's clock. A card that stops pulling (its sound server went away) or fails is noticed: the game plays on
/// silently, the frame clock pulling the mix, and the card is opened again every few seconds until one answers.
/// Opening and closing run on threads of their own and are never waited for unbounded, so a quit always ends.
/// </summary>
public sealed class SoundCardDevice : IAudioDevice
{
    /// <summary>A card that has not pulled for this long has stopped.</summary>
    public const double StallSeconds = 0.75;

    /// <summary>A card just opened may take this long to pull its first buffer (a sound server starting its stream).</summary>
    public const double FirstPullSeconds = 5.0;

    /// <summary>Seconds between tries to take a card again.</summary>
    public const double RetrySeconds = 2.0;

    /// <summary>The longest a quit waits for the last sounds to be heard.</summary>
    public const double QuitTailSeconds = 0.4;

    /// <summary>The longest a quit waits for the card to close.</summary>
    public const double CloseLimitSeconds = 0.8;

    // Silence fed after the last sound before the card closes: what is queued in the card is heard out.
    private const double FlushSeconds = 0.06;

    // A card pulling at all pulls far more often than this; at a quit, a longer gap means it is gone.
    private const double QuitGapSeconds = 0.15;

    private readonly ISoundCard _card;
    private readonly Func<double> _now;
    private readonly FramePull _framePull = new();
    private long _lastPullBits;
    private int _generation;
    private volatile bool _playing;
    private volatile bool _failed;
    private volatile bool _pulled;
    private Task<int>? _opening;
    private Task? _closing;
    private double _closeStarted;
    private double _nextTry;
    private bool _disposed;

    private SoundCardDevice(ISoundCard card, int sampleRate, Func<double> now)
    {
        _card = card;
        _now = now;
        Mixer = new VoiceMixer(sampleRate) { Clock = now };
    }

    /// <inheritdoc/>
    public bool IsAudible => _playing && !_disposed;

    /// <inheritdoc/>
    public VoiceMixer Mixer { get; }

    /// <summary>Opens a card at its own rate; null when there is none. <paramref name="now"/> is the clock in seconds (tests give their own).</summary>
    public static SoundCardDevice? TryOpen(ISoundCard card, Func<double>? now = null)
    {
        ArgumentNullException.ThrowIfNull(card);
        var clock = now ?? WallClock();

        // The mixer is made at the rate the card opens with: the first buffers, before it exists, are silence.
        SoundCardDevice? device = null;
        var rate = card.Open(0, buffer =>
        {
            if (Volatile.Read(ref device) is { } opened)
            {
                opened.Fill(0, buffer);
            }
            else
            {
                buffer.Clear();
            }
        });
        if (rate <= 0)
        {
            return null;
        }

        var made = new SoundCardDevice(card, rate, clock);
        made.Resume(clock(), quietly: true);
        Volatile.Write(ref device, made);
        return made;
    }

    /// <inheritdoc/>
    public IAudioVoice CreateVoice(AudioClip clip) => Mixer.CreateVoice(clip);

    /// <inheritdoc/>
    public void BeginFrame()
    {
        if (_playing)
        {
            Mixer.FrameTime = _now();
        }
    }

    /// <inheritdoc/>
    public void Update(float deltaSeconds)
    {
        if (_disposed)
        {
            return;
        }

        var now = _now();
        if (_playing)
        {
            if (_failed || now - LastPull > (_pulled ? StallSeconds : FirstPullSeconds))
            {
                Lose(now);
            }

            return;
        }

        _framePull.Pull(Mixer, deltaSeconds);
        TryTakeCardAgain(now);
    }

    /// <summary>
    /// Closes for a quit: songs fade, the sounds already asked for (the quit button's click) are heard out, then the
    /// card closes; the whole is bounded by <see cref="QuitTailSeconds"/> and <see cref="CloseLimitSeconds"/>.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        Mixer.BeginClosing();
        if (_playing)
        {
            HearOut();
            _playing = false;
            _closing = OnOwnThread(_card.Close);
            if (!_closing.Wait(TimeSpan.FromSeconds(CloseLimitSeconds)))
            {
                Log.Warning("==========Audio: the sound device did not close in time; the system takes it back at exit");
            }
        }
        else if (_opening != null)
        {
            // A card being taken again as the game quits is closed once it answers, without waiting for it.
            _opening.ContinueWith(t => { if (t.Result > 0) _card.Close(); }, TaskScheduler.Default);
        }

        _disposed = true;
        Mixer.DisposeAll();
    }

    private double LastPull => BitConverter.Int64BitsToDouble(Interlocked.Read(ref _lastPullBits));

    private static Func<double> WallClock()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed.TotalSeconds;
    }

    private static Task<T> OnOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static Task OnOwnThread(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    // The quit's bounds are kept on the real clock, whatever clock the plays are timed on.
    private void HearOut()
    {
        var watch = Stopwatch.StartNew();
        long silentAt = -1;
        var flush = (long)(FlushSeconds * Mixer.SampleRate);
        while (watch.Elapsed.TotalSeconds < QuitTailSeconds && _pulled && _now() - LastPull < QuitGapSeconds && !_failed)
        {
            if (Mixer.IsSilent)
            {
                silentAt = silentAt < 0 ? Mixer.SamplesMixed : silentAt;
                if (Mixer.SamplesMixed - silentAt >= flush)
                {
                    return;
                }
            }

            Thread.Sleep(2);
        }
    }

    private void Lose(double now)
    {
        _playing = false;
        Mixer.Clock = null;
        Mixer.FrameTime = double.NaN;
        Log.Warning(_failed
            ? "==========Audio: the sound device failed; playing on silently until one answers again"
            : "==========Audio: the sound device stopped; playing on silently until one answers again");

        // A card whose server died may never return from its close: it is left to its thread, and a card is
        // taken again once the close has had its time.
        _closing = OnOwnThread(_card.Close);
        _closeStarted = now;
        _nextTry = now + RetrySeconds;
    }

    private void TryTakeCardAgain(double now)
    {
        if (_opening != null)
        {
            if (!_opening.IsCompleted)
            {
                return;
            }

            var rate = _opening.IsCompletedSuccessfully ? _opening.Result : 0;
            _opening = null;
            if (rate > 0)
            {
                Resume(now, quietly: false);
                return;
            }

            _nextTry = now + RetrySeconds;
            return;
        }

        var closeWaits = _closing is { IsCompleted: false } && now - _closeStarted < CloseLimitSeconds;
        if (now < _nextTry || closeWaits)
        {
            return;
        }

        var generation = ++_generation;
        _opening = OnOwnThread(() => _card.Open(Mixer.SampleRate, buffer => Fill(generation, buffer)));
    }

    private void Resume(double now, bool quietly)
    {
        Interlocked.Exchange(ref _lastPullBits, BitConverter.DoubleToInt64Bits(now));
        _failed = false;
        _pulled = false;
        Mixer.Clock = _now;
        _playing = true;
        if (!quietly)
        {
            Log.Info("==========Audio: a sound device answers again; sound is back");
        }
    }

    // A card's feed for one opening: a card left behind by a later opening gets silence.
    private void Fill(int generation, Span<float> buffer)
    {
        if (generation != Volatile.Read(ref _generation) || !_playing)
        {
            buffer.Clear();
            return;
        }

        Interlocked.Exchange(ref _lastPullBits, BitConverter.DoubleToInt64Bits(_now()));
        _pulled = true;
        try
        {
            Mixer.Mix(buffer);
        }
        catch (Exception e)
        {
            // An exception may not leave the card's thread: the device falls silent and the frame sees it.
            buffer.Clear();
            if (!_failed)
            {
                _failed = true;
                Log.Error($"==========Audio: the mix failed: {e.Message}");
            }
        }
    }
}
