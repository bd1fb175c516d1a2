namespace PowerSpire.Platform;

/// <summary>Where sound goes: a sound card through the backend, or nowhere (silent, still tracking what plays).</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when sound is actually heard.</summary>
    bool IsAudible { get; }

    /// <summary>Makes a voice for a clip; one voice plays one sound at a time.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Called once per frame with the real frame length: ends finished sounds, restarts looping ones.</summary>
    void Update(float deltaSeconds);
}
