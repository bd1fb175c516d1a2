/*
 * Parses the challenge list's colours from hex strings into static fields when the class is
 * initialised, so later reads reuse the same values. The fields are readonly, but Premium is an
 * array whose entries can still be overwritten, and such a change would reach every reader. Code
 * that picks a background must keep its index from 0 to 4.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Challenge;

/// <summary>Colours of the challenge list.</summary>
internal static class ChallengePalette
{
    public static readonly Color Ink = Color.FromHex("#1a1446");
    public static readonly Color Card = Color.FromHex("#2d3f8f");
    public static readonly Color CardLine = Color.FromHex("#ffe14a");
    /// <summary>
    /// Repeats the hex of Ink at 72 percent opacity; a new Ink colour has to be entered here too.
    /// </summary>
    public static readonly Color Pill = Color.FromHex("#1a1446").WithAlpha(0.72f);
    public static readonly Color Green = Color.FromHex("#3ccf4e");
    public static readonly Color Orange = Color.FromHex("#ff8a1f");
    public static readonly Color Grey = Color.FromHex("#8c93a8");
    public static readonly Color Blue = Color.FromHex("#3b8cff");
    public static readonly Color Red = Color.FromHex("#ff4d5e");
    public static readonly Color Gold = Color.FromHex("#ffcc33");
    public static readonly Color Sand = Color.FromHex("#e8c27a");
    public static readonly Color Stone = Color.FromHex("#c9cbd6");

    /// <summary>Sky (bottom, top) and tower colour of the five premium backgrounds.</summary>
    public static readonly (Color SkyLow, Color SkyHigh, Color Towers)[] Premium =
    [
        (Color.FromHex("#ff9a6b"), Color.FromHex("#4b2a86"), Color.FromHex("#2a1a4f")),
        (Color.FromHex("#8fe3ff"), Color.FromHex("#2f6fd6"), Color.FromHex("#1d3b7a")),
        (Color.FromHex("#ffd36b"), Color.FromHex("#d9532b"), Color.FromHex("#6b1f24")),
        (Color.FromHex("#9ff0b5"), Color.FromHex("#1f8a6f"), Color.FromHex("#0f4a3f")),
        (Color.FromHex("#f4b8ff"), Color.FromHex("#6a3fd6"), Color.FromHex("#341a6b")),
    ];
}
