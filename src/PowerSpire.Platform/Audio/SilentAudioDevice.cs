namespace PowerSpire.Platform.Audio;

/// <summary>
/// The device when there is no sound card (CI, headless runs): nothing is heard, but the frame clock pulls the mix,
/// so sounds play, loop and end as on a real card and a recorder can keep the output.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly FramePull _pull = new();

    /// <summary>A silent device mixing at a rate.</summary>
    public SilentAudioDevice(int sampleRate = VoiceMixer.DefaultSampleRate)
    {
        Mixer = new VoiceMixer(sampleRate);
    }

    /// <inheritdoc/>
    public bool IsAudible => false;

    /// <inheritdoc/>
    public VoiceMixer Mixer { get; }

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
    public void Update(float deltaSeconds) => _pull.Pull(Mixer, deltaSeconds);

    /// <inheritdoc/>
    public void Dispose() => Mixer.DisposeAll();
}
