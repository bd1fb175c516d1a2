namespace PowerSpire.Platform.Audio;

/// <summary>One playing slot of a device for one clip, with its own volume, pitch and loop flag.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>The clip this voice plays.</summary>
    AudioClip Clip { get; }

    /// <summary>Loudness from 0 to 1; 0 keeps the sound running silently.</summary>
    float Volume { get; set; }

    /// <summary>Playback speed and pitch; 1 is as recorded.</summary>
    float Pitch { get; set; }

    /// <summary>Restart from the beginning whenever the sound ends.</summary>
    bool Loop { get; set; }

    /// <summary>How many plays may ring together; a play beyond them fades out the oldest (1: a play restarts the sound).</summary>
    int Polyphony { get; set; }

    /// <summary>True from Play until Stop or the sound's end (never ends while looping).</summary>
    bool IsPlaying { get; }

    /// <summary>Seconds into the clip of the current run.</summary>
    float Position { get; }

    /// <summary>Times the sound started, restarts by looping included.</summary>
    int StartCount { get; }

    /// <summary>Starts the sound from the beginning (restarts it when already playing).</summary>
    void Play();

    /// <summary>Stops the sound.</summary>
    void Stop();
}
