namespace PowerSpire.Platform.Services;

/// <summary>A service that needs a call every frame with the real frame length.</summary>
public interface IFrameTicked
{
    /// <summary>Advances the service by one frame.</summary>
    void Tick(float unscaledDeltaSeconds);
}
