/*
 * Supplies hair as up to two drawings per cut, one for in front of the head and one for behind it.
 * Front and Back return a recipe to run later, or null when the cut has no such piece, so callers
 * must allow for null. Shapes use FigureInk's white and grey defaults, which lets a hair colour
 * tint fill and outline together.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>Recipes of the hair cuts: a front piece over the head and, for some cuts, a piece behind it (tinted).</summary>
internal static class HairSprites
{
    public static readonly Vector2 FrontSize = new(64, 40);
    public static readonly Vector2 BackSize = new(64, 64);

    /// <summary>
    /// Short, Long, Ponytail and Pigtails share the plain dome of the default arm; the last three
    /// differ through Back.
    /// </summary>
    public static Action<IShapeCanvas>? Front(HairStyle style) => style switch
    {
        HairStyle.Bald => null,
        HairStyle.Spiky => c =>
        {
            for (var i = 0; i < 5; i++)
            {
                var x = 10 + (i * 11f);
                // Spikes stand 11 apart on bases 14 wide, so neighbours overlap and leave no gaps.
                FigureInk.Shape(c, [new(x - 7, 14), new(x + 7, 14), new(x + 2, 37)], FigureInk.Fill, FigureInk.Line);
            }

            Dome(c);
        },
        HairStyle.Curly => c =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Spreads six curls evenly from 9 to 171 degrees in steps of 32.4, an arch
                // symmetric about x 32.
                var a = MathF.PI * (0.05f + (i * 0.18f));
                FigureInk.Ball(c, new Vector2(32 + (MathF.Cos(a) * 25), -6 + (MathF.Sin(a) * 25)), 9);
            }

            Dome(c);
        },
        HairStyle.Mohawk => c =>
        {
            Dome(c, 0.55f);
            for (var i = 0; i < 4; i++)
            {
                var x = 18 + (i * 9f);
                FigureInk.Shape(c, [new(x - 5, 24), new(x + 5, 24), new(x + 1, 39)], FigureInk.Fill, FigureInk.Line);
            }
        },
        _ => c => Dome(c),
    };

    public static Action<IShapeCanvas>? Back(HairStyle style) => style switch
    {
        HairStyle.Long => c => FigureInk.Box(c, new Rect(4, 2, 44, 56), 18),
        HairStyle.Ponytail => c =>
        {
            FigureInk.Ball(c, new Vector2(14, 44), 9);
            // Painted over the ball, the triangle leaves its upper half showing as the tied top
            // and tapers down to y 6.
            FigureInk.Shape(c, [new(4, 44), new(20, 44), new(14, 6)], FigureInk.Fill, FigureInk.Line);
        },
        HairStyle.Pigtails => c =>
        {
            FigureInk.Ball(c, new Vector2(9, 28), 10);
            FigureInk.Ball(c, new Vector2(55, 28), 10);
        },
        _ => null,
    };

    /// <summary>
    /// The height scales only the vertical radius: 1 puts the top of the fill at y 19, and 0.55
    /// lowers it to about 6.9.
    /// </summary>
    private static void Dome(IShapeCanvas c, float height = 1f)
    {
        // The dome hugs the head down to the brow line, the sprite's lower edge.
        FigureInk.Dome(c, new Vector2(32, -8), 28, 27 * height, 0f, FigureInk.Fill, FigureInk.Line);

        // Fringe tufts over the forehead.
        for (var i = 0; i < 4; i++)
        {
            FigureInk.Ball(c, new Vector2(17 + (i * 10f), 3), 6.5f);
        }
    }
}
