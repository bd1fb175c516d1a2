/*
 * Plays whole rounds of the minigame and checks how each one ends: shot for moving under the red
 * light, across the finish, or out of time. MinigameFixture steps the game on its own clock. The
 * tests press and release through Hold and Let, wait for a phase with StepUntilWatcher, then read
 * the runner's mustDead and dead flags, the sounds and the Wins and Losses counts. Being doomed
 * (mustDead) comes first and the loss follows later, so tests wait between the two. Several tests
 * keep the clock running after the result to show that it is raised only once.
 */
using PowerSpire.Game;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Minigame;

public sealed class RunOutcomeTests
{
    [Fact]
    public void StillRunningWhenTheLookBeginsLosesAtTheShootingEvenIfLetGoAtOnce()
    {
        // The crowd is removed so that the gunshot counted below can only be meant for the player.
        using var game = new MinigameFixture(countTime: 60);
        game.RemoveCrowd();
        game.StepUntilReady();
        game.Hold();
        var look = game.StepUntilWatcher(SquidBoss.ANIM_ACTION_IDLE)!.Value;
        game.Let();
        // The release comes just after the look begins, yet the runner stays doomed: letting go
        // does not clear mustDead.
        Assert.True(game.Me.mustDead);

        Assert.True(game.StepUntil(() => game.Losses > 0, 60 * 5));
        // The loss is timed from the start of the look, not from the moment the runner was doomed;
        // 0.1 s of lateness is allowed.
        Assert.InRange(Time.Now - look, SquidBoss.TIME_LOOK, SquidBoss.TIME_LOOK + 0.1f);
        Assert.True(game.Me.dead);
        Assert.Equal(1, game.Count(GameConstant.AUDIO_GUN));
        game.Seconds(0.2f);
        Assert.Contains(game.Sounds, s => game.Me._deadSounds.Contains(s.Name));
        Assert.Equal("die_run", game.Me.skeleton!.AnimationState.GetCurrent(0)?.Name);

        // Nothing more is raised, not even when the time runs out.
        game.Seconds(70f);
        // Seventy seconds exceed the 60 s count, so the time-out falls inside this wait and must
        // not add a second loss or shot.
        Assert.Equal(1, game.Losses);
        Assert.Equal(0, game.Wins);
        Assert.Equal(1, game.Count(GameConstant.AUDIO_GUN));
    }

    [Fact]
    public void RunningDuringTheTurnAndStoppingBeforeItEndsIsSafe()
    {
        using var game = new MinigameFixture(countTime: 60);
        game.RemoveCrowd();
        game.StepUntilReady();
        game.StepUntilWatcher(SquidBoss.ANIM_ACTION);
        game.Hold();
        game.Seconds(0.3f);
        game.Let();
        // This guards the test itself: if the turn had already ended, the release would have come
        // during the look and the case would be a different one.
        Assert.Equal(SquidBoss.ANIM_ACTION, game.WatcherAnimation);

        game.StepUntilWatcher(SquidBoss.ANIM_ACTION_BACK);
        game.Seconds(1f);
        Assert.False(game.Me.dead);
        Assert.False(game.Me.mustDead);
        Assert.Equal(0, game.Losses);

        // Once she sings again the runner runs again.
        game.Hold();
        Assert.True(game.Me.IsMoving());
    }

    [Fact]
    public void PressingDuringTheLookDoomsTheRunnerEvenIfReleasedSoon()
    {
        using var game = new MinigameFixture(countTime: 60);
        game.RemoveCrowd();
        game.StepUntilReady();
        game.Hold();
        game.Seconds(1f);
        game.Let();
        // The runner is already standing when the look begins, so the later press is the sole
        // cause of the doom.
        game.StepUntilWatcher(SquidBoss.ANIM_ACTION_IDLE);
        game.Seconds(1f);
        Assert.False(game.Me.mustDead);
        game.Hold();
        game.Seconds(0.1f);
        game.Let();
        Assert.True(game.Me.mustDead);
        Assert.True(game.StepUntil(() => game.Losses > 0, 60 * 4));
        Assert.Equal(0, game.Wins);
    }

    [Fact]
    public void RunningOnlyOnGreenReachesTheFinishAndWinsOnce()
    {
        using var game = new MinigameFixture(countTime: 120);
        game.StepUntilReady();
        // Minus one marks "not crossed yet", as the clock is never negative here.
        var crossedAt = -1f;
        var won = game.StepUntil(
            () =>
            {
                // The dead flag is also set when the runner crosses the finish, so its first
                // appearance gives the crossing time; a win must follow it.
                if (crossedAt < 0f && game.Me.dead)
                {
                    crossedAt = Time.Now;
                }

                // Input changes only when it is wrong for the light: red and pressed lets go,
                // green and not pressed holds. Once the runner has crossed, the input is left
                // alone.
                if (game.Watcher.isRedLight == game.Pressed && !game.Me.dead)
                {
                    if (game.Pressed)
                    {
                        game.Let();
                    }
                    else
                    {
                        game.Hold();
                    }
                }

                return game.Wins > 0;
            },
            60 * 120);

        Assert.True(won, "the runner never crossed the finish");
        Assert.Equal(0, game.Losses);
        // The win is raised about a second after the crossing, while the victory sound is expected
        // at exactly the crossing time.
        Assert.InRange(Time.Now - crossedAt, 1f, 1.05f);
        Assert.Equal(crossedAt, game.FirstSoundAt(GameConstant.AUDIO_VICTORY));
        Assert.StartsWith("win_", game.Me.skeleton!.AnimationState.GetCurrent(0)?.Name, StringComparison.Ordinal);
        Assert.True(game.Watcher.end);
        Assert.False(game.Controller._finishCollider!.Enabled);
        Assert.True(Log.Contains("TRACKING: Complete level 0"));

        // She faces the course and looks no more; nothing else is raised while the clock runs on.
        game.Seconds(130f);
        // The 130 s wait runs past the 120 s count, so a time-out after a win is covered too.
        Assert.Equal(1, game.Wins);
        Assert.Equal(0, game.Losses);
        Assert.Equal(1, game.Count(GameConstant.AUDIO_VICTORY));
        Assert.Equal(SquidBoss.ANIM_ACTION_IDLE, game.WatcherAnimation);
    }

    [Fact]
    public void TimeRunningOutLosesEvenStandingStillAndShootsEveryoneLeft()
    {
        // Eight seconds keep the round short, and the player never presses, so only the clock can
        // doom the runner.
        using var game = new MinigameFixture(countTime: 8);
        game.StepUntilReady();
        var ready = game.ReadyAt;
        Assert.True(game.StepUntil(() => game.TimeText == "0", 60 * 10));
        Assert.InRange(Time.Now - ready, 8f, 8.05f);
        Assert.True(game.Watcher.finished);
        Assert.True(game.Me.mustDead);
        // When the clock reaches zero some runners may be dead already; the others must at least
        // be doomed, and all are dead by the time the loss is raised.
        Assert.All(game.Controller.players, r => Assert.True(r.dead || r.mustDead));

        Assert.True(game.StepUntil(() => game.Losses > 0, 60 * 8));
        Assert.True(game.Me.dead);
        Assert.All(game.Controller.players, r => Assert.True(r.dead));

        game.Seconds(20f);
        Assert.Equal(1, game.Losses);
        Assert.Equal(0, game.Wins);
        Assert.Equal(SquidBoss.ANIM_ACTION_IDLE, game.WatcherAnimation);
    }
}
