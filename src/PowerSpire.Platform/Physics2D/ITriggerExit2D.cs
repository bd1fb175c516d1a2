namespace PowerSpire.Platform.Physics2D;

/// <summary>Receives the end of an overlap, also when either side is deactivated, disabled or destroyed.</summary>
public interface ITriggerExit2D
{
    /// <summary>Called when another trigger area stops overlapping one on this object.</summary>
    void OnTriggerExit2D(BoxTrigger2D other);
}
