/*
 * Pins the order in which the model reads and writes its stored fields, using a store that records
 * the keys it is asked for. The store must be swapped in after the fresh model is made and before
 * the load.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game;

public class StorageOrderTests
{
    /// <summary>
    /// Compared in full and in order, so a new stored field needs its key here at the position
    /// where it is written and read.
    /// </summary>
    private static readonly string[] TableOrder =
    [
        "map-level", "user-coin", "user-diamond", "unlock-skins", "current-skin", "key-count", "piggy-bank-gold",
        "sound-setting", "music-setting", "vibra-setting", "treasure-skin", "background-ingame",
        "levels_challenge_passed", "levels_challenge_paid",

        // Not in the table: the win not paid yet, kept with the rest so a win and its payment are written together.
        "pending-win",
    ];

    [Fact]
    public void Every_stored_field_is_written_once_in_table_order_then_flushed()
    {
        ModelFixture.Fresh();
        var store = new RecordingStore();
        PlayerPrefs.Store = store;
        MainModel.LoadGame();

        MainModel.SaveGame();

        Assert.Equal(TableOrder, store.Written);
        Assert.Equal(1, store.Saves);
    }

    [Fact]
    public void Every_stored_field_is_read_in_table_order()
    {
        ModelFixture.Fresh();
        var store = new RecordingStore();
        PlayerPrefs.Store = store;
        MainModel.LoadGame();
        MainModel.SaveGame();
        // Drops the reads made so far, leaving those of the second load, which runs on a store
        // that already holds the saved values.
        store.Read.Clear();

        MainModel.LoadGame();

        Assert.Equal(TableOrder, store.Read);
    }
}
