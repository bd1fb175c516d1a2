/*
 * Fixed colours for painting the course, parsed or derived once when the type is initialised and
 * not reassigned after that.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Rewards;

namespace PowerSpire.Scenes.Minigame;

/// <summary>The minigame's colours: a sunny playground with a sand track and a coral wall.</summary>
internal static class MinigamePalette
{
    public static readonly Color SkyTop = Color.FromHex("#7fd4ff");
    public static readonly Color SkyBottom = Color.FromHex("#c9f0ff");
    public static readonly Color Wall = Color.FromHex("#ff8a7a");
    public static readonly Color WallStripe = Color.FromHex("#ffb3a3");
    public static readonly Color Sand = Color.FromHex("#f6d48b");
    public static readonly Color SandDark = Color.FromHex("#e8bd6a");
    public static readonly Color PlayerLane = Color.FromHex("#ffe97a");
    public static readonly Color Grass = Color.FromHex("#5fcf5a");
    public static readonly Color GrassDark = Color.FromHex("#3fae45");
    /// <summary>
    /// At 85% opacity a little of whatever is painted beneath still shows through.
    /// </summary>
    public static readonly Color Line = Color.White.WithAlpha(0.85f);
    public static readonly Color Checker = Color.FromHex("#e8323f");
    public static readonly Color Waiting = Color.FromHex("#ffc23a");
    /// <summary>
    /// Borrowed from the reward palette, so a new panel colour there changes this one too; the
    /// other entries are set here.
    /// </summary>
    public static readonly Color Timer = RewardPalette.Panel;
    public static readonly Color Shot = Color.FromHex("#ff3b3b");
}
