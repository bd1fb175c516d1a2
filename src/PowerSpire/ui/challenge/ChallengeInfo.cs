using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Ui.Challenge;

/// <summary>One challenge level as the challenge list shows it, read from its level record and the player's lists.</summary>
public sealed class ChallengeInfo
{
    /// <summary>Reads level <paramref name="level"/> of the catalogue from its record.</summary>
    public ChallengeInfo(int level, CastleModeConfig record)
    {
        ArgumentNullException.ThrowIfNull(record);
        this.level = level;
        title = TitleOf(record.type);
        state = StateOf(level);
        nTowers = record.type == LevelType.Superhard ? record.nCastles : 0;
        gold = record.gold;
        diamond = record.diamond;
        require = record.require;
    }

    /// <summary>Level index in the catalogue.</summary>
    public int level { get; }

    /// <summary>"Premium Level" or "Red Light, Green Light"; empty for other level types.</summary>
    public string title { get; }

    /// <summary>How the level stands for the player.</summary>
    public ChallengeState state { get; }

    /// <summary>Towers of a premium level; 0 for the others.</summary>
    public int nTowers { get; }

    /// <summary>Reward gold of the record.</summary>
    public int gold { get; }

    /// <summary>Reward diamonds of the record.</summary>
    public int diamond { get; }

    /// <summary>The record's play requirement (shared with the record, not copied).</summary>
    public RequireCondition require { get; }

    /// <summary>True for the records the list makes pages of: premium and boss levels.</summary>
    public static bool IsChallenge(CastleModeConfig record) => record?.type is LevelType.Superhard or LevelType.Boss;

    /// <summary>Locked from the level reached on; else won, else paid (not won), else passed over.</summary>
    public static ChallengeState StateOf(int level)
    {
        if (level >= MainModel.level)
        {
            return ChallengeState.Lock;
        }

        if (MainModel.IsChallengePassed(level))
        {
            return ChallengeState.Pass;
        }

        return MainModel.IsChallengePaid(level) ? ChallengeState.Fail : ChallengeState.Skipped;
    }

    private static string TitleOf(LevelType levelType)
    {
        switch (levelType)
        {
            case LevelType.Superhard:
                return GameConstant.CHALLENGE_TITLE_SUPER_HARD;
            case LevelType.Boss:
                return GameConstant.CHALLENGE_TITLE_SQUID_1;
            default:
                Log.Error("======Level type is not valid");
                return string.Empty;
        }
    }
}
