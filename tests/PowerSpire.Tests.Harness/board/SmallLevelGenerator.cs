/*
 * Builds a random level of one or two towers, taking each choice from the caller's Random, so the
 * same seed and target limit give the same level. Make sets the goal and the hero, then fills the
 * towers floor by floor through Fill. AddLock runs last on a tower, because it locks floors that
 * already exist and overwrites a slot with the key. A level that cannot be won is a possible
 * result.
 */
using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>Seeded small levels that use every slot kind, shields, locks and keys, gaps, every goal and the bonus type.</summary>
internal static class SmallLevelGenerator
{
    private static readonly string[] Fighters = ["enemy-1", "enemy-2", "enemy-3", "enemy-4", "enemy-5", "boss-1", "boss-4"];

    private static readonly string[] Objects =
        ["weapon", "weapon-5", "object-food", "object-shield", "object-flax", "object-pillar", "object-boom", "object-treasure"];

    private static readonly string[] Others = ["ally", "ally-1", "ally-2", "ally-3"];

    private static readonly string[] Goals = [LevelTexts.GOAL_KILL_ENEMIES, LevelTexts.GOAL_SAVE_ALLY, LevelTexts.GOAL_FIND_TREASURE];

    public static CastleModeConfig Make(Random random, int maxTargets)
    {
        var isBonus = random.Next(5) == 0;
        var level = new CastleModeConfig
        {
            goal = Goals[random.Next(Goals.Length)],
            levelType = isBonus ? LevelTexts.LEVEL_TYPE_BONUS : LevelTexts.LEVEL_TYPE_NORMAL,
        };
        level.player.point = random.Next(5, 16);
        var towers = random.Next(3) == 0 ? 2 : 1;
        // The target budget is shared by the towers, so a first tower that spends it leaves the
        // second with no floors from the loop below.
        var left = maxTargets;
        for (var t = 0; t < towers; t++)
        {
            var tower = new CastleConfig();
            var floors = random.Next(1, towers == 1 ? 4 : 3);
            for (var f = 0; f < floors && left > 0; f++)
            {
                var floor = new FloorConfig();
                var count = Math.Min(left, random.Next(1, 3));
                left -= count;
                // The upper bound is exclusive, so a pair starts at the last slot but one at the
                // latest and both targets fit.
                var first = random.Next(1, FloorConfig.nSlots - count + 2);
                for (var i = 0; i < count; i++)
                {
                    // Now and then a gap between two targets.
                    var at = Math.Min(FloorConfig.nSlots, first + i + (i > 0 && random.Next(4) == 0 ? 1 : 0));
                    // A gap that would run past the last slot is clamped to it, which still
                    // differs from the first target's slot.
                    Fill(floor.SlotAt(at), random, isBonus);
                }

                tower.floors.Add(floor);
            }

            // A tower needs at least one floor, so this one target is added even when the budget
            // is spent.
            if (tower.floors.Count == 0)
            {
                tower.floors.Add(new FloorConfig());
                Fill(tower.floors[0].slot1, random, isBonus);
            }

            AddLock(tower, random);
            level.castles.Add(tower);
        }

        return level;
    }

    private static void Fill(SlotConfig slot, Random random, bool isBonus)
    {
        var roll = random.Next(10);
        // Outside bonus levels, rolls 0 to 3 give an object, 4 to 8 a fighter and 9 one of the
        // others.
        slot.type = isBonus || roll < 4 ? Objects[random.Next(Objects.Length)] : roll < 9 ? Fighters[random.Next(Fighters.Length)] : Others[random.Next(Others.Length)];
        slot.point = slot.type switch
        {
            "object-food" or "object-shield" => random.Next(-1, 4),
            "object-boom" => random.Next(-1, 4),
            _ => random.Next(1, 16),
        };
        if (slot.kind.isEnemy && random.Next(3) == 0)
        {
            slot.shield = random.Next(1, 12);
        }
    }

    private static void AddLock(CastleConfig tower, Random random)
    {
        if (tower.floors.Count < 2 || random.Next(3) != 0)
        {
            return;
        }

        var key = "object-key-" + random.Next(1, 3);
        var locked = random.Next(tower.floors.Count);
        tower.floors[locked].locked = key;
        if (random.Next(4) == 0)
        {
            // The same key locks the next floor too, wrapping round: of three floors, index 2 is
            // followed by 0.
            tower.floors[(locked + 1) % tower.floors.Count].locked = key;
        }

        // The key takes the place of some slot of another floor (or of the locked one, which then never opens).
        var holder = tower.floors[random.Next(tower.floors.Count)];
        var spot = holder.SlotAt(random.Next(1, FloorConfig.nSlots + 1));
        spot.type = key;
        // The slot may have held a fighter, so its old point and shield are cleared.
        spot.point = 0;
        spot.shield = 0;
    }
}
