/*
 * Plays a boss level to a loss by holding the finger down through the watcher's look, then checks
 * that nothing moves, sounds or is lost a second time during the next 20 seconds.
 */
using PowerSpire.Minigame;

namespace PowerSpire.Tests.Minigame;

public sealed class RaceHeldAfterLossTests
{
    [Fact]
    public void Once_the_player_is_shot_the_race_holds_still_behind_the_try_again_question()
    {
        using var game = new MinigameFixture(countTime: 60);
        game.StepUntilReady();
        game.Hold();
        game.StepUntilWatcher(SquidBoss.ANIM_ACTION_IDLE);
        Assert.True(game.StepUntil(() => game.Losses > 0, 60 * 8));
        game.Seconds(0.5f);
        var heard = game.Sounds.Count;
        // ToList takes the places now; a lazy query would be read after the wait and compare the
        // runners with themselves.
        var places = game.Controller.players.Select(p => p.Transform.Position).ToList();

        // Longer than two whole rounds of singing and looking.
        game.Seconds(20f);

        Assert.Equal(heard, game.Sounds.Count);
        Assert.Equal(SquidBoss.ANIM_ACTION_IDLE, game.WatcherAnimation);
        Assert.Equal(places, game.Controller.players.Select(p => p.Transform.Position));
        Assert.Equal(1, game.Losses);
    }
}
