using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Common;

namespace PowerSpire.Designer;

/// <summary>The overlay's colours, taken from the game's own interface palette.</summary>
public static class DesignPalette
{
    /// <summary>The panels: the top bar's deep blue.</summary>
    public static readonly Color Panel = UiPalette.Bar;

    /// <summary>The solver's badges.</summary>
    public static readonly Color Solver = UiPalette.Gold;

    /// <summary>The greedy walk's chips.</summary>
    public static readonly Color Greedy = UiPalette.Diamond;

    /// <summary>The greedy trap and a file that does not parse.</summary>
    public static readonly Color Trap = Color.FromHex("#ef476f");

    /// <summary>A level that can be won.</summary>
    public static readonly Color Win = UiPalette.Green;

    /// <summary>A search that gave up.</summary>
    public static readonly Color Undecided = UiPalette.Orange;

    /// <summary>Quiet text: the key legend, the notes' heading.</summary>
    public static readonly Color Quiet = Color.FromHex("#b9c6e8");

    /// <summary>Outlines and the numbers' rims.</summary>
    public static readonly Color Ink = UiPalette.Ink;
}
