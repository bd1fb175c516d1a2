namespace PowerSpire.Platform;

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private float _until;

    /// <inheritdoc/>
    public override void Begin() => _until = Time.UnscaledTime + seconds;

    /// <inheritdoc/>
    public override bool KeepWaiting => Time.UnscaledTime < _until - 1e-5f;
}
