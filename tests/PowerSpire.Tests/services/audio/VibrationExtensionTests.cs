/*
 * Tests that vibration calls reach the platform's vibrator, with a log line on the desktop and
 * none on Android. The constructor installs recording doubles and resets the static Application
 * state, which Dispose resets again so that a platform set by one test does not carry over.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Game;

namespace PowerSpire.Tests.Services;

public sealed class VibrationExtensionTests : IDisposable
{
    public VibrationExtensionTests()
    {
        ModelFixture.Fresh();
        Application.Reset();
        PlatformServices.InstallTestDoubles();
    }

    public void Dispose() => Application.Reset();

    /// <summary>
    /// Reads the service anew at each use; the cast fails once a test has installed another
    /// vibrator.
    /// </summary>
    private static FakeVibrator Vibrator => (FakeVibrator)PlatformServices.Vibrator;

    [Fact]
    public void On_the_desktop_a_vibration_reaches_the_platform_vibrator_and_is_logged()
    {
        VibrationExtension.Vibrate(200L);
        VibrationExtension.VibrateDefault();

        // A default vibration has no length of its own, so the double records a marker in its
        // place.
        Assert.Equal([200L, FakeVibrator.DefaultMarker], Vibrator.Vibrations);
        Assert.True(Log.Contains("==========VibrationExtension: vibrate 200 ms"));
        Assert.True(VibrationExtension.HasVibrator());
    }

    [Fact]
    public void On_android_patterns_and_cancels_go_to_the_device_without_a_log_line()
    {
        Application.Platform = RuntimePlatform.Android;

        VibrationExtension.Vibrate([0L, 50L, 100L, 50L], -1);
        VibrationExtension.Vibrate(50L);
        VibrationExtension.Cancel();

        Assert.Equal(-1, Assert.Single(Vibrator.Patterns).Repeat);
        // Patterns are recorded apart from single lengths, so only the 50 appears here.
        Assert.Equal([50L], Vibrator.Vibrations);
        Assert.Equal(1, Vibrator.CancelCount);
        Assert.False(Log.Contains("VibrationExtension"));
    }

    [Fact]
    public void The_desktop_vibrator_hands_the_length_to_the_window_host_for_its_shake()
    {
        var desktop = new DesktopVibrator();
        PlatformServices.Vibrator = desktop;
        var shakes = new List<long>();
        // Must subscribe before the call, since the event is raised during it.
        desktop.Vibrated += shakes.Add;

        VibrationExtension.Vibrate(50L);

        Assert.Equal([50L], shakes);
    }
}
