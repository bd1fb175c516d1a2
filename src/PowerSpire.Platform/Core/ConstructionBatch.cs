namespace PowerSpire.Platform.Core;

/// <summary>While alive, new objects and components wait to wake until the batch ends (the way an editor
/// fills every setting before Awake). Batches nest.</summary>
public readonly struct ConstructionBatch : IDisposable
{
    private readonly Engine _engine;

    internal ConstructionBatch(Engine engine)
    {
        _engine = engine;
    }

    /// <summary>Ends the batch and wakes what it made when it was the outermost one.</summary>
    public void Dispose() => _engine?.EndConstruction();
}
