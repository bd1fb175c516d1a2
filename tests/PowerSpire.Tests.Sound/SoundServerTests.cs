/*
 * Opens the real sound card against a private server to check who may hold it: a second open fails
 * while the first device lives, and disposing the device frees the card for a later open.
 */
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Backends;

public sealed class SoundServerTests
{
    [SoundServerFact]
    public void A_second_open_of_the_sound_card_while_one_plays_is_refused_and_the_first_plays_on()
    {
        using var server = PrivateSoundServer.Start();
        using var first = RaylibAudioDevice.TryOpen();
        Assert.NotNull(first);
        // Cleared after the first open, so the error found below comes from the second.
        Log.ClearRecent();

        using var second = RaylibAudioDevice.TryOpen();

        Assert.Null(second);
        Assert.True(first.IsAudible);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("open already", StringComparison.Ordinal));
    }

    [SoundServerFact]
    public void Once_closed_the_sound_card_opens_again_on_a_server_that_came_back()
    {
        using var server = PrivateSoundServer.Start();
        RaylibAudioDevice.TryOpen()!.Dispose();
        // The device is already disposed here, so this restart happens with no card open.
        server.Stop();
        server.Resume();

        using var again = RaylibAudioDevice.TryOpen();

        Assert.NotNull(again);
        Assert.True(again.IsAudible);
    }
}
