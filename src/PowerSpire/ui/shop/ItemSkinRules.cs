using PowerSpire.Game;

namespace PowerSpire.Ui.Shop;

/// <summary>Decides a shop entry's state from its catalogue entry and what the player owns and wears.</summary>
public static class ItemSkinRules
{
    /// <summary>
    /// The first rule that applies: worn, owned, gold, diamonds, ad, spin, daily reward, rescue (an ad once its level
    /// has passed), treasure; null when the entry names no way of obtaining it.
    /// </summary>
    public static ItemSkinState? StateOf(SkinInfo info, IReadOnlyList<string> unlockedSkins, string usedSkin, int levelReached)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(unlockedSkins);
        if (info.skin == usedSkin)
        {
            return ItemSkinState.Used;
        }

        if (Contains(unlockedSkins, info.skin))
        {
            return ItemSkinState.Bought;
        }

        if (info.gold > 0)
        {
            return ItemSkinState.BuyGold;
        }

        if (info.diamond > 0)
        {
            return ItemSkinState.BuyDiamond;
        }

        if (info.ads)
        {
            return ItemSkinState.WatchAds;
        }

        if (info.spin)
        {
            return ItemSkinState.Spin;
        }

        if (info.dailyReward)
        {
            return ItemSkinState.DailyReward;
        }

        if (info.rescue > 0)
        {
            return info.rescue >= levelReached ? ItemSkinState.Rescue : ItemSkinState.WatchAds;
        }

        return info.treasure ? ItemSkinState.Treasure : null;
    }

    private static bool Contains(IReadOnlyList<string> list, string skin)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == skin)
            {
                return true;
            }
        }

        return false;
    }
}
