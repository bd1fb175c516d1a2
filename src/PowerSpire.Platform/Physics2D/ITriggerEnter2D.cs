namespace PowerSpire.Platform.Physics2D;

/// <summary>Receives the first frame two trigger areas overlap.</summary>
public interface ITriggerEnter2D
{
    /// <summary>Called when another trigger area starts to overlap one on this object.</summary>
    void OnTriggerEnter2D(BoxTrigger2D other);
}
