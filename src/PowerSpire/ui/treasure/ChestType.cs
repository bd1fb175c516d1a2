namespace PowerSpire.Ui.Treasure;

/// <summary>What a treasure chest holds.</summary>
public enum ChestType
{
    /// <summary>100 to 400 gold.</summary>
    Gold = 0,

    /// <summary>1 or 2 diamonds.</summary>
    Diamond = 1,

    /// <summary>The best prize: the next treasure skin.</summary>
    Skin = 2,

    /// <summary>The best prize once every treasure skin is won: 5 diamonds.</summary>
    DiamondBestPrize = 3,
}
