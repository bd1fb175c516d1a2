namespace PowerSpire.Ui.LevelSelect;

/// <summary>How a level button is drawn against the level reached.</summary>
public enum LevelButtonState
{
    /// <summary>Below the level reached: playable again.</summary>
    Passed,

    /// <summary>The level reached.</summary>
    Current,

    /// <summary>Beyond the level reached.</summary>
    Locked,
}
