using System.Diagnostics.CodeAnalysis;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Game;

/// <summary>The player model: progress, currencies, skins, keys, settings, catalogues and tunables, shared by every scene.</summary>
public static partial class MainModel
{
    /// <summary>The level reached: the next level of the progression.</summary>
    public static int level;

    /// <summary>Gold total.</summary>
    public static int totalGold;

    /// <summary>Diamond total.</summary>
    public static int totalDiamond;

    /// <summary>Owned skin names, in the order obtained.</summary>
    public static List<string> unlockedSkins = [];

    /// <summary>Worn skin name.</summary>
    public static string usedSkin = string.Empty;

    /// <summary>Treasure keys held, 0 to <see cref="GameConstant.MAX_KEY_COUNT"/>.</summary>
    public static int keyCount;

    /// <summary>Gold saved in the piggy bank.</summary>
    public static int piggyBankGold;

    /// <summary>Sound setting, 1 on and 0 off.</summary>
    public static int soundState;

    /// <summary>Music setting, 1 on and 0 off.</summary>
    public static int musicState;

    /// <summary>Vibration setting, 1 on and 0 off.</summary>
    public static int vibraState;

    /// <summary>Position in <see cref="treasureSkins"/> of the next best-prize skin.</summary>
    public static int currentTreasureSkinIndex;

    /// <summary>Which in-level background is shown, 0 to 4.</summary>
    public static int backgroundIndex;

    /// <summary>Indexes (decimal texts) of challenge levels won from the challenge list.</summary>
    public static List<string> levelsChallengePassed = [];

    /// <summary>Indexes (decimal texts) of levels whose play requirement has been met.</summary>
    public static List<string> levelsChallengePaid = [];

    /// <summary>The level in play or about to be played.</summary>
    public static int levelPlaying;

    /// <summary>Levels won since the last win interstitial.</summary>
    public static int levelCountShowInter;

    /// <summary>Page of the challenge list last played from.</summary>
    public static int currentChallengeIndex;

    static MainModel() => ResetRunTimeValues();

    /// <summary>Reads every stored field, absent keys giving their defaults; the level in play becomes the level reached.</summary>
    public static void LoadGame()
    {
        foreach (var field in StoredFieldTable.All)
        {
            field.Load();
        }

        levelPlaying = level;
        s_saveDue = false;
    }

    /// <summary>Writes every stored field, in the same order as <see cref="LoadGame"/>, and flushes the store.</summary>
    public static void SaveGame()
    {
        foreach (var field in StoredFieldTable.All)
        {
            field.Save();
        }

        PlayerPrefs.Save();
        s_saveDue = false;
    }

    /// <summary>Puts every field back to its program-start value (stored fields zero, catalogues absent, tunables at their defaults).</summary>
    [MemberNotNull(nameof(rescueSkins), nameof(treasureSkins))]
    internal static void ResetRunTimeValues()
    {
        foreach (var field in StoredFieldTable.All)
        {
            field.Reset();
        }

        levelPlaying = levelCountShowInter = currentChallengeIndex = 0;
        levelConfig = null;
        s_saveDue = false;
        ResetSkinCatalogue();
        ResetScreen();
        ResetTunables();
    }

    internal static string ReadUsedSkin()
    {
        var skin = StoredValues.ReadText(GameConstant.PLAYER_PREF_SKIN_USED, GameConstant.SKIN_DEFAULT_PLAYER);
        if (skin.Length > 0)
        {
            return skin;
        }

        Log.Error($"===========MainModel: \"{GameConstant.PLAYER_PREF_SKIN_USED}\" is empty; the default skin is worn");
        return GameConstant.SKIN_DEFAULT_PLAYER;
    }

    internal static List<string> ReadLevelList(string key) =>
        StoredValues.CleanLevelList(key, KeyValueStoreExtension.GetListString(key, string.Empty));
}
