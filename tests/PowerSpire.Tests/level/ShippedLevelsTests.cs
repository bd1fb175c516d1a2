/*
 * Holds the shipped level files to the rules of the game's design: they parse without warnings,
 * boards can be won, and types, prices, keys and new objects come at a set pace. Most tests read
 * one catalogue, loaded on first use and shared through Levels, so they must not change it.
 * LevelSolver supplies the winning moves, and LevelDesigner with LevelFileWriter rebuilds sample
 * files for comparison. Level and tower numbers here count from 0.
 */
using PowerSpire.Designer.Levels;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Tests.Level;

public class ShippedLevelsTests
{
    private static readonly Lazy<List<CastleModeConfig>> Levels = new(LoadShipped);

    private static List<CastleModeConfig> LoadShipped()
    {
        var config = new LevelConfig();
        config.LoadLevelFiles();
        return config.BuildCatalogue().levels;
    }

    /// <summary>
    /// The index is attached before the boss levels are filtered out, so a failure names the
    /// level's real place in the catalogue.
    /// </summary>
    private static IEnumerable<(int Index, CastleModeConfig Level)> Boards() =>
        Levels.Value.Select((l, i) => (i, l)).Where(x => x.l.type != LevelType.Boss);

    [Fact]
    public void Every_level_parses_cleanly_and_the_solver_wins_every_board()
    {
        Log.ClearRecent();
        // Loads afresh instead of using the shared list, which another test may have filled before
        // the log was cleared; its warnings would then go unseen.
        var levels = LoadShipped();

        Assert.Equal(LevelConfig.LEVEL_COUNT, levels.Count);
        Assert.DoesNotContain(Log.Recent, l => l.Level >= LogLevel.Warning);
        foreach (var (index, level) in Boards())
        {
            var verdict = LevelSolver.Solve(level);
            Assert.True(verdict.isWinnable, $"level {index} cannot be won: {string.Join("; ", verdict.errors)}");
            Assert.Empty(verdict.warnings);
        }
    }

    /// <summary>
    /// The comparison is of the whole text, so a change to the designer, the writer or the shipped
    /// file alone breaks it. After a wanted change the files must be made again.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(29)]
    [InlineData(72)]
    [InlineData(135)]
    public void Shipped_files_are_what_the_designer_tools_make(int index)
    {
        var file = ResourceLoader.Default.TryLoadText(LevelConfig.PATH_LEVEL_CONFIG + "level-" + index);

        Assert.Equal(LevelFileWriter.ToJson(LevelDesigner.Build(index).Record), file);
    }

    [Fact]
    public void The_first_tutorial_wins_by_floor_0_then_floor_1()
    {
        var level = Levels.Value[0];
        var verdict = LevelSolver.Solve(level);

        Assert.True(level.castles[0].nFloors >= 2);
        // The text reads as tower 0, floor 0 and then floor 1. Towers are parted by a bar, as in
        // the next test.
        Assert.Equal("T0: 0 1", verdict.DescribeMoves());
        // Only one opening drop leads to a win, so the player's first move is settled.
        Assert.Equal(1, verdict.winningFirstDrops);
    }

    [Fact]
    public void The_second_tutorial_is_one_drop_on_floor_0_of_each_of_three_towers()
    {
        var level = Levels.Value[1];

        Assert.Equal(3, level.nCastles);
        Assert.All(level.castles, c => Assert.Equal(1, c.nFloors));
        Assert.Equal("T0: 0 | T1: 0 | T2: 0", LevelSolver.Solve(level).DescribeMoves());
    }

    [Fact]
    public void Level_types_keep_their_rhythm()
    {
        var levels = Levels.Value;
        var bonus = levels.Select((l, i) => (l, i)).Where(x => x.l.type == LevelType.Bonus).Select(x => x.i).ToList();
        // Pairs each bonus level with the next one: bonus levels at 9, 19 and 30 would give gaps
        // of 10 and 11.
        var gaps = bonus.Zip(bonus.Skip(1), (a, b) => b - a);

        Assert.True(bonus.Count >= 12);
        Assert.All(gaps, g => Assert.InRange(g, 8, 12));
        Assert.Contains(levels, l => l.type == LevelType.Hard);
        Assert.True(levels.Count(l => l.type is LevelType.Superhard or LevelType.Boss) >= 15, "the challenge list needs several pages");
    }

    [Fact]
    public void Bonus_floors_hold_map_objects_only_and_are_priced()
    {
        foreach (var level in Levels.Value.Where(l => l.type == LevelType.Bonus))
        {
            var slots = level.castles.SelectMany(c => c.floors).SelectMany(f => f.slots).Where(s => !s.isEmpty).ToList();
            Assert.DoesNotContain(slots, s => s.isEnemy || s.isAlly || s.isKey);
            Assert.False(level.require.isFree);
        }
    }

