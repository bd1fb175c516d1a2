/*
 * Compares searches with pruning on and off over generated towers and one built by hand. Verdict,
 * moves and first-drop counts must be equal, and the pruned search may not look at more states.
 * Where the saving matters, a test also counts how often it happened. TowersInARow and Target
 * write the random levels in the TowerText notation, drawing from one seeded generator, so
 * changing the order or number of draws changes the levels that follow.
 */
using PowerSpire.Level;
using PowerSpire.Tests.Board;

namespace PowerSpire.Tests.Level;

/// <summary>Dropping the states of a tower that cannot beat a known way out changes nothing in the answer, only the work.</summary>
public sealed class LevelSolverPruningTests
{
    private static readonly string[] Fighters = ["enemy-1", "enemy-2", "enemy-4", "boss-1"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pruned_and_full_searches_give_the_same_answer_on_generated_towers_in_a_row(bool countFirstDrops)
    {
        var random = new Random(20261225);
        var pruned = 0;
        for (var n = 0; n < 400; n++)
        {
            var level = SolverLevel.Compile(TowersInARow(random));
            var full = LevelSolver.Solve(level, LevelSolver.DEFAULT_STATE_LIMIT, countFirstDrops, prunes: false);
            var fast = LevelSolver.Solve(level, LevelSolver.DEFAULT_STATE_LIMIT, countFirstDrops, prunes: true);

            Assert.Equal(full.isWinnable, fast.isWinnable);
            // The moves must match too, not just the verdict: when several orders win, pruning may
            // not change which one is returned.
            Assert.Equal(full.moves, fast.moves);
            Assert.Equal((full.firstDrops, full.winningFirstDrops), (fast.firstDrops, fast.winningFirstDrops));
            Assert.True(fast.states <= full.states, $"level {n}: {fast.states} states against {full.states}");
            pruned += fast.states < full.states ? 1 : 0;
        }

        // The checks in the loop would also hold if pruning never took effect, so this demands
        // that it cut states in more than a quarter of the levels.
        Assert.True(pruned > 100, $"only {pruned} of 400 levels were pruned at all");
    }

    [Fact]
    public void Pruned_and_full_searches_agree_on_the_small_generated_levels()
    {
        var random = new Random(20261226);
        for (var n = 0; n < 300; n++)
        {
            var level = SolverLevel.Compile(SmallLevelGenerator.Make(random, 6));
            var full = LevelSolver.Solve(level, LevelSolver.DEFAULT_STATE_LIMIT, countFirstDrops: true, prunes: false);
            // Relies on the defaults of the short call, which has to count first drops as the full
            // search above does, or the tuples below would differ.
            var fast = LevelSolver.Solve(level);

            Assert.Equal(full.isWinnable, fast.isWinnable);
            Assert.Equal(full.moves, fast.moves);
            Assert.Equal((full.firstDrops, full.winningFirstDrops), (fast.firstDrops, fast.winningFirstDrops));
        }
    }

    [Fact]
    public void A_tower_of_adds_and_multipliers_is_searched_with_fewer_states()
    {
        // The order of floors changes the power here, which gives many states for one set of taken
        // targets. From 20, the flax and then the bomb give (20 - 8) / 2 = 6, while the bomb and
        // then the flax give 20 / 2 - 8 = 2.
        var level = SolverLevel.Compile(TowerText.Level(20, "Kill enemies",
            "enemy-1:10, object-food:2 | weapon-5:12, enemy-2:25 | object-flax:8, enemy-1:30 | object-boom:2, weapon-5:40 | enemy-4:15, object-food:3",
            "enemy-2:100"));

        var full = LevelSolver.Solve(level, LevelSolver.DEFAULT_STATE_LIMIT, countFirstDrops: false, prunes: false);
        var fast = LevelSolver.FindWin(level);

        Assert.Equal(full.moves, fast.moves);
        Assert.True(fast.states < full.states, $"{fast.states} states against {full.states}");
    }

    [Fact]
    public void A_tower_searched_before_gives_the_same_way_through_in_its_new_place()
    {
        var random = new Random(20261227);
        var remembered = 0;
        for (var n = 0; n < 200; n++)
        {
            var record = TowersInARow(random);
            var whole = LevelSolver.Solve(SolverLevel.Compile(record), LevelSolver.DEFAULT_STATE_LIMIT, countFirstDrops: false, prunes: true);
            // A level that cannot be won has no order to cut after the first tower.
            if (!whole.isWinnable)
            {
                continue;
            }

            // The position once the first tower has fallen along that order: the towers ahead move up one place.
            var firstOut = whole.moves.FindLast(m => m.Castle == 0);
            // Edits the record in place, so the whole level must have been compiled and solved
            // before this. The power after the last drop in tower 0 becomes the starting power of
            // the shortened level.
            record.castles.RemoveAt(0);
            record.player.point = firstOut.PowerAfter;
            var level = SolverLevel.Compile(record);
            var fresh = LevelSolver.Solve(level, LevelSolver.DEFAULT_STATE_LIMIT, countFirstDrops: false, prunes: false);
            var again = LevelSolver.FindWin(level);

            Assert.Equal(fresh.moves, again.moves);
            // With the first tower gone the others are numbered one lower, so a move in tower 2 of
            // the whole order is compared with one in tower 1.
            Assert.Equal(whole.moves.Where(m => m.Castle > 0).Select(m => m with { Castle = m.Castle - 1 }), again.moves);
            remembered += again.states < fresh.states ? 1 : 0;
        }

        Assert.True(remembered > 20, $"only {remembered} positions used a tower searched before");
    }

    // Three or four towers of a few floors: fights, adds, multipliers and divisors, subtractions, shields and a lock now and then.
    private static CastleModeConfig TowersInARow(Random random)
    {
        var towers = new string[random.Next(3, 5)];
        for (var t = 0; t < towers.Length; t++)
        {
            // The upper bound of Next is exclusive: this gives 2 to 5 floors, and the call below
            // gives 1 to 3 targets.
            var floors = new string[random.Next(2, 6)];
            for (var f = 0; f < floors.Length; f++)
            {
                var targets = new string[random.Next(1, 4)];
                for (var i = 0; i < targets.Length; i++)
                {
                    targets[i] = Target(random, t);
                }

                floors[f] = string.Join(", ", targets);
            }

            // One in four of the towers with more than two floors gets a lock. The key goes on the
            // last floor and the lock on the first, so a key is never shut behind its own lock.
            if (floors.Length > 2 && random.Next(4) == 0)
            {
                floors[0] = "lock=object-key-1, " + floors[0];
                floors[^1] += ", object-key-1";
            }

            towers[t] = string.Join(" | ", floors);
        }

        var goals = new[] { LevelTexts.GOAL_KILL_ENEMIES, LevelTexts.GOAL_SAVE_ALLY, LevelTexts.GOAL_FIND_TREASURE };
        return TowerText.Level(random.Next(5, 30), goals[random.Next(goals.Length)], towers);
    }

    private static string Target(Random random, int tower)
    {
        // Strengths grow with the tower's index, by 1, 5, 9 and 13, because the hero's power grows
        // on the way. A fight in tower 2 thus ranges from 9 to 126. Multipliers and divisors are
        // left unscaled, as they already act in proportion to the power.
        var scale = 1 + (tower * 4);
        // Twelve equal draws set the weights: multipliers and weapons get two each, and plain
        // fights get the three that fall through to the last arm. A divisor or multiplier of 0 is
        // among the possible values.
        return random.Next(12) switch
        {
            0 or 1 => $"object-food:{random.Next(0, 4)}",
            2 => $"object-boom:{random.Next(0, 4)}",
            3 => $"object-flax:{random.Next(1, 10) * scale}",
            4 => $"object-pillar:{random.Next(1, 10) * scale}",
            5 or 6 => $"weapon-5:{random.Next(1, 20) * scale}",
            7 => $"enemy-3:{random.Next(1, 15) * scale}/{random.Next(1, 15) * scale}",
            8 => random.Next(3) == 0 ? "object-treasure:0" : "ally-1:0",
            _ => $"{Fighters[random.Next(Fighters.Length)]}:{random.Next(1, 15) * scale}",
        };
    }
}
