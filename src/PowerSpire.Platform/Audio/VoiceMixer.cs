namespace PowerSpire.Platform.Audio;

/// <summary>
/// The voice layer: mixes every run of every voice into one mono feed of float samples. A sound card's thread pulls
/// the feed as it plays; without one the frame clock pulls it, so what plays and when is the same either way.
/// </summary>
public sealed class VoiceMixer
{
    /// <summary>Samples per second of the feed.</summary>
    public const int DefaultSampleRate = 44100;

    /// <summary>Level up to which the mix passes unchanged.</summary>
    public const float LimitKnee = 0.75f;

    /// <summary>Plays of one clip asked for closer together than this are one sound (two coins landing together).</summary>
    public const double MergeSeconds = 0.010;

    /// <summary>How long effects may still ring once the mix closes (a quit's click), before everything fades.</summary>
    public const float ClosingTailSeconds = 0.3f;

    private readonly List<AudioVoice> _voices = [];
    private Func<double>? _clock;
    private double _frameTime = double.NaN;
    private long _closingLeft;

    /// <summary>A mixer feeding samples at a rate.</summary>
    public VoiceMixer(int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        SampleRate = sampleRate;
        FadeLength = Math.Max(1, (int)(AudioVoice.FadeSeconds * sampleRate));
    }

    /// <summary>Samples per second of the feed.</summary>
    public int SampleRate { get; }

    /// <summary>Live voices, in creation order (read on the main thread, which alone adds and removes them).</summary>
    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>Samples fed so far.</summary>
    public long SamplesMixed { get; private set; }

    /// <summary>Keeps what is fed and when each run starts, while set (tests, measuring the game's output).</summary>
    public MixRecorder? Recorder { get; set; }

    /// <summary>
    /// Seconds on the clock plays are asked on, while a sound card pulls the feed on its own thread: a play then
    /// starts at its own sample inside the next buffer, as far from the buffer's end as it was asked before the
    /// pull. Null when the frame clock pulls the feed: it is its own clock then, and plays start with the next sample.
    /// </summary>
    public Func<double>? Clock
    {
        get => _clock;
        set
        {
            lock (Gate)
            {
                _clock = value;
            }
        }
    }

    /// <summary>
    /// On a card's clock, when the frame that asks for plays began (NaN: plays are timed when asked): every play of a
    /// frame is timed by the frame, so sounds asked for a frame apart sound a frame apart, whatever the frame's work.
    /// </summary>
    public double FrameTime
    {
        get => _frameTime;
        set
        {
            lock (Gate)
            {
                _frameTime = value;
            }
        }
    }

    /// <summary>True once <see cref="BeginClosing"/> was called: new plays are not started.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>True when nothing sounds or waits to sound.</summary>
    public bool IsSilent
    {
        get
        {
            lock (Gate)
            {
                foreach (var voice in _voices)
                {
                    if (voice.HasRuns)
                    {
                        return false;
                    }
                }

                return true;
            }
        }
    }

    /// <summary>Now on the clock plays are asked on (called with the lock held).</summary>
    internal double Now => _clock == null ? SamplesMixed / (double)SampleRate : double.IsNaN(_frameTime) ? _clock() : _frameTime;

    /// <summary>Guards the voices' state between the main thread and the thread that pulls the feed.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Samples of a fade-out.</summary>
    internal int FadeLength { get; }

    /// <summary>Makes a voice for a clip on this mixer.</summary>
    public AudioVoice CreateVoice(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new AudioVoice(clip, this);
        lock (Gate)
        {
            _voices.Add(voice);
        }

        return voice;
    }

    /// <summary>
    /// How the sum of the voices is held inside -1..1: as it is up to <see cref="LimitKnee"/>, then bent smoothly
    /// towards full scale, so a loud moment (a fanfare under a shower of coins) rounds off instead of clipping.
    /// </summary>
    public static float Limit(float sum)
    {
        var size = Math.Abs(sum);
        if (size <= LimitKnee)
        {
            return sum;
        }

        var room = 1f - LimitKnee;
        return MathF.CopySign(LimitKnee + (room * MathF.Tanh((size - LimitKnee) / room)), sum);
    }

    /// <summary>Fills the buffer with the next samples of the mix (silence when nothing plays), held to -1..1.</summary>
    public void Mix(Span<float> output)
    {
        lock (Gate)
        {
            output.Clear();
            var pulledAt = _clock?.Invoke() ?? double.NaN;
            for (var i = 0; i < _voices.Count; i++)
            {
                _voices[i].MixInto(output, FadeLength, pulledAt);
            }

            if (IsClosing && _closingLeft > 0 && (_closingLeft -= output.Length) <= 0)
            {
                StopAll();
            }

            for (var i = 0; i < output.Length; i++)
            {
                output[i] = Limit(output[i]);
            }

            SamplesMixed += output.Length;
            Recorder?.Add(output);
        }
    }

    /// <summary>
    /// Closes the mix for a quit: songs and loops fade out at once, effects already asked for (the quit button's
    /// click) ring to their end, for at most <see cref="ClosingTailSeconds"/>; nothing new starts.
    /// </summary>
    public void BeginClosing()
    {
        lock (Gate)
        {
            if (IsClosing)
            {
                return;
            }

            IsClosing = true;
            _closingLeft = Math.Max(1L, (long)(ClosingTailSeconds * SampleRate));
            foreach (var voice in _voices)
            {
                if (voice.Loop)
                {
                    voice.Stop();
                }
            }
        }
    }

    /// <summary>Disposes every voice.</summary>
    public void DisposeAll()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            _voices[i].Dispose();
        }
    }

    private void StopAll()
    {
        foreach (var voice in _voices)
        {
            voice.Stop();
        }
    }

    /// <summary>Drops a disposed voice; called with the lock held.</summary>
    internal void Remove(AudioVoice voice) => _voices.Remove(voice);
}
