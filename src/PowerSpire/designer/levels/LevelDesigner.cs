using PowerSpire.Level;

namespace PowerSpire.Designer.Levels;

/// <summary>
/// Builds the whole catalogue: for each generated index it tries several seeds, keeps only levels the solver proves
/// winnable, and picks the one whose share of winning first drops is nearest the recipe's.
/// </summary>
public static class LevelDesigner
{
    /// <summary>Seeds tried per level.</summary>
    public const int CANDIDATES = 12;

    /// <summary>Largest number a level may show.</summary>
    public const int MAX_SHOWN_NUMBER = 9_999_999;

    /// <summary>Every level of the run, in order.</summary>
    public static List<DesignedLevel> BuildAll()
    {
        var levels = new List<DesignedLevel>(LevelConfig.LEVEL_COUNT);
        for (var i = 0; i < LevelConfig.LEVEL_COUNT; i++)
        {
            levels.Add(Build(i));
        }

        return levels;
    }

    /// <summary>The level at an index.</summary>
    public static DesignedLevel Build(int index)
    {
        var recipe = Curriculum.Recipe(index);
        if (HandMadeLevels.At(index) is { } handMade)
        {
            (handMade.gold, handMade.diamond) = (recipe.gold, recipe.diamond);
            return new DesignedLevel(index, handMade, LevelSolver.Solve(handMade), 0);
        }

        DesignedLevel? best = null;
        var bestScore = double.MaxValue;
        for (var c = 0; c < CANDIDATES; c++)
        {
            var seed = ((ulong)index << 16) | (uint)c;
            var record = LevelGenerator.Generate(recipe, seed);
            if (recipe.type == LevelType.Boss)
            {
                return new DesignedLevel(index, record, new SolverResult(), seed);
            }

            var verdict = LevelSolver.Solve(record);
            var score = Score(recipe, record, verdict);
            if (score < bestScore)
            {
                (best, bestScore) = (new DesignedLevel(index, record, verdict, seed), score);
            }
        }

        return best!;
    }

    private static double Score(LevelRecipe recipe, CastleModeConfig record, SolverResult verdict)
    {
        if (!verdict.isWinnable || verdict.gaveUp || verdict.errors.Count > 0)
        {
            return double.MaxValue;
        }

        var share = verdict.firstDrops == 0 ? 1 : verdict.winningFirstDrops / (double)verdict.firstDrops;
        var score = Math.Abs(share - recipe.winningShare) + (verdict.warnings.Count * 0.5);
        if (LargestNumber(record) > MAX_SHOWN_NUMBER)
        {
            score += 2;
        }

        // Harder levels should also beat the designer's quick greedy walk.
        // (A first tower with keys is skipped: the walk does not know keys and logs each one.)
        if (recipe.type is LevelType.Hard or LevelType.Superhard && record.nCastles > 0 && !HasKey(record.castles[0])
            && PathFinding.FindPathToWin(record.castles[0], record.player.point) is not null)
        {
            score += 0.25;
        }

        return score;
    }

    private static bool HasKey(CastleConfig castle) => castle.floors.Exists(f => f.slots.Exists(s => s.isKey));

    private static long LargestNumber(CastleModeConfig record)
    {
        long largest = 0;
        foreach (var castle in record.castles)
        {
            foreach (var floor in castle.floors)
            {
                foreach (var slot in floor.slots)
                {
                    largest = Math.Max(largest, Math.Max(slot.point, slot.shield));
                }
            }
        }

        return largest;
    }
}
