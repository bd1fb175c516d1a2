/*
 * Checks that the desktop settings live in their own file beside the player's save, and that a
 * broken file yields defaults. DesktopSettings is static, so what one load or assignment leaves
 * stays in memory until it is reset or loaded again.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Backends;
using PowerSpire.Platform.Storage;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Game;

public sealed class DesktopSettingsTests
{
    [Fact]
    public void Reduce_motion_and_the_window_come_back_from_their_own_file_and_the_save_is_left_alone()
    {
        using var data = new TestDataFolder();
        ModelFixture.Fresh();
        var save = new FileKeyValueStore(data.File(FileKeyValueStore.DefaultFileName));
        save.SetInt(GameConstant.PLAYER_PREF_USER_COIN, 77);
        save.Save();
        // The save's text and the folder's file names are recorded before the settings are
        // touched, to be compared at the end.
        var saved = File.ReadAllText(data.File(FileKeyValueStore.DefaultFileName));
        var saveFiles = Directory.GetFiles(data.Path).Select(Path.GetFileName).ToList();

        DesktopSettings.Load(data.Path);
        Assert.False(DesktopSettings.reduceMotion);
        Assert.Null(DesktopSettings.window);
        DesktopSettings.reduceMotion = true;
        DesktopSettings.window = new WindowPlacement(120, 80, 700, 1100, FullScreen: true);
        Assert.True(DesktopSettings.Save());

        // Clears the values held in memory, so what is seen after the next load must have come
        // from the file.
        DesktopSettings.Reset();
        DesktopSettings.Load(data.Path);
        Assert.True(DesktopSettings.reduceMotion);
        Assert.Equal(new WindowPlacement(120, 80, 700, 1100, true), DesktopSettings.window);
        Assert.Equal(saved, File.ReadAllText(data.File(FileKeyValueStore.DefaultFileName)));
        // One new file is allowed in the folder; a leftover temporary file would fail here.
        Assert.Equal(saveFiles.Append("desktop-settings.json").Order(), Directory.GetFiles(data.Path).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The cases are text that is not JSON, a wrong type together with a width of 0, and a window
    /// given as an array.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"reduce-motion": "yes", "window": {"x": 1, "y": 2, "width": 0, "height": 900}}""")]
    [InlineData("""{"window": [1, 2]}""")]
    public void A_broken_file_gives_the_defaults_with_one_log_line(string text)
    {
        using var data = new TestDataFolder();
        ModelFixture.Fresh();
        File.WriteAllText(data.File(DesktopSettings.FILE_NAME), text);

        DesktopSettings.Load(data.Path);

        Assert.False(DesktopSettings.reduceMotion);
        Assert.Null(DesktopSettings.window);
        // The second case has two bad entries and still may log just one line.
        Assert.Single(PowerSpire.Platform.Core.Log.Recent, l => l.Message.Contains("DesktopSettings", StringComparison.Ordinal) || l.Message.Contains(DesktopSettings.FILE_NAME, StringComparison.Ordinal));
    }
}
