/*
 * Paints facial expressions as small drawings, one method per expression, on a canvas whose y
 * grows upwards. For turns a FaceStyle into the method to run later; Hurt, Sad and Joy have no
 * FaceStyle value, so code that wants them must name them directly. Eyes and Cheeks draw the
 * features several faces share. Later shapes cover earlier ones, so the order of calls matters.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>Recipes of the painted faces; drawn untinted over the head, looking to the right.</summary>
internal static class FaceSprites
{
    /// <summary>
    /// The middle of this area is x 20, but the eyes sit at 14 and 29, centred on 21.5, which turns
    /// the face to the right.
    /// </summary>
    public static readonly Vector2 Size = new(40, 28);
    private static readonly Color Eye = Color.FromHex("#2a2236");
    private static readonly Color Blush = new(1f, 0.45f, 0.55f, 0.45f);
    private static readonly Color Mouth = Color.FromHex("#8a2b3a");

    /// <summary>
    /// Hands back the recipe without running it. Happy has no arm of its own and comes through the
    /// default, as would a new FaceStyle value added without an arm.
    /// </summary>
    public static Action<IShapeCanvas> For(FaceStyle style) => style switch
    {
        FaceStyle.Determined => Determined,
        FaceStyle.Cute => Cute,
        FaceStyle.Cool => Cool,
        FaceStyle.Angry => Angry,
        _ => Happy,
    };

    public static void Happy(IShapeCanvas c)
    {
        Eyes(c, 4f);
        Cheeks(c);
        // The arc from 200 to 340 passes through 270, the bottom of the circle, so both ends rise
        // into a smile.
        c.FillRing(new Vector2(22, 9), 3.2f, 5.2f, 200, 340, Mouth);
    }

    public static void Determined(IShapeCanvas c)
    {
        Eyes(c, 3.6f);
        c.Line(new Vector2(10, 22), new Vector2(17, 21), 2f, Eye);
        c.Line(new Vector2(25, 21), new Vector2(32, 22), 2f, Eye);
        c.Line(new Vector2(19, 7), new Vector2(26, 7.5f), 2f, Mouth);
    }

    public static void Cute(IShapeCanvas c)
    {
        foreach (var x in new[] { 14f, 29f })
        {
            c.FillEllipse(new Vector2(x, 14), 4.4f, 5.4f, Eye);
            // The glints must follow the dark ellipse, which would otherwise hide them.
            c.FillCircle(new Vector2(x + 1.4f, 16), 1.9f, Color.White);
            c.FillCircle(new Vector2(x - 1.2f, 12.4f), 0.9f, Color.White);
        }

        Cheeks(c);
        c.FillCircle(new Vector2(22, 6.5f), 2.2f, Mouth);
    }

    public static void Cool(IShapeCanvas c)
    {
        var glass = Color.FromHex("#1d1b2a");
        c.FillRoundedRect(new Rect(7, 10, 13, 9), 3.5f, glass);
        c.FillRoundedRect(new Rect(23, 10, 13, 9), 3.5f, glass);
        // The lenses end at x 20 and start again at 23; running from 19 to 24, the bridge overlaps
        // each by 1 and leaves no gap.
        c.Line(new Vector2(19, 16), new Vector2(24, 16), 1.8f, glass);
        c.Line(new Vector2(10, 16.5f), new Vector2(14, 18), 1.2f, new Color(1, 1, 1, 0.6f));
        c.FillRing(new Vector2(23, 7), 2.8f, 4.4f, 210, 330, Mouth);
    }

    public static void Angry(IShapeCanvas c)
    {
        Eyes(c, 3.6f);
        c.Line(new Vector2(8, 24), new Vector2(17, 20), 2.6f, Eye);
        c.Line(new Vector2(25, 20), new Vector2(34, 24), 2.6f, Eye);
        // The arc from 40 to 140 keeps the top of the circle, so the corners of the mouth turn
        // down.
        c.FillRing(new Vector2(22, 3), 3.5f, 5.4f, 40, 140, Mouth);
    }

    public static void Hurt(IShapeCanvas c)
    {
        foreach (var x in new[] { 14f, 29f })
        {
            c.Line(new Vector2(x - 3.5f, 17.5f), new Vector2(x + 3.5f, 10.5f), 2.2f, Eye);
            c.Line(new Vector2(x - 3.5f, 10.5f), new Vector2(x + 3.5f, 17.5f), 2.2f, Eye);
        }

        c.FillEllipse(new Vector2(22, 6), 3.5f, 3f, Mouth);
    }

    public static void Sad(IShapeCanvas c)
    {
        Eyes(c, 3.6f);
        c.Line(new Vector2(9, 21), new Vector2(17, 23), 2f, Eye);
        c.Line(new Vector2(25, 23), new Vector2(33, 21), 2f, Eye);
        c.FillRing(new Vector2(22, 3.5f), 3f, 4.8f, 40, 140, Mouth);
        c.FillEllipse(new Vector2(32, 8), 1.6f, 2.6f, Color.FromHex("#6fc8ff"));
    }

    public static void Joy(IShapeCanvas c)
    {
        foreach (var x in new[] { 14f, 29f })
        {
            c.FillRing(new Vector2(x, 12), 2.6f, 4.6f, 20, 160, Eye);
        }

        Cheeks(c);
        // An inner radius of 0 makes the ring a solid half disc, flat at y 9 and round down to y
        // 3: an open, laughing mouth.
        c.FillRing(new Vector2(22, 9), 0f, 6f, 180, 360, Mouth);
    }

    /// <summary>
    /// The size is the eye's vertical radius and the rest scales with it: 4 gives radii of 3.2 by 4
    /// and a glint of 1.28.
    /// </summary>
    private static void Eyes(IShapeCanvas c, float size)
    {
        foreach (var x in new[] { 14f, 29f })
        {
            c.FillEllipse(new Vector2(x, 14), size * 0.8f, size, Eye);
            c.FillCircle(new Vector2(x + 1.1f, 15.4f), size * 0.32f, Color.White);
        }
    }

    private static void Cheeks(IShapeCanvas c)
    {
        c.FillEllipse(new Vector2(8, 8), 4, 2.4f, Blush);
        c.FillEllipse(new Vector2(35, 8), 4, 2.4f, Blush);
    }
}
