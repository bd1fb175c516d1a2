namespace PowerSpire.Game;

/// <summary>Outcome of the last challenge level played from the challenge list.</summary>
public enum ChallengeResult
{
    /// <summary>Lost, or not finished.</summary>
    Lose = 0,

    /// <summary>Won.</summary>
    Win = 1,
}