    [Fact]
    public void Challenge_levels_cover_every_price_and_boss_levels_are_timed()
    {
        var challenges = Levels.Value.Where(l => l.type is LevelType.Superhard or LevelType.Boss).ToList();

        Assert.Contains(challenges, l => l.type == LevelType.Superhard);
        Assert.Contains(challenges, l => l.type == LevelType.Boss);
        Assert.All(challenges, l => Assert.False(l.require.isFree));
        Assert.Contains(challenges, l => l.require.gold > 0);
        Assert.Contains(challenges, l => l.require.diamond > 0);
        Assert.Contains(challenges, l => l.require.ads);
        Assert.All(challenges.Where(l => l.type == LevelType.Boss), l => Assert.InRange(l.countTime, 20, 60));
        // 100 gold and 1 diamond are what a level gets when its file names no reward, so a
        // superhard level must pay more than the default in both.
        Assert.All(challenges.Where(l => l.type == LevelType.Superhard), l => Assert.True(l.gold > 100 && l.diamond > 1));
    }

    [Fact]
    public void Every_goal_lock_shield_boss_and_the_poppy_ally_appear()
    {
        var levels = Levels.Value;
        var slots = levels.SelectMany(l => l.castles).SelectMany(c => c.floors).SelectMany(f => f.slots).ToList();

        // Counts the different goals over all levels, so dropping the last level with one of them
        // fails here.
        Assert.Equal(3, levels.Select(l => l.winType).Distinct().Count());
        Assert.Contains(levels.SelectMany(l => l.castles).SelectMany(c => c.floors), f => f.isLocked);
        Assert.Contains(slots, s => s.isEnemy && s.shield > 0);
        Assert.Contains(slots, s => s.type?.StartsWith("boss-", StringComparison.Ordinal) == true);
        Assert.Contains(slots, s => s.type == LevelTexts.SLOT_TYPE_ALLY_2);
        // Shields belong to enemy-3 alone; a shield on another type would be a mistake in the
        // level data.
        Assert.All(slots.Where(s => s.shield > 0), s => Assert.Equal("enemy-3", s.type));
    }

    [Fact]
    public void Three_special_keys_gather_within_every_six_levels()
    {
        var keys = Levels.Value.Select(l => l.castles.Sum(c => c.floors.Count(f => f.specialKey))).ToList();

        // The window slides by one level and the first three levels are left out. With 10 levels
        // it would check 3 to 8 and 4 to 9, then stop, as a later window would run past the end.
        for (var start = 3; start + 6 <= keys.Count; start++)
        {
            Assert.True(keys.Skip(start).Take(6).Sum() >= 3, $"levels {start} to {start + 5} hold fewer than three special keys");
        }
    }

    [Fact]
    public void Objects_are_introduced_one_level_at_a_time()
    {
        var firstSeen = new Dictionary<string, int>();
        for (var i = 0; i < Levels.Value.Count; i++)
        {
            foreach (var kind in KindsIn(Levels.Value[i]))
            {
                // TryAdd keeps the index already stored, and levels are walked in order, so each
                // kind ends up with the level where it first appears.
                firstSeen.TryAdd(kind, i);
            }
        }

        // Level 0 may bring in several kinds at once, so it is left out. Levels with nothing new
        // form no group and pass.
        var perLevel = firstSeen.Values.GroupBy(i => i).Where(g => g.Key > 0);
        Assert.All(perLevel, g => Assert.Single(g));
        Assert.True(firstSeen.Count >= 12);
    }

    [Fact]
    public void The_curve_grows_from_one_small_tower_to_five_tall_ones()
    {
        var levels = Levels.Value;

        // Take before Skip picks levels 2 to 7, the six after the two tutorials.
        Assert.All(levels.Take(8).Skip(2), l => Assert.Equal(1, l.nCastles));
        // Bonus, superhard and boss levels are left out, as the growth in size is only asked of
        // normal and hard ones.
        var late = levels.Skip(125).Where(l => l.type is LevelType.Normal or LevelType.Hard).ToList();
        Assert.NotEmpty(late);
        Assert.All(late, l => Assert.True(l.nCastles >= 5 && l.castles.All(c => c.nFloors >= 6)));
    }

    private static IEnumerable<string> KindsIn(CastleModeConfig level)
    {
        foreach (var slot in level.castles.SelectMany(c => c.floors).SelectMany(f => f.slots).Where(s => !s.isEmpty))
        {
            // The order of tests decides the kind: a shielded enemy is its own kind before boss or
            // minion is considered. Variants of minions, weapons, keys and allies count as one
            // kind each, while other objects go by their full type name.
            yield return slot.isEnemy ? slot.shield > 0 ? "shield minion" : slot.type!.StartsWith("boss", StringComparison.Ordinal) ? "boss" : "minion"
                : slot.isWeapon ? "weapon" : slot.isKey ? "key" : slot.isAlly ? "ally" : slot.type!;
        }
    }
}
