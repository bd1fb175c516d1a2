/*
 * Checks what becomes of a save file that cannot be read. FileKeyValueStore keeps a copy of its
 * last successful save beside the main file, falls back on it when the main file is broken, and
 * starts from nothing when both are. The broken file is set aside under a new name, and
 * StorageStatus records the outcome, which the game shows as a StorageNotice.
 */
using PowerSpire.Platform.Storage;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Platform.Storage;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly TestDataFolder _folder = new();

    /// <summary>
    /// The recovery status is static, so an outcome left by an earlier test has to be cleared
    /// first.
    /// </summary>
    public SaveRecoveryTests() => StaticState.Reset();

    public void Dispose() => _folder.Dispose();

    private string Prefs => _folder.File(FileKeyValueStore.DefaultFileName);

    private string LastGood => _folder.File("prefs.last-good.json");

    [Fact]
    public void Every_save_that_goes_through_is_kept_as_the_last_good_save_beside_it()
    {
        var store = new FileKeyValueStore(Prefs);
        store.SetInt("user-coin", 12);
        store.Save();
        // A second save with another value shows that the copy is renewed each time: it must hold
        // 30, not 12.
        store.SetInt("user-coin", 30);
        store.Save();

        Assert.Equal(LastGood, store.LastGoodPath);
        Assert.Equal(File.ReadAllText(Prefs), File.ReadAllText(LastGood));
        Assert.Equal(30, new FileKeyValueStore(LastGood).GetInt("user-coin"));
    }

    /// <summary>
    /// The cases are JSON cut short, an empty file, and valid JSON that is a list where an object
    /// is expected.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"user-coin\":3")]
    [InlineData("")]
    [InlineData("[]")]
    public void An_unreadable_save_gives_way_to_the_last_good_one_which_the_next_save_writes_back(string broken)
    {
        var first = new FileKeyValueStore(Prefs);
        first.SetInt("user-coin", 40);
        first.SetInt("map-level", 9);
        first.Save();
        // Only the main file is spoiled, so the 40 and 9 read below can come from nowhere but the
        // copy.
        File.WriteAllText(Prefs, broken);

        var store = new FileKeyValueStore(Prefs);

        Assert.Equal((40, 9), (store.GetInt("user-coin"), store.GetInt("map-level")));
        Assert.Equal(SaveRecovery.RestoredEarlier, StorageStatus.Recovery);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".broken-*"));
        Assert.Equal(broken, File.ReadAllText(aside));
        // Nothing was set since loading, yet the save must write the restored values back to the
        // main file.
        store.Save();
        Assert.Equal(40, new FileKeyValueStore(Prefs).GetInt("user-coin"));
    }

    [Fact]
    public void With_no_good_save_left_progress_is_reset_and_the_broken_file_is_named()
    {
        File.WriteAllText(Prefs, "{\"ints\":{\"user-coin\":3");
        File.WriteAllText(LastGood, "garbage");

        var store = new FileKeyValueStore(Prefs);

        Assert.Equal(0, store.GetInt("user-coin"));
        Assert.Equal(SaveRecovery.Reset, StorageStatus.Recovery);
        Assert.Equal(Assert.Single(Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".broken-*")), StorageStatus.BrokenSave);
        // The unreadable copy is left as it was; only the main file is moved aside.
        Assert.Equal("garbage", File.ReadAllText(LastGood));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_tells_the_player_on_screen_what_became_of_a_save_it_could_not_read(bool lastGoodKept)
    {
        if (lastGoodKept)
        {
            File.WriteAllText(LastGood, "{\"ints\":{\"map-level\":7,\"user-coin\":55},\"texts\":{}}");
        }

        File.WriteAllText(Prefs, "{\"ints\":{\"map-level\":7,\"user-co");

        // Runs the game inside the test process, so the notice on screen can still be read from
        // its static instance afterwards.
        Assert.Equal(0, Program.Main(["--headless", "--frames", "120", "--data-dir", _folder.Path]));

        var aside = Assert.Single(Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".broken-*"));
        // The notice names the file set aside, whose suffix is known only after the run, so the
        // expected text is built from the path found.
        var expected = lastGoodKept
            ? StorageNotice.Recovered(SaveRecovery.RestoredEarlier, aside)
            : StorageNotice.Recovered(SaveRecovery.Reset, aside);
        Assert.Equal(expected, StorageNotice.Instance.Showing);
        Assert.Equal(lastGoodKept ? 55 : 0, new FileKeyValueStore(Prefs).GetInt("user-coin"));
    }
}
