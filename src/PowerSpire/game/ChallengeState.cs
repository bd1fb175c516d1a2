namespace PowerSpire.Game;

/// <summary>How a challenge level stands for the player on the challenge list.</summary>
public enum ChallengeState
{
    /// <summary>Played or open, not won.</summary>
    Fail = 0,

    /// <summary>Won.</summary>
    Pass = 1,

    /// <summary>Not reached yet.</summary>
    Lock = 2,

    /// <summary>Passed over by the progression.</summary>
    Skipped = 3,
}
