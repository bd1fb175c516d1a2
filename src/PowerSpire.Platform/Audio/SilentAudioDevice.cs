namespace PowerSpire.Platform.Audio;

/// <summary>
/// The device when there is no sound card (CI, headless runs): nothing is heard, but the frame clock pulls the mix,
/// so sounds play, loop and end as on a real card and a recorder can keep the output.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly float[] _scratch = new float[2048];
    private double _due;

    /// <inheritdoc/>
    public bool IsAudible => false;

    /// <inheritdoc/>
    public VoiceMixer Mixer { get; } = new();

    /// <summary>Live voices, in creation order.</summary>
    public IReadOnlyList<AudioVoice> Voices => Mixer.Voices;

    /// <inheritdoc/>
    public IAudioVoice CreateVoice(AudioClip clip) => Mixer.CreateVoice(clip);

    /// <summary>The first live voice of a clip name, or null.</summary>
    public AudioVoice? Find(string clipName)
    {
        foreach (var voice in Voices)
        {
            if (voice.Clip.Name == clipName)
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>True when a voice of the clip name is playing.</summary>
    public bool IsPlaying(string clipName)
    {
        foreach (var voice in Voices)
        {
            if (voice.Clip.Name == clipName && voice.IsPlaying)
            {
                return true;
            }
        }

        return false;
    }

    /// <inheritdoc/>
    public void Update(float deltaSeconds)
    {
        // A hair of slack so frames of 1/60 s add up to whole samples without drifting one short.
        _due += Math.Max(0f, deltaSeconds) * (double)Mixer.SampleRate;
        var count = (long)Math.Floor(_due + 1e-6);
        _due -= count;
        while (count > 0)
        {
            var chunk = (int)Math.Min(count, _scratch.Length);
            Mixer.Mix(_scratch.AsSpan(0, chunk));
            count -= chunk;
        }
    }

    /// <inheritdoc/>
    public void Dispose() => Mixer.DisposeAll();
}
