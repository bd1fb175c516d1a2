namespace PowerSpire.Minigame;

/// <summary>The minigame's chance: who gets caught, how fast each runner runs, which skins the crowd wears.</summary>
public static class MinigameDice
{
    /// <summary>The source of every draw; tests set a seeded one for a repeatable run.</summary>
    public static Random random = new();

    /// <summary>A whole number from <paramref name="min"/> up to and including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => random.Next(min, max + 1);

    /// <summary>Program-start state: an unseeded source.</summary>
    internal static void Reset() => random = new Random();
}
