/*
 * Turns a kind number into the complete look of a red-clad enemy, for the skins GameRigs adds to
 * its enemy and boss rigs. Minion and Boss pick outfit, colours, hair and headgear by kind, and a
 * number outside 2 to 5 falls through to the look of kind 1. Guard takes no number and has one
 * fixed combination. All three go through Look, which adds the traits they share.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Figures;

/// <summary>The red looks of minions, bosses and the watcher's guards.</summary>
public static class EnemyLooks
{
    private static readonly Color Black = Color.FromHex("#2a2530");
    private static readonly Color Steel = Color.FromHex("#aab2c8");
    private static readonly Color Gold = Color.FromHex("#ffc93c");

    /// <summary>Minion looks, picked by the skin names "1" to "5" (also "enemy-1" to "enemy-5").</summary>
    public static HumanLook Minion(int kind) => kind switch
    {
        2 => Look(Outfit.Armor, FigurePalette.Reds[1], Steel, HairStyle.Short, Black, Headgear.Helmet, Steel),
        3 => Look(Outfit.Hoodie, FigurePalette.Reds[2], Black, HairStyle.Bald, Black, Headgear.Beanie, Black),
        4 => Look(Outfit.Jumpsuit, FigurePalette.Reds[4], Black, HairStyle.Short, Black, Headgear.Visor, FigurePalette.Reds[1]),
        5 => Look(Outfit.Vest, FigurePalette.Reds[3], Black, HairStyle.Mohawk, FigurePalette.Hair[3], Headgear.Headband, Black),
        _ => Look(Outfit.Tunic, FigurePalette.Reds[0], Black, HairStyle.Spiky, Black, Headgear.Bandana, FigurePalette.Reds[2]),
    };

    /// <summary>Boss looks ("boss-1" to "boss-5"): heavier gear and a crown or spikes; "boss-4" is the laser queen.</summary>
    public static HumanLook Boss(int kind) => kind switch
    {
        2 => Look(Outfit.Armor, FigurePalette.Reds[2], Gold, HairStyle.Short, Black, Headgear.SpikedHelmet, Steel),
        3 => Look(Outfit.Robe, FigurePalette.Reds[4], Gold, HairStyle.Long, Black, Headgear.HornedHelmet, Steel, cape: true),
        4 => Look(Outfit.Dress, FigurePalette.Reds[5], Gold, HairStyle.Long, FigurePalette.Hair[3], Headgear.Crown, Gold, cape: true),
        5 => Look(Outfit.Suit, FigurePalette.Reds[1], Black, HairStyle.Short, FigurePalette.Hair[4], Headgear.TopHat, Black, cape: true),
        _ => Look(Outfit.Armor, FigurePalette.Reds[0], Gold, HairStyle.Spiky, Black, Headgear.Crown, Gold, cape: true),
    };

    /// <summary>The watcher's guards in the minigame.</summary>
    public static HumanLook Guard() => Look(Outfit.Jumpsuit, FigurePalette.Reds[5], Black, HairStyle.Bald, Black, Headgear.Visor, FigurePalette.Reds[5]);

    /// <summary>
    /// Gives the enemies their common traits: one dark colour, the palette's second skin tone and
    /// the angry face. Arguments reach HumanLook by position and several neighbours are Colors, so
    /// a swapped pair would still compile. The cape is off unless asked for, which leaves minions,
    /// guards and boss 2 without one.
    /// </summary>
    private static HumanLook Look(Outfit outfit, Color primary, Color trim, HairStyle hair, Color hairColor, Headgear hat, Color hatColor, bool cape = false) =>
        new(outfit, primary, trim, Color.FromHex("#3a2d3a"), FigurePalette.Skins[1], hair, hairColor, hat, hatColor, FaceStyle.Angry, cape);
}
