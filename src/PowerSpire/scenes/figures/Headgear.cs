namespace PowerSpire.Scenes.Figures;

/// <summary>What a humanoid wears on the head.</summary>
public enum Headgear
{
    None,
    Cap,
    Helmet,
    Crown,
    WizardHat,
    Headband,
    HornedHelmet,
    TopHat,
    Beanie,
    Bandana,
    PirateHat,
    CowboyHat,
    ChefHat,
    BunnyEars,
    CatEars,
    Halo,
    Flower,
    SpikedHelmet,
    Visor,
}
