using System.Globalization;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>Remote tunables (overwritten after start-up by the remote configuration) and the interstitial pacing they drive.</summary>
public static partial class MainModel
{
    /// <summary>From this level on, the win screen's bonus gold goes through a rewarded ad.</summary>
    public static long levelShowReward;

    /// <summary>Lowest played level for the win interstitial.</summary>
    public static long levelShowInterComplete;

    /// <summary>Lowest played level for the fail interstitial.</summary>
    public static long levelShowInterFail;

    /// <summary>Held for the remote configuration; nothing reads it.</summary>
    public static long levelShowInterNext;

    /// <summary>Lowest played level for the replay interstitial.</summary>
    public static long levelShowInterReplay;

    /// <summary>Lowest played level for the back-home interstitial from the win screen.</summary>
    public static long levelShowInterBackWin;

    /// <summary>Lowest played level for the back-home interstitial from the lose screen.</summary>
    public static long levelShowInterBackLose;

    /// <summary>Lowest played level for the back-home interstitial from inside a level.</summary>
    public static long levelShowInterBackInGame;

    /// <summary>Least seconds between two replay interstitials.</summary>
    public static double timeShowInterReplay;

    /// <summary>Least seconds between two win interstitials.</summary>
    public static double timeShowInterComplete;

    /// <summary>Milliseconds before the win screen's next button shows.</summary>
    public static double timeWaitShowNextButton;

    /// <summary>Milliseconds before the lose screen's replay button shows.</summary>
    public static double timeWaitShowReplayButton;

    /// <summary>Level in play from which the piggy bank shows.</summary>
    public static long levelShowPiggyBank;

    /// <summary>Levels reached (decimal texts) at which the rate-us prompt is offered.</summary>
    public static string[] levelsShowRating = [];

    /// <summary>A lost normal level is replayed at once instead of showing the lose screen.</summary>
    public static bool isSkipLoseScreen;

    /// <summary>Level thresholds (decimal texts) of the win-interstitial frequency; only the first three count.</summary>
    public static string[] levelsShowInterFrequency = [];

    /// <summary>Levels (decimal texts) at which no replay interstitial is shown.</summary>
    public static string[] levelsNotShowInterReplay = [];

    /// <summary>True when the win interstitial is due for the level in play, by level and by wins since the last one.</summary>
    public static bool IsShowInterCompleteLevel()
    {
        var played = levelPlaying;
        if (played < levelShowInterComplete || isLevelBonus)
        {
            return false;
        }

        var n = levelsShowInterFrequency.Length;
        var count = levelCountShowInter;
        if (n == 0)
        {
            return true;
        }

        if (played < FrequencyThreshold(0))
        {
            return count >= n;
        }

        if (n == 1)
        {
            return true;
        }

        if (played < FrequencyThreshold(1))
        {
            return count >= n - 1;
        }

        if (n == 2 || played >= FrequencyThreshold(2))
        {
            return true;
        }

        return count >= n - 2;
    }

    /// <summary>True when the replay interstitial may show for the level in play.</summary>
    public static bool IsShowInterReplayLevel() =>
        levelPlaying >= levelShowInterReplay && !isLevelBonus
        && Array.IndexOf(levelsNotShowInterReplay, levelPlaying.ToString(CultureInfo.InvariantCulture)) < 0;

    /// <summary>True when the fail interstitial may show for the level in play (bonus levels included).</summary>
    public static bool IsShowInterFailLevel() => levelPlaying >= levelShowInterFail;

    /// <summary>Counts one more level won since the last win interstitial.</summary>
    public static void UpdateLevelCountShowInter() => levelCountShowInter++;

    /// <summary>Starts the count of levels won again.</summary>
    public static void ResetLevelCountShowInter() => levelCountShowInter = 0;

    // Start values come from the one table of tunables.
    private static void ResetTunables()
    {
        foreach (var tunable in TunableTable.All)
        {
            tunable.Reset();
        }
    }

    private static int FrequencyThreshold(int index)
    {
        // Blanks around an entry ("10, 20") are the server's formatting, not part of the number.
        var text = levelsShowInterFrequency[index];
        if (int.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warning($"===========MainModel: interstitial frequency entry \"{text}\" is not a level number; 0 is used");
        return 0;
    }
}
