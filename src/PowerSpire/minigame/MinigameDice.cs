using PowerSpire.Platform.Core;

namespace PowerSpire.Minigame;

/// <summary>The minigame's chance: who gets caught, how fast each runner runs, which skins the crowd wears.</summary>
public static class MinigameDice
{
    /// <summary>The source of every draw: the session's, so a replay runs the same race; tests may set their own.</summary>
    public static Random random = SessionRandom.Shared;

    /// <summary>A whole number from <paramref name="min"/> up to and including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => random.Next(min, max + 1);

    /// <summary>Program-start state: the session's source (reset on its own).</summary>
    internal static void Reset() => random = SessionRandom.Shared;
}
