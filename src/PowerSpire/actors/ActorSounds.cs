using PowerSpire.Services;

namespace PowerSpire.Actors;

/// <summary>The board's sound door (it ends in <see cref="GameSounds"/>), so every sound of the board goes the same way and tests can hear it.</summary>
public static class ActorSounds
{
    /// <summary>Raised with each sound name played (tests listen here).</summary>
    public static event Action<string>? Played;

    /// <summary>Plays a named sound at pitch 1.</summary>
    public static void Play(string name)
    {
        Played?.Invoke(name);
        GameSounds.Play(name);
    }

    /// <summary>Program-start state: nobody listening.</summary>
    internal static void Reset() => Played = null;

    /// <summary>Vibrates the device for some milliseconds.</summary>
    public static void Vibrate(long milliseconds) => VibrationExtension.Vibrate(milliseconds);
}
