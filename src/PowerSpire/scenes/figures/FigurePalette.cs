using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Figures;

/// <summary>The bright colour sets the looks draw from.</summary>
internal static class FigurePalette
{
    /// <summary>Colour families of hero outfits; blue first, the default hero.</summary>
    public static readonly Color[] Families =
    [
        Color.FromHex("#3f7cff"), Color.FromHex("#36c46c"), Color.FromHex("#8f5df2"), Color.FromHex("#ff9b2f"),
        Color.FromHex("#ff6fb6"), Color.FromHex("#1fc4c9"), Color.FromHex("#ffd53b"), Color.FromHex("#e8455c"),
        Color.FromHex("#4b526a"), Color.FromHex("#f3f2f8"), Color.FromHex("#a8e23d"), Color.FromHex("#a96c3d"),
    ];

    /// <summary>Trim colours (belts, collars, capes); gold first.</summary>
    public static readonly Color[] Trims =
    [
        Color.FromHex("#ffc93c"), Color.FromHex("#ffffff"), Color.FromHex("#2f3550"), Color.FromHex("#ff5a5a"),
        Color.FromHex("#5ad1ff"), Color.FromHex("#7b4bd6"), Color.FromHex("#6de38a"), Color.FromHex("#ff8f3a"),
    ];

    /// <summary>Trouser colours; navy first.</summary>
    public static readonly Color[] Pants =
    [
        Color.FromHex("#2d3a6e"), Color.FromHex("#7a4b2a"), Color.FromHex("#7b8096"), Color.FromHex("#2b2b33"),
        Color.FromHex("#c9b07a"), Color.FromHex("#eceef5"),
    ];

    /// <summary>Skin tones.</summary>
    public static readonly Color[] Skins =
    [
        Color.FromHex("#ffd9b8"), Color.FromHex("#f4c39b"), Color.FromHex("#e0a676"), Color.FromHex("#b97a4f"), Color.FromHex("#8c5737"),
    ];

    /// <summary>Hair colours; brown first.</summary>
    public static readonly Color[] Hair =
    [
        Color.FromHex("#6b3f22"), Color.FromHex("#2a2530"), Color.FromHex("#ffd766"), Color.FromHex("#ff7a2e"),
        Color.FromHex("#f2f0f5"), Color.FromHex("#4f7dff"), Color.FromHex("#ff80c0"),
    ];

    /// <summary>Headgear colours.</summary>
    public static readonly Color[] Hats =
    [
        Color.FromHex("#ffcf3d"), Color.FromHex("#c9d2e6"), Color.FromHex("#ff5f6d"), Color.FromHex("#3a3f5c"),
        Color.FromHex("#6a5cff"), Color.FromHex("#2fd3a0"), Color.FromHex("#ffffff"), Color.FromHex("#ff9d3a"),
    ];

    /// <summary>Enemy reds, from bright to dark.</summary>
    public static readonly Color[] Reds =
    [
        Color.FromHex("#ff4b4b"), Color.FromHex("#d6303f"), Color.FromHex("#b5213a"), Color.FromHex("#ff6a3d"), Color.FromHex("#8f1d2c"),
        Color.FromHex("#ff5c8a"),
    ];
}
