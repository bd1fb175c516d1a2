using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Figures;

/// <summary>
/// Derives the hero skins "1" to "96" from their numbers. The number picks a colour family and a group; the group
/// gives the headgear, so two skins never share both colour and hat. "90" is the first of the tables: the blue hero.
/// </summary>
public static class HeroLooks
{
    /// <summary>Number of hero skins.</summary>
    public const int Count = 96;

    /// <summary>The default skin, the blue hero.</summary>
    public const int Default = 90;

    /// <summary>The look of a skin number from 1 to 96 (other numbers wrap).</summary>
    public static HumanLook For(int number)
    {
        var i = ((((number - Default) % Count) + Count) % Count);
        var family = i % 12;
        var group = i / 12;
        return new HumanLook(
            Outfit: (Outfit)((group + family) % 8),
            Primary: FigurePalette.Families[family],
            Secondary: FigurePalette.Trims[((family * 3) + group) % FigurePalette.Trims.Length],
            Pants: FigurePalette.Pants[(family + group) % FigurePalette.Pants.Length],
            SkinTone: FigurePalette.Skins[((family * 2) + (group * 3)) % FigurePalette.Skins.Length],
            Hair: (HairStyle)(((family * 5) + (group * 3)) % 8),
            HairColor: FigurePalette.Hair[(family + (group * 2)) % FigurePalette.Hair.Length],
            Headgear: (Headgear)((group * 2) + (family % 2)),
            HeadgearColor: FigurePalette.Hats[((family * 5) + group) % FigurePalette.Hats.Length],
            Face: (FaceStyle)((group + (family * 3)) % 4),
            Cape: group % 3 == 2);
    }

    /// <summary>Colour of the default hero's outfit.</summary>
    public static Color DefaultBlue => FigurePalette.Families[0];
}
