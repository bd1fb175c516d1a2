namespace PowerSpire.Platform.Audio;

/// <summary>
/// One clip on the voice layer, with its own volume, pitch and loop flag. Each play starts a run from the clip's
/// silent first sample; up to <see cref="Polyphony"/> runs ring together, and a run that must give way fades out
/// in a few milliseconds instead of being cut, so a restart never clicks. Loops wrap sample-exact inside the mix.
/// Plays asked for within <see cref="VoiceMixer.MergeSeconds"/> of the last are one sound, not one twice as loud.
/// </summary>
public sealed class AudioVoice : IAudioVoice
{
    // Long enough not to click, short enough to sound like a stop.
    internal const float FadeSeconds = 0.004f;

    // A sound muted this soon after it began (the sound switch's own click) plays whole rather than as a tick.
    internal const float RingOutSeconds = 0.1f;

    private readonly VoiceMixer _mixer;
    private VoiceRun[] _runs = new VoiceRun[2];
    private int _newest = -1;
    private long _serial;
    private float _volume = 1f;
    private float _gain = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private int _polyphony = 1;
    private int _startCount;
    private double _lastAskedAt = double.NegativeInfinity;

    internal AudioVoice(AudioClip clip, VoiceMixer mixer)
    {
        Clip = clip;
        _mixer = mixer;
    }

    /// <inheritdoc/>
    public AudioClip Clip { get; }

    /// <inheritdoc/>
    public float Volume
    {
        get => _volume;
        set
        {
            lock (_mixer.Gate)
            {
                var volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
                if (volume < _volume && !_loop)
                {
                    HoldYoungRuns();
                }

                _volume = volume;
            }
        }
    }

