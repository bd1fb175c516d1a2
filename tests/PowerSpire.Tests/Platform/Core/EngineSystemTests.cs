/*
 * Checks that the engine's list of systems can grow while it is being stepped, here by a tween
 * started from inside EarlyUpdate.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Tests.Platform.Core;

public sealed class EngineSystemTests
{
    [Fact]
    public void A_system_may_be_added_while_systems_step_as_when_an_input_handler_starts_the_first_tween()
    {
        var engine = new Engine();
        var box = new GameObject("box").Transform;
        engine.AddSystem(new ActionSystem(() =>
        {
            if (Time.FrameCount == 1)
            {
                box.TweenScale(2f, 0.1f);
            }
        }));

        // Ten frames outlast the 0.1 s tween, so the scale must have reached its end value.
        Frames.Run(engine, 10);

        Assert.NotNull(engine.GetSystem<TweenSystem>());
        Assert.Equal(2f, box.LocalScale.X);
    }

    private sealed class ActionSystem(Action early) : EngineSystem
    {
        public override void EarlyUpdate() => early();
    }
}
