/*
 * Checks how a catalogue of levels is built around one designed file, with and without a
 * levels.json beside it. Temporary folders stand for the designer's folder, and levels missing
 * from them come from the game's own content.
 */
using PowerSpire.Designer;
using PowerSpire.Level;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Designer;

public sealed class DesignFolderTests
{
    [Fact]
    public void A_lone_copy_plays_at_its_place_among_the_shipped_levels_and_the_rest_are_read_from_the_game()
    {
        using var folder = new TestDataFolder();
        var copy = folder.File("level-12.json");
        File.WriteAllText(copy, """{"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":1}}]}]}""");

        var catalogue = DesignFolder.Of(copy);

        Assert.Equal(12, catalogue.IndexOf(copy));
        Assert.Equal(Path.GetFullPath(copy), catalogue.FileOf(12));
        // The temporary folder holds level-12 and nothing else, so level 13 must resolve to
        // another directory.
        Assert.NotEqual(folder.Path, Path.GetDirectoryName(catalogue.FileOf(13)));
        Assert.Contains("enemy-1", catalogue.LoadText(LevelConfig.PATH_LEVEL_CONFIG + "level-12"), StringComparison.Ordinal);
        Assert.NotNull(catalogue.LoadText(LevelConfig.PATH_LEVEL_CONFIG + "level-13"));
        // A name that climbs out of the level folder gives null instead of text.
        Assert.Null(catalogue.LoadText(LevelConfig.PATH_LEVEL_CONFIG + "../secrets"));
    }

    [Fact]
    public void A_folder_with_its_own_list_keeps_that_order_and_adds_the_designed_file_when_left_out()
    {
        using var folder = new TestDataFolder();
        File.WriteAllText(folder.File("levels.json"), """["b","a"]""");
        var mine = folder.File("mine.json");
        File.WriteAllText(mine, "{}");

        // The list names b and a but not mine, so mine goes after them at index 2. Neither b nor a
        // has a file here, yet both keep their places.
        var catalogue = DesignFolder.Of(mine);

        Assert.Equal(["b", "a", "mine"], catalogue.Names);
        Assert.Equal(2, catalogue.IndexOf(mine));
    }
}