    /// <inheritdoc/>
    public float Pitch
    {
        get => _pitch;
        set
        {
            lock (_mixer.Gate)
            {
                _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.05f, 8f);
            }
        }
    }

    /// <inheritdoc/>
    public bool Loop
    {
        get => _loop;
        set
        {
            lock (_mixer.Gate)
            {
                _loop = value;
            }
        }
    }

    /// <inheritdoc/>
    public int Polyphony
    {
        get => _polyphony;
        set
        {
            lock (_mixer.Gate)
            {
                _polyphony = Math.Clamp(value, 1, 16);

                // One slot more than may ring, for the run fading out as a new one starts.
                if (_runs.Length != _polyphony + 1)
                {
                    _runs = new VoiceRun[_polyphony + 1];
                    _newest = -1;
                }
            }
        }
    }

    /// <inheritdoc/>
    public bool IsPlaying
    {
        get
        {
            lock (_mixer.Gate)
            {
                return _newest >= 0 && _runs[_newest].IsRinging;
            }
        }
    }

    /// <inheritdoc/>
    public float Position
    {
        get
        {
            lock (_mixer.Gate)
            {
                return _newest >= 0 && _runs[_newest].IsRinging ? (float)(_runs[_newest].Position / Clip.SampleRate) : 0f;
            }
        }
    }

    /// <inheritdoc/>
    public int StartCount
    {
        get
        {
            lock (_mixer.Gate)
            {
                return _startCount;
            }
        }
    }

    /// <summary>True once disposed.</summary>
    public bool IsDisposed { get; private set; }

    /// <inheritdoc/>
    public void Play()
    {
        // The clip's samples are made here, on the caller's thread, if they are not ready yet: never in the mix.
        var length = Clip.SampleCount;
        lock (_mixer.Gate)
        {
            if (IsDisposed || _mixer.IsClosing)
            {
                return;
            }

            var now = _mixer.Now;
            if (now - _lastAskedAt < VoiceMixer.MergeSeconds && _newest >= 0 && _runs[_newest].IsRinging)
            {
                return;
            }

            _lastAskedAt = now;
            if (!AnyActive())
            {
                _gain = _volume;
            }

            GiveWay();
            var slot = FreeSlot();
            _runs[slot] = new VoiceRun { Active = length > 0, Position = 0.0, FadeLeft = -1, Serial = ++_serial, AskedAt = now, HeldGain = float.NaN };
            _newest = slot;
            _startCount++;
        }
    }

    /// <inheritdoc/>
    public void Stop()
    {
        lock (_mixer.Gate)
        {
            for (var i = 0; i < _runs.Length; i++)
            {
                FadeOut(ref _runs[i]);
            }
        }
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        lock (_mixer.Gate)
        {
            if (IsDisposed)
            {
                return;
            }

            IsDisposed = true;
            Array.Clear(_runs);
            _newest = -1;
            _mixer.Remove(this);
        }
    }

    /// <summary>True while a run sounds or waits for its first sample; read with the mixer's lock held.</summary>
    internal bool HasRuns => AnyActive();

    /// <summary>
    /// Adds every run into the mix; called by the mixer with its lock held. A run new since the last pull is placed
    /// first: on a card's clock as far before the buffer's end as it was asked before the pull (NaN: at its start).
    /// </summary>
    internal void MixInto(Span<float> output, int fadeLength, double pulledAt)
    {
        // A voice that never played may hold a clip not made yet: the mix must not be the one to make it.
        if (!AnyActive())
        {
            return;
        }

        var samples = Clip.Pcm;
        var step = _pitch * Clip.SampleRate / (double)_mixer.SampleRate;
        var gainStep = 1f / fadeLength;
        for (var r = 0; r < _runs.Length; r++)
        {
            if (_runs[r].Active)
            {
                Place(ref _runs[r], output.Length, pulledAt);
                MixRun(ref _runs[r], r == _newest, samples, step, output, fadeLength, gainStep);
            }
        }

        // A volume change glides over a few milliseconds, the same way in every run.
        var glide = gainStep * output.Length;
        _gain += Math.Clamp(_volume - _gain, -glide, glide);
    }

    private void Place(ref VoiceRun run, int bufferLength, double pulledAt)
    {
        if (double.IsNaN(run.AskedAt))
        {
            return;
        }

        var early = double.IsNaN(pulledAt) ? bufferLength : (pulledAt - run.AskedAt) * _mixer.SampleRate;
        run.Delay = (int)Math.Clamp(bufferLength - Math.Round(early), 0, bufferLength - 1);
        run.AskedAt = double.NaN;
        _mixer.Recorder?.Started(Clip, _mixer.SamplesMixed + run.Delay, float.IsNaN(run.HeldGain) ? _volume : run.HeldGain, _pitch);
    }

    private void MixRun(ref VoiceRun run, bool newest, short[] samples, double step, Span<float> output, int fadeLength, float gainStep)
    {
        var length = samples.Length;
        var gain = _gain;
        var position = run.Position;
        var first = Math.Min(run.Delay, output.Length);
        run.Delay -= first;
        for (var i = first; i < output.Length; i++)
        {
            var index = (int)position;
            var here = samples[index] * AudioClip.SampleStep;
            var next = (index + 1 < length ? samples[index + 1] : _loop ? samples[0] : 0) * AudioClip.SampleStep;
            var value = here + ((next - here) * (float)(position - index));
            gain += Math.Clamp(_volume - gain, -gainStep, gainStep);
            var fade = 1f;
            if (run.FadeLeft >= 0)
            {
                fade = run.FadeLeft / (float)fadeLength;
                if (--run.FadeLeft < 0)
                {
                    run.Active = false;
                    break;
                }
            }

            output[i] += value * (float.IsNaN(run.HeldGain) ? gain : run.HeldGain) * fade;
            position += step;
            if (position >= length)
            {
                if (!_loop || run.FadeLeft >= 0)
                {
                    run.Active = false;
                    break;
                }

                position -= length * Math.Floor(position / length);
                if (newest)
                {
                    _startCount++;
                }
            }
        }

        run.Position = position;
    }

    private void HoldYoungRuns()
    {
        var young = RingOutSeconds * Clip.SampleRate;
        for (var i = 0; i < _runs.Length; i++)
        {
            if (_runs[i].IsRinging && _runs[i].Position < young && float.IsNaN(_runs[i].HeldGain))
            {
                _runs[i].HeldGain = _gain;
            }
        }
    }

    private bool AnyActive()
    {
        foreach (var run in _runs)
        {
            if (run.Active)
            {
                return true;
            }
        }

        return false;
    }

    // Before a new run: when as many ring as may, the oldest fades out.
    private void GiveWay()
    {
        var ringing = 0;
        var oldest = -1;
        for (var i = 0; i < _runs.Length; i++)
        {
            if (_runs[i].IsRinging)
            {
                ringing++;
                if (oldest < 0 || _runs[i].Serial < _runs[oldest].Serial)
                {
                    oldest = i;
                }
            }
        }

        if (ringing >= _polyphony && oldest >= 0)
        {
            FadeOut(ref _runs[oldest]);
        }
    }

    // A slot for the new run: a silent one, else the oldest fading one is dropped.
    private int FreeSlot()
    {
        var oldest = 0;
        for (var i = 0; i < _runs.Length; i++)
        {
            if (!_runs[i].Active)
            {
                return i;
            }

            if (_runs[i].Serial < _runs[oldest].Serial)
            {
                oldest = i;
            }
        }

        return oldest;
    }

    private void FadeOut(ref VoiceRun run)
    {
        if (run.IsRinging)
        {
            run.FadeLeft = _mixer.FadeLength;
        }
    }
}
