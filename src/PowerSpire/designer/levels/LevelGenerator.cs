using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>Makes one level record from a recipe and a seed; the same pair always gives the same level.</summary>
public static class LevelGenerator
{
    /// <summary>The level for the recipe and seed.</summary>
    public static CastleModeConfig Generate(LevelRecipe recipe, ulong seed)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var random = new DesignRandom(seed);
        var level = new CastleModeConfig
        {
            goal = GoalText(recipe.goal),
            levelType = TypeText(recipe.type),
            gold = recipe.gold,
            diamond = recipe.diamond,
            countTime = recipe.countTime,
        };
        level.require = new RequireCondition { ads = recipe.require.ads, gold = recipe.require.gold, diamond = recipe.require.diamond };
        level.player.point = recipe.startPower;

        var keysPerTower = new int[recipe.towers];
        for (var k = 0; k < recipe.specialKeys && recipe.towers > 0; k++)
        {
            keysPerTower[random.Range(0, recipe.towers - 1)]++;
        }

        var power = recipe.startPower;
        for (var t = 0; t < recipe.towers; t++)
        {
            // The newly introduced object stands in the first tower, where the player meets it at once.
            var introduce = t == 0 ? recipe.introduce : DesignObject.None;
            level.castles.Add(new TowerPlanner(recipe, random).Plan(ref power, t == recipe.towers - 1, introduce, keysPerTower[t]));
        }

        return level;
    }

    /// <summary>The goal text of a goal.</summary>
    public static string GoalText(WinType goal) => goal switch
    {
        WinType.SaveAlly => LevelTexts.GOAL_SAVE_ALLY,
        WinType.FindTreasure => LevelTexts.GOAL_FIND_TREASURE,
        _ => LevelTexts.GOAL_KILL_ENEMIES,
    };

    /// <summary>The level type text of a level type.</summary>
    public static string TypeText(LevelType type) => type switch
    {
        LevelType.Hard => LevelTexts.LEVEL_TYPE_HARD,
        LevelType.Superhard => LevelTexts.LEVEL_TYPE_SUPERHARD,
        LevelType.Bonus => LevelTexts.LEVEL_TYPE_BONUS,
        LevelType.Boss => LevelTexts.LEVEL_TYPE_BOSS,
        _ => LevelTexts.LEVEL_TYPE_NORMAL,
    };
}
