using System.Globalization;

namespace PowerSpire.Level;

/// <summary>How a level is named on screen: "Level " and a number (the index, or the index plus one on the win screen).</summary>
public static class LevelTitle
{
    /// <summary>The words before the number.</summary>
    public const string PREFIX = "Level ";

    /// <summary>"Level " followed by the number in decimal.</summary>
    public static string Of(int number) => PREFIX + number.ToString(CultureInfo.InvariantCulture);
}
