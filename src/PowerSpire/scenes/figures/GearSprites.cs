/*
 * Paints the enemies' guns and shield from FigureInk's outlined shapes, passing explicit colours
 * instead of the tintable defaults. GameRigs wraps Gun and Laser into weapon attachments, while
 * Shield and ShieldBroken share PaintShield and differ only in the cracks. Parts are layered back
 * to front, so reordering calls changes what stays visible.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>Recipes of the enemies' gear: a blaster, a laser gun and a shield (whole and cracked), drawn in their own colours.</summary>
internal static class GearSprites
{
    /// <summary>
    /// GameRigs uses this one size for both Gun and Laser, so a change here affects the two
    /// drawings together.
    /// </summary>
    public static readonly Vector2 GunSize = new(46, 22);
    public static readonly Vector2 ShieldSize = new(34, 42);
    private static readonly Color Metal = Color.FromHex("#5d6480");
    private static readonly Color MetalDark = Color.FromHex("#3d4258");

    public static void Gun(IShapeCanvas c)
    {
        // The grip reaches up to y 16 and the body starts at y 9, so painting the body second
        // hides the joint.
        FigureInk.Box(c, new Rect(2, 2, 11, 14), 3, Color.FromHex("#6b4a32"), FigureInk.Dark, Color.FromHex("#553a27"));
        FigureInk.Box(c, new Rect(6, 9, 32, 10), 3, Metal, FigureInk.Dark, MetalDark);
        FigureInk.Box(c, new Rect(34, 11, 11, 6), 2, MetalDark, FigureInk.Dark, MetalDark);
        c.FillRect(new Rect(14, 15, 16, 2), Color.FromHex("#ff4f5e"));
    }

    public static void Laser(IShapeCanvas c)
    {
        FigureInk.Box(c, new Rect(2, 2, 11, 14), 3, Color.FromHex("#3a3550"), FigureInk.Dark, Color.FromHex("#2a2640"));
        FigureInk.Box(c, new Rect(5, 7, 30, 13), 6, Color.FromHex("#f2f2fa"), FigureInk.Dark, Color.FromHex("#c8c8da"));
        FigureInk.Ball(c, new Vector2(38, 13.5f), 6, Color.FromHex("#ff5ad2"), FigureInk.Dark, Color.FromHex("#d93ab0"));
        c.FillCircle(new Vector2(39, 15), 2.2f, Color.White);
        c.FillRect(new Rect(10, 12, 18, 3), Color.FromHex("#ff5ad2"));
    }

    public static void Shield(IShapeCanvas c) => PaintShield(c, false);

    public static void ShieldBroken(IShapeCanvas c) => PaintShield(c, true);

    private static void PaintShield(IShapeCanvas c, bool broken)
    {
        var face = Color.FromHex("#c9ced9");
        // Shape strokes its edges 4 wide, 2 beyond the points. Corners at 2, 32 and 40 therefore
        // fill the 34 by 42 area exactly, and moving them outwards would overrun it.
        FigureInk.Shape(c, [new(2, 40), new(32, 40), new(32, 18), new(17, 2), new(2, 18)], face, FigureInk.Dark);
        FigureInk.Shape(c, [new(8, 34), new(26, 34), new(26, 20), new(17, 10), new(8, 20)], Color.FromHex("#e2364c"), Color.FromHex("#9c1f31"));
        c.FillCircle(new Vector2(17, 25), 3.5f, Color.FromHex("#ffd23f"));
        if (broken)
        {
            // The cracks come last to lie over face and emblem; three of the four lines meet at
            // (16, 26), so they read as one branching break.
            c.Line(new Vector2(6, 40), new Vector2(16, 26), 2.4f, FigureInk.Dark);
            c.Line(new Vector2(16, 26), new Vector2(12, 14), 2.4f, FigureInk.Dark);
            c.Line(new Vector2(16, 26), new Vector2(28, 20), 2.4f, FigureInk.Dark);
            c.Line(new Vector2(12, 14), new Vector2(18, 4), 2.4f, FigureInk.Dark);
        }
    }
}
