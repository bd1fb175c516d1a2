namespace PowerSpire.Platform.Hosting;

/// <summary>
/// Sits between a host and the engine's step: told each frame's measured length just before the engine steps,
/// answers the length to step with (a recorder writes it down, a replay gives the recorded one).
/// </summary>
public interface IFrameFeed
{
    /// <summary>Called right before each engine step; returns the frame length to step with.</summary>
    float NextFrame(float measuredSeconds);
}
