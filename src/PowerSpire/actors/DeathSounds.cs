using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Actors;

/// <summary>The four death cries shared by the hero and the enemies.</summary>
public static class DeathSounds
{
    private static readonly string[] Names = [GameConstant.AUDIO_DEAD_1, GameConstant.AUDIO_DEAD_2, GameConstant.AUDIO_DEAD_3, GameConstant.AUDIO_DEAD_4];

    /// <summary>One of the four, chosen uniformly at random.</summary>
    public static string Pick() => Names[SessionRandom.Shared.Next(Names.Length)];
}
