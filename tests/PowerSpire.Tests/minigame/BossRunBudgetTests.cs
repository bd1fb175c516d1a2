/*
 * Ties BossRunBudget's arithmetic to the minigame as it really plays. One theory runs each
 * distinct shipped boss time through MinigameFixture with the worst dice and compares the finish
 * with FinishAt; the others check the budget's own worst case, its failure report and the reaction
 * time it assumes.
 */
using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Minigame;

namespace PowerSpire.Tests.Minigame;

public sealed class BossRunBudgetTests
{
    /// <summary>
    /// Times come from the level files, so a newly shipped boss time becomes a case by itself;
    /// Distinct keeps equal times from being played twice.
    /// </summary>
    public static TheoryData<int> ShippedBossTimes()
    {
        var config = new LevelConfig();
        config.LoadLevelFiles();
        return [.. config.BuildCatalogue().levels.Where(l => l.type == LevelType.Boss).Select(l => l.countTime).Distinct()];
    }

    // A player who starts a reaction after each green light and lets go as it turns red, on the real course, with
    // the longest run and the whole crowd caught at the first look, wins every shipped boss level when the budget says.
    [Theory]
    [MemberData(nameof(ShippedBossTimes))]
    public void The_worst_run_on_the_real_course_wins_and_finishes_when_the_budget_says(int countTime)
    {
        using var game = new MinigameFixture(countTime: countTime);
        // Must follow the fixture, whose constructor puts its own seeded dice in this static.
        MinigameDice.random = new WorstLuck();
        game.StepUntilReady();
        var greenSince = Time.Now;
        float? finished = null;
        var won = game.StepUntil(
            () =>
            {
                var green = !game.Watcher.isRedLight;
                if (!green)
                {
                    // Negative means red; the next green frame stamps a new start, so the reaction
                    // wait begins afresh with each green phase.
                    greenSince = -1f;
                }
                else if (greenSince < 0f)
                {
                    greenSince = Time.Now;
                }

                var run = green && Time.Now - greenSince >= BossRunBudget.REACTION;
                // Hold and Let each step the engine one frame, so they are called only when the
                // finger has to change.
                if (run != game.Pressed)
                {
                    if (run)
                    {
                        game.Hold();
                    }
                    else
                    {
                        game.Let();
                    }
                }

                // Keeps the first moment the watcher reports the end; later frames leave it alone.
                finished ??= game.Watcher.end ? Time.Now : null;
                return game.Wins + game.Losses > 0;
            },
            60 * (countTime + 10));

        Assert.True(won && game.Wins == 1, $"lost at {Time.Now - game.ReadyAt:F2} s");
        // The single array entry puts the whole crowd at the first look, matching what the dice
        // do. The run is the longest one cut to the share of the course before the finish line.
        var expected = BossRunBudget.FinishAt(countTime, [game.Controller.players.Count], SquidPlayer.RUN_SECONDS_MAX * MinigameLayout.FinishShare);
        // The real run may beat the budget by up to 0.8 s but may not be later, so the budget
        // stays an upper bound.
        Assert.InRange(finished!.Value - game.ReadyAt, expected - 0.8, expected);
    }

    [Fact]
    public void Every_catch_placed_anywhere_finishes_no_later_than_the_worst_case()
    {
        var worst = BossRunBudget.WorstCase(64, 5);

        Assert.True(worst.IsWinnable);
        Assert.Equal(5, worst.CaughtPerLook.Sum());
        for (var look = 0; look < 8; look++)
        {
            // All five catches fall on one look, tried at each of eight looks in turn.
            var caught = new int[8];
            caught[look] = 5;
            Assert.True(BossRunBudget.FinishAt(64, caught) <= worst.FinishAt);
        }

        Assert.True(BossRunBudget.FinishAt(64, []) < worst.FinishAt);
    }

    [Fact]
    public void Her_turn_leaves_a_player_time_to_let_go_before_she_looks() =>
        Assert.True(SquidBoss.TIME_TURN > BossRunBudget.REACTION);

    [Theory]
    [InlineData(35)]
    [InlineData(60)]
    public void A_time_too_short_for_the_longest_run_fails_and_says_by_how_much(int countTime)
    {
        var worst = BossRunBudget.WorstCase(countTime, 5);

        Assert.False(worst.IsWinnable);
        Assert.Contains("too late", worst.Describe(), StringComparison.Ordinal);
        Assert.True(worst.Margin < 0);
    }
}
