using PowerSpire.Game;

namespace PowerSpire.Ui.Treasure;

/// <summary>The prizes of the treasure room: six gold chests, two diamond chests and the best prize, in random places.</summary>
public static class ChestRewards
{
    /// <summary>Gold chests in a room.</summary>
    public const int GOLD_CHESTS = 6;

    /// <summary>Diamond chests in a room.</summary>
    public const int DIAMOND_CHESTS = 2;

    /// <summary>Diamonds of the best prize when no treasure skin is left.</summary>
    public const int BEST_PRIZE_DIAMONDS = 5;

    /// <summary>
    /// Draws the prize of each of <see cref="GameConstant.COUNT_CHEST"/> chests from the bag of nine: the best prize is
    /// the skin <paramref name="skinTreasure"/>, or diamonds when it is negative.
    /// </summary>
    public static (ChestType Type, int Value)[] RandomRewardsToChests(Random random, int skinTreasure)
    {
        ArgumentNullException.ThrowIfNull(random);
        var bag = new List<ChestType>(GameConstant.COUNT_CHEST);
        for (var i = 0; i < GOLD_CHESTS; i++)
        {
            bag.Add(ChestType.Gold);
        }

        for (var i = 0; i < DIAMOND_CHESTS; i++)
        {
            bag.Add(ChestType.Diamond);
        }

        bag.Add(skinTreasure >= 0 ? ChestType.Skin : ChestType.DiamondBestPrize);
        var prizes = new (ChestType, int)[bag.Count];
        for (var i = 0; i < prizes.Length; i++)
        {
            var position = random.Next(bag.Count);
            var type = bag[position];
            bag.RemoveAt(position);
            prizes[i] = (type, ValueOf(type, random, skinTreasure));
        }

        return prizes;
    }

    private static int ValueOf(ChestType type, Random random, int skinTreasure) => type switch
    {
        ChestType.Gold => random.Next(1, 5) * 100,
        ChestType.Diamond => random.Next(1, 3),
        ChestType.Skin => skinTreasure,
        _ => BEST_PRIZE_DIAMONDS,
    };
}
