namespace PowerSpire.Platform.Routines;

/// <summary>Something a routine can yield to wait on; it resumes once <see cref="KeepWaiting"/> turns false.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called when the routine starts waiting on it.</summary>
    public virtual void Begin()
    {
    }

    /// <summary>True while the routine must keep waiting.</summary>
    public abstract bool KeepWaiting { get; }
}
