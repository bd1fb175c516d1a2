using System.Globalization;
using PowerSpire.Level;

namespace PowerSpire.Game;

/// <summary>Currencies, keys, settings, piggy bank and challenge lists of the player model. No range checks: callers check first.</summary>
public static partial class MainModel
{
    /// <summary>Adds to both totals; a total near the int limit stays there instead of wrapping negative.</summary>
    public static void GainMoney(int gold, int diamond)
    {
        totalGold = PowerMath.Add(totalGold, gold);
        totalDiamond = PowerMath.Add(totalDiamond, diamond);
        SaveSoon();
    }

    /// <summary>Takes from both totals; callers check the price first.</summary>
    public static void SpendMoney(int gold, int diamond)
    {
        totalGold = PowerMath.Subtract(totalGold, gold);
        totalDiamond = PowerMath.Subtract(totalDiamond, diamond);
        SaveSoon();
    }

    /// <summary>Sets both totals.</summary>
    public static void UpdateMoneyInfo(int gold, int diamond)
    {
        totalGold = gold;
        totalDiamond = diamond;
        SaveSoon();
    }

    /// <summary>Sets the keys held, at most <see cref="GameConstant.MAX_KEY_COUNT"/>.</summary>
    public static void SetKeyCount(int count)
    {
        keyCount = Math.Min(count, GameConstant.MAX_KEY_COUNT);
        SaveSoon();
    }

    /// <summary>Sets the three settings (note the order: music, sound, vibration).</summary>
    public static void UpdateSettingOption(int music, int sound, int vibra)
    {
        if (musicState == music && soundState == sound && vibraState == vibra)
        {
            return;
        }

        musicState = music;
        soundState = sound;
        vibraState = vibra;
        SaveSoon();
    }

    /// <summary>Sets the piggy bank's gold.</summary>
    public static void UpdatePiggyBank(int gold)
    {
        piggyBankGold = gold;
        SaveSoon();
    }

    /// <summary>Breaks the full piggy bank: its gold goes to the gold total and the bank starts empty again.</summary>
    public static void BreakPiggyBank()
    {
        UpdatePiggyBank(0);
        GainMoney(GameConstant.FULL_PIGGY_BANK, 0);
    }

    /// <summary>True when the level in play has reached the piggy bank.</summary>
    public static bool IsShowPiggyBank() => levelPlaying >= levelShowPiggyBank;

    /// <summary>True when the level reached is one of the rate-us levels.</summary>
    public static bool IsShowRating() => Array.IndexOf(levelsShowRating, LevelText(level)) >= 0;

    /// <summary>Records a challenge level as won from the challenge list (once).</summary>
    public static void PassLevelChallenge(int level) => AddOnce(levelsChallengePassed, level);

    /// <summary>Records a level's play requirement as met (once).</summary>
    public static void PayLevelChallenge(int level) => AddOnce(levelsChallengePaid, level);

    /// <summary>True when the challenge level was won from the challenge list.</summary>
    public static bool IsChallengePassed(int level) => levelsChallengePassed.Contains(LevelText(level));

    /// <summary>True when the level's play requirement was met.</summary>
    public static bool IsChallengePaid(int level) => levelsChallengePaid.Contains(LevelText(level));

    /// <summary>Remembers the challenge page played from; negative pages are ignored.</summary>
    public static void SetCurrentChallengeIndex(int index)
    {
        if (index >= 0)
        {
            currentChallengeIndex = index;
        }
    }

    private static string LevelText(int level) => level.ToString(CultureInfo.InvariantCulture);

    private static void AddOnce(List<string> list, int level)
    {
        var text = LevelText(level);
        if (!list.Contains(text))
        {
            list.Add(text);
            SaveSoon();
        }
    }
}
