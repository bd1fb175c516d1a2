/*
 * Plays one clip through a raylib sound that the device has already loaded or aliased. The
 * overrides act on that sound only while the device's CanUse accepts it; otherwise they do
 * nothing, and the end of play is taken from the clock result passed to HasEnded.
 */
using Raylib_cs;
using RlSound = Raylib_cs.Sound;

namespace PowerSpire.Platform;

/// <summary>A voice played by raylib; checks the device and the sound before every call.</summary>
public sealed class RaylibAudioVoice : AudioVoice
{
    private readonly RaylibAudioDevice _device;
    /// <summary>
    /// An empty clip gives a default handle here, which CanUse rejects, so the voice stays silent.
    /// </summary>
    private readonly RlSound _sound;
    /// <summary>
    /// When true, Release unloads the alias; when false, the sound stays in the device's cache
    /// until the device is disposed.
    /// </summary>
    private readonly bool _isAlias;

    internal RaylibAudioVoice(AudioClip clip, RaylibAudioDevice device, (RlSound Sound, bool IsAlias) sound)
        : base(clip)
    {
        _device = device;
        _sound = sound.Sound;
        _isAlias = sound.IsAlias;
    }

    /// <inheritdoc/>
    protected override void StartSound()
    {
        if (_device.CanUse(_sound))
        {
            // Set before playing so the sound starts at the voice's current volume and pitch.
            Raylib.SetSoundVolume(_sound, Volume);
            Raylib.SetSoundPitch(_sound, Pitch);
            Raylib.PlaySound(_sound);
        }
    }

    /// <inheritdoc/>
    protected override void StopSound()
    {
        if (_device.CanUse(_sound))
        {
            Raylib.StopSound(_sound);
        }
    }

    /// <inheritdoc/>
    protected override void ApplyVolume(float volume)
    {
        if (_device.CanUse(_sound))
        {
            Raylib.SetSoundVolume(_sound, volume);
        }
    }

    /// <inheritdoc/>
    protected override void ApplyPitch(float pitch)
    {
        if (_device.CanUse(_sound))
        {
            Raylib.SetSoundPitch(_sound, pitch);
        }
    }

    /// <inheritdoc/>
    protected override bool HasEnded(bool byClock) => _device.CanUse(_sound) ? !Raylib.IsSoundPlaying(_sound) : byClock;

    /// <inheritdoc/>
    protected override void Release() => _device.ReleaseAlias(_sound, _isAlias);
}
