namespace PowerSpire.Platform.Backends;

/// <summary>What game code sees of the host that runs it: app pause and quit, and the screen shake that stands in for vibration.</summary>
public interface IAppHost
{
    /// <summary>Raised when the app goes to the background (focus lost, minimised) and before quitting.</summary>
    event Action? Paused;

    /// <summary>Raised when the app comes back after <see cref="Paused"/>.</summary>
    event Action? Resumed;

    /// <summary>Raised once when the app is about to close.</summary>
    event Action? Quitting;

    /// <summary>True while paused.</summary>
    bool IsPaused { get; }

    /// <summary>True when nothing is shown (tests, headless runs).</summary>
    bool IsHeadless { get; }

    /// <summary>Shakes the picture by up to a strength in canvas units, fading out over the seconds.</summary>
    void Shake(float strength, float seconds);

    /// <summary>Asks the host to stop after the current frame.</summary>
    void RequestQuit();
}
