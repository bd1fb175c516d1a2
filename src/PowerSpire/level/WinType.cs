namespace PowerSpire.Level;

/// <summary>Goal of a level; level files name it with the goal texts of <see cref="LevelTexts"/>.</summary>
public enum WinType
{
    /// <summary>Every enemy of the final tower must die.</summary>
    KillEnemies = 0,

    /// <summary>The captive ally must be reached.</summary>
    SaveAlly = 1,

    /// <summary>The treasure chest must be reached.</summary>
    FindTreasure = 2,
}
