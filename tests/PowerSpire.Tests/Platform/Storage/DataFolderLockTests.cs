/*
 * Checks that one holder at a time can own a data folder, and that concurrent writes to one file
 * do not collide. The lock is taken by TryTake, which returns null when the folder is held, and is
 * given back by disposing the result.
 */
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Platform.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TestDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_folder_is_held_by_one_run_at_a_time_and_free_again_once_released()
    {
        using (var first = DataFolderLock.TryTake(_folder.Path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(_folder.Path));
        }

        using var again = DataFolderLock.TryTake(_folder.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_second_copy_of_the_game_on_a_held_folder_exits_non_zero_without_touching_the_saves()
    {
        var prefs = _folder.File(FileKeyValueStore.DefaultFileName);
        File.WriteAllText(prefs, "{\"ints\":{\"map-level\":7},\"texts\":{}}");
        var before = File.GetLastWriteTimeUtc(prefs);
        // Held until the test ends, so the game started below in this same process finds the
        // folder taken.
        using var running = DataFolderLock.TryTake(_folder.Path);

        var code = Program.Main(["--headless", "--frames", "3", "--data-dir", _folder.Path]);

        Assert.Equal(Program.AlreadyRunning, code);
        Assert.Equal("{\"ints\":{\"map-level\":7},\"texts\":{}}", File.ReadAllText(prefs));
        Assert.Equal(before, File.GetLastWriteTimeUtc(prefs));
        // The names are sorted because the file system promises no order. The exact list also
        // shows that the refused run left no extra file behind.
        Assert.Equal([FileKeyValueStore.DefaultFileName, DataFolderLock.FileName], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Two_writers_of_one_file_never_share_a_temp_file()
    {
        var path = _folder.File("shared.json");
        var failures = 0;

        // Four writers make 100 writes each to the same path, 400 in all. They run on several
        // threads, so failures are counted with Interlocked.
        Parallel.For(0, 4, writer =>
        {
            for (var i = 0; i < 100; i++)
            {
                if (!AtomicFile.WriteAllText(path, $"{{\"writer\":{writer},\"n\":{i}}}"))
                {
                    Interlocked.Increment(ref failures);
                }
            }
        });

        Assert.Equal(0, failures);
        Assert.True(JsonText.IsObject(File.ReadAllText(path)));
        Assert.Empty(AtomicFile.TempFiles(path));
    }
}
