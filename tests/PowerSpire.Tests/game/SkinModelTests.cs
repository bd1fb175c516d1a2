/*
 * Checks how MainModel sorts a skin catalogue into rescue skins, tied to levels, and treasure
 * skins, handed out in order, and how it keeps owned and worn skins. Load feeds catalogue text
 * through the MainModel.loadText hook, and the tests then read MainModel's static state, so each
 * begins with a fresh fixture.
 */
using PowerSpire.Game;

namespace PowerSpire.Tests.Game;

public class SkinModelTests
{
    /// <summary>
    /// Rescue levels are 4, 9 and 15. Skin 90 has neither property and lands in neither list, while
    /// "oops" is no number and is left out of the treasure list with a log entry.
    /// </summary>
    private const string Catalogue = """
        {"skins":[
          {"skin":"90"},
          {"skin":"3","rescue":4},
          {"skin":"41","treasure":true},
          {"skin":"5","rescue":9},
          {"skin":"oops","treasure":true},
          {"skin":"52","treasure":true},
          {"skin":"6","rescue":15}
        ]}
        """;

    private static void Load(string? text, int reached = 0)
    {
        ModelFixture.Fresh();
        // Set before loading, because loading picks the next rescue skin from this level.
        MainModel.level = reached;
        MainModel.loadText = path => path == "skin-config/config-skins" ? text : null;
        MainModel.LoadSkinConfig();
    }

    /// <summary>
    /// The bound is inclusive: level 4 still offers skin 3, while level 5 moves on to skin 5 at
    /// level 9 and makes 4 the previous level.
    /// </summary>
    [Theory]
    [InlineData(0, "3", 0)]
    [InlineData(4, "3", 0)]
    [InlineData(5, "5", 4)]
    [InlineData(15, "6", 9)]
    public void The_next_rescue_skin_is_the_first_at_or_after_the_level(int reached, string next, int previous)
    {
        Load(Catalogue, reached);

        Assert.Equal(3, MainModel.rescueSkins.Count);
        Assert.Equal(next, MainModel.nextRescueSkin!.skin);
        Assert.Equal(previous, MainModel.prevLevelUnlockSkin);
    }

    [Fact]
    public void Past_the_last_rescue_level_there_is_no_next_skin_and_the_previous_level_stays()
    {
        Load(Catalogue, 5);

        // Level 16 lies past the last rescue level, 15, so nothing matches and the 4 found while
        // loading at level 5 is kept.
        MainModel.GetNextRescueSkin(16);

        Assert.Null(MainModel.nextRescueSkin);
        Assert.Equal(4, MainModel.prevLevelUnlockSkin);
    }

    [Fact]
    public void Treasure_skins_are_offered_in_catalogue_order_until_used_up()
    {
        Load(Catalogue);

        Assert.Equal([41, 52], MainModel.treasureSkins);
        Assert.True(ModelFixture.LoggedWarningOrError("oops"));
        Assert.Equal(41, MainModel.GetCurrentTreasureSkin());
        MainModel.NextSkinTreasure();
        Assert.Equal(52, MainModel.GetCurrentTreasureSkin());
        MainModel.NextSkinTreasure();
        Assert.Equal(-1, MainModel.GetCurrentTreasureSkin());
    }

    /// <summary>
    /// The cases are no text, JSON cut off midway, and valid JSON whose root is an array instead of
    /// an object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"skins\":[{\"skin\":")]
    [InlineData("[1,2]")]
    public void A_missing_or_broken_catalogue_lists_no_skins_with_an_error(string? text)
    {
        Load(text);

        Assert.Empty(MainModel.skinConfig.skins);
        Assert.Null(MainModel.nextRescueSkin);
        Assert.Equal(-1, MainModel.GetCurrentTreasureSkin());
        Assert.True(ModelFixture.LoggedWarningOrError("config-skins"));
    }

    [Fact]
    public void Owning_a_skin_twice_is_allowed_and_wearing_ignores_the_list()
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();

        MainModel.AddUnlockSkin("90");
        // "12" is worn although it is not owned, and the list passed here does not replace the
        // owned skins.
        MainModel.UpdateSkinInfo("12", ["x"]);

        Assert.Equal(["90", "90"], MainModel.unlockedSkins);
        Assert.Equal("12", MainModel.usedSkin);
    }
}
