using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Figures;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Scenes.Rewards;

/// <summary>What the win and lose screens share: the dimmed cover, the money box, the title ribbon and the hero.</summary>
internal sealed class ScreenFrame
{
    private ScreenFrame(GameObject root)
    {
        Root = root;
    }

    public GameObject Root { get; }

    /// <summary>Tall design box of the win and lose screens.</summary>
    public static readonly Vector2 PortraitBox = new(1080f, 1920f);

    /// <summary>Wide design box: the hero and his panel on the left, the title, rewards and buttons on the right.</summary>
    public static readonly Vector2 LandscapeBox = new(2200f, 1240f);

    /// <summary>Centre x of the wide arrangement's left column (the hero).</summary>
    public const float LeftColumn = -480f;

    /// <summary>Centre x of the wide arrangement's right column (title, rewards, buttons).</summary>
    public const float RightColumn = 480f;

    /// <summary>The design box every part of the screen is placed in, scaled to fit the window.</summary>
    public RectTransform Box { get; private set; } = null!;

    /// <summary>Places the parts for tall and wide windows.</summary>
    public ShapeLayout Layout { get; private set; } = null!;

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

    /// <summary>Height of the hero's feet in the wide arrangement.</summary>
    public const float HeroY = 15f;

    /// <summary>The round home button in the top corner, placed for both shapes.</summary>
    public Button HomeButton(string name = "btn-home")
    {
        var home = RewardUi.Button(Box, name, Vector2.Zero, new Vector2(130f, 130f), "", RewardPalette.Blue);
        RewardUi.Picture(home.Transform, "icon", new Vector2(0f, 6f), new Vector2(64f), RewardArt.HomeIcon);
        Layout.Place(home.Transform, new Vector2(-440f, 830f), new Vector2(-1020f, 540f));
        return home;
    }

    /// <summary>An empty group for a row of buttons, so a button sliding inside it keeps its own offsets in both shapes.</summary>
    public RectTransform ButtonRow(float portraitY, float landscapeY)
    {
        var row = RewardUi.Box(Box, "buttons", Vector2.Zero, new Vector2(10f)).Transform;
        Layout.Place(row, new Vector2(0f, portraitY), new Vector2(RightColumn, landscapeY));
        return row;
    }

    /// <summary>Builds the shared part of a screen under the canvas.</summary>
    public static ScreenFrame Build(RectTransform canvas, string name, string subtitle, Color ribbon, Color cover)
    {
        var root = new GameObject(name, canvas);
        root.Transform.Stretch();
        var frame = new ScreenFrame(root);
        RewardUi.Cover(root.Transform, "cover", cover, raycast: true);
        var box = RewardUi.Box(root.Transform, "layout", Vector2.Zero, PortraitBox);
        frame.Box = box.Transform;
        var layout = frame.Layout = box.AddComponent<ShapeLayout>();
        layout._portraitBox = PortraitBox;
        layout._landscapeBox = LandscapeBox;
        frame.GoldTotal = RewardUi.Counter(box.Transform, "gold-total", Vector2.Zero, RewardArt.Coin, out var goldIcon);
        frame.GoldIcon = goldIcon;
        frame.DiamondTotal = RewardUi.Counter(box.Transform, "diamond-total", Vector2.Zero, RewardArt.Diamond, out var diamondIcon);
        frame.DiamondIcon = diamondIcon;
        layout.Place(goldIcon.Parent!, new Vector2(-40f, 830f), new Vector2(640f, 545f));
        layout.Place(diamondIcon.Parent!, new Vector2(300f, 830f), new Vector2(960f, 545f));
        var band = RewardUi.Picture(box.Transform, "ribbon", Vector2.Zero, new Vector2(760f, 170f), RewardArt.Button(ribbon));
        layout.Place(band.Transform, new Vector2(0f, 650f), new Vector2(RightColumn, 380f));
        frame.Title = RewardUi.Label(band.Transform, "text-level", new Vector2(0f, 30f), new Vector2(640f, 80f), "Level 1", 72f);
        RewardUi.Label(band.Transform, "subtitle", new Vector2(0f, -36f), new Vector2(600f, 56f), subtitle, 48f, RewardPalette.Highlight);
        frame.Hero = SkeletonFigure.Create(box.Transform, GameRigs.Hero, null, "idle", name: "character");
        layout.Place(frame.Hero.Transform, new Vector2(0f, 195f), new Vector2(LeftColumn, HeroY));
        frame.Hero.Transform.LocalScale = new Vector2(2.6f);
        return frame;
    }
}
