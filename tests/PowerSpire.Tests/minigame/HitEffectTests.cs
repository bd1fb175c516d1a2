/*
 * Follows the hit effect of a shot crowd runner from the shot until it is hidden again, and checks
 * that it comes from a set built beforehand. Dice that get each runner caught make the outcome
 * certain, and the child count of the effects node shows whether anything was built during play.
 */
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Minigame;

public sealed class HitEffectTests : IDisposable
{
    /// <summary>
    /// The dice are static, so they are kept here before the test replaces them and put back on
    /// dispose.
    /// </summary>
    private readonly Random _dice = MinigameDice.random;

    public void Dispose() => MinigameDice.random = _dice;

    [Fact]
    public void A_shot_runner_shows_a_hit_effect_over_where_it_stands_that_hides_again_and_none_is_built_for_it()
    {
        using var game = new MinigameFixture();
        // Must follow the fixture, whose constructor installs its own seeded dice.
        MinigameDice.random = new AlwaysCaughtDice();
        var effects = game.Root.Transform.Find("field/effects")!;
        game.StepUntilReady();
        var built = effects.ChildCount;
        var first = game.Controller.players[0];

        Assert.True(game.StepUntil(() => first.dead, 60 * 15), "the first runner was never shot");
        Assert.Empty(Shown(effects));
        game.Seconds(0.15f);

        // The hit lands a moment after the gun, above the runner's feet.
        var shown = Assert.Single(Shown(effects));
        Assert.Equal(first.Transform.Position.X, shown.Position.X, 0.01f);
        Assert.Equal(first.Transform.Position.Y + first.effectDeadRise, shown.Position.Y, 0.01f);
        Assert.Equal(built, effects.ChildCount);

        // Allows 0.2 seconds for each runner, so a bigger crowd gets a longer wait, plus one
        // second for the last effect to hide.
        game.Seconds((game.Controller.players.Count * 0.2f) + 1f);
        Assert.All(game.Controller.players, runner => Assert.True(runner.dead));
        Assert.Empty(Shown(effects));
        Assert.Equal(built, effects.ChildCount);
    }

    private static List<RectTransform> Shown(RectTransform effects) => effects.Children.Where(e => e.GameObject.ActiveSelf).ToList();

    // Every crowd runner is still running when the watcher turns.
    private sealed class AlwaysCaughtDice : Random
    {
        public override int Next(int minValue, int maxValue) => minValue == 0 ? 0 : maxValue - 1;
    }
}
