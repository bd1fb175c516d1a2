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

    private readonly List<AudioVoice> _voices = [];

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
            for (var i = 0; i < _voices.Count; i++)
            {
                _voices[i].MixInto(output, FadeLength);
            }

            for (var i = 0; i < output.Length; i++)
            {
                output[i] = Limit(output[i]);
            }

            SamplesMixed += output.Length;
            Recorder?.Add(output);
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

    /// <summary>Drops a disposed voice; called with the lock held.</summary>
    internal void Remove(AudioVoice voice) => _voices.Remove(voice);
}
