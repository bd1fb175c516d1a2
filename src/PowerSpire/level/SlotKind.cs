using System.Globalization;

namespace PowerSpire.Level;

/// <summary>
/// A slot's type text read once: its category and number (the minion, boss or ally kind, the weapon number) and,
/// for a key, the key type. The one place that reads slot type texts.
/// </summary>
public readonly record struct SlotKind(SlotCategory Category, int Number, string Text)
{
    /// <summary>Lowest weapon number with a picture.</summary>
    public const int MIN_WEAPON = 2;

    /// <summary>Highest weapon number with a picture.</summary>
    public const int MAX_WEAPON = 96;

    /// <summary>Number of the default weapon, which files name "weapon".</summary>
    public const int DEFAULT_WEAPON = 14;

    /// <summary>Number of minion kinds ("enemy-1" … "enemy-5").</summary>
    public const int MINION_KINDS = 5;

    /// <summary>Number of boss kinds ("boss-1" … "boss-4").</summary>
    public const int BOSS_KINDS = 4;

    /// <summary>The minion kind that carries a shield.</summary>
    public const int SHIELD_MINION = 3;

    /// <summary>The minion and boss kind that fights with a sword.</summary>
    public const int SWORD_KIND = 1;

    /// <summary>The boss kind that fights with a laser.</summary>
    public const int LASER_BOSS = 4;

    /// <summary>Weapon number of a weapon type without a hyphen: it keeps its template's picture.</summary>
    public const int NO_NUMBER = -1;

    /// <summary>Weapon number of a weapon type whose number cannot be read.</summary>
    public const int BAD_NUMBER = 0;

    /// <summary>The kind of an empty slot.</summary>
    public static readonly SlotKind Empty = new(SlotCategory.Empty, 0, "");

    /// <summary>A minion or a boss: the hero fights it.</summary>
    public bool isEnemy => Category is SlotCategory.Enemy or SlotCategory.ShieldMinion or SlotCategory.Boss;

    /// <summary>A map object: the hero picks it up.</summary>
    public bool isMapObject => Category is SlotCategory.Weapon or SlotCategory.Food or SlotCategory.ShieldPickup
        or SlotCategory.Flax or SlotCategory.Pillar or SlotCategory.Boom or SlotCategory.Key or SlotCategory.Treasure;

    /// <summary>The board places something for it.</summary>
    public bool isPlaced => Category is not (SlotCategory.Empty or SlotCategory.Unknown);

    /// <summary>A minion or boss that fights with a sword.</summary>
    public bool holdsSword => isEnemy && Number == SWORD_KIND;

    /// <summary>The boss that fights with a laser.</summary>
    public bool holdsLaser => Category == SlotCategory.Boss && Number == LASER_BOSS;

    /// <summary>The weapon number names the default weapon ("weapon" or "weapon-14").</summary>
    public bool isDefaultWeapon => Category == SlotCategory.Weapon && Number == DEFAULT_WEAPON;

    /// <summary>Reads a slot type text; null is an empty slot, a text the board cannot build is <see cref="SlotCategory.Unknown"/>.</summary>
    public static SlotKind Parse(string? type)
    {
        if (type is null)
        {
            return Empty;
        }

        switch (type)
        {
            case LevelTexts.SLOT_TYPE_ALLY: return new(SlotCategory.Ally, 0, type);
            case LevelTexts.SLOT_TYPE_ALLY_1: return new(SlotCategory.Ally, 1, type);
            case LevelTexts.SLOT_TYPE_ALLY_2: return new(SlotCategory.Ally, 2, type);
            case LevelTexts.SLOT_TYPE_WEAPON_DEFAULT: return new(SlotCategory.Weapon, DEFAULT_WEAPON, type);
            case LevelTexts.SLOT_TYPE_TREASURE: return new(SlotCategory.Treasure, 0, type);
            case LevelTexts.SLOT_TYPE_FLAX: return new(SlotCategory.Flax, 0, type);
            case LevelTexts.SLOT_TYPE_PILLAR: return new(SlotCategory.Pillar, 0, type);
            case LevelTexts.SLOT_TYPE_FOOD: return new(SlotCategory.Food, 0, type);
            case LevelTexts.SLOT_TYPE_BOOM: return new(SlotCategory.Boom, 0, type);
            case LevelTexts.SLOT_TYPE_SHIELD: return new(SlotCategory.ShieldPickup, 0, type);
        }

        var dash = type.IndexOf('-', StringComparison.Ordinal);
        var word = dash < 0 ? type : type[..dash];
        var number = dash >= 0 && int.TryParse(type.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : NO_NUMBER;
        // Minion and boss types are exact texts with one digit: "enemy-03" has no template.
        var isKindText = dash >= 0 && type.Length == dash + 2;
        if (isKindText && word == "enemy" && number is >= 1 and <= MINION_KINDS)
        {
            return new(number == SHIELD_MINION ? SlotCategory.ShieldMinion : SlotCategory.Enemy, number, type);
        }

        if (isKindText && word == "boss" && number is >= 1 and <= BOSS_KINDS)
        {
            return new(SlotCategory.Boss, number, type);
        }

        if (type.Contains(LevelTexts.SLOT_TYPE_KEY, StringComparison.Ordinal))
        {
            return new(SlotCategory.Key, 0, type);
        }

        if (type.Contains(LevelTexts.SLOT_TYPE_WEAPON_DEFAULT, StringComparison.Ordinal))
        {
            return new(SlotCategory.Weapon, WeaponNumber(type, dash), type);
        }

        return new(SlotCategory.Unknown, number, type);
    }

    /// <summary>The kind of minion <paramref name="number"/> ("enemy-" and the number).</summary>
    public static SlotKind Minion(int number) => Parse("enemy-" + number.ToString(CultureInfo.InvariantCulture));

    /// <summary>The kind of boss <paramref name="number"/> ("boss-" and the number).</summary>
    public static SlotKind Boss(int number) => Parse("boss-" + number.ToString(CultureInfo.InvariantCulture));

    /// <summary>True when a weapon number has a picture of its own (not the default, inside the range).</summary>
    public static bool IsNumberedWeapon(int number) => number is >= MIN_WEAPON and <= MAX_WEAPON && number != DEFAULT_WEAPON;

    // The weapon number is the integer between the first hyphen and the next one.
    private static int WeaponNumber(string type, int dash)
    {
        if (dash < 0)
        {
            return NO_NUMBER;
        }

        var rest = type.AsSpan(dash + 1);
        var end = rest.IndexOf('-');
        var text = end < 0 ? rest : rest[..end];
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n != BAD_NUMBER ? n : BAD_NUMBER;
    }
}
