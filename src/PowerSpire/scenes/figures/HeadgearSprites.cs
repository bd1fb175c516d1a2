/*
 * Holds the drawing recipes for a figure's headgear. For maps a Headgear value to a delegate and
 * draws nothing itself; HumanLookSkin.Build passes that delegate on with Size and tints the part
 * with the look's headgear colour. Within a recipe, later shapes cover earlier ones, so plumes,
 * horns and knots come before the dome or band that hides their roots. Heights count up from the
 * brow line B, and Dome and HaloRing hold the repeated shapes.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>
/// Recipes of the headgear (tinted). Painted over a 64 x 64 box whose line y = 16 is the brow; the head's circle
/// has its centre at (32, 8) and its top at y = 34.
/// </summary>
internal static class HeadgearSprites
{
    /// <summary>
    /// The recipes use coordinates inside this box, and HumanLookSkin.HeadgearOffset is chosen for
    /// its 64-unit height, so a new size means moving both.
    /// </summary>
    public static readonly Vector2 Size = new(64, 64);
    /// <summary>
    /// Nearly every height is written as B plus or minus something. The fallback arm of For gives
    /// its box and streak plain y values, so changing B there moves only the dome.
    /// </summary>
    private const float B = 16f;

    /// <summary>
    /// Null means nothing to wear, and the caller must then skip the attachment. The last arm
    /// catches each value without an arm of its own, including numbers cast to Headgear, as
    /// HeroLooks.For does.
    /// </summary>
    public static Action<IShapeCanvas>? For(Headgear headgear) => headgear switch
    {
        Headgear.None => null,
        Headgear.Cap => c =>
        {
            Dome(c, 28, 28);
            FigureInk.Box(c, new Rect(36, B - 2, 27, 8), 4);
        },
        Headgear.Helmet => c =>
        {
            // The crest's foot is at y = 36 and the dome painted next rises to 8 + 30 = 38, so the
            // foot is hidden.
            FigureInk.Shape(c, [new(30, B + 36), new(34, B + 36), new(36, B + 20), new(28, B + 20)], FigureInk.Fill, FigureInk.Line);
            Dome(c, 30, 30);
            FigureInk.Box(c, new Rect(1, B - 3, 62, 10), 4);
            c.Line(new Vector2(40, B + 1), new Vector2(60, B + 1), 1.6f, FigureInk.Dark);
        },
        Headgear.Crown => c =>
        {
            // Each spike stands on y = 40, while the band painted afterwards reaches from 28 to 42
            // and covers the joins.
            foreach (var x in new[] { 16f, 32f, 48f })
            {
                FigureInk.Shape(c, [new(x - 8, B + 24), new(x + 8, B + 24), new(x, B + 42)], FigureInk.Fill, FigureInk.Line);
            }

            FigureInk.Box(c, new Rect(9, B + 12, 46, 14), 3);
            foreach (var x in new[] { 20f, 32f, 44f })
            {
                // B + 19 = 35 is the middle of the band, which runs from 28 to 42.
                c.FillCircle(new Vector2(x, B + 19), 2.8f, Color.FromHex("#ff3d6e"));
            }
        },
        Headgear.WizardHat => c =>
        {
            // The tip at x = 18 lies left of the centre, so the hat bends backwards on a figure
            // that faces right. The brim comes next to cover the cone's straight base.
            FigureInk.Shape(c, [new(12, B + 14), new(52, B + 14), new(18, B + 47)], FigureInk.Fill, FigureInk.Line);
            FigureInk.Oval(c, new Vector2(32, B + 14), 31, 6, FigureInk.Fill, FigureInk.Line);
            c.FillCircle(new Vector2(30, B + 26), 3, Color.FromHex("#fff27a"));
        },
        Headgear.Headband => c =>
        {
            FigureInk.Shape(c, [new(6, B + 8), new(0, B + 12), new(1, B - 4)], FigureInk.Fill, FigureInk.Line);
            FigureInk.Box(c, new Rect(3, B + 2, 58, 9), 4);
        },
        Headgear.HornedHelmet => c =>
        {
            // The two horns mirror each other about x = 32 (6 and 58, 16 and 48, 1 and 63); move
            // their points in pairs.
            FigureInk.Shape(c, [new(6, B + 8), new(16, B + 16), new(1, B + 44)], Color.FromHex("#f6ecd6"), FigureInk.Dark);
            FigureInk.Shape(c, [new(48, B + 16), new(58, B + 8), new(63, B + 44)], Color.FromHex("#f6ecd6"), FigureInk.Dark);
            Dome(c, 29, 29);
            FigureInk.Box(c, new Rect(2, B - 3, 60, 9), 4);
        },
        Headgear.TopHat => c =>
        {
            FigureInk.Box(c, new Rect(16, B + 12, 32, 34), 4);
            // The ribbon starts at y = 32, exactly where the top of the brim ends, so the brim
            // does not cut into it.
            FigureInk.Box(c, new Rect(16, B + 16, 32, 6), 1, Color.FromHex("#ff4e6a"), FigureInk.Dark, Color.FromHex("#d93a56"));
            FigureInk.Box(c, new Rect(4, B + 8, 56, 8), 4);
        },
        Headgear.Beanie => c =>
        {
            FigureInk.Ball(c, new Vector2(32, B + 27), 7);
            Dome(c, 29, 29);
            FigureInk.Box(c, new Rect(2, B - 3, 60, 11), 5);
        },
        Headgear.Bandana => c =>
        {
            FigureInk.Shape(c, [new(8, B + 4), new(0, B + 2), new(2, B - 10)], FigureInk.Fill, FigureInk.Line);
            Dome(c, 29, 28);
            FigureInk.Ball(c, new Vector2(7, B + 4), 5);
        },
        Headgear.PirateHat => c =>
        {
            // The upper edge dips to y = 44 in the middle, between two peaks at y = 50.
            FigureInk.Shape(c, [new(1, B + 8), new(63, B + 8), new(54, B + 34), new(32, B + 28), new(10, B + 34)], FigureInk.Fill, FigureInk.Line);
            c.FillCircle(new Vector2(32, B + 18), 4.5f, Color.White);
            c.Line(new Vector2(27, B + 12), new Vector2(37, B + 12), 2, Color.White);
        },
        Headgear.CowboyHat => c =>
        {
            FigureInk.Box(c, new Rect(15, B + 8, 34, 26), 9);
            c.FillRect(new Rect(16, B + 12, 32, 4), FigureInk.Line);
            FigureInk.Oval(c, new Vector2(32, B + 9), 32, 7, FigureInk.Fill, FigureInk.Line);
        },
        Headgear.ChefHat => c =>
        {
            FigureInk.Ball(c, new Vector2(19, B + 30), 11);
            FigureInk.Ball(c, new Vector2(45, B + 30), 11);
            FigureInk.Ball(c, new Vector2(32, B + 37), 12);
            FigureInk.Box(c, new Rect(12, B + 10, 40, 14), 4);
        },
        Headgear.BunnyEars => c =>
        {
            foreach (var x in new[] { 22f, 41f })
            {
                FigureInk.Oval(c, new Vector2(x, B + 38), 7, 19, FigureInk.Fill, FigureInk.Line);
                c.FillEllipse(new Vector2(x, B + 37), 3, 13, new Color(1f, 0.7f, 0.8f));
            }
        },
        Headgear.CatEars => c =>
        {
            FigureInk.Shape(c, [new(6, B + 14), new(26, B + 24), new(9, B + 40)], FigureInk.Fill, FigureInk.Line);
            FigureInk.Shape(c, [new(38, B + 24), new(58, B + 14), new(55, B + 40)], FigureInk.Fill, FigureInk.Line);
        },
        Headgear.Halo => c =>
        {
            // The wider dark ring must come first: the white one on top leaves (6 - 3.5) / 2 =
            // 1.25 units of outline on either side.
            HaloRing(c, 6, FigureInk.Line);
            HaloRing(c, 3.5f, Color.White);
        },
        Headgear.Flower => c =>
        {
            var centre = new Vector2(50, B + 14);
            for (var i = 0; i < 5; i++)
            {
                // Steps of 0.4 pi are 72 degrees, so five petals close the circle; 0.3 radians
                // turns the whole flower slightly. Petal centres lie about 8.2 apart with radius
                // 6, so neighbours overlap.
                var a = (i * MathF.PI * 0.4f) + 0.3f;
                FigureInk.Ball(c, centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * 7), 6);
            }

            FigureInk.Ball(c, centre, 4.5f, Color.FromHex("#ffd23f"), FigureInk.Dark, Color.FromHex("#f0b92c"));
        },
        Headgear.SpikedHelmet => c =>
        {
            foreach (var x in new[] { 14f, 32f, 50f })
            {
                FigureInk.Shape(c, [new(x - 6, B + 22), new(x + 6, B + 22), new(x, B + 44)], Color.FromHex("#d9dbe6"), FigureInk.Dark);
            }

            Dome(c, 30, 30);
            FigureInk.Box(c, new Rect(1, B - 3, 62, 10), 4);
        },
        _ => c =>
        {
            // The fallback look: a dome in the tintable fill with a dark box below the brow, from
            // y = 0 to 12.
            Dome(c, 30, 30);
            FigureInk.Box(c, new Rect(4, 0, 60, 12), 5, Color.FromHex("#30344e"), FigureInk.Dark, Color.FromHex("#23263a"));
            c.Line(new Vector2(40, 8), new Vector2(56, 8), 2, new Color(1, 1, 1, 0.7f));
        },
    };

    private static void HaloRing(IShapeCanvas c, float thickness, Color color)
    {
        // The ring is an ellipse around (32, 50) with radii 22 and 6, drawn as 24 straight pieces
        // of 15 degrees. It starts at angle zero, and i = 24 comes back to that point and closes
        // it.
        var prev = new Vector2(32 + 22, B + 34);
        for (var i = 1; i <= 24; i++)
        {
            var a = i * MathF.PI / 12f;
            var p = new Vector2(32 + (MathF.Cos(a) * 22), B + 34 + (MathF.Sin(a) * 6));
            c.Line(prev, p, thickness, color);
            prev = p;
        }
    }

    private static void Dome(IShapeCanvas c, float rx, float ry)
    {
        // The centre (32, 8) is the head's own centre. The head's radius is 26, so radii of 28 to
        // 30 leave the hat standing 2 to 4 units clear of it.
        FigureInk.Dome(c, new Vector2(32, B - 8), rx, ry, B - 4, FigureInk.Fill, FigureInk.Line);
    }
}
