namespace PowerSpire.Game;

/// <summary>One skin of the catalogue and how it is obtained.</summary>
public sealed class SkinInfo
{
    /// <summary>Skin name as the hero's figure knows it.</summary>
    public string skin = GameConstant.SKIN_DEFAULT_PLAYER;

    /// <summary>Gold price; above 0 makes it buyable with gold.</summary>
    public int gold;

    /// <summary>Diamond price; above 0 makes it buyable with diamonds.</summary>
    public int diamond;

    /// <summary>Unlocked by a rewarded ad.</summary>
    public bool ads;

    /// <summary>Obtainable by a spin (not open).</summary>
    public bool spin;

    /// <summary>Obtainable as a daily reward (not open).</summary>
    public bool dailyReward;

    /// <summary>Above 0: offered free when the level with this index is won.</summary>
    public int rescue;

    /// <summary>Found in the treasure room.</summary>
    public bool treasure;
}
