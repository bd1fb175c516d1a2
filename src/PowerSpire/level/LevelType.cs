namespace PowerSpire.Level;

/// <summary>Kind of a level; level files name it with the texts of <see cref="LevelTexts"/>.</summary>
public enum LevelType
{
    /// <summary>An ordinary level.</summary>
    Normal = 0,

    /// <summary>A harder ordinary level.</summary>
    Hard = 1,

    /// <summary>A premium challenge level.</summary>
    Superhard = 2,

    /// <summary>A level whose floors are cleared at one stroke.</summary>
    Bonus = 3,

    /// <summary>The timed minigame level.</summary>
    Boss = 4,
}
