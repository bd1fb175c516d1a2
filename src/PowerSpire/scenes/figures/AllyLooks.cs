using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Figures;

/// <summary>The captive allies' looks: "poppy" and a few villagers, in soft friendly colours.</summary>
public static class AllyLooks
{
    /// <summary>Ally skin names, the default first.</summary>
    public static readonly string[] Names = ["villager", "poppy", "kid", "elder"];

    /// <summary>The look of an ally skin name; unknown names get the villager.</summary>
    public static HumanLook For(string name) => name switch
    {
        "poppy" => new HumanLook(
            Outfit.Dress, Color.FromHex("#ff7eb9"), Color.FromHex("#ffffff"), Color.FromHex("#ffffff"), FigurePalette.Skins[0],
            HairStyle.Pigtails, Color.FromHex("#ff8a3d"), Headgear.Flower, Color.FromHex("#ff4d6d"), FaceStyle.Cute, false),
        "kid" => new HumanLook(
            Outfit.Hoodie, Color.FromHex("#ffd23f"), Color.FromHex("#3f7cff"), Color.FromHex("#2d3a6e"), FigurePalette.Skins[2],
            HairStyle.Curly, Color.FromHex("#2a2530"), Headgear.Cap, Color.FromHex("#3f7cff"), FaceStyle.Cute, false),
        "elder" => new HumanLook(
            Outfit.Robe, Color.FromHex("#8fd3ff"), Color.FromHex("#ffc93c"), Color.FromHex("#7b8096"), FigurePalette.Skins[3],
            HairStyle.Long, Color.FromHex("#f2f0f5"), Headgear.WizardHat, Color.FromHex("#6a5cff"), FaceStyle.Happy, false),
        _ => new HumanLook(
            Outfit.Vest, Color.FromHex("#4fcf7a"), Color.FromHex("#c8924a"), Color.FromHex("#7a4b2a"), FigurePalette.Skins[1],
            HairStyle.Short, Color.FromHex("#6b3f22"), Headgear.CowboyHat, Color.FromHex("#e8c37a"), FaceStyle.Happy, false),
    };
}
