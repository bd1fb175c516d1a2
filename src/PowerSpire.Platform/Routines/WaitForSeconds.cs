using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Routines;

/// <summary>Waits a number of seconds of game time (scaled).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private double _until;

    /// <summary>The length of the wait.</summary>
    public float Seconds { get; } = seconds;

    /// <inheritdoc/>
    public override void Begin() => _until = Engine.Current.Clock.TimeExact + Seconds;

    /// <inheritdoc/>
    public override bool KeepWaiting => !GameClock.HasReached(Engine.Current.Clock.TimeExact, _until);
}
