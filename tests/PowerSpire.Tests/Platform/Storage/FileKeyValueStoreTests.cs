/*
 * Checks how the preference store reads and writes its JSON file, including files that are damaged
 * or half written. The usual path is to fill a store, save it, and open a second store on the same
 * path, so that the answers come from disk and not from memory. Damage is made by writing the file
 * or a temp file directly before a store is opened, since loading and cleaning up happen in the
 * constructor. A new folder per test keeps the cases apart.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Platform.Storage;

public sealed class FileKeyValueStoreTests : IDisposable
{
    private readonly TestDataFolder _folder = new();

    private string StorePath => _folder.File(FileKeyValueStore.DefaultFileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_survive_a_save_and_reopen_with_ints_and_texts_kept_apart()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("user-coin", 1250);
        store.SetInt("negative", -7);
        store.SetString("levels_challenge_passed", "3,7,12");
        store.SetString("name", "héros ÷ x \"quoted\"");
        store.SetString("number-text", "42");
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var reopened = new FileKeyValueStore(StorePath);

        Assert.Equal(1250, reopened.GetInt("user-coin"));
        Assert.Equal(-7, reopened.GetInt("negative"));
        Assert.Equal("3,7,12", reopened.GetString("levels_challenge_passed"));
        Assert.Equal("héros ÷ x \"quoted\"", reopened.GetString("name"));
        // The text "42" is not converted to a number: asking for it as an int gives the fallback,
        // -1. The next line checks the same rule the other way round.
        Assert.Equal(-1, reopened.GetInt("number-text", -1));
        Assert.Equal("none", reopened.GetString("user-coin", "none"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Empty(AtomicFile.TempFiles(StorePath));
    }

    [Fact]
    public void Delete_all_is_persisted_on_save()
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("a", 1);
        store.Save();
        store.DeleteAll();
        store.Save();

        Assert.False(new FileKeyValueStore(StorePath).HasKey("a"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_between_temp_write_and_rename_keeps_the_last_good_file(bool tempIsWhole)
    {
        var store = new FileKeyValueStore(StorePath);
        store.SetInt("level", 4);
        store.Save();
        store.SetInt("level", 5);
        // The text holding level 5 is taken without saving, so the store file still says 4 when
        // the temp file is written beside it.
        var newer = store.Serialize();
        AtomicFile.WriteTemp(StorePath, tempIsWhole ? newer : newer[..(newer.Length / 2)]);

        var reopened = new FileKeyValueStore(StorePath);

        // Even a complete temp file is not promoted. Only the renamed file counts, so level is 4
        // in both cases, and opening the store removes the leftover.
        Assert.Equal(4, reopened.GetInt("level"));
        Assert.Empty(AtomicFile.TempFiles(StorePath));
        reopened.SetInt("level", 6);
        reopened.Save();
        Assert.Equal(6, new FileKeyValueStore(StorePath).GetInt("level"));
    }

    [Fact]
    public void An_unfinished_temp_file_with_no_store_file_starts_from_defaults()
    {
        AtomicFile.WriteTemp(StorePath, "{\"ints\":{\"lev");

        var store = new FileKeyValueStore(StorePath);

        Assert.False(store.HasKey("level"));
        Assert.Empty(AtomicFile.TempFiles(StorePath));
    }

    /// <summary>
    /// The cases cover JSON cut short, a root that is not an object, an empty file, plain garbage,
    /// and escapes for half a surrogate pair in a value or a key. The escapes are ASCII on disk and
    /// fail only once they are decoded.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"user-coin\":12")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("{\"texts\":{\"name\":\"\\ud83c\"}}")]
    [InlineData("{\"texts\":{\"\\ud83c\":\"x\"}}")]
    [InlineData("{\"ints\":{\"\\udc00\":1}}")]
    public void A_corrupted_file_is_set_aside_with_a_log_line_and_play_starts_from_defaults(string content)
    {
        File.WriteAllText(StorePath, content);
        // The log is shared, so older lines are cleared first. Otherwise an earlier error could
        // satisfy the check below.
        Log.ClearRecent();

        var store = new FileKeyValueStore(StorePath);

        Assert.Equal(0, store.GetInt("user-coin"));
        Assert.False(File.Exists(StorePath));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".broken-*"));
        // The set-aside copy keeps the damaged content, so nothing the player had is thrown away.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message.Contains("unreadable", StringComparison.Ordinal));

        store.SetInt("user-coin", 3);
        store.Save();
        Assert.Equal(3, new FileKeyValueStore(StorePath).GetInt("user-coin"));
    }

    [Fact]
    public void A_text_that_is_not_valid_unicode_saves_with_the_rest_and_reads_back_replaced()
    {
        var store = new FileKeyValueStore(StorePath);
        // Here the lone surrogates are real characters in memory, one in a value and one in a key.
        // UTF-8 cannot encode them, so they must be replaced on saving, or the next start would
        // reject the whole file and lose the coins too.
        store.SetString("name", "hero\ud83c");
        store.SetString("\udc00", "x");
        store.SetInt("user-coin", 40);
        store.Save();

        var reopened = new FileKeyValueStore(StorePath);

        Assert.Equal(40, reopened.GetInt("user-coin"));
        Assert.StartsWith("hero", reopened.GetString("name"), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(_folder.Path, FileKeyValueStore.DefaultFileName + ".broken-*"));
    }

    [Fact]
    public void Values_of_the_wrong_type_are_skipped_and_the_rest_kept()
    {
        // The value of "big" is above the int limit of 2147483647, "text" holds a string among the
        // ints, and "n" holds a number among the texts. Those three are dropped one by one and the
        // file stays in place.
        File.WriteAllText(StorePath, "{\"ints\":{\"ok\":3,\"text\":\"x\",\"big\":99999999999},\"texts\":{\"t\":\"v\",\"n\":5}}");

        var store = new FileKeyValueStore(StorePath);

        Assert.Equal(3, store.GetInt("ok"));
        Assert.Equal("v", store.GetString("t"));
        Assert.False(store.HasKey("text"));
        Assert.False(store.HasKey("big"));
        Assert.False(store.HasKey("n"));
        Assert.True(File.Exists(StorePath));
    }
}
