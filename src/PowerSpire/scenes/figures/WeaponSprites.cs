/*
 * Paints the weapon pictures in code and hands them to the sprite library under numbered paths.
 * Register stores one painter per number; when a picture is needed, Make asks WeaponLooks for its
 * look and wraps the pixel canvas in a scaled one, so Paint and its helpers work in 22 by 64 rig
 * units with y pointing up. Paint lays the blade down first and the grip, guard and gems over it,
 * so the order of its calls decides what stays visible.
 */
using System.Globalization;
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>The weapon pictures "weapons/kiem1" to "weapons/kiem96", painted blade up with the grip low.</summary>
public static class WeaponSprites
{
    /// <summary>Resource path prefix of the weapon pictures.</summary>
    public const string PathPrefix = "weapons/kiem";

    /// <summary>Picture size in rig units (the hero's hand holds it at <see cref="GripHeight"/>).</summary>
    public static readonly Vector2 Size = new(22, 64);

    /// <summary>Height of the grip's middle above the picture's lower edge.</summary>
    public const float GripHeight = 10f;

    /// <summary>Registers every weapon picture in the sprite library, each painted on first use.</summary>
    public static void Register()
    {
        for (var n = 1; n <= WeaponLooks.Count; n++)
        {
            // A for loop shares one n between all its passes, so each painter needs its own copy;
            // otherwise painters run after the loop would all see 97.
            var number = n;
            SpriteLibrary.RegisterLazy(PathOf(number), () => Make(number));
        }
    }

    /// <summary>The resource path of a weapon number.</summary>
    public static string PathOf(int number) => PathPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture of a weapon number (also for numbers the library was not asked for).</summary>
    public static Sprite Make(int number)
    {
        // The look wraps but the path does not: 97 gives index 0, the look of weapon 1, under the
        // path of number 97.
        var look = WeaponLooks.For(number);
        return new Sprite(PathOf(number), Size * FigureParts.PixelsPerUnit, c => Paint(new ScaledCanvas(c, FigureParts.PixelsPerUnit), look));
    }

    private static void Paint(IShapeCanvas c, WeaponLook look)
    {
        var edge = look.BladeColor.Shade(0.55f);
        var shine = Color.Lerp(look.BladeColor, Color.White, 0.55f);
        Blade(c, look.Blade, look.BladeColor, edge);
        // The highlight follows x 10 from y 22 to 50, which lies inside the outline of every blade
        // shape; a new shape has to cover that stretch too.
        c.Line(new Vector2(10, 22), new Vector2(10, 50), 1.6f, shine);
        FigureInk.Box(c, new Rect(8, 5, 6, 10), 2, look.GripColor, FigureInk.Dark, look.GripColor.Shade(0.8f));
        c.Line(new Vector2(8.5f, 8), new Vector2(13.5f, 10), 1f, look.GripColor.Shade(0.6f));
        c.Line(new Vector2(8.5f, 11), new Vector2(13.5f, 13), 1f, look.GripColor.Shade(0.6f));
        // Painted after blade and grip to hide the gap between them: the grip ends at y 15, the
        // blade starts at y 18, and each guard style spans both heights.
        Guard(c, look.Guard);
        FigureInk.Ball(c, new Vector2(11, 16.5f), 2.8f, look.GemColor, FigureInk.Dark, look.GemColor.Shade(0.8f));
        FigureInk.Ball(c, new Vector2(11, 4), 3.6f, look.GemColor, FigureInk.Dark, look.GemColor.Shade(0.8f));
    }

    private static void Blade(IShapeCanvas c, WeaponBlade blade, Color fill, Color edge)
    {
        switch (blade)
        {
            case WeaponBlade.Broad:
                FigureInk.Shape(c, [new(4.5f, 18), new(17.5f, 18), new(17.5f, 50), new(11, 63), new(4.5f, 50)], fill, edge);
                break;
            case WeaponBlade.Curved:
                FigureInk.Shape(c, [new(8, 18), new(14, 18), new(19, 40), new(16, 57), new(10, 63), new(8, 44)], fill, edge);
                break;
            case WeaponBlade.Katana:
                FigureInk.Shape(c, [new(8.5f, 18), new(13, 18), new(15.5f, 48), new(13.5f, 63), new(10, 52)], fill, edge);
                break;
            case WeaponBlade.Rapier:
                FigureInk.Shape(c, [new(9.5f, 18), new(12.5f, 18), new(12.5f, 56), new(11, 63), new(9.5f, 56)], fill, edge);
                FigureInk.Ball(c, new Vector2(11, 20), 6, fill, edge, fill.Shade(0.85f));
                break;
            case WeaponBlade.Flame:
                // Tongues start at y 24, 33, 42 and 51, the right ones 4 units higher than the
                // left. The body follows them so that its straight part covers their bases.
                for (var y = 24f; y < 54f; y += 9f)
                {
                    FigureInk.Shape(c, [new(7, y), new(7, y + 6), new(2.5f, y + 9)], fill, edge);
                    FigureInk.Shape(c, [new(15, y + 4), new(15, y + 10), new(19.5f, y + 12)], fill, edge);
                }

                FigureInk.Shape(c, [new(6.5f, 18), new(15.5f, 18), new(15.5f, 52), new(11, 63), new(6.5f, 52)], fill, edge);
                break;
            case WeaponBlade.Cleaver:
                FigureInk.Shape(c, [new(5, 18), new(14, 18), new(19, 58), new(4, 62)], fill, edge);
                c.FillCircle(new Vector2(9, 54), 2.2f, edge);
                break;
            case WeaponBlade.Serrated:
                // Six teeth, at y 24 to 54 in steps of 6, on the right side only; the body painted
                // next reaches x 15 and overlaps their bases at x 14.
                for (var y = 24f; y < 56f; y += 6f)
                {
                    FigureInk.Shape(c, [new(14, y), new(14, y + 5), new(18.5f, y + 1)], fill, edge);
                }

                FigureInk.Shape(c, [new(7, 18), new(15, 18), new(15, 54), new(11, 63), new(7, 54)], fill, edge);
                break;
            // Straight has no case of its own and is painted here.
            default:
                FigureInk.Shape(c, [new(7.5f, 18), new(14.5f, 18), new(14.5f, 54), new(11, 63), new(7.5f, 54)], fill, edge);
                break;
        }
    }

    private static void Guard(IShapeCanvas c, int style)
    {
        var gold = Color.FromHex("#ffcb3d");
        var goldEdge = Color.FromHex("#a8741c");
        // WeaponLooks yields styles 0 to 2, and 0 takes the default: weapon 1 (index 0) gets the
        // grey bar, weapon 2 (index 1) the gold one with knobs.
        switch (style)
        {
            case 1:
                FigureInk.Box(c, new Rect(1, 14, 20, 5), 2.5f, gold, goldEdge, gold.Shade(0.85f));
                FigureInk.Ball(c, new Vector2(2.5f, 18), 2.6f, gold, goldEdge, gold.Shade(0.85f));
                FigureInk.Ball(c, new Vector2(19.5f, 18), 2.6f, gold, goldEdge, gold.Shade(0.85f));
                break;
            case 2:
                FigureInk.Ball(c, new Vector2(11, 16.5f), 6, Color.FromHex("#b8c0d6"), FigureInk.Dark, Color.FromHex("#9aa2b8"));
                break;
            default:
                FigureInk.Box(c, new Rect(3, 14, 16, 5.5f), 2.5f, Color.FromHex("#8c93ab"), FigureInk.Dark, Color.FromHex("#70778f"));
                break;
        }
    }
}
