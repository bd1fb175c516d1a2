using System.Text.Json.Serialization;

namespace PowerSpire.Level;

/// <summary>What the player must give to play a level: an ad, gold or diamonds.</summary>
public sealed class RequireCondition
{
    /// <summary>A rewarded ad must be watched.</summary>
    public bool ads;

    /// <summary>Gold price.</summary>
    public int gold;

    /// <summary>Diamond price.</summary>
    public int diamond;

    /// <summary>Nothing is asked.</summary>
    [JsonIgnore]
    public bool isFree => !ads && gold == 0 && diamond == 0;

    /// <summary>Asks for a rewarded ad only.</summary>
    public void RequireAds() => Set(true, 0, 0);

    /// <summary>Asks for gold only.</summary>
    public void RequireGold(int value) => Set(false, value, 0);

    /// <summary>Asks for diamonds only.</summary>
    public void RequireDiamond(int value) => Set(false, 0, value);

    /// <summary>Asks for nothing.</summary>
    public void Free() => Set(false, 0, 0);

    private void Set(bool needsAds, int goldPrice, int diamondPrice)
    {
        ads = needsAds;
        gold = goldPrice;
        diamond = diamondPrice;
    }
}
