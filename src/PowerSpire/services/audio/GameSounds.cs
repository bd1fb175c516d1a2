namespace PowerSpire.Services;

/// <summary>
/// The game's one way to the speakers: every room's sound door (the board's, the minigame's, the screens' and the
/// scene controllers') ends here, and only here is the audio manager asked to play.
/// </summary>
public static class GameSounds
{
    /// <summary>Makes the audio manager, so the scene's music and settings are in place before the first sound.</summary>
    public static void Start() => _ = AudioManager.Instance;

    /// <summary>Plays a named sound or song from the start at a pitch.</summary>
    public static void Play(string name, float pitch = 1f) => AudioManager.Instance.Play(name, pitch);

    /// <summary>Stops a named sound or song.</summary>
    public static void Stop(string name) => AudioManager.Instance.Stop(name);

    /// <summary>Stops every sound and song.</summary>
    public static void StopAll() => AudioManager.Instance.StopAll();
}
