using PowerSpire.Platform;

namespace PowerSpire.Tests.Platform.Services;

public sealed class PlatformSetupTests : IDisposable
{
    private readonly TestDataFolder _folder = new();
    private readonly Engine _engine = new();

    public void Dispose()
    {
        DataFolder.Path = string.Empty;
        PlatformSetup.InstallForTests(_engine);
        _folder.Dispose();
    }

    [Fact]
    public void The_desktop_set_up_saves_on_quit_and_turns_vibrations_into_a_shake()
    {
        var shake = PlatformSetup.InstallDesktop(_engine, _folder.Path, wantSound: false, developmentEditor: true);

        Assert.True(Application.IsDevelopmentEditor);
        Assert.False(AudioSystem.For(_engine).Device.IsAudible);
        PlayerPrefs.SetInt("user-coin", 77);
        PlatformServices.Vibrator.Vibrate(200);
        _engine.Step(Frames.Step);
        Assert.True(shake.IsShaking);
        Assert.NotEqual(System.Numerics.Vector2.Zero, shake.Offset);

        Application.NotifyQuit();

        Assert.Equal(77, new FileKeyValueStore(Path.Combine(_folder.Path, FileKeyValueStore.DefaultFileName)).GetInt("user-coin"));
        Frames.Run(_engine, 30);
        Assert.False(shake.IsShaking);
        Assert.Equal(System.Numerics.Vector2.Zero, shake.Offset);
    }
}
