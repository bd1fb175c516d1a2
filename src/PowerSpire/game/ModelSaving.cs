using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>Writes the player model at the end of any frame that changed what the player owns, so a crash or a kill loses nothing won.</summary>
public sealed class ModelSaving : EngineSystem
{
    /// <summary>Adds the saving to an engine once.</summary>
    public static void Install(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.GetSystem<ModelSaving>() == null)
        {
            engine.AddSystem(new ModelSaving());
        }
    }

    /// <inheritdoc/>
    public override void Update() => MainModel.SaveIfDue();
}
