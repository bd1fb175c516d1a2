/*
 * Checks MainModel's rules for money, keys, settings, challenge levels and the level-based
 * prompts. Each test calls one or two MainModel methods on a fresh fixture and reads the static
 * fields or queries that result.
 */
using PowerSpire.Game;

namespace PowerSpire.Tests.Game;

public class WalletTests
{
    /// <summary>
    /// Only the upper end is limited here: 5 becomes 3, but -1 stays. Loading a stored key count is
    /// stricter and lifts a negative one to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-1, -1)]
    public void The_key_count_is_capped_at_three_only(int count, int expected)
    {
        ModelFixture.Fresh();

        MainModel.SetKeyCount(count);

        Assert.Equal(expected, MainModel.keyCount);
    }

    [Fact]
    public void Money_is_gained_spent_and_set_without_checks()
    {
        ModelFixture.Fresh();

        MainModel.GainMoney(100, 2);
        MainModel.SpendMoney(150, 1);
        // Gold is 100 - 150 = -50 and diamonds are 2 - 1 = 1, so spending may take a total below
        // zero.
        Assert.Equal((-50, 1), (MainModel.totalGold, MainModel.totalDiamond));

        MainModel.UpdateMoneyInfo(7, 8);
        Assert.Equal((7, 8), (MainModel.totalGold, MainModel.totalDiamond));
    }

    [Theory]
    [InlineData(int.MaxValue - 10, 500, int.MaxValue)]
    [InlineData(int.MinValue + 10, -500, int.MinValue)]
    public void A_total_at_the_int_limit_saturates_instead_of_wrapping(int stored, int gain, int expected)
    {
        ModelFixture.Fresh();
        MainModel.UpdateMoneyInfo(stored, stored);

        MainModel.GainMoney(gain, gain);
        Assert.Equal((expected, expected), (MainModel.totalGold, MainModel.totalDiamond));

        // Spending a negative amount adds to the total, so this pushes against the same limit
        // through the subtraction, and the total must stay there.
        MainModel.SpendMoney(-gain, -gain);
        Assert.Equal((expected, expected), (MainModel.totalGold, MainModel.totalDiamond));
    }

    [Fact]
    public void The_settings_are_taken_music_first()
    {
        ModelFixture.Fresh();

        // Only sound is set to 1, so swapping it with either of the other settings would fail the
        // assert.
        MainModel.UpdateSettingOption(music: 0, sound: 1, vibra: 0);

        Assert.Equal((0, 1, 0), (MainModel.musicState, MainModel.soundState, MainModel.vibraState));
    }

    [Fact]
    public void A_challenge_level_is_recorded_once()
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();

        // Passing level 12 twice leaves one entry. Paid levels are kept apart from passed ones, so
        // 12 is passed but not paid.
        MainModel.PassLevelChallenge(12);
        MainModel.PassLevelChallenge(12);
        MainModel.PayLevelChallenge(4);

        Assert.Equal(["", "12"], MainModel.levelsChallengePassed);
        Assert.True(MainModel.IsChallengePassed(12));
        Assert.False(MainModel.IsChallengePaid(12));
        Assert.True(MainModel.IsChallengePaid(4));
    }

    /// <summary>
    /// The prompt needs an exact match, not a minimum: level 7 no longer shows it.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void The_rating_prompt_is_due_only_at_level_six_by_default(int reached, bool expected)
    {
        ModelFixture.Fresh();
        MainModel.level = reached;

        Assert.Equal(expected, MainModel.IsShowRating());
    }

    /// <summary>
    /// This check goes by the level being played, not the level reached, and turns true at 3.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_piggy_bank_shows_from_its_level(int playing, bool expected)
    {
        ModelFixture.Fresh();
        MainModel.levelPlaying = playing;

        Assert.Equal(expected, MainModel.IsShowPiggyBank());
    }

    [Fact]
    public void A_negative_challenge_page_is_ignored()
    {
        ModelFixture.Fresh();

        MainModel.SetCurrentChallengeIndex(3);
        MainModel.SetCurrentChallengeIndex(-1);

        Assert.Equal(3, MainModel.currentChallengeIndex);
    }
}
