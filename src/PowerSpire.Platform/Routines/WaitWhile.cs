namespace PowerSpire.Platform;

/// <summary>Waits while a condition holds (checked once per frame).</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    /// <inheritdoc/>
    public override bool KeepWaiting => condition();
}
