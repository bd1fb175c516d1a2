using PowerSpire.Services;

namespace PowerSpire.Minigame;

/// <summary>The minigame's sound door (it ends in <see cref="GameSounds"/>), so every sound of the run goes the same way and can be heard by tests.</summary>
public static class MinigameSounds
{
    /// <summary>Raised with each sound name and pitch played.</summary>
    public static event Action<string, float>? Played;

    /// <summary>Raised when every sound is stopped.</summary>
    public static event Action? StoppedAll;

    /// <summary>Program-start state: nobody listening.</summary>
    internal static void Reset()
    {
        Played = null;
        StoppedAll = null;
    }

    /// <summary>Plays a named sound at a pitch.</summary>
    public static void Play(string name, float pitch = 1f)
    {
        Played?.Invoke(name, pitch);
        GameSounds.Play(name, pitch);
    }

    /// <summary>Stops every sound and music.</summary>
    public static void StopAll()
    {
        StoppedAll?.Invoke();
        GameSounds.StopAll();
    }
}
