using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Audio;

/// <summary>
/// Plays one clip on an object with its own volume, pitch and loop flag. Volume 0 mutes it while it keeps
/// running, so a muted song is heard again from where it is when the volume comes back.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private IAudioVoice? _voice;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private int _polyphony = 1;

    /// <summary>The clip to play; changing it stops the current one.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }

            ReleaseVoice();
            _clip = value;
        }
    }

    /// <summary>Loudness from 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            _voice?.Volume = _volume;
        }
    }

    /// <summary>Pitch and speed; 1 is as recorded.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            _voice?.Pitch = value;
        }
    }

    /// <summary>Restart whenever the clip ends.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            _voice?.Loop = value;
        }
    }

    /// <summary>How many plays may ring together (1: a play restarts the clip).</summary>
    public int Polyphony
    {
        get => _polyphony;
        set
        {
            _polyphony = Math.Max(1, value);
            _voice?.Polyphony = _polyphony;
        }
    }

    /// <summary>True while the clip plays (also when muted).</summary>
    public bool IsPlaying => _voice?.IsPlaying ?? false;

    /// <summary>Seconds into the clip.</summary>
    public float Time => _voice?.Position ?? 0f;

    /// <summary>The device voice, once the source has played (tests read it).</summary>
    public IAudioVoice? Voice => _voice;

    /// <summary>Plays the clip from the start; nothing without a clip.</summary>
    public void Play()
    {
        if (_clip == null)
        {
            Log.Warning($"==========AudioSource: no clip on {GameObject?.Name}");
            return;
        }

        Prepare();
        _voice!.Play();
    }

    /// <summary>Makes the device voice now, so the first play costs nothing in its frame.</summary>
    public void Prepare()
    {
        if (_clip == null || _voice != null)
        {
            return;
        }

        _voice = AudioSystem.For(Engine.Current).Device.CreateVoice(_clip);
        _voice.Volume = _volume;
        _voice.Pitch = _pitch;
        _voice.Loop = _loop;
        _voice.Polyphony = _polyphony;
    }

    /// <summary>Stops the clip.</summary>
    public void Stop() => _voice?.Stop();

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();

    /// <inheritdoc/>
    protected override void OnDestroy() => ReleaseVoice();

    private void ReleaseVoice()
    {
        _voice?.Dispose();
        _voice = null;
    }
}
