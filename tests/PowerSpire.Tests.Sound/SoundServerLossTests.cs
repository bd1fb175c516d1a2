using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Backends;

/// <summary>
/// A real sound server of the test's own: the card opens on it, the server is stopped under it, and the device
/// notices and still closes within its bound.
/// </summary>
public sealed class SoundServerLossTests
{
    [SoundServerFact]
    public async Task A_sound_server_stopped_under_the_card_is_noticed_and_the_quit_still_ends()
    {
        using var server = PrivateSoundServer.Start();
        Log.ClearRecent();
        var device = RaylibAudioDevice.TryOpen();
        Assert.NotNull(device);
        Assert.True(SpinWait.SpinUntil(() => device.Mixer.SamplesMixed > device.Mixer.SampleRate / 10, 10_000), "the card never pulled");

        server.Stop();
        Assert.True(SpinWait.SpinUntil(() => { device.Update(1f / 60f); return !device.IsAudible; }, 10_000), "the stopped server went unnoticed");
        Assert.Contains(Log.Recent, l => l.Message == "==========Audio: the sound device stopped; playing on silently until one answers again");

        var quit = Task.Run(device.Dispose);
        Assert.Same(quit, await Task.WhenAny(quit, Task.Delay(TimeSpan.FromSeconds(10))));
    }
}
