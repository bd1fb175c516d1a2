using PowerSpire.Game;
namespace PowerSpire.Designer.Levels.Skins;

/// <summary>Lays out the 96 skins: the starter, then gold, diamond, ad, rescue, treasure, spin and daily-reward skins.</summary>
public static class SkinCatalogueDesigner
{
    /// <summary>Number of skins.</summary>
    public const int SKIN_COUNT = 96;

    /// <summary>The skin every player starts with.</summary>
    public const string DEFAULT_SKIN = "90";

    private const int GoldSkins = 30;
    private const int DiamondSkins = 16;
    private const int AdSkins = 14;
    private const int RescueSkins = 20;
    private const int TreasureSkins = 10;
    private const int SpinSkins = 3;

    /// <summary>The catalogue in display order.</summary>
    public static List<SkinInfo> Build()
    {
        var names = new Queue<string>(ShuffledNames());
        var skins = new List<SkinInfo> { new() { skin = DEFAULT_SKIN } };
        for (var i = 0; i < GoldSkins; i++)
        {
            // The first one is cheap: the shop's tutorial points at it right after the two tutorial levels.
            skins.Add(new SkinInfo { skin = names.Dequeue(), gold = i == 0 ? 150 : (250 + (100 * i) + (10 * i * i)) / 50 * 50 });
        }

        for (var i = 0; i < DiamondSkins; i++)
        {
            skins.Add(new SkinInfo { skin = names.Dequeue(), diamond = 5 + (i * 4) });
        }

        for (var i = 0; i < AdSkins; i++)
        {
            skins.Add(new SkinInfo { skin = names.Dequeue(), ads = true });
        }

        for (var i = 0; i < RescueSkins; i++)
        {
            skins.Add(new SkinInfo { skin = names.Dequeue(), rescue = 4 + (i * 6) + (i / 4) });
        }

        for (var i = 0; i < TreasureSkins; i++)
        {
            skins.Add(new SkinInfo { skin = names.Dequeue(), treasure = true });
        }

        for (var i = 0; i < SpinSkins; i++)
        {
            skins.Add(new SkinInfo { skin = names.Dequeue(), spin = true });
        }

        while (names.Count > 0)
        {
            skins.Add(new SkinInfo { skin = names.Dequeue(), dailyReward = true });
        }

        return skins;
    }

    /// <summary>The names "1" to "96" but the starter, in a fixed mixed order so neighbouring entries look different.</summary>
    private static List<string> ShuffledNames()
    {
        var names = new List<string>();
        for (var n = 1; n <= SKIN_COUNT; n++)
        {
            if (n.ToString(System.Globalization.CultureInfo.InvariantCulture) != DEFAULT_SKIN)
            {
                names.Add(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        var random = new DesignRandom(96);
        for (var i = names.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i);
            (names[i], names[j]) = (names[j], names[i]);
        }

        return names;
    }
}
