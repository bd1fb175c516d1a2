using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Game;

/// <summary>The skin catalogue and the owned and worn skins of the player model.</summary>
public static partial class MainModel
{
    /// <summary>Loads a text resource by path, null when absent; the content folder by default.</summary>
    public static Func<string, string?> loadText = ReadContent;

    /// <summary>The parsed skin catalogue; empty until <see cref="LoadSkinConfig"/> runs.</summary>
    public static SkinConfig skinConfig = new();

    /// <summary>Catalogue entries offered free on a level win, in catalogue order.</summary>
    public static List<RescueSkinInfo> rescueSkins;

    /// <summary>The rescue skin the player is working towards, or null.</summary>
    public static RescueSkinInfo? nextRescueSkin;

    /// <summary>Rescue level of the rescue skin before <see cref="nextRescueSkin"/>, 0 for the first.</summary>
    public static int prevLevelUnlockSkin;

    /// <summary>Treasure skin numbers, in catalogue order.</summary>
    public static List<int> treasureSkins;

    /// <summary>Parses the skin catalogue, then derives the rescue and treasure lists.</summary>
    public static void LoadSkinConfig()
    {
        skinConfig = ParseSkinConfig(loadText(GameConstant.PATH_SKIN_CONFIG));
        GetRescueSkins();
        GetNextRescueSkin(level);
        GetTreasureSkins();
    }

    /// <summary>Collects the catalogue entries with a rescue level.</summary>
    public static void GetRescueSkins()
    {
        rescueSkins = [];
        foreach (var info in skinConfig.skins)
        {
            if (info.rescue > 0)
            {
                rescueSkins.Add(RescueSkinInfo.From(info));
            }
        }
    }

    /// <summary>Finds the first rescue skin whose level is at or after the given level.</summary>
    public static void GetNextRescueSkin(int level)
    {
        for (var i = 0; i < rescueSkins.Count; i++)
        {
            if (rescueSkins[i].levelUnlock >= level)
            {
                nextRescueSkin = rescueSkins[i];
                prevLevelUnlockSkin = i == 0 ? 0 : rescueSkins[i - 1].levelUnlock;
                return;
            }
        }

        nextRescueSkin = null;
    }

    /// <summary>Collects the treasure entries' names as numbers; a name that is not a number is logged and left out.</summary>
    public static void GetTreasureSkins()
    {
        treasureSkins = [];
        foreach (var info in skinConfig.skins)
        {
            if (!info.treasure)
            {
                continue;
            }

            if (int.TryParse(info.skin, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            {
                treasureSkins.Add(number);
            }
            else
            {
                Log.Error($"======={LevelTexts.DESIGNER_NOTE}=======MainModel: treasure skin \"{info.skin}\" is not a number; it is left out");
            }
        }
    }

    /// <summary>The next best-prize skin of the treasure room, or -1 when the list is used up.</summary>
    public static int GetCurrentTreasureSkin() =>
        currentTreasureSkinIndex >= 0 && currentTreasureSkinIndex < treasureSkins.Count ? treasureSkins[currentTreasureSkinIndex] : -1;

    /// <summary>Moves to the next treasure skin.</summary>
    public static void NextSkinTreasure()
    {
        currentTreasureSkinIndex++;
        SaveSoon();
    }

    /// <summary>Wears a skin; the list argument is not used.</summary>
    public static void UpdateSkinInfo(string curSkin, List<string>? unlockedSkins)
    {
        _ = unlockedSkins;
        usedSkin = curSkin;
        SaveSoon();
    }

    /// <summary>The catalogue entry the skin tutorial teaches the player to buy.</summary>
    public const int SKIN_TUTORIAL_ENTRY = 1;

    /// <summary>The skin tutorial still waits for its purchase: the level reached is its level and its entry is not owned yet.</summary>
    public static bool isSkinTutorialPending =>
        level == GameConstant.LEVEL_SHOW_TUTORIAL_SKIN
        && !(skinConfig.skins.Count > SKIN_TUTORIAL_ENTRY && unlockedSkins.Contains(skinConfig.skins[SKIN_TUTORIAL_ENTRY].skin));

    /// <summary>Adds a skin to the owned list (no duplicate test).</summary>
    public static void AddUnlockSkin(string skin)
    {
        unlockedSkins.Add(skin);
        SaveSoon();
    }

    /// <summary>Owns a skin (once, however often it is granted).</summary>
    public static void OwnSkin(string skin)
    {
        if (!unlockedSkins.Contains(skin))
        {
            AddUnlockSkin(skin);
        }
    }

    /// <summary>Owns and wears a skin: a purchase, an ad's skin, a treasure skin.</summary>
    public static void OwnAndWearSkin(string skin)
    {
        OwnSkin(skin);
        UpdateSkinInfo(skin, null);
    }

    [MemberNotNull(nameof(rescueSkins), nameof(treasureSkins))]
    private static void ResetSkinCatalogue()
    {
        loadText = ReadContent;
        skinConfig = new SkinConfig();
        rescueSkins = [];
        nextRescueSkin = null;
        prevLevelUnlockSkin = 0;
        treasureSkins = [];
    }

    private static string? ReadContent(string path) => ResourceLoader.Default.TryLoadText(path);

    private static SkinConfig ParseSkinConfig(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Error($"===========MainModel: skin catalogue {GameConstant.PATH_SKIN_CONFIG} is missing or empty; no skins are listed");
            return new SkinConfig();
        }

        try
        {
            var config = JsonSerializer.Deserialize(text, SkinJsonContext.Default.SkinConfig) ?? new SkinConfig();
            config.skins ??= [];
            config.skins.RemoveAll(s => s is null);
            foreach (var info in config.skins)
            {
                info.skin ??= GameConstant.SKIN_DEFAULT_PLAYER;
            }

            return config;
        }
        catch (JsonException e)
        {
            // The mapper reports bad text only by throwing; a broken catalogue must not stop the game.
            Log.Error($"===========MainModel: skin catalogue {GameConstant.PATH_SKIN_CONFIG} is not valid ({e.Message}); no skins are listed");
            return new SkinConfig();
        }
    }
}
