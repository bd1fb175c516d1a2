namespace PowerSpire.Game;

/// <summary>The popups a scene's popup manager can open or close on request.</summary>
public enum PopupType
{
    /// <summary>Settings.</summary>
    Setting = 0,

    /// <summary>Level select.</summary>
    LevelSelect = 1,

    /// <summary>Skin shop.</summary>
    Skin = 2,

    /// <summary>Play requirement of a bonus level.</summary>
    LevelBonus = 3,

    /// <summary>Play requirement of a challenge level.</summary>
    LevelChallenge = 4,

    /// <summary>Free-skin progress.</summary>
    FreeSkin = 5,

    /// <summary>Treasure room.</summary>
    Treasure = 6,

    /// <summary>Rate-us prompt.</summary>
    RateUs = 7,

    /// <summary>Piggy bank.</summary>
    PiggyBank = 8,

    /// <summary>Cheat popup.</summary>
    Cheat = 9,

    /// <summary>Challenge list.</summary>
    Challenge = 10,

    /// <summary>Try again after losing a premium or boss level.</summary>
    TryAgain = 11,
}
