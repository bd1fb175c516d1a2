namespace PowerSpire.Game;

/// <summary>How a skin shop entry stands: owned, worn, or the way it can be obtained.</summary>
public enum ItemSkinState
{
    /// <summary>Owned, not worn.</summary>
    Bought = 0,

    /// <summary>Worn.</summary>
    Used = 1,

    /// <summary>Buyable with gold.</summary>
    BuyGold = 2,

    /// <summary>Buyable with diamonds.</summary>
    BuyDiamond = 3,

    /// <summary>Unlocked by a rewarded ad.</summary>
    WatchAds = 4,

    /// <summary>Obtainable by a spin (not open).</summary>
    Spin = 5,

    /// <summary>Obtainable as a daily reward (not open).</summary>
    DailyReward = 6,

    /// <summary>Offered free when its level is won.</summary>
    Rescue = 7,

    /// <summary>Found in the treasure room.</summary>
    Treasure = 8,
}
