using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Board;

/// <summary>The board's colours: warm reds for enemy towers, blues for the hero's, and the shared inks.</summary>
public sealed record BoardPalette(string Name, Color Wall, Color Brick, Color Room, Color Roof, Color Trim)
{
    /// <summary>An enemy tower.</summary>
    public static readonly BoardPalette Red = new("red", Color.FromHex("#c8553d"), Color.FromHex("#a8432f"), Color.FromHex("#f4d6b8"), Color.FromHex("#9e2a2b"), Color.FromHex("#ffd166"));

    /// <summary>The hero's tower.</summary>
    public static readonly BoardPalette Blue = new("blue", Color.FromHex("#4f83cc"), Color.FromHex("#3b6bb0"), Color.FromHex("#d6e6f7"), Color.FromHex("#2c4f9e"), Color.FromHex("#ffffff"));

    /// <summary>Dark outline ink.</summary>
    public static readonly Color Ink = Color.FromHex("#2b2135");

    /// <summary>Foundation stone.</summary>
    public static readonly Color Stone = Color.FromHex("#8d8a99");

    /// <summary>The outline of a floor the hero may be dropped on.</summary>
    public static readonly Color Highlight = Color.FromHex("#ffe14d");

    /// <summary>The outline under the pointer.</summary>
    public static readonly Color Hover = Color.FromHex("#7dff6b");

    /// <summary>Enemy numbers.</summary>
    public static readonly Color EnemyNumber = Color.FromHex("#ff5a5f");

    /// <summary>The hero's number.</summary>
    public static readonly Color HeroNumber = Color.FromHex("#7fd4ff");

    /// <summary>Bonus numbers.</summary>
    public static readonly Color GoodNumber = Color.FromHex("#8cff66");

    /// <summary>Obstacle numbers.</summary>
    public static readonly Color BadNumber = Color.FromHex("#ff9b54");

    /// <summary>Gold.</summary>
    public static readonly Color Gold = Color.FromHex("#ffc233");
}
