namespace PowerSpire.Level.Design.Skins;

/// <summary>One skin of the catalogue as the designer writes it: its name and how it is obtained.</summary>
public sealed class SkinEntry
{
    /// <summary>Skin name (a decimal integer for every skin we ship).</summary>
    public string skin = "90";

    /// <summary>Gold price, 0 when not sold for gold.</summary>
    public int gold;

    /// <summary>Diamond price, 0 when not sold for diamonds.</summary>
    public int diamond;

    /// <summary>Unlocked by a rewarded ad.</summary>
    public bool ads;

    /// <summary>Obtainable by a spin.</summary>
    public bool spin;

    /// <summary>Obtainable as a daily reward.</summary>
    public bool dailyReward;

    /// <summary>Offered as the free skin when this level index is won; 0 for none.</summary>
    public int rescue;

    /// <summary>Found in the treasure room.</summary>
    public bool treasure;
}
