namespace PowerSpire.Platform.Audio;

/// <summary>What a mixer fed while recording: every sample, and each run's start with its clip, volume and pitch.</summary>
public sealed class MixRecorder
{
    private readonly List<float> _samples = [];
    private readonly List<RecordedStart> _starts = [];

    /// <summary>The samples fed, in order.</summary>
    public IReadOnlyList<float> Samples => _samples;

    /// <summary>The runs started, in order.</summary>
    public IReadOnlyList<RecordedStart> Starts => _starts;

    /// <summary>Keeps fed samples.</summary>
    internal void Add(ReadOnlySpan<float> samples)
    {
        foreach (var s in samples)
        {
            _samples.Add(s);
        }
    }

    /// <summary>Notes a run that starts with the next fed sample.</summary>
    internal void Started(AudioClip clip, long atSample, float volume, float pitch) => _starts.Add(new RecordedStart(clip, atSample, volume, pitch));
}
