namespace PowerSpire.Platform;

/// <summary>Waits until a condition holds (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    /// <inheritdoc/>
    public override bool KeepWaiting => !condition();
}
