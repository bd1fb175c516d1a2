using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;

namespace PowerSpire.Scenes.Minigame;

/// <summary>The minigame's painted pictures, each made once and kept in the sprite library.</summary>
internal static class MinigameArt
{
    private const float Square = 20f;

    /// <summary>A two-column red and white checker strip for the finish line.</summary>
    public static Sprite Checker => Make("minigame/checker", new Vector2(Square * 2f, Square * 8f), PaintChecker);

    /// <summary>A bold arrow pointing down, over the player's runner.</summary>
    public static Sprite Marker => Make("minigame/marker", new Vector2(64f, 80f), PaintMarker);

    /// <summary>A clock face for the timer.</summary>
    public static Sprite Clock => Make("minigame/clock", new Vector2(80f), PaintClock);

    /// <summary>A spiky burst for a shot.</summary>
    public static Sprite Burst => Make("minigame/burst", new Vector2(160f), c => PaintBurst(c, MinigamePalette.Shot, RewardPalette.Highlight));

    /// <summary>A golden burst for the finish.</summary>
    public static Sprite Glory => Make("minigame/glory", new Vector2(160f), c => PaintBurst(c, RewardPalette.Gold, Color.White));

    /// <summary>The pill behind the light (white, tinted by the watcher).</summary>
    public static Sprite LightPill => UiSprites.PillButton(Color.White, 130f, RewardPalette.Ink, 6f);

    /// <summary>The lamp inside the light.</summary>
    public static Sprite Lamp => UiSprites.Circle(Color.White, 96f, RewardPalette.Ink, 6f);

    private static void PaintChecker(IShapeCanvas c)
    {
        c.FillRect(new Rect(0f, 0f, Square * 2f, Square * 8f), Color.White);
        for (var row = 0; row < 8; row++)
        {
            c.FillRect(new Rect((row % 2) * Square, row * Square, Square, Square), MinigamePalette.Checker);
        }
    }

    private static void PaintMarker(IShapeCanvas c)
    {
        c.FillTriangle(new Vector2(2f, 44f), new Vector2(62f, 44f), new Vector2(32f, 2f), RewardPalette.Ink);
        c.FillTriangle(new Vector2(9f, 40f), new Vector2(55f, 40f), new Vector2(32f, 9f), RewardPalette.Highlight);
        c.FillRoundedRect(new Rect(20f, 36f, 24f, 42f), 8f, RewardPalette.Ink);
        c.FillRoundedRect(new Rect(25f, 38f, 14f, 36f), 5f, RewardPalette.Highlight);
    }

    private static void PaintClock(IShapeCanvas c)
    {
        var centre = new Vector2(40f);
        c.FillCircle(centre, 38f, RewardPalette.Ink);
        c.FillCircle(centre, 32f, Color.White);
        c.Line(centre, centre + new Vector2(0f, 22f), 6f, RewardPalette.Ink);
        c.Line(centre, centre + new Vector2(16f, 0f), 6f, RewardPalette.Ink);
        c.FillCircle(centre, 5f, MinigamePalette.Shot);
    }

    private static void PaintBurst(IShapeCanvas c, Color outer, Color inner)
    {
        var centre = new Vector2(80f);
        Span<Vector2> points = stackalloc Vector2[24];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = i * MathF.PI * 2f / points.Length;
            var radius = i % 2 == 0 ? 78f : 44f;
            points[i] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        for (var i = 0; i < points.Length; i++)
        {
            c.FillTriangle(centre, points[i], points[(i + 1) % points.Length], outer);
        }

        c.FillCircle(centre, 36f, inner);
    }

    private static Sprite Make(string name, Vector2 size, Action<IShapeCanvas> paint) =>
        PaintedSprites.Get(name, size, paint);
}
