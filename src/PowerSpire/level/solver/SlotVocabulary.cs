using System.Globalization;

namespace PowerSpire.Level;

/// <summary>Which slot types the board can build, and what each one does to the hero.</summary>
public static class SlotVocabulary
{
    /// <summary>Lowest weapon number with a picture.</summary>
    public const int MIN_WEAPON = 2;

    /// <summary>Highest weapon number with a picture.</summary>
    public const int MAX_WEAPON = 96;

    /// <summary>Number of the default weapon, which files name "weapon".</summary>
    public const int DEFAULT_WEAPON = 14;

    /// <summary>The one minion kind whose template carries a shield ("Minion-3"); level files give shields to it alone.</summary>
    public const string SHIELD_MINION_TYPE = LevelTexts.SLOT_TYPE_ENEMY_3;

    /// <summary>What the board would build for the type, or null (with the reason) when it has nothing for it.</summary>
    public static SolverTargetKind? Classify(string type, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(type);
        problem = null;
        if (type.Contains("enemy", StringComparison.Ordinal) || type.Contains("boss", StringComparison.Ordinal))
        {
            return IsEnemyType(type) ? SolverTargetKind.Enemy : Refuse($"enemy type \"{type}\" is not enemy-1..5 or boss-1..4", out problem);
        }

        if (type.Contains("ally", StringComparison.Ordinal))
        {
            return SolverTargetKind.Ally;
        }

        switch (type)
        {
            case LevelTexts.SLOT_TYPE_TREASURE: return SolverTargetKind.Treasure;
            case LevelTexts.SLOT_TYPE_FLAX or LevelTexts.SLOT_TYPE_PILLAR: return SolverTargetKind.Subtract;
            case LevelTexts.SLOT_TYPE_FOOD or LevelTexts.SLOT_TYPE_SHIELD: return SolverTargetKind.Multiply;
            case LevelTexts.SLOT_TYPE_BOOM: return SolverTargetKind.Divide;
        }

        if (type.Contains(LevelTexts.SLOT_TYPE_KEY, StringComparison.Ordinal))
        {
            return SolverTargetKind.Key;
        }

        if (type.Contains("weapon", StringComparison.Ordinal))
        {
            problem = WeaponProblem(type);
            return SolverTargetKind.Add;
        }

        return Refuse($"slot type \"{type}\" has no template", out problem);
    }

    private static bool IsEnemyType(string type)
    {
        var dash = type.IndexOf('-', StringComparison.Ordinal);
        if (dash < 0 || !int.TryParse(type.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var kind))
        {
            return false;
        }

        var word = type[..dash];
        return (word == "enemy" && kind is >= 1 and <= 5) || (word == "boss" && kind is >= 1 and <= 4);
    }

    private static string? WeaponProblem(string type)
    {
        if (type == LevelTexts.SLOT_TYPE_WEAPON_DEFAULT)
        {
            return null;
        }

        var dash = type.IndexOf('-', StringComparison.Ordinal);
        if (dash < 0 || !int.TryParse(type.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            return $"weapon type \"{type}\" has no weapon number";
        }

        return n == DEFAULT_WEAPON ? $"\"{type}\" should be \"weapon\""
            : n is < MIN_WEAPON or > MAX_WEAPON ? $"weapon number {n} is outside {MIN_WEAPON}..{MAX_WEAPON}" : null;
    }

    private static SolverTargetKind? Refuse(string reason, out string? problem)
    {
        problem = reason;
        return null;
    }
}
