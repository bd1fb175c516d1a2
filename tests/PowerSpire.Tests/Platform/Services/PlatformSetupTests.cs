/*
 * Installs the desktop platform on an engine and checks that quitting writes preferences to disk
 * and that vibrations reach a listener. The set-up changes static state shared with other tests,
 * so the constructor resets the application first and Dispose puts the test set-up back before the
 * folder is deleted.
 */
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Platform.Services;

public sealed class PlatformSetupTests : IDisposable
{
    private readonly TestDataFolder _folder = new();
    private readonly Engine _engine = new();

    public PlatformSetupTests()
    {
        // Scenes of earlier tests may still listen for a pause and save over the store.
        Application.Reset();
    }

    public void Dispose()
    {
        DataFolder.Path = string.Empty;
        PlatformSetup.InstallForTests(_engine);
        _folder.Dispose();
    }

    [Fact]
    public void The_desktop_set_up_saves_on_quit_and_reports_vibrations()
    {
        PlatformSetup.InstallDesktop(_engine, _folder.Path, developmentEditor: true);
        var pulses = new List<long>();
        ((DesktopVibrator)PlatformServices.Vibrator).Vibrated += pulses.Add;

        Assert.True(Application.IsDevelopmentEditor);
        Assert.False(AudioSystem.For(_engine).Device.IsAudible);
        PlayerPrefs.SetInt("user-coin", 77);
        PlatformServices.Vibrator.Vibrate(200);
        Assert.Equal([200L], pulses);

        // No save is asked for here, so the value can reach the disk only through the quit notice.
        // The fresh store below reads the file, not memory.
        Application.NotifyQuit();

        Assert.Equal(77, new FileKeyValueStore(Path.Combine(_folder.Path, FileKeyValueStore.DefaultFileName)).GetInt("user-coin"));
    }
}
