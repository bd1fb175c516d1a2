/*
 * Paints the minigame's course from back to front and ends with the trigger at the finish. Build
 * adds sky, grass, wall, sand, lanes and lines as children of one field, and the order of those
 * calls decides what covers what. Horizontal strips go through Band, which works from bottom and
 * top edges measured from the field's centre. The returned trigger is what MinigameBuilder hands
 * to the controller as its finish collider.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Physics2D;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using static PowerSpire.Scenes.Minigame.MinigameLayout;

namespace PowerSpire.Scenes.Minigame;

/// <summary>The still art of the course: sky, playground wall, sand track with its lanes, start and finish lines.</summary>
internal static class MinigameCourse
{
    // Wide enough to reach the edges of a 21:9 window with the course shown smaller to fit its height.
    private const float Wide = 4000f;
    private const float WallHeight = 220f;
    private const float StripeGap = 140f;

    /// <summary>Paints the course under a stretched parent and returns the finish trigger (named "barrier").</summary>
    public static BoxTrigger2D Build(RectTransform field)
    {
        var sky = RewardUi.Picture(field, "sky", Vector2.Zero, Vector2.One, UiSprites.GradientRect(MinigamePalette.SkyBottom, MinigamePalette.SkyTop));
        sky.Transform.Stretch();
        Band(field, "grass", GroundBottom - 700f, GroundBottom, MinigamePalette.Grass);
        Band(field, "grass-edge", GroundBottom - 26f, GroundBottom, MinigamePalette.GrassDark);
        Wall(field);
        Band(field, "ground", GroundBottom, GroundTop, MinigamePalette.Sand);
        // Drawn after the sand because it lies inside the sand's top 14 units and would otherwise
        // be covered.
        Band(field, "ground-edge", GroundTop - 14f, GroundTop, MinigamePalette.SandDark);
        var strip = PlayerLaneStrip;
        RewardUi.Picture(field, "lane-me", strip.Center, strip.Size, null, MinigamePalette.PlayerLane.WithAlpha(0.55f));
        LaneLines(field);
        RewardUi.Picture(field, "start-line", new Vector2(StartX, (GroundTop + GroundBottom) / 2f), new Vector2(14f, GroundTop - GroundBottom), null, Color.White);
        Post(field, "START", StartX, RewardPalette.Blue);
        return FinishLine(field);
    }

    /// <summary>
    /// Turns two edges into a centre and a height, so top must exceed bottom. The wall, from
    /// GroundTop to GroundTop + 220, gets its centre at GroundTop + 110.
    /// </summary>
    private static void Band(RectTransform parent, string name, float bottom, float top, Color color) =>
        RewardUi.Picture(parent, name, new Vector2(0f, (top + bottom) / 2f), new Vector2(Wide, top - bottom), null, color);

    private static void Wall(RectTransform field)
    {
        Band(field, "wall", GroundTop, GroundTop + WallHeight, MinigamePalette.Wall);
        // Stripes are half a gap wide, so 70 units of stripe alternate with 70 of bare wall.
        // Centres run from -2000 to 1920, which makes 29 stripes.
        for (var x = -Wide / 2f; x < Wide / 2f; x += StripeGap)
        {
            RewardUi.Picture(field, "wall-stripe", new Vector2(x, GroundTop + (WallHeight / 2f)), new Vector2(StripeGap / 2f, WallHeight), null, MinigamePalette.WallStripe);
        }

        Band(field, "wall-top", GroundTop + WallHeight - 16f, GroundTop + WallHeight, RewardPalette.Ink.WithAlpha(0.25f));
    }

    private static void LaneLines(RectTransform field)
    {
        // One line under each crowd lane; the player's lane has its own colour.
        foreach (var feet in CrowdLanes)
        {
            RewardUi.Picture(field, "lane-line", new Vector2(0f, feet - 55f), new Vector2(Wide, 6f), null, MinigamePalette.Line);
        }
    }

    private static BoxTrigger2D FinishLine(RectTransform field)
    {
        var height = GroundTop - GroundBottom;
        var middle = (GroundTop + GroundBottom) / 2f;
        var piece = MinigameArt.Checker.Size;
        // Stacks whole checker pieces, 160 high, upward from the ground's lower edge. A new piece
        // starts while y is below GroundTop, so a ground 400 high would take three.
        for (var y = GroundBottom; y < GroundTop; y += piece.Y)
        {
            RewardUi.Picture(field, "finish-line", new Vector2(FinishX, y + (piece.Y / 2f)), piece, MinigameArt.Checker);
        }

        Post(field, "FINISH", FinishX, MinigamePalette.Checker);
        // The trigger spans the full height of the ground, so it crosses the lanes at FinishX
        // whatever their height. Its name comes from SquidPlayer's own constant, which keeps the
        // two in step.
        var barrier = RewardUi.Box(field, SquidBarrierName, new Vector2(FinishX, middle), new Vector2(BarrierWidth, height));
        return barrier.AddComponent<BoxTrigger2D>();
    }

    // A flag on the wall above a line.
    private static void Post(RectTransform field, string words, float x, Color color)
    {
        // The offset of 110 is half of WallHeight, which centres the flag on the wall; change both
        // together.
        var flag = RewardUi.Picture(field, "flag-" + words.ToLowerInvariant(), new Vector2(x, GroundTop + 110f), new Vector2(220f, 84f), UiSprites.RoundedPanel(color, 20f, Color.White, 5f));
        RewardUi.Label(flag.Transform, "text", new Vector2(0f, 2f), new Vector2(200f, 64f), words, 48f);
    }

    private const string SquidBarrierName = PowerSpire.Minigame.SquidPlayer.BARRIER;
}
