/*
 * Covers how MainModel answers questions about the level reached and the level in play, and how
 * progress moves between them. Each test resets the state, loads a catalogue where it needs one,
 * sets the two level numbers and reads the queries. Several cases use numbers outside the
 * catalogue, or no catalogue at all, because a stored level can outlive the catalogue it was saved
 * with.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game;

public class LevelProgressTests
{
    /// <summary>
    /// The position is the level number, and the expected values below are these positions: bonus
    /// at 2 and 6, superhard at 4, boss at 5. Inserting or moving an entry shifts them.
    /// </summary>
    private static readonly string[] Types = ["normal", "normal", "bonus", "hard", "superhard", "boss", "bonus", "normal"];

    [Theory]
    [InlineData(0, false, false, false, false)]
    [InlineData(2, true, false, false, false)]
    [InlineData(3, false, false, false, false)]
    [InlineData(4, false, false, true, true)]
    [InlineData(5, false, true, false, true)]
    public void The_level_type_queries_read_the_level_in_play(int playing, bool bonus, bool boss, bool superHard, bool challenge)
    {
        ModelFixture.Fresh();
        ModelFixture.Catalogue(Types);
        // The level reached stays at 0 in all rows, so the answers can come from the level in play
        // alone.
        MainModel.level = 0;
        MainModel.SetLevelPlaying(playing);

        Assert.Equal(bonus, MainModel.isLevelBonus);
        Assert.Equal(boss, MainModel.isLevelBoss);
        Assert.Equal(superHard, MainModel.isLevelSuperHard);
        Assert.Equal(challenge, MainModel.isLevelChallenge);
        Assert.Equal(Types[playing], MainModel.GetLevelType(playing));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_tutorial_follows_the_level_reached_not_the_level_in_play(int reached, bool tutorial)
    {
        ModelFixture.Fresh();
        ModelFixture.Catalogue(Types);
        MainModel.level = reached;
        // Level 5 in play is well past the tutorial, so a query that looked at it would give false
        // for the first two rows.
        MainModel.SetLevelPlaying(5);

        Assert.Equal(tutorial, MainModel.isTutorial);
    }

    [Theory]
    [InlineData(0, -1, 2)]
    [InlineData(2, -1, 2)]
    [InlineData(3, 2, 6)]
    [InlineData(7, 6, -1)]
    public void Bonus_levels_are_found_below_and_from_the_level_reached(int reached, int passed, int next)
    {
        ModelFixture.Fresh();
        ModelFixture.Catalogue(Types);
        MainModel.level = reached;

        // Passed looks strictly below the level reached and next looks from it upwards: at level 2
        // the bonus at 2 is still next, at level 3 it is passed and 6 is next. When none is found
        // the answer is -1.
        Assert.Equal(passed, MainModel.GetLevelBonusPassed());
        Assert.Equal(next, MainModel.GetLevelBonusNext());
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(99)]
    public void Every_level_query_is_safe_for_any_stored_level(int stored)
    {
        ModelFixture.Fresh();
        ModelFixture.Catalogue(Types);
        // The number is put in the store before LoadGame, so it enters the model the way a saved
        // game would.
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, stored);
        MainModel.LoadGame();

        Assert.InRange(MainModel.GetLevelBonusPassed(), -1, Types.Length - 1);
        Assert.InRange(MainModel.GetLevelBonusNext(), -1, Types.Length - 1);
        Assert.NotNull(MainModel.levelPlayingConfig);
        _ = MainModel.isLevelChallenge;
        _ = MainModel.IsShowRating();
        var win = PowerSpire.Ui.Rewards.LevelStretch.ForWin(MainModel.levelPlaying);
        var next = PowerSpire.Ui.Rewards.LevelStretch.ForNext();
        Assert.InRange(win.Value, 0, win.ItemCount);
        Assert.InRange(next.Value, 0, next.ItemCount);
        MainModel.UnlockNewLevel();
        MainModel.PassLevelBonus();
        // The index must stay usable as a background number after both ways of advancing have run
        // on an out-of-range level.
        Assert.InRange(MainModel.backgroundIndex, 0, GameConstant.MAX_BACKGROUND_INGAME - 1);
    }

    [Fact]
    public void Progress_stays_on_the_last_level_and_the_level_after_it_is_level_zero()
    {
        ModelFixture.Fresh();
        // 136 levels have 135 as their last number. Unlocking there stays put, whereas choosing
        // 136 to play goes round to level 0.
        ModelFixture.NormalLevels(136);
        MainModel.level = 135;

        MainModel.UnlockNewLevel();
        MainModel.SetLevelPlaying(136);

        Assert.Equal(135, MainModel.level);
        Assert.Equal(0, MainModel.levelPlaying);
        MainModel.level = 134;
        MainModel.UnlockNewLevel();
        Assert.Equal(135, MainModel.level);
    }

    /// <summary>
    /// Five backgrounds are cycled: 3 moves to 4, and 4 goes back to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    public void A_passed_bonus_level_advances_the_level_and_the_background(int background, int expected)
    {
        ModelFixture.Fresh();
        ModelFixture.NormalLevels(10);
        MainModel.level = 5;
        MainModel.backgroundIndex = background;

        MainModel.PassLevelBonus();

        Assert.Equal(6, MainModel.level);
        Assert.Equal(expected, MainModel.backgroundIndex);
    }

    [Fact]
    public void A_stored_level_past_a_shorter_catalogue_never_reads_outside_it()
    {
        ModelFixture.Fresh();
        PlayerPrefs.SetInt("map-level", 200);
        MainModel.LoadGame();
        ModelFixture.Catalogue(Types);

        // The stored number is kept at 200 and not cut down to the catalogue. Reads use the
        // nearest record instead: the last one, 7, for 200 and the first one for -4.
        Assert.Equal(200, MainModel.level);
        Assert.Same(MainModel.levelConfig!.levels[7], MainModel.levelPlayingConfig);
        Assert.Equal("normal", MainModel.GetLevelType(200));
        Assert.False(MainModel.isLevelChallenge);
        Assert.Equal(6, MainModel.GetLevelBonusPassed());
        Assert.Equal(-1, MainModel.GetLevelBonusNext());
        Assert.Same(MainModel.levelConfig.levels[0], MainModel.GetLevelConfig(-4));
        // Such a read must leave a warning or error naming the number.
        Assert.True(ModelFixture.LoggedWarningOrError("200"));
    }

    [Fact]
    public void Without_a_catalogue_the_level_queries_give_an_empty_normal_level()
    {
        ModelFixture.Fresh();
        MainModel.level = 4;

        MainModel.SetLevelPlaying(4);
        MainModel.UnlockNewLevel();

        // With no catalogue there is no last level to compare with, so the chosen number is kept
        // and unlocking does not move the level.
        Assert.Equal(4, MainModel.levelPlaying);
        Assert.Equal(4, MainModel.level);
        Assert.Equal("normal", MainModel.GetLevelType(4));
        Assert.Equal(0, MainModel.levelPlayingConfig.nCastles);
        Assert.False(MainModel.isLevelChallenge);
        Assert.Equal(-1, MainModel.GetLevelBonusNext());
    }
}
