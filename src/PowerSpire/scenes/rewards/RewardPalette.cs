/*
 * Holds the fixed colours that the reward builders pass to RewardUi and RewardArt for covers,
 * panels, labels and buttons. The fields are static readonly and shared between screens, so
 * changing one recolours each place that names it.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Common;

namespace PowerSpire.Scenes.Rewards;

/// <summary>Colours of the reward screens.</summary>
internal static class RewardPalette
{
    /// <summary>
    /// The fourth value is alpha: at 0.78 about a fifth of the scene behind shows through.
    /// LoseScreenBuilder shades it by 0.7 for its cover.
    /// </summary>
    public static readonly Color Backdrop = new(0.04f, 0.06f, 0.16f, 0.78f);
    public static readonly Color Panel = Color.FromHex("#2d3f8f");
    public static readonly Color PanelLine = Color.FromHex("#8fb4ff");
    public static readonly Color PanelInner = Color.FromHex("#1d2a66");
    /// <summary>
    /// Follows UiPalette, whereas Orange below has its own literal and does not change with it.
    /// </summary>
    public static readonly Color Ribbon = UiPalette.Orange;
    public static readonly Color RibbonLose = Color.FromHex("#8a96b8");
    public static readonly Color Gold = Color.FromHex("#ffcc33");
    public static readonly Color GoldDark = Color.FromHex("#c7861a");
    public static readonly Color Diamond = Color.FromHex("#5ee0ff");
    public static readonly Color DiamondDark = Color.FromHex("#1f8fd1");
    public static readonly Color Green = Color.FromHex("#3ccf4e");
    public static readonly Color Orange = Color.FromHex("#ff8a1f");
    public static readonly Color Blue = Color.FromHex("#3b8cff");
    public static readonly Color Pink = Color.FromHex("#ff6fae");
    public static readonly Color Purple = Color.FromHex("#9b59ff");
    /// <summary>
    /// Marks the off state of high milestone items, against Green for on.
    /// </summary>
    public static readonly Color Grey = Color.FromHex("#8c93a8");
    /// <summary>
    /// RewardUi.Label outlines its text in this, so it must contrast with the label colours.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#1a1446");
    /// <summary>
    /// Also tints the multiplier cell under the spin arrow.
    /// </summary>
    public static readonly Color Highlight = Color.FromHex("#ffe14a");
    public static readonly Color BarBack = Color.FromHex("#141c45");
    public static readonly Color Red = Color.FromHex("#ff4d5e");

    /// <summary>Sky colours of the five stretch backgrounds (bottom, top), like the in-level moods.</summary>
    public static readonly (Color Bottom, Color Top)[] Backgrounds =
    [
        (Color.FromHex("#7bd66b"), Color.FromHex("#8fd3ff")),
        (Color.FromHex("#e0b35a"), Color.FromHex("#ffb38a")),
        (Color.FromHex("#5a8fe0"), Color.FromHex("#b6a3ff")),
        (Color.FromHex("#3d6b4f"), Color.FromHex("#2b3f73")),
        (Color.FromHex("#d9e7ff"), Color.FromHex("#7ec8e3")),
    ];
}
