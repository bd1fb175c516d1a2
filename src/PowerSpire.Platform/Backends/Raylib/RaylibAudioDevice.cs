using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>The sound card through raylib as the engine's audio device.</summary>
public static class RaylibAudioDevice
{
    /// <summary>Opens the sound card; null, with one info line, when there is none.</summary>
    public static SoundCardDevice? TryOpen()
    {
        var device = SoundCardDevice.TryOpen(new RaylibSoundCard());
        if (device == null)
        {
            Log.Info("==========Audio: no sound device, playing silently");
        }
        else
        {
            Log.Info($"==========Audio: sound card at {device.Mixer.SampleRate} Hz");
        }

        return device;
    }
}
