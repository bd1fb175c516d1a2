namespace PowerSpire.Platform;

/// <summary>
/// The state every voice keeps whether or not a sound card plays it: playing flag, position, volume, pitch and
/// loop. Subclasses pass the changes on to real hardware.
/// </summary>
public abstract class AudioVoice : IAudioVoice
{
    private float _volume = 1f;
    private float _pitch = 1f;

    /// <summary>A voice for a clip.</summary>
    protected AudioVoice(AudioClip clip)
    {
        Clip = clip;
    }

    /// <inheritdoc/>
    public AudioClip Clip { get; }

    /// <inheritdoc/>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyVolume(_volume);
        }
    }

    /// <inheritdoc/>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.05f, 8f);
            ApplyPitch(_pitch);
        }
    }

    /// <inheritdoc/>
    public bool Loop { get; set; }

    /// <inheritdoc/>
    public bool IsPlaying { get; private set; }

    /// <inheritdoc/>
    public float Position { get; private set; }

    /// <inheritdoc/>
    public int StartCount { get; private set; }

    /// <summary>True once disposed.</summary>
    public bool IsDisposed { get; private set; }

    /// <inheritdoc/>
    public void Play()
    {
        if (IsDisposed)
        {
            return;
        }

        Position = 0f;
        IsPlaying = true;
        StartCount++;
        StartSound();
    }

    /// <inheritdoc/>
    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        Position = 0f;
        StopSound();
    }

    /// <summary>Advances by a frame: the end of a sound stops it, or restarts it when looping.</summary>
    public void Tick(float deltaSeconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        Position += deltaSeconds * _pitch;
        if (!HasEnded(Position >= Clip.Length))
        {
            return;
        }

        if (Loop)
        {
            Position = Clip.Length > 0f ? Position % Clip.Length : 0f;
            StartCount++;
            StartSound();
        }
        else
        {
            IsPlaying = false;
            Position = 0f;
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        Stop();
        IsDisposed = true;
        Release();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the real sound from the beginning.</summary>
    protected abstract void StartSound();

    /// <summary>Stops the real sound.</summary>
    protected abstract void StopSound();

    /// <summary>Passes a volume change on.</summary>
    protected abstract void ApplyVolume(float volume);

    /// <summary>Passes a pitch change on.</summary>
    protected abstract void ApplyPitch(float pitch);

    /// <summary>Whether the run has ended; the clock's guess is given, hardware may know better.</summary>
    protected virtual bool HasEnded(bool byClock) => byClock;

    /// <summary>Frees what the voice holds.</summary>
    protected virtual void Release()
    {
    }
}
