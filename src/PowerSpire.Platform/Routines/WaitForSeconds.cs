namespace PowerSpire.Platform;

/// <summary>Waits a number of seconds of game time (scaled).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private float _until;

    /// <summary>The length of the wait.</summary>
    public float Seconds { get; } = seconds;

    /// <inheritdoc/>
    public override void Begin() => _until = Time.Now + Seconds;

    /// <inheritdoc/>
    public override bool KeepWaiting => Time.Now < _until - 1e-5f;
}
