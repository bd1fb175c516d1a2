using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Routines;

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private double _until;

    /// <inheritdoc/>
    public override void Begin() => _until = Engine.Current.Clock.UnscaledTimeExact + seconds;

    /// <inheritdoc/>
    public override bool KeepWaiting => !GameClock.HasReached(Engine.Current.Clock.UnscaledTimeExact, _until);
}
