namespace PowerSpire.Platform;

/// <summary>The device when there is no sound card (CI, headless runs): nothing is heard, everything is tracked.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly List<SilentAudioVoice> _voices = [];

    /// <inheritdoc/>
    public bool IsAudible => false;

    /// <summary>Live voices, in creation order.</summary>
    public IReadOnlyList<SilentAudioVoice> Voices => _voices;

    /// <inheritdoc/>
    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new SilentAudioVoice(clip);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>The first live voice of a clip name, or null.</summary>
    public SilentAudioVoice? Find(string clipName)
    {
        foreach (var voice in _voices)
        {
            if (!voice.IsDisposed && voice.Clip.Name == clipName)
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>True when a voice of the clip name is playing.</summary>
    public bool IsPlaying(string clipName)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsPlaying && voice.Clip.Name == clipName)
            {
                return true;
            }
        }

        return false;
    }

    /// <inheritdoc/>
    public void Update(float deltaSeconds) => VoiceList.Update(_voices, deltaSeconds);

    /// <inheritdoc/>
    public void Dispose()
    {
        VoiceList.DisposeAll(_voices);
    }
}
