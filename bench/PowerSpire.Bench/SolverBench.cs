using System.Diagnostics;
using PowerSpire.Level;

namespace PowerSpire.Bench;

/// <summary>States and time of the exhaustive solver on growing towers, with and without multipliers.</summary>
public static class SolverBench
{
    /// <summary>Prints one line per tower size and kind.</summary>
    public static void Run()
    {
        Console.WriteLine("Solver: one tower of n floors, three targets each (states looked at, milliseconds)");
        foreach (var multipliers in new[] { false, true })
        {
            foreach (var floors in new[] { 2, 4, 6, 8, 10, 12, 14, 16 })
            {
                Measure($"{floors,2} floors{(multipliers ? ", multipliers" : string.Empty)}", Level(1, floors, multipliers));
            }
        }

        Console.WriteLine("Solver: towers of six floors in a row");
        foreach (var towers in new[] { 1, 2, 4, 8 })
        {
            Measure($"{towers} towers, multipliers", Level(towers, 6, true));
        }
    }

    private static void Measure(string name, CastleModeConfig level)
    {
        LevelSolver.Solve(level);
        // Cold: the warm-up's towers are not remembered.
        LevelSolver.ForgetSearchedTowers();
        var clock = Stopwatch.StartNew();
        var result = LevelSolver.Solve(level);
        clock.Stop();
        Console.WriteLine($"  {name,-28} {(result.isWinnable ? "win" : result.gaveUp ? "gave up" : "no win"),-8} {result.states,10:N0} states {clock.Elapsed.TotalMilliseconds,10:F1} ms");
    }

    // Every floor can be taken in almost any order: small enemies, weapons and (optionally) a multiplier per floor.
    private static CastleModeConfig Level(int towers, int floors, bool multipliers)
    {
        var level = new CastleModeConfig { player = new PlayerInfo { point = 50 } };
        for (var t = 0; t < towers; t++)
        {
            var tower = new CastleConfig();
            for (var f = 0; f < floors; f++)
            {
                tower.floors.Add(new FloorConfig
                {
                    slot1 = Slot(LevelTexts.SLOT_TYPE_ENEMY_1, 3 + f),
                    slot2 = multipliers && f % 2 == 0 ? Slot(LevelTexts.SLOT_TYPE_FOOD, 2) : Slot("weapon-5", 7 + f),
                    slot3 = Slot(LevelTexts.SLOT_TYPE_ENEMY_2, 10 + (3 * f)),
                });
            }

            level.castles.Add(tower);
        }

        return level;
    }

    private static SlotConfig Slot(string type, int point) => new() { type = type, point = point };
}
