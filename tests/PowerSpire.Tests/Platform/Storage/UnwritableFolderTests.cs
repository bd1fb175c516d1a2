/*
 * Runs the game on a data folder that refuses writes and checks that it plays on, reports the
 * problem and leaves the old save alone. The folder is filled by LeftByAnEarlierRun before it
 * starts refusing writes. The tests are skipped on machines that cannot make such a folder.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Platform.Storage;

public sealed class UnwritableFolderTests
{
    private const string Saved = "{\"ints\":{\"map-level\":7,\"user-coin\":40},\"texts\":{}}";

    [UnwritableFolderFact(Refusal.ReadOnly)]
    public void A_read_only_folder_left_locked_by_an_earlier_run_plays_on_and_says_progress_cannot_be_saved() =>
        PlaysOnSayingItCannotSave(Refusal.ReadOnly);

    [UnwritableFolderFact(Refusal.Full)]
    public void A_full_disk_plays_on_and_says_progress_cannot_be_saved() =>
        PlaysOnSayingItCannotSave(Refusal.Full);

    [UnwritableFolderFact(Refusal.ReadOnly)]
    public void Another_copy_holding_a_read_only_folder_still_refuses_the_second_one()
    {
        using var folder = UnwritableFolder.Make(Refusal.ReadOnly, LeftByAnEarlierRun);
        // Declared after the folder, so it is released first, before the folder is taken down.
        using var first = DataFolderLock.TryTake(folder.Path);
        Assert.NotNull(first);

        Assert.Equal(Program.AlreadyRunning, Program.Main(["--headless", "--frames", "3", "--data-dir", folder.Path]));
    }

    private static void PlaysOnSayingItCannotSave(Refusal refusal)
    {
        using var folder = UnwritableFolder.Make(refusal, LeftByAnEarlierRun);
        // Clears static state, so the status and notice checked below come from this run.
        StaticState.Reset();

        var code = Program.Main(["--headless", "--frames", "30", "--data-dir", folder.Path]);

        Assert.Equal(0, code);
        Assert.Equal(folder.Path, StorageStatus.UnwritableFolder);
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains(folder.Path + " cannot be written", StringComparison.Ordinal));
        Assert.Equal(StorageNotice.CannotSave(folder.Path), StorageNotice.Instance.Showing);
        Assert.Equal(Saved, File.ReadAllText(folder.File(FileKeyValueStore.DefaultFileName)));
    }

    /// <summary>
    /// Both files must be there beforehand, since neither could be created once the folder refuses
    /// writes.
    /// </summary>
    private static void LeftByAnEarlierRun(string path)
    {
        File.WriteAllText(Path.Combine(path, FileKeyValueStore.DefaultFileName), Saved);
        File.WriteAllText(Path.Combine(path, DataFolderLock.FileName), "4242");
    }
}
