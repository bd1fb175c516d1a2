/*
 * Derives a level's whole recipe from its index by fixed arithmetic and tables, with no random
 * source, so the same index gives the same figures. Recipe settles type, palette and introduction
 * first, then passes one mutable LevelRecipe through SetSize, SetChallenge and SetRewards, which
 * all read its index and type. Boss time limits come from BossCourse, and prices are written onto
 * the recipe's own RequireCondition.
 */
using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>The shape of the whole run of levels: which index is which type, how big, how tight, what it introduces and pays.</summary>
public static class Curriculum
{
    /// <summary>
    /// PaletteAt accumulates these entries and IntroducedAt returns the first whose level matches,
    /// so two entries with one level would both reach the palette but only the first would be
    /// introduced.
    /// </summary>
    private static readonly (int Level, DesignObject Introduced)[] Introductions =
    [
        (2, DesignObject.Enemy), (3, DesignObject.Weapon), (4, DesignObject.Food), (5, DesignObject.Flax),
        (7, DesignObject.Pillar), (8, DesignObject.Bomb), (10, DesignObject.Ally), (11, DesignObject.Treasure),
        (13, DesignObject.ShieldPickup), (15, DesignObject.ShieldMinion), (17, DesignObject.Lock), (18, DesignObject.Boss),
    ];

    /// <summary>
    /// Picked by index * 7 modulo the length. As 7 and 10 share no factor, ten levels in a row use
    /// each entry once; a length divisible by 7 would always pick the first.
    /// </summary>
    private static readonly int[] StartPowers = [10, 5, 12, 8, 20, 15, 10, 25, 30, 50];

    /// <summary>
    /// What a bonus level may keep of its palette; enemies, allies, shield minions, locks and
    /// bosses are masked out.
    /// </summary>
    private const DesignObject MapObjects = DesignObject.Weapon | DesignObject.Food | DesignObject.ShieldPickup
        | DesignObject.Treasure | DesignObject.Flax | DesignObject.Pillar | DesignObject.Bomb;

    /// <summary>The level type at an index.</summary>
    public static LevelType TypeOf(int index) => index switch
    {
        < 2 => LevelType.Normal,
        _ when index % 10 == 9 => LevelType.Bonus,
        _ when index % 20 == 14 => LevelType.Boss,
        _ when index % 10 == 2 && index >= 12 => LevelType.Superhard,
        _ when index % 10 == 6 || (index % 20 == 4 && index >= 24) => LevelType.Hard,
        _ => LevelType.Normal,
    };

    /// <summary>The recipe of the level at an index (2 and above; 0 and 1 are made by hand).</summary>
    public static LevelRecipe Recipe(int index)
    {
        // Index and type must be set before the three steps below, which branch on them.
        var recipe = new LevelRecipe { index = index, type = TypeOf(index), palette = PaletteAt(index), introduce = IntroducedAt(index) };
        SetSize(recipe);
        SetChallenge(recipe);
        SetRewards(recipe);
        return recipe;
    }

    /// <summary>Everything introduced up to and including the index.</summary>
    public static DesignObject PaletteAt(int index)
    {
        var palette = DesignObject.None;
        foreach (var (level, introduced) in Introductions)
        {
            palette |= level <= index ? introduced : DesignObject.None;
        }

        return palette;
    }

    /// <summary>What the level at the index shows for the first time.</summary>
    public static DesignObject IntroducedAt(int index)
    {
        foreach (var (level, introduced) in Introductions)
        {
            if (level == index)
            {
                return introduced;
            }
        }

        return DesignObject.None;
    }

    private static void SetSize(LevelRecipe r)
    {
        // The index band gives the base size, and the type then adjusts it. Arms are tried in
        // order, so each band starts where the one above ends.
        var i = r.index;
        (r.towers, r.minFloors, r.maxFloors, r.maxTargets) = i switch
        {
            <= 8 => (1, 3, i >= 5 ? 4 : 3, i < 5 ? 1 : 2),
            < 20 => (i < 13 ? 1 : 2, 3, 4, 2),
            < 40 => (i >= 32 ? 3 : 2, 3, 5, i >= 30 ? 3 : 2),
            < 70 => (3, 4, 5, 3),
            < 100 => (4, 5, 6, 3),
            _ => (5, 6, 7, 3),
        };

        switch (r.type)
        {
            case LevelType.Hard:
                r.maxFloors++;
                break;
            case LevelType.Superhard:
                // Index 12 starts from 1 tower and gets 1 + 1 + 0 = 2; index 112 starts from 5 and
                // gets 5 + 1 + 1 = 7. The cap is 8.
                r.towers = Math.Min(8, r.towers + 1 + (i / 60));
                r.minFloors++;
                r.maxFloors++;
                break;
            case LevelType.Bonus:
                (r.towers, r.minFloors, r.maxFloors, r.maxTargets) = (i >= 60 ? 2 : 1, 4, 5, 3);
                r.palette &= MapObjects;
                break;
            case LevelType.Boss:
                r.towers = 0;
                break;
        }
    }

