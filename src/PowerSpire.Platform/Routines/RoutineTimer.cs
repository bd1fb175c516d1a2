using System.Collections;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Routines;

/// <summary>
/// A timed call a component restarts again and again without making anything new: one routine of its owner
/// waits for each start's time to pass (game time, scaled) and then calls back, in the routine step like a
/// <see cref="WaitForSeconds"/> would. Starting it again from the callback with 0 seconds calls back in the same step.
/// </summary>
public sealed class RoutineTimer : YieldInstruction
{
    private readonly Component _owner;
    private readonly Action _elapsed;
    private Coroutine? _routine;
    private double _until = double.PositiveInfinity;

    /// <summary>Creates a timer run by <paramref name="owner"/>'s routines; it stops with them.</summary>
    public RoutineTimer(Component owner, Action elapsed)
    {
        _owner = owner;
        _elapsed = elapsed;
    }

    /// <summary>True while a start is waiting for its time.</summary>
    public bool IsWaiting => !double.IsPositiveInfinity(_until) && _routine is { IsDone: false };

    /// <inheritdoc/>
    public override bool KeepWaiting => double.IsPositiveInfinity(_until) || !GameClock.HasReached(Now, _until);

    private static double Now => Engine.Current.Clock.TimeExact;

    /// <summary>Calls back once <paramref name="seconds"/> have passed, replacing any start still waiting.</summary>
    public void Start(float seconds)
    {
        _until = Now + seconds;
        MakeRoutine();
    }

    /// <summary>Makes its routine now, waiting for no start, so the first start in play makes nothing.</summary>
    public void Prepare()
    {
        if (!IsWaiting)
        {
            _until = double.PositiveInfinity;
        }

        MakeRoutine();
    }

    /// <summary>Drops the start still waiting, if any.</summary>
    public void Cancel() => _until = double.PositiveInfinity;

    // The routine is made once, and again only after the owner's routines were stopped.
    private void MakeRoutine()
    {
        if (_routine == null || _routine.IsDone)
        {
            _routine = _owner.StartCoroutine(Run());
        }
    }

    private IEnumerator Run()
    {
        while (true)
        {
            yield return this;
            _until = double.PositiveInfinity;
            _elapsed();
        }
    }
}
