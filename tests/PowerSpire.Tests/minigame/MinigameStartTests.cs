/*
 * Covers a boss level from its opening scroll to the first seconds of the run: the countdown, the
 * timer, the wait for payment, early presses, the skins and the scene's header. Each test builds a
 * MinigameFixture, steps the engine by fixed frames and reads what the fixture recorded. The
 * opening ends by asking for the requirement, the countdown follows, and readyEvent marks the
 * start, so tests wait for these in that order.
 */
using PowerSpire.Game;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Tests.Minigame;

public sealed class MinigameStartTests
{
    [Fact]
    public void The_players_runner_stands_whole_on_the_screen_from_the_opening_to_the_start()
    {
        using var game = new MinigameFixture(countTime: 60);
        var leftmost = float.MaxValue;

        // The condition is called before each step, so it doubles as a probe that measures the
        // bounds on every frame until ready.
        game.StepUntil(() =>
        {
            var runner = game.Me.skeleton!.Transform.CanvasBounds();
            var arrow = game.Me.arrow!.Transform.CanvasBounds();
            leftmost = MathF.Min(leftmost, MathF.Min(runner.X, arrow.X));
            return game.ReadyAt >= 0f;
        }, 60 * 10);

        Assert.True(game.ReadyAt >= 0f);
        // A negative value would mean that the runner or its arrow had crossed the left edge of
        // the canvas on some frame.
        Assert.InRange(leftmost, 0f, float.MaxValue);
    }

    [Fact]
    public void CountdownShowsThreeTwoOneThenTheHintAndRaisesReadyOnce()
    {
        using var game = new MinigameFixture(countTime: 60);
        var readies = 0;
        GameController.readyEvent += () => readies++;
        Assert.True(game.StepUntil(() => game.RequireAsks > 0, 60 * 4), "the opening scroll never asked for the requirement");
        var shownAt = Time.Now;
        Assert.Equal("60", game.TimeText);
        Assert.Equal("3", game.Hint);
        Assert.True(game.Controller._countDown!.ActiveInHierarchy);

        var seen = new List<(string Hint, float At)>();
        game.StepUntil(
            () =>
            {
                // Notes a hint only when it differs from the last one, so the list holds each
                // change with its time since the countdown appeared.
                if (seen.Count == 0 || seen[^1].Hint != game.Hint)
                {
                    seen.Add((game.Hint, Time.Now - shownAt));
                }

                return game.ReadyAt >= 0f;
            },
            60 * 5);

        Assert.Equal(["3", "2", "1", MinigameBoss.HINT_TAP_AND_HOLD], seen.Select(s => s.Hint));
        // A frame lasts a sixtieth of a second, so the upper bound leaves about three frames for a
        // change to show.
        Assert.InRange(seen[1].At, 0.99f, 1.05f);
        Assert.InRange(seen[2].At, 1.99f, 2.05f);
        Assert.InRange(game.ReadyAt - shownAt, 2.99f, 3.05f);
        // Exact equality works because both times are read from the game clock in the same frame;
        // it also proves that the sounds were stopped only once.
        Assert.Equal([game.ReadyAt], game.StopsAll);
        Assert.Equal("Level 0 - Level Boss", game.Controller._textLevelIndex!.Value);

        // Runs well past the start to catch a second countdown or a repeated request.
        game.Seconds(20f);
        Assert.Equal(1, readies);
        Assert.Equal(1, game.RequireAsks);
    }

    [Fact]
    public void TimerShowsTheCountTimeThenOneLessASecondAfterReady()
    {
        using var game = new MinigameFixture(countTime: 60);
        game.StepUntilReady();
        Assert.Equal("60", game.TimeText);
        game.StepUntil(() => game.TimeText != "60", 200);
        Assert.Equal("59", game.TimeText);
        Assert.InRange(Time.Now - game.ReadyAt, 0.99f, 1.05f);
        game.Seconds(10f);
        Assert.Equal("49", game.TimeText);
    }

    /// <summary>
    /// The finger goes down at the hint 2 and stays down past the start. A press that began too
    /// early must not turn into a run, so the player has to lift and press again.
    /// </summary>
    [Fact]
    public void PressingDuringTheCountdownDoesNothing()
    {
        using var game = new MinigameFixture();
        game.StepUntil(() => game.Hint == "2", 60 * 5);
        game.Hold();
        game.StepUntilReady();
        game.Seconds(1f);
        Assert.Null(game.Me.tweener);
        Assert.Equal(MinigameBoss.HINT_TAP_AND_HOLD, game.Hint);

        // A fresh press once the run is under way starts the runner and clears the hint.
        game.Let();
        game.Hold();
        Assert.NotNull(game.Me.tweener);
        Assert.True(game.Me.IsMoving());
        Assert.Equal(string.Empty, game.Hint);
    }

    /// <summary>
    /// Only a level that has a price and is not played as a challenge waits; either being free or
    /// being a challenge is enough to start at once.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void AnUnpaidBossLevelWaitsForPaymentBeforeTheCountdown(bool free, bool challenge, bool startsAtOnce)
    {
        using var game = new MinigameFixture(free: free, challenge: challenge);
        Assert.True(game.StepUntil(() => game.RequireAsks > 0, 60 * 4));
        // Five seconds is longer than the three-second countdown, so a level that was going to
        // start has done so by now.
        game.Seconds(5f);
        Assert.Equal(startsAtOnce, game.ReadyAt >= 0f);
        if (startsAtOnce)
        {
            return;
        }

        Assert.False(game.Controller.textHint!.GameObject.ActiveSelf);
        // Plays the part of the payment, and the countdown then runs its full three seconds from
        // here.
        GameController.PlayLevelSpecial();
        var paidAt = Time.Now;
        game.Frames(1);
        Assert.Equal("3", game.Hint);
        game.StepUntilReady();
        Assert.InRange(game.ReadyAt - paidAt, 2.99f, 3.1f);
    }

    [Fact]
    public void ThePlayersRunnerWearsTheUsedSkinAndTheCrowdDistinctOnes()
    {
        using var game = new MinigameFixture();
        game.Frames(2);
        Assert.Equal("90", game.Me.skeleton!.Skin?.Name);
        var crowd = game.Controller.players.Select(p => p.skeleton!.Skin?.Name).ToList();
        // Fewer distinct names than runners would mean that two of them share a skin.
        Assert.Equal(crowd.Count, crowd.Distinct().Count());
        Assert.All(crowd, s => Assert.InRange(int.Parse(s!, System.Globalization.CultureInfo.InvariantCulture), 1, 96));
    }

    [Fact]
    public void TheSceneHeaderTakesTheBossTitleAndShowsItsTopMenuAtTheCountdown()
    {
        using var game = new MinigameFixture();
        var ownTitle = game.Controller._textLevelIndex!;
        var title = new GameObject("title").AddComponent<Text>();
        var topMenu = new GameObject("top-menu");
        // Hidden beforehand, while the progress object starts active, so both final states can
        // only come from the countdown or the header hand-over.
        topMenu.SetActive(false);
        var progress = new GameObject("castle-process");
        PowerSpire.Scenes.Minigame.MinigameBuilder.UseSceneHeader(game.Root, title, topMenu, progress);
        Assert.False(ownTitle.GameObject.ActiveSelf);

        game.StepUntil(() => game.RequireAsks > 0, 60 * 4);
        Assert.Equal("Level 0 - Level Boss", title.Value);
        Assert.True(topMenu.ActiveSelf);
        Assert.False(progress.ActiveSelf);
    }
}
