/*
 * Holds the colours the challenge list is drawn with, as static values read once when the class is
 * first used. Most are taken from RewardPalette, so a change there shows here as well, while sand,
 * stone and the premium sets are fixed in place.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Rewards;

namespace PowerSpire.Scenes.Challenge;

/// <summary>Colours of the challenge list: the reward screens' hues, and its own sand, stone and backgrounds.</summary>
internal static class ChallengePalette
{
    public static readonly Color Ink = RewardPalette.Ink;
    public static readonly Color Card = RewardPalette.Panel;
    public static readonly Color CardLine = RewardPalette.Highlight;
    /// <summary>
    /// The reward ink at 72% opacity, so whatever lies behind a pill still shows through faintly.
    /// </summary>
    public static readonly Color Pill = RewardPalette.Ink.WithAlpha(0.72f);
    public static readonly Color Green = RewardPalette.Green;
    public static readonly Color Orange = RewardPalette.Orange;
    public static readonly Color Grey = RewardPalette.Grey;
    public static readonly Color Blue = RewardPalette.Blue;
    public static readonly Color Red = RewardPalette.Red;
    public static readonly Color Gold = RewardPalette.Gold;
    /// <summary>
    /// Sand and stone have no counterpart taken from the reward palette, so editing them affects
    /// only users of this class.
    /// </summary>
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
