namespace PowerSpire.Level;

/// <summary>The fixed texts of level files: goals, level types and slot types.</summary>
public static class LevelTexts
{
    /// <summary>The mark of a log line addressed to level designers (the console shows them in development runs).</summary>
    public const string DESIGNER_NOTE = "NOTE FOR DESIGNER";

    /// <summary>Goal text of <see cref="WinType.KillEnemies"/>.</summary>
    public const string GOAL_KILL_ENEMIES = "Kill enemies";

    /// <summary>Goal text of <see cref="WinType.SaveAlly"/>.</summary>
    public const string GOAL_SAVE_ALLY = "Save ally";

    /// <summary>Goal text of <see cref="WinType.FindTreasure"/>.</summary>
    public const string GOAL_FIND_TREASURE = "Find treasure";

    /// <summary>Level type text of <see cref="LevelType.Normal"/>.</summary>
    public const string LEVEL_TYPE_NORMAL = "normal";

    /// <summary>Level type text of <see cref="LevelType.Hard"/>.</summary>
    public const string LEVEL_TYPE_HARD = "hard";

    /// <summary>Level type text of <see cref="LevelType.Superhard"/>.</summary>
    public const string LEVEL_TYPE_SUPERHARD = "superhard";

    /// <summary>Level type text of <see cref="LevelType.Bonus"/>.</summary>
    public const string LEVEL_TYPE_BONUS = "bonus";

    /// <summary>Level type text of <see cref="LevelType.Boss"/>.</summary>
    public const string LEVEL_TYPE_BOSS = "boss";

    /// <summary>Minion of kind 1.</summary>
    public const string SLOT_TYPE_ENEMY_1 = "enemy-1";

    /// <summary>Minion of kind 2.</summary>
    public const string SLOT_TYPE_ENEMY_2 = "enemy-2";

    /// <summary>Minion of kind 3.</summary>
    public const string SLOT_TYPE_ENEMY_3 = "enemy-3";

    /// <summary>Minion of kind 4.</summary>
    public const string SLOT_TYPE_ENEMY_4 = "enemy-4";

    /// <summary>Minion of kind 5.</summary>
    public const string SLOT_TYPE_ENEMY_5 = "enemy-5";

    /// <summary>Boss of kind 1.</summary>
    public const string SLOT_TYPE_BOSS_1 = "boss-1";

    /// <summary>Boss of kind 2.</summary>
    public const string SLOT_TYPE_BOSS_2 = "boss-2";

    /// <summary>Boss of kind 3.</summary>
    public const string SLOT_TYPE_BOSS_3 = "boss-3";

    /// <summary>Boss of kind 4.</summary>
    public const string SLOT_TYPE_BOSS_4 = "boss-4";

    /// <summary>Captive ally.</summary>
    public const string SLOT_TYPE_ALLY = "ally";

    /// <summary>Captive ally, same look as "ally".</summary>
    public const string SLOT_TYPE_ALLY_1 = "ally-1";

    /// <summary>Captive ally wearing the skin "poppy".</summary>
    public const string SLOT_TYPE_ALLY_2 = "ally-2";

    /// <summary>The default weapon.</summary>
    public const string SLOT_TYPE_WEAPON_DEFAULT = "weapon";

    /// <summary>Treasure chest holding gold.</summary>
    public const string SLOT_TYPE_TREASURE = "object-treasure";

    /// <summary>Flax obstacle.</summary>
    public const string SLOT_TYPE_FLAX = "object-flax";

    /// <summary>Pillar obstacle.</summary>
    public const string SLOT_TYPE_PILLAR = "object-pillar";

    /// <summary>Shield pick-up, a multiplier.</summary>
    public const string SLOT_TYPE_SHIELD = "object-shield";

    /// <summary>Food, a multiplier.</summary>
    public const string SLOT_TYPE_FOOD = "object-food";

    /// <summary>Bomb, a divisor.</summary>
    public const string SLOT_TYPE_BOOM = "object-boom";

    /// <summary>Key; any type containing this text is a key, the whole text being its key type.</summary>
    public const string SLOT_TYPE_KEY = "object-key";

    /// <summary>Goal of a goal text; an empty or unknown text counts as killing enemies.</summary>
    public static WinType ParseGoal(string? goal) => goal switch
    {
        GOAL_SAVE_ALLY => WinType.SaveAlly,
        GOAL_FIND_TREASURE => WinType.FindTreasure,
        _ => WinType.KillEnemies,
    };

    /// <summary>Level type of a level type text; an unknown text counts as normal.</summary>
    public static LevelType ParseLevelType(string? levelType) => levelType switch
    {
        LEVEL_TYPE_HARD => LevelType.Hard,
        LEVEL_TYPE_SUPERHARD => LevelType.Superhard,
        LEVEL_TYPE_BONUS => LevelType.Bonus,
        LEVEL_TYPE_BOSS => LevelType.Boss,
        _ => LevelType.Normal,
    };

    /// <summary>True when the text is one of the five level type texts.</summary>
    public static bool IsKnownLevelType(string? levelType) => levelType is LEVEL_TYPE_NORMAL or LEVEL_TYPE_HARD
        or LEVEL_TYPE_SUPERHARD or LEVEL_TYPE_BONUS or LEVEL_TYPE_BOSS;
}
