using System.Globalization;
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>
/// What a won level pays, fixed at the winning blow: the level, the level reached then, the gold and diamonds, the
/// piggy bank's share and what the win records (a bonus pass, a challenge pass, a win from the challenge list).
/// Stored as one text of whole numbers.
/// </summary>
public sealed class WinRecord
{
    private const int FIELD_COUNT = 8;

    /// <summary>A record of the given values.</summary>
    public WinRecord(int level, int levelReached, int gold, int diamond, int piggyGold, LevelType type, bool isChallenge, bool isFromList)
    {
        this.level = level;
        this.levelReached = levelReached;
        this.gold = gold;
        this.diamond = diamond;
        this.piggyGold = piggyGold;
        this.type = type;
        this.isChallenge = isChallenge;
        this.isFromList = isFromList;
    }

    /// <summary>The level won.</summary>
    public int level { get; }

    /// <summary>The level reached when it was won; the next level unlocks only when the two are the same.</summary>
    public int levelReached { get; }

    /// <summary>Gold paid: the level's own plus the treasure gold collected in it.</summary>
    public int gold { get; }

    /// <summary>Diamonds paid.</summary>
    public int diamond { get; }

    /// <summary>Gold the piggy bank gains (0 while the bank is not shown yet).</summary>
    public int piggyGold { get; }

    /// <summary>Type of the level won.</summary>
    public LevelType type { get; }

    /// <summary>The level won is a premium or boss level.</summary>
    public bool isChallenge { get; }

    /// <summary>The level was started from the challenge list, which pays its own reward when the home scene opens.</summary>
    public bool isFromList { get; }

    /// <summary>The stored text: the values as decimal numbers joined with ",".</summary>
    public string ToText() => string.Join(
        KeyValueStoreExtension.SEPARATOR,
        Number(level),
        Number(levelReached),
        Number(gold),
        Number(diamond),
        Number(piggyGold),
        Number((int)type),
        Number(isChallenge ? 1 : 0),
        Number(isFromList ? 1 : 0));

    /// <summary>The record stored as <paramref name="text"/>; null for the empty text, and for a broken one (logged).</summary>
    public static WinRecord? Parse(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        var parts = KeyValueStoreExtension.Split(text);
        var values = new int[FIELD_COUNT];
        var valid = parts.Count == FIELD_COUNT;
        for (var i = 0; valid && i < FIELD_COUNT; i++)
        {
            valid = int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]);
        }

        if (!valid || !Enum.IsDefined((LevelType)values[5]))
        {
            Log.Error($"===========MainModel: \"{GameConstant.PLAYER_PREF_PENDING_WIN}\" holds \"{text}\", not a win; it is dropped");
            return null;
        }

        return new WinRecord(values[0], values[1], values[2], values[3], values[4], (LevelType)values[5], values[6] != 0, values[7] != 0);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
