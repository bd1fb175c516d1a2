/*
 * Starts the whole game on a headless host and checks that a vibration call becomes a screen shake
 * only from 100 milliseconds up, and not at all when reduceMotion is set.
 */
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Services;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Game.Flow;

public sealed class DesktopVibrationTests
{
    [Theory]
    [InlineData(50L, false, 0f)]
    [InlineData(99L, false, 0f)]
    [InlineData(100L, false, PowerSpire.Startup.VibrationShake.Strength)]
    [InlineData(200L, false, PowerSpire.Startup.VibrationShake.Strength)]
    [InlineData(200L, true, 0f)]
    public void On_the_desktop_only_pulses_of_a_tenth_of_a_second_or_more_shake_the_screen_and_none_with_reduce_motion(long milliseconds, bool reduceMotion, float shake)
    {
        using var data = new TestDataFolder();
        var engine = ModelFixture.Fresh();
        DesktopSettings.reduceMotion = reduceMotion;
        var host = new HeadlessHost(engine);
        try
        {
            new PowerSpire.Startup.PowerSpireStartup().Start(engine, host, new GameOptions { DataDir = data.Path, Headless = true });
            host.RunFrames(2);

            VibrationExtension.Vibrate(milliseconds);

            Assert.Equal(shake, host.LastShakeStrength);
        }
        finally
        {
            // The host and FlowServices.Current are static, so they are put back even when an
            // assertion fails, or later tests would inherit them.
            HeadlessHost.Quit();
            FlowServices.Current = new GameFlowServices();
        }
    }
}