    private static void SetChallenge(LevelRecipe r)
    {
        var i = r.index;
        // Runs from 0 at the first level to 1 at the last; the double cast prevents integer
        // division.
        var progress = i / (double)(LevelConfig.LEVEL_COUNT - 1);
        // Levels 10 and 11 take the goal that uses the object they introduce. Order matters later:
        // 33 fits both the modulo 6 and modulo 7 rules, and the earlier SaveAlly wins.
        r.goal = i switch
        {
            10 => WinType.SaveAlly,
            11 => WinType.FindTreasure,
            _ when i < 20 || r.type is LevelType.Bonus or LevelType.Boss => WinType.KillEnemies,
            _ when i % 6 == 3 || (r.type == LevelType.Superhard && i % 20 == 2) => WinType.SaveAlly,
            _ when i % 7 == 5 || (r.type == LevelType.Superhard && i % 20 == 12) => WinType.FindTreasure,
            _ => WinType.KillEnemies,
        };
        (r.tightness, r.winningShare) = r.type switch
        {
            LevelType.Hard => (Math.Min(0.95, 0.45 + (0.5 * progress)), 0.2),
            LevelType.Superhard => (0.9, 0.0),
            LevelType.Bonus => (0.5, 0.5),
            _ => (0.15 + (0.55 * progress), Math.Max(0.35, 1 - (0.6 * progress))),
        };
        // For example, index 12 gives 84 % 10 = 4, a start power of 20.
        r.startPower = i < 10 ? 10 : StartPowers[i * 7 % StartPowers.Length];
        r.specialKeys = i < 3 ? 0 : r.type switch
        {
            LevelType.Boss => 0,
            LevelType.Superhard => 2,
            LevelType.Hard or LevelType.Bonus => 1,
            _ => i % 4 == 0 ? 0 : 1,
        };
    }

    private static void SetRewards(LevelRecipe r)
    {
        var i = r.index;
        var tier = i / 10;
        switch (r.type)
        {
            case LevelType.Hard:
                (r.gold, r.diamond) = (150 + (20 * tier), 2);
                break;
            case LevelType.Bonus:
                (r.gold, r.diamond) = (150 + (10 * tier), 1);
                // Bonus levels alternate: index 9 (tier 0) asks for an ad, index 19 (tier 1) for
                // 120 gold.
                if (tier % 2 == 0)
                {
                    r.require.RequireAds();
                }
                else
                {
                    r.require.RequireGold(100 + (20 * tier));
                }

                break;
            case LevelType.Superhard:
                (r.gold, r.diamond) = (300 + (50 * tier), 3 + (tier / 3));
                // The price kind rotates with the tier: index 12 costs 6 diamonds, 22 an ad, 32
                // 350 gold.
                SetPrice(r.require, tier % 3, 200 + (50 * tier), 5 + tier);
                break;
            case LevelType.Boss:
                var round = i / 20;
                // The worst luck leaves 4 s on the clock in the first boss level, down to 1 s in the last ones.
                (r.gold, r.diamond, r.countTime) = (250 + (50 * round), 2 + (round / 2), BossCourse.ShortestTime(Math.Max(1.0, 4.0 - (0.5 * round))));
                // Rounds 1, 2 and 3 ask for an ad, 9 diamonds and 600 gold, then the cycle
                // repeats.
                SetPrice(r.require, round % 3 == 1 ? 2 : round % 3 == 2 ? 1 : 0, 300 + (100 * round), 5 + (2 * round));
                // For index 14, SetPrice has already called RequireGold(300) on this same
                // condition when RequireAds is called.
                if (round == 0)
                {
                    r.require.RequireAds();
                }

                break;
            default:
                (r.gold, r.diamond) = (100 + (10 * (i / 5)), 1);
                break;
        }
    }

    /// <summary>0: gold, 1: diamonds, 2: a rewarded ad.</summary>
    private static void SetPrice(RequireCondition require, int kind, int gold, int diamond)
    {
        switch (kind)
        {
            case 0:
                require.RequireGold(gold);
                break;
            case 1:
                require.RequireDiamond(diamond);
                break;
            default:
                require.RequireAds();
                break;
        }
    }
}
