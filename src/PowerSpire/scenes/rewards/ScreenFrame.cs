/*
 * Builds the common part of an end screen and keeps references to the pieces that a screen changes
 * later. Build is the only way to get an instance: it creates the root, adds the pieces from back
 * to front and fills the properties before returning. Callers choose the subtitle, the ribbon
 * colour and the cover, and can add their own content under Root.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Figures;

namespace PowerSpire.Scenes.Rewards;

/// <summary>What the win and lose screens share: the dimmed cover, the money box, the title ribbon and the hero.</summary>
internal sealed class ScreenFrame
{
    private ScreenFrame(GameObject root)
    {
        Root = root;
    }

    public GameObject Root { get; }

    /// <summary>
    /// Null only while Build runs, as with the other properties set there; a returned frame has
    /// them all.
    /// </summary>
    public Text GoldTotal { get; private set; } = null!;

    public RectTransform GoldIcon { get; private set; } = null!;

    public Text DiamondTotal { get; private set; } = null!;

    public RectTransform DiamondIcon { get; private set; } = null!;

    public Text Title { get; private set; } = null!;

    public SkeletonFigure Hero { get; private set; } = null!;

    /// <summary>Builds the shared part of a screen under the canvas.</summary>
    public static ScreenFrame Build(RectTransform canvas, string name, string subtitle, Color ribbon, Color cover)
    {
        var root = new GameObject(name, canvas);
        root.Transform.Stretch();
        var frame = new ScreenFrame(root);
        // Added first so that it lies behind the rest, and it takes the pointer so that clicks do
        // not reach what is under the screen.
        RewardUi.Cover(root.Transform, "cover", cover, raycast: true);
        frame.GoldTotal = RewardUi.Counter(root.Transform, "gold-total", new Vector2(-40f, 830f), RewardArt.Coin, out var goldIcon);
        frame.GoldIcon = goldIcon;
        // Counters are 300 wide, so centres at -40 and 300 leave 40 units between the two.
        frame.DiamondTotal = RewardUi.Counter(root.Transform, "diamond-total", new Vector2(300f, 830f), RewardArt.Diamond, out var diamondIcon);
        frame.DiamondIcon = diamondIcon;
        // Borrows the button picture for its shape only; no Button component is added, so the
        // ribbon cannot be pressed.
        var band = RewardUi.Picture(root.Transform, "ribbon", new Vector2(0f, 650f), new Vector2(760f, 170f), RewardArt.Button(ribbon));
        // The level text is a starting value, to be replaced through Title.
        frame.Title = RewardUi.Label(band.Transform, "text-level", new Vector2(0f, 30f), new Vector2(640f, 80f), "Level 1", 72f);
        RewardUi.Label(band.Transform, "subtitle", new Vector2(0f, -36f), new Vector2(600f, 56f), subtitle, 48f, RewardPalette.Highlight);
        frame.Hero = SkeletonFigure.Create(root.Transform, GameRigs.Hero, null, "idle", name: "character");
        frame.Hero.Transform.AnchoredPosition = new Vector2(0f, 195f);
        frame.Hero.Transform.LocalScale = new Vector2(2.6f);
        return frame;
    }
}
