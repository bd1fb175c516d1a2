namespace PowerSpire.Platform.Physics2D;

/// <summary>Receives every later frame two trigger areas still overlap.</summary>
public interface ITriggerStay2D
{
    /// <summary>Called each frame another trigger area keeps overlapping one on this object.</summary>
    void OnTriggerStay2D(BoxTrigger2D other);
}
