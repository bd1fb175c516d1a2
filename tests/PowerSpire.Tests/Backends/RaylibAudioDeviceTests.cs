using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Backends;

public sealed class RaylibAudioDeviceTests
{
    [Fact]
    public void Without_a_sound_card_the_probe_says_so_in_one_info_line()
    {
        Log.ClearRecent();

        using var device = RaylibAudioDevice.TryOpen();

        // A machine with a card plays through it: there is nothing to say then.
        if (device != null)
        {
            Assert.True(device.IsAudible);
            return;
        }

        var said = Assert.Single(Log.Recent, l => l.Message.Contains("Audio", StringComparison.Ordinal));
        Assert.Equal((LogLevel.Info, "==========Audio: no sound device, playing silently"), said);
    }
}
