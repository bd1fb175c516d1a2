namespace PowerSpire.Platform.Audio;

/// <summary>Where sound goes: a sound card through the backend, or nowhere (silent, still mixing what plays).</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when sound is actually heard.</summary>
    bool IsAudible { get; }

    /// <summary>The voice layer every voice of the device plays on.</summary>
    VoiceMixer Mixer { get; }

    /// <summary>Makes a voice for a clip.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Called as each frame begins, before anything in it plays: a card's device times the frame's plays by it.</summary>
    void BeginFrame()
    {
    }

    /// <summary>Called once per frame with the real frame length (a device without its own clock mixes that much).</summary>
    void Update(float deltaSeconds);
}
