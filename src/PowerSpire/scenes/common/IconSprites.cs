/*
 * Draws icons from plain shapes on a square canvas with its origin at the bottom left and y
 * growing upwards. Reading a property passes a fixed name and a paint recipe through Icon to
 * PaintedSprites.Get, which returns the sprite. Later shapes cover earlier ones, so the order of
 * calls inside a recipe matters. Most glyphs are white to stand out on a coloured button face,
 * while the arrow, coin, gem and key carry their own colours.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Common;

/// <summary>White button glyphs and small currency pictures, painted once and kept by name.</summary>
public static class IconSprites
{
    /// <summary>
    /// Side of the square canvas. The recipes use absolute coordinates worked out for 128, so
    /// changing this alone would not rescale the drawings.
    /// </summary>
    private const float S = 128f;
    private static readonly Color W = Color.White;
    private static readonly Color Ink = UiPalette.Ink;

    /// <summary>A house.</summary>
    public static Sprite Home => Icon("icons/home", c =>
    {
        c.FillTriangle(new Vector2(14, 66), new Vector2(114, 66), new Vector2(64, 112), W);
        // The walls reach up to y 72 while the roof starts at 66, and this overlap hides the seam.
        c.FillRoundedRect(new Rect(28, 16, 72, 56), 6, W);
        c.FillRoundedRect(new Rect(54, 16, 22, 34), 4, UiPalette.Blue.Shade(0.8f));
    });

    /// <summary>A circular arrow.</summary>
    public static Sprite Replay => Icon("icons/replay", c =>
    {
        // The ring sweeps 290 degrees, from 60 to 350, leaving a gap at the upper right where the
        // arrowhead sits on the 60 degree end.
        c.FillRing(new Vector2(64, 62), 28, 44, 60, 350, W);
        c.FillTriangle(new Vector2(72, 120), new Vector2(72, 78), new Vector2(104, 100), W);
    });

    /// <summary>Two forward triangles.</summary>
    public static Sprite Skip => Icon("icons/skip", c =>
    {
        c.FillTriangle(new Vector2(16, 24), new Vector2(16, 104), new Vector2(66, 64), W);
        c.FillTriangle(new Vector2(62, 24), new Vector2(62, 104), new Vector2(112, 64), W);
    });

    /// <summary>A light bulb.</summary>
    public static Sprite Bulb => Icon("icons/bulb", c =>
    {
        c.FillCircle(new Vector2(64, 76), 38, W);
        c.FillRoundedRect(new Rect(46, 18, 36, 30), 6, W);
        // The stripe is a shade of the purple that the top bar gives its hint button, so it looks
        // like a cut through the white.
        c.FillRoundedRect(new Rect(44, 34, 40, 6), 3, UiPalette.Purple.Shade(0.8f));
    });

    /// <summary>A play triangle.</summary>
    public static Sprite Play => Icon("icons/play", c => c.FillTriangle(new Vector2(36, 18), new Vector2(36, 110), new Vector2(108, 64), W));

    /// <summary>A cog wheel.</summary>
    public static Sprite Gear => Icon("icons/gear", c =>
    {
        for (var i = 0; i < 8; i++)
        {
            // Teeth stand 45 degrees apart; for i = 2 the direction is straight up and the tooth
            // runs from (64, 94) to (64, 114).
            var a = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            c.Line(new Vector2(64, 64) + (dir * 30), new Vector2(64, 64) + (dir * 50), 20, W);
        }

        // Painted after the teeth, this disc of radius 38 covers their inner ends, which start at
        // radius 30.
        c.FillCircle(new Vector2(64, 64), 38, W);
        c.FillCircle(new Vector2(64, 64), 16, UiPalette.Blue.Shade(0.8f));
    });

    /// <summary>A grid of level tiles.</summary>
    public static Sprite Grid => Icon("icons/grid", c =>
    {
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                // Tiles of 28 at a step of 36 leave gaps of 8, and the last ends at 114, giving
                // the same margin of 14 on both sides.
                c.FillRoundedRect(new Rect(14 + (x * 36), 14 + (y * 36), 28, 28), 6, W);
            }
        }
    });

    /// <summary>A shirt.</summary>
    public static Sprite Shirt => Icon("icons/shirt", c =>
    {
        c.FillPolygon([new Vector2(38, 14), new Vector2(90, 14), new Vector2(90, 84), new Vector2(38, 84)], W);
        c.FillPolygon([new Vector2(38, 110), new Vector2(8, 84), new Vector2(24, 62), new Vector2(40, 74)], W);
        c.FillPolygon([new Vector2(90, 110), new Vector2(88, 74), new Vector2(104, 62), new Vector2(120, 84)], W);
        // The point at (64, 96) dips between the shoulders to form the collar, so this outline is
        // concave.
        c.FillPolygon([new Vector2(38, 110), new Vector2(54, 110), new Vector2(64, 96), new Vector2(74, 110), new Vector2(90, 110), new Vector2(90, 80), new Vector2(38, 80)], W);
    });

    /// <summary>A trophy cup.</summary>
    public static Sprite Trophy => Icon("icons/trophy", c =>
    {
        c.FillRing(new Vector2(30, 84), 10, 18, 90, 270, W);
        c.FillRing(new Vector2(98, 84), 10, 18, -90, 90, W);
        c.FillPolygon([new Vector2(28, 112), new Vector2(100, 112), new Vector2(86, 56), new Vector2(42, 56)], W);
        c.FillRect(new Rect(56, 30, 16, 30), W);
        c.FillRoundedRect(new Rect(34, 12, 60, 20), 6, W);
    });

    /// <summary>A pointing arrow for hints.</summary>
    public static Sprite DownArrow => Icon("icons/down-arrow", c =>
    {
        // The larger dark shapes go first, so the smaller gold ones on top leave a rim as outline.
        c.FillTriangle(new Vector2(64, 6), new Vector2(10, 64), new Vector2(118, 64), Ink);
        c.FillRect(new Rect(40, 60, 48, 62), Ink);
        c.FillTriangle(new Vector2(64, 16), new Vector2(22, 60), new Vector2(106, 60), UiPalette.Gold);
        c.FillRect(new Rect(48, 58, 32, 58), UiPalette.Gold);
    });

    /// <summary>A gold coin.</summary>
    public static Sprite Coin => Icon("icons/coin", c =>
    {
        c.FillCircle(new Vector2(64, 64), 58, Ink);
        c.FillCircle(new Vector2(64, 64), 52, UiPalette.Gold.Shade(0.8f));
        // Sits 4 units higher than the disc below, so the darker edge is 12 units thick at the
        // bottom but only 4 at the top.
        c.FillCircle(new Vector2(64, 68), 44, UiPalette.Gold);
        c.FillRoundedRect(new Rect(56, 40, 16, 54), 6, UiPalette.Gold.Shade(0.8f));
    });

    /// <summary>A cut diamond.</summary>
    public static Sprite Gem => Icon("icons/gem", c =>
    {
        c.FillPolygon([new Vector2(64, 6), new Vector2(124, 80), new Vector2(100, 112), new Vector2(28, 112), new Vector2(4, 80)], Ink);
        c.FillPolygon([new Vector2(64, 18), new Vector2(112, 80), new Vector2(94, 104), new Vector2(34, 104), new Vector2(16, 80)], UiPalette.Diamond);
        c.FillPolygon([new Vector2(64, 18), new Vector2(112, 80), new Vector2(64, 80)], UiPalette.Diamond.Shade(0.8f));
    });

    /// <summary>A treasure key.</summary>
    public static Sprite Key => Icon("icons/key", c =>
    {
        c.FillRing(new Vector2(36, 64), 12, 28, 0, 360, UiPalette.Gold);
        c.FillRect(new Rect(60, 56, 60, 16), UiPalette.Gold);
        // The teeth reach up past the shaft's lower edge at y 56, so they join it without a gap.
        c.FillRect(new Rect(96, 36, 12, 24), UiPalette.Gold);
        c.FillRect(new Rect(78, 40, 10, 18), UiPalette.Gold);
    });

    private static Sprite Icon(string name, Action<IShapeCanvas> paint) => PaintedSprites.Get(name, new Vector2(S), paint);
}
