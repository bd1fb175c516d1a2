/*
 * Checks when MainModel calls for an interstitial after a win, a failure or a replay. The answers
 * depend on the level in play, its type, the count of wins since the last reset and the tunable
 * lists, so each test sets these by hand after a reset. The last test guards the default values on
 * which the others rely.
 */
using PowerSpire.Game;

namespace PowerSpire.Tests.Game;

public class PacingTests
{
    /// <summary>
    /// The default threshold is level 5: level 4 is below it and never due with one win, level 5 is
    /// due at once.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false)]
    [InlineData(5, 1, true)]
    public void With_no_frequency_list_every_win_from_the_level_threshold_is_due(int playing, int wins, bool expected)
    {
        ModelFixture.Fresh();
        ModelFixture.NormalLevels(40);
        MainModel.levelPlaying = playing;
        MainModel.levelCountShowInter = wins;

        Assert.Equal(expected, MainModel.IsShowInterCompleteLevel());
    }

    /// <summary>
    /// The later the level, the fewer wins are needed: 3 at level 5, 2 from level 10 to 19, and 1
    /// from level 20. The rows at 10, 19 and 20 hold the edges of these ranges.
    /// </summary>
    [Theory]
    [InlineData(5, 2, false)]
    [InlineData(5, 3, true)]
    [InlineData(10, 1, false)]
    [InlineData(10, 2, true)]
    [InlineData(19, 2, true)]
    [InlineData(20, 1, true)]
    [InlineData(35, 1, true)]
    public void The_frequency_list_spaces_win_interstitials(int playing, int wins, bool expected)
    {
        ModelFixture.Fresh();
        ModelFixture.NormalLevels(40);
        MainModel.levelsShowInterFrequency = ["10", "20", "30"];
        MainModel.levelPlaying = playing;
        MainModel.levelCountShowInter = wins;

        Assert.Equal(expected, MainModel.IsShowInterCompleteLevel());
    }

    [Fact]
    public void Blanks_around_frequency_entries_are_not_part_of_their_numbers()
    {
        ModelFixture.Fresh();
        ModelFixture.NormalLevels(40);
        MainModel.levelsShowInterFrequency = ["10", " 20", " 30 "];
        MainModel.levelPlaying = 19;
        MainModel.levelCountShowInter = 1;

        // Level 19 still needs two wins, the same as with the list written without blanks. The
        // check of the log at the end makes sure that no entry was read with a warning.
        Assert.False(MainModel.IsShowInterCompleteLevel());
        MainModel.levelCountShowInter = 2;
        Assert.True(MainModel.IsShowInterCompleteLevel());
        Assert.DoesNotContain(PowerSpire.Platform.Core.Log.Recent, l => l.Level >= PowerSpire.Platform.Core.LogLevel.Warning);
    }

    [Fact]
    public void A_bonus_level_shows_the_fail_interstitial_only()
    {
        ModelFixture.Fresh();
        ModelFixture.Catalogue("normal", "normal", "normal", "normal", "normal", "normal", "bonus");
        MainModel.SetLevelPlaying(6);
        // Level 6 is past the default threshold of 5 and one win is counted, so the bonus type is
        // what holds the win interstitial back.
        MainModel.levelCountShowInter = 1;

        Assert.False(MainModel.IsShowInterCompleteLevel());
        Assert.False(MainModel.IsShowInterReplayLevel());
        Assert.True(MainModel.IsShowInterFailLevel());
    }

    [Fact]
    public void A_level_listed_as_no_replay_interstitial_shows_none()
    {
        ModelFixture.Fresh();
        ModelFixture.NormalLevels(10);
        MainModel.levelsNotShowInterReplay = ["7"];

        // Levels 7 and 8 are both past the replay threshold of 5 and both normal, so the list
        // entry makes the difference.
        MainModel.SetLevelPlaying(7);
        Assert.False(MainModel.IsShowInterReplayLevel());
        MainModel.SetLevelPlaying(8);
        Assert.True(MainModel.IsShowInterReplayLevel());
    }

    [Fact]
    public void The_win_count_grows_and_resets()
    {
        ModelFixture.Fresh();

        MainModel.UpdateLevelCountShowInter();
        MainModel.UpdateLevelCountShowInter();
        Assert.Equal(2, MainModel.levelCountShowInter);

        MainModel.ResetLevelCountShowInter();
        Assert.Equal(0, MainModel.levelCountShowInter);
    }

    [Fact]
    public void The_tunables_start_at_their_defaults()
    {
        ModelFixture.Fresh();

        // The values are compared by position, so a tunable added to one tuple must take the same
        // place in the other.
        Assert.Equal(
            (2L, 5L, 5L, 3L, 5L, 5L, 5L, 4L, 3L),
            (MainModel.levelShowReward, MainModel.levelShowInterComplete, MainModel.levelShowInterFail, MainModel.levelShowInterNext,
             MainModel.levelShowInterReplay, MainModel.levelShowInterBackWin, MainModel.levelShowInterBackLose,
             MainModel.levelShowInterBackInGame, MainModel.levelShowPiggyBank));
        Assert.Equal((20.0, 15.0, 2000.0, 2000.0),
            (MainModel.timeShowInterReplay, MainModel.timeShowInterComplete, MainModel.timeWaitShowNextButton, MainModel.timeWaitShowReplayButton));
        Assert.Equal(["6"], MainModel.levelsShowRating);
        Assert.True(MainModel.isSkipLoseScreen);
        Assert.Empty(MainModel.levelsShowInterFrequency);
        Assert.Empty(MainModel.levelsNotShowInterReplay);
        Assert.Equal(new System.Numerics.Vector2(1080, 1920), MainModel.referenceResolution);
    }
}
