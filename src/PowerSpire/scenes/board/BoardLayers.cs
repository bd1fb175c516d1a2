namespace PowerSpire.Scenes.Board;

/// <summary>Drawing orders of the board's layers (higher draws on top).</summary>
public static class BoardLayers
{
    /// <summary>Floor outlines, above the rooms.</summary>
    public const int Outline = 1;

    /// <summary>Special keys waiting on their floors, below the hero.</summary>
    public const int Key = 1;

    /// <summary>The hero, above the targets.</summary>
    public const int Hero = 2;

    /// <summary>Padlocks over locked floors.</summary>
    public const int Lock = 4;

    /// <summary>Number labels.</summary>
    public const int Number = 5;

    /// <summary>The hero's power label.</summary>
    public const int HeroNumber = 6;

    /// <summary>The key counter.</summary>
    public const int Counter = 20;
}
