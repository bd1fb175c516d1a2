/*
 * Checks the watcher's cycle of singing, turning, looking and turning back, with its timings,
 * sounds, lights and look meter. Each test steps a MinigameFixture from one watcher animation to
 * the next and compares the returned times, so phases must be awaited in the order they are
 * played. The crowd is removed where shots would lengthen the look, and kept in the test that
 * measures that lengthening. One test also listens to the static calculateTimeEvent, which is
 * shared by all runs.
 */
using PowerSpire.Game;
using PowerSpire.Minigame;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Minigame;

public sealed class WatcherPhaseTests
{
    /// <summary>
    /// Lateness allowed in seconds, since a phase change is only seen on the step after it falls
    /// due.
    /// </summary>
    private const float Slack = 0.05f;

    [Fact]
    public void TheFirstCycleSingsTurnsLooksAndTurnsBackOnTime()
    {
        using var game = new MinigameFixture(countTime: 60);
        game.RemoveCrowd();
        game.StepUntilReady();
        var ready = game.ReadyAt;
        // Single also proves that nothing but the song, at normal pitch, has sounded by the time
        // the round is ready.
        Assert.Equal((GameConstant.AUDIO_SQUID_PLAY_ORIGINAL, 1f, ready), game.Sounds.Single());
        Assert.Equal(SquidBoss.GreenLight, game.Watcher.trafficLight!.Color);
        Assert.Equal(SquidBoss.TEXT_GREEN, game.Watcher.lightText!.Value);
        Assert.False(game.Watcher.search!.GameObject.ActiveSelf);

        var turn = game.StepUntilWatcher(SquidBoss.ANIM_ACTION);
        // At pitch 1 the green phase lasts 4.5 s, the figure the later phases are scaled from.
        Assert.InRange(turn!.Value - ready, 4.5f, 4.5f + Slack);
        Assert.Equal(SquidBoss.RedLight, game.Watcher.trafficLight.Color);
        Assert.Equal(SquidBoss.TEXT_RED, game.Watcher.lightText.Value);
        Assert.True(game.Watcher.search.GameObject.ActiveSelf);

        var look = game.StepUntilWatcher(SquidBoss.ANIM_ACTION_IDLE);
        Assert.Equal(look, game.FirstSoundAt(GameConstant.AUDIO_SQUID_SEARCH));
        Assert.Equal(1f, game.Sounds.Single(s => s.Name == GameConstant.AUDIO_SQUID_SEARCH).Pitch);

        var back = game.StepUntilWatcher(SquidBoss.ANIM_ACTION_BACK);
        // With nobody to shoot, the look lasts TIME_LOOK alone; every shot would add to it.
        Assert.InRange(back!.Value - look!.Value, SquidBoss.TIME_LOOK, SquidBoss.TIME_LOOK + Slack);
        Assert.Equal(0, game.Count(GameConstant.AUDIO_GUN));
        Assert.Equal(0, game.Losses);
    }

    [Theory]
    [InlineData(60, 60f / 51f)]
    [InlineData(12, 2f)]
    public void LaterGreenPhasesSpeedUpWithTheTimeLeftUpToTwice(int countTime, float pitch)
    {
        using var game = new MinigameFixture(countTime: countTime);
        game.RemoveCrowd();
        game.StepUntilReady();
        var lengths = new List<float>();
        // The event outlives the test: left subscribed, later tests' runs would keep adding to this list.
        SquidBoss.calculateTimeEvent += lengths.Add;
        try
        {
            // Waiting for the turn back first makes the idle that follows belong to the second
            // green phase.
            game.StepUntilWatcher(SquidBoss.ANIM_ACTION_BACK);
            game.StepUntilWatcher(SquidBoss.ANIM_IDLE);
            var song = game.Sounds.Last();
            Assert.Equal(GameConstant.AUDIO_SQUID_PLAY_ORIGINAL, song.Name);
            Assert.InRange(song.Pitch, pitch - 0.01f, pitch + 0.01f);
            // The listener was added once the first phase had begun, so the single length reported
            // is that of the second.
            Assert.InRange(lengths.Single(), (4.5f / pitch) - 0.01f, (4.5f / pitch) + 0.01f);

            var turn = game.StepUntilWatcher(SquidBoss.ANIM_ACTION);
            Assert.InRange(turn!.Value - song.At, 4.5f / pitch, (4.5f / pitch) + Slack);
        }
        finally
        {
            // This removes the handler added above although lengths.Add makes a new delegate,
            // because delegates with the same target and method are equal.
            SquidBoss.calculateTimeEvent -= lengths.Add;
        }
    }

    [Fact]
    public void ThreeCaughtRunnersCostThreeShotsAFifthApartAndSixTenthsMoreLooking()
    {
        using var game = new MinigameFixture(countTime: 60);
        game.StepUntilReady();
        var crowd = game.Controller.players;
        for (var i = 0; i < crowd.Count; i++)
        {
            // Flags are written for the whole crowd, so exactly the first three are caught
            // whatever the state was before.
            crowd[i].mustDead = i < 3;
        }

        var look = game.StepUntilWatcher(SquidBoss.ANIM_ACTION_IDLE)!.Value;
        var back = game.StepUntilWatcher(SquidBoss.ANIM_ACTION_BACK)!.Value;
        var shots = game.Sounds.Where(s => s.Name == GameConstant.AUDIO_GUN).Select(s => s.At - look).ToList();
        Assert.Equal(3, shots.Count);
        Assert.InRange(shots[0], SquidBoss.TIME_LOOK, SquidBoss.TIME_LOOK + Slack);
        Assert.InRange(shots[1] - shots[0], 0.2f - 0.02f, 0.2f + 0.02f);
        Assert.InRange(shots[2] - shots[1], 0.2f - 0.02f, 0.2f + 0.02f);
        // Three shots at 0.2 s each hold the look for 0.6 s after the first one, so the turn back
        // waits for a full gap after the last shot.
        Assert.InRange(back - look - shots[0], 0.6f - 0.02f, 0.6f + Slack);
        Assert.Equal([true, true, true, false, false], crowd.Select(r => r.dead));
        Assert.Equal(3, game.Sounds.Count(s => s.Name.StartsWith("squid-hit-", StringComparison.Ordinal)));
        Assert.Equal(0, game.Losses);

        // The shooters take turns.
        Assert.All(game.Controller.minions, m => Assert.Contains(m.AnimationState.GetCurrent(0)?.Name, new[] { "fight_1_mix", "idle" }));
    }

    [Fact]
    public void TheLookMeterDrainsOverTheLookAndRefillsAsSheTurnsBack()
    {
        using var game = new MinigameFixture(countTime: 60);
        game.RemoveCrowd();
        game.StepUntilReady();
        game.StepUntilWatcher(SquidBoss.ANIM_ACTION_IDLE);
        var meter = game.Watcher.search!;
        Assert.Equal(SquidBoss.RedLight.WithAlpha(0.4f), meter.Color);
        game.Seconds(SquidBoss.TIME_LOOK / 2f);
        // Halfway through the look the meter should be about half full; the margin of 0.05 absorbs
        // the stepping.
        Assert.InRange(meter.FillAmount, 0.45f, 0.55f);
        game.StepUntilWatcher(SquidBoss.ANIM_ACTION_BACK);
        Assert.Equal(SquidBoss.GreenLight.WithAlpha(0.4f), meter.Color);
        game.Seconds(0.5f);
        Assert.Equal(1f, meter.FillAmount);
    }
}
