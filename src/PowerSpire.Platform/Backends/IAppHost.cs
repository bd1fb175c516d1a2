using PowerSpire.Platform.Device;

namespace PowerSpire.Platform.Backends;

/// <summary>
/// What game code sees of the host that runs it. Pause, resume, quit and quit requests all go through
/// <see cref="Application"/>, which the host reports to; here is only what differs from host to host.
/// </summary>
public interface IAppHost
{
    /// <summary>True when nothing is shown (tests, headless runs).</summary>
    bool IsHeadless { get; }

    /// <summary>Shakes the picture by up to a strength in canvas units, fading out over the seconds.</summary>
    void Shake(float strength, float seconds);
}
