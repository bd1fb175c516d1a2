using Raylib_cs;
using RlSound = Raylib_cs.Sound;

namespace PowerSpire.Platform;

/// <summary>
/// The sound card through raylib. Each clip is loaded once from its PCM; further voices of the same clip share it
/// through aliases. Without a working device every voice falls back to silent tracking.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, RlSound> _loaded = [];
    private readonly List<RaylibAudioVoice> _voices = [];
    private bool _disposed;

    private RaylibAudioDevice()
    {
    }

    /// <inheritdoc/>
    public bool IsAudible => !_disposed && Raylib.IsAudioDeviceReady();

    /// <summary>Opens the sound card; null (with a log line) when there is none.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("==========Audio: no sound device, playing silently");
            return null;
        }

        return new RaylibAudioDevice();
    }

    /// <inheritdoc/>
    public IAudioVoice CreateVoice(AudioClip clip)
    {
        var voice = new RaylibAudioVoice(clip, this, NewSound(clip));
        _voices.Add(voice);
        return voice;
    }

    /// <inheritdoc/>
    public void Update(float deltaSeconds) => VoiceList.Update(_voices, deltaSeconds);

    /// <inheritdoc/>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        VoiceList.DisposeAll(_voices);
        if (Raylib.IsAudioDeviceReady())
        {
            foreach (var sound in _loaded.Values)
            {
                if (Raylib.IsSoundValid(sound))
                {
                    Raylib.UnloadSound(sound);
                }
            }

            Raylib.CloseAudioDevice();
        }

        _loaded.Clear();
        _disposed = true;
    }

    internal bool CanUse(RlSound sound) => !_disposed && Raylib.IsAudioDeviceReady() && Raylib.IsSoundValid(sound);

    internal void ReleaseAlias(RlSound sound, bool isAlias)
    {
        if (isAlias && CanUse(sound))
        {
            Raylib.UnloadSoundAlias(sound);
        }
    }

    private (RlSound Sound, bool IsAlias) NewSound(AudioClip clip)
    {
        if (!Raylib.IsAudioDeviceReady())
        {
            return (default, false);
        }

        if (_loaded.TryGetValue(clip, out var shared))
        {
            // An alias of an invalid sound takes the process down, so only a valid one is shared.
            return Raylib.IsSoundValid(shared) ? (Raylib.LoadSoundAlias(shared), true) : (default, false);
        }

        var sound = LoadFromPcm(clip);
        _loaded[clip] = sound;
        if (!Raylib.IsSoundValid(sound))
        {
            Log.Warning($"==========Audio: could not load clip {clip.Name}");
        }

        return (sound, false);
    }

    private static unsafe RlSound LoadFromPcm(AudioClip clip)
    {
        var pcm = clip.ToPcm16();
        if (pcm.Length == 0)
        {
            return default;
        }

        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
