using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>One entry of the audio manager's lists: a named clip with its volume, pitch, loop flag and source.</summary>
public sealed class Sound
{
    /// <summary>The name callers use.</summary>
    public string name = string.Empty;

    /// <summary>The recording.</summary>
    public AudioClip? clip;

    /// <summary>The volume to play at when not muted.</summary>
    public float volume = 1f;

    /// <summary>The starting pitch.</summary>
    public float pitch = 1f;

    /// <summary>Repeat until stopped.</summary>
    public bool loop;

    /// <summary>Plays of the entry that may ring together on its source (a few for sounds that come in quick runs).</summary>
    public int voices = 1;

    /// <summary>The source made for this entry when the manager is created.</summary>
    public AudioSource? source;
}
