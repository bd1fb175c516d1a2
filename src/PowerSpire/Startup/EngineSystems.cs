using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Physics2D;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Startup;

/// <summary>Adds the per-frame systems every run of the game needs: pointer events, keys, trigger contacts and tweens.</summary>
public static class EngineSystems
{
    /// <summary>Adds the systems that are missing.</summary>
    public static void Install(Engine engine)
    {
        if (engine.GetSystem<EventSystem>() == null)
        {
            engine.AddSystem(new EventSystem());
        }

        if (engine.GetSystem<KeyInput>() == null)
        {
            engine.AddSystem(new KeyInput());
        }

        if (engine.GetSystem<TriggerSystem>() == null)
        {
            engine.AddSystem(new TriggerSystem());
        }

        Tweens.Install(engine);
    }
}
