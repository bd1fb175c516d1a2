namespace PowerSpire.Platform.Core;

/// <summary>A per-frame service of the engine (pointer events, tweens, triggers...), stepped in a fixed place of the frame.</summary>
public abstract class EngineSystem
{
    /// <summary>The engine that owns the system.</summary>
    public Engine Engine { get; internal set; } = null!;

    /// <summary>Runs after the clock tick, before Start and Update (input goes here).</summary>
    public virtual void EarlyUpdate()
    {
    }

    /// <summary>Runs after Update and the routines, before LateUpdate (tweens, triggers).</summary>
    public virtual void Update()
    {
    }

    /// <summary>Runs once the objects of the previous scene are gone, before the next one is built.</summary>
    public virtual void OnSceneUnloaded()
    {
    }
}
