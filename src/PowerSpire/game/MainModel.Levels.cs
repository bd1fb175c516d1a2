using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>The level catalogue, progression and level-type queries of the player model.</summary>
public static partial class MainModel
{
    private static readonly CastleModeConfig EmptyLevel = new();
    private static int s_lastClampWarning = -1;

    /// <summary>The level catalogue; null until <see cref="LoadLevelConfig"/> runs.</summary>
    public static CastleLevel? levelConfig;

    /// <summary>Number of level records; 0 without a catalogue.</summary>
    public static int levelCount => levelConfig?.count ?? 0;

    /// <summary>Record of the level in play, kept inside the catalogue.</summary>
    public static CastleModeConfig levelPlayingConfig => GetLevelConfig(levelPlaying);

    /// <summary>True when the level in play is a bonus level.</summary>
    public static bool isLevelBonus => levelPlayingConfig.type == LevelType.Bonus;

    /// <summary>True when the level in play is a boss (minigame) level.</summary>
    public static bool isLevelBoss => levelPlayingConfig.type == LevelType.Boss;

    /// <summary>True when the level in play is a premium level.</summary>
    public static bool isLevelSuperHard => levelPlayingConfig.type == LevelType.Superhard;

    /// <summary>True when the level in play is a premium or boss level.</summary>
    public static bool isLevelChallenge => levelConfig != null && levelCount > 0 && levelConfig.IsLevelChallenge(ClampLevel(levelPlaying));

    /// <summary>True while the level reached is one of the two tutorial levels.</summary>
    public static bool isTutorial => level < 2;

    /// <summary>Builds the level catalogue from the level files, in order.</summary>
    public static void LoadLevelConfig(IEnumerable<LevelFile> levelFiles)
    {
        levelConfig = new CastleLevel(levelFiles);
        s_lastClampWarning = -1;
        if (level >= levelCount)
        {
            Log.Warning($"===========MainModel: level reached {level} is past the {levelCount} levels; the last one is played in its place");
        }
    }

    /// <summary>The index moved into the catalogue (0 when there is none); a level reached past a shorter catalogue plays the last level.</summary>
    public static int ClampLevel(int index)
    {
        var last = levelCount - 1;
        var clamped = last < 0 ? 0 : Math.Clamp(index, 0, last);
        if (clamped != index && s_lastClampWarning != index)
        {
            s_lastClampWarning = index;
            Log.Warning($"===========MainModel: level {index} is outside the {levelCount} levels; level {clamped} is used");
        }

        return clamped;
    }

    /// <summary>Record of a level, kept inside the catalogue; an empty record when there is no catalogue.</summary>
    public static CastleModeConfig GetLevelConfig(int index) =>
        levelConfig == null || levelCount == 0 ? EmptyLevel : levelConfig.levels[ClampLevel(index)];

    /// <summary>Plays a level chosen from outside the progression (the command line, the designer): it counts as reached, so it plays as it would in the progression.</summary>
    public static void ReachAndPlay(int index)
    {
        level = Math.Max(level, ClampLevel(index));
        SetLevelPlaying(index);
    }

    /// <summary>Advances the level reached, never past the last level.</summary>
    public static void UnlockNewLevel()
    {
        if (level < levelCount - 1)
        {
            level++;
            SaveSoon();
        }
    }

    /// <summary>Advances the level reached and the in-level background (which wraps after the fifth).</summary>
    public static void PassLevelBonus()
    {
        UnlockNewLevel();
        backgroundIndex++;
        if (backgroundIndex > GameConstant.MAX_BACKGROUND_INGAME - 1)
        {
            backgroundIndex = 0;
        }

        SaveSoon();
    }

    /// <summary>Sets the level in play; the one after the last is level 0.</summary>
    public static void SetLevelPlaying(int level)
    {
        if (level < 0 || (levelConfig != null && level >= levelCount))
        {
            levelPlaying = 0;
            return;
        }

        levelPlaying = level;
    }

    /// <summary>The level type text of a level.</summary>
    public static string GetLevelType(int level) => GetLevelConfig(level).levelType;

    /// <summary>The kind of a level of the catalogue (normal for a level outside it).</summary>
    public static LevelType GetLevelKind(int level) => GetLevelConfig(level).type;

    /// <summary>The highest bonus level below the level reached, or -1.</summary>
    public static int GetLevelBonusPassed()
    {
        // Clamped first: a stored level may be any integer, and int.MinValue - 1 would wrap around.
        for (var i = Math.Clamp(level, 0, levelCount) - 1; i >= 0; i--)
        {
            if (IsBonusRecord(i))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The lowest bonus level from the level reached upward (itself included), or -1.</summary>
    public static int GetLevelBonusNext()
    {
        for (var i = Math.Max(level, 0); i < levelCount; i++)
        {
            if (IsBonusRecord(i))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsBonusRecord(int index) => levelConfig!.levels[index].type == LevelType.Bonus;
}
