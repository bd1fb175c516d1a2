/*
 * Paints the parts of a humanoid figure, along with its shadow, ropes and hit burst, in absolute
 * canvas units. Each recipe is drawn to fit the size field that shares its name, so the two must
 * change together. The shadow and burst also get sprite properties that go through
 * FigureParts.Sprite under fixed names; the other recipes only paint, and their callers create the
 * sprites.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>Recipes of the humanoid's shared parts: shadow, head, sleeves, hands, legs, ropes and the hit burst.</summary>
internal static class BodySprites
{
    public static readonly Vector2 HeadSize = new(56, 56);
    public static readonly Vector2 SleeveSize = new(16, 30);
    public static readonly Vector2 HandSize = new(17, 17);
    public static readonly Vector2 LegSize = new(20, 34);
    public static readonly Vector2 ShadowSize = new(64, 14);
    public static readonly Vector2 RopeSize = new(50, 34);
    public static readonly Vector2 BurstSize = new(40, 40);

    /// <summary>The soft ground shadow, shared by every rig at its own size.</summary>
    public static Sprite ShadowSprite => FigureParts.Sprite("fig/shadow", ShadowSize, Shadow);

    /// <summary>The yellow burst of hits, sparks and muzzle flashes.</summary>
    public static Sprite BurstSprite => FigureParts.Sprite("fig/burst", BurstSize, Burst);

    public static void Shadow(IShapeCanvas c) => c.FillEllipse(new Vector2(32, 7), 30, 6, new Color(0.05f, 0.05f, 0.15f, 0.28f));

    public static void Head(IShapeCanvas c)
    {
        // Ear on the far side, then the round head.
        FigureInk.Ball(c, new Vector2(11, 26), 7);
        FigureInk.Ball(c, new Vector2(28, 28), 26);
    }

    public static void Sleeve(IShapeCanvas c) => FigureInk.Stick(c, new Vector2(8, 24), new Vector2(8, 7), 11, FigureInk.Fill, FigureInk.Line);

    public static void Hand(IShapeCanvas c) => FigureInk.Ball(c, new Vector2(8.5f, 8.5f), 7.5f);

    public static void Leg(IShapeCanvas c)
    {
        FigureInk.Stick(c, new Vector2(10, 29), new Vector2(10, 10), 12, FigureInk.Fill, FigureInk.Line);
        // Drawn after the leg to cover its lower end, and in fixed greys instead of the leg's
        // FigureInk.Fill.
        FigureInk.Box(c, new Rect(3, 1, 17, 11), 5, new Color(0.34f, 0.33f, 0.38f), FigureInk.Dark, new Color(0.24f, 0.23f, 0.28f));
    }

    public static void Rope(IShapeCanvas c)
    {
        var rope = Color.FromHex("#c8924a");
        var dark = Color.FromHex("#7a5224");
        foreach (var y in new[] { 8f, 22f })
        {
            FigureInk.Box(c, new Rect(1, y - 4, 48, 8), 4, rope, dark, rope.Shade(0.85f));
            // Slanted strokes suggest twisted strands; x runs 6, 13, 20, 27, 34, 41, so the last
            // stroke ends at 44, inside the rope.
            for (var x = 6f; x < 48f; x += 7f)
            {
                c.Line(new Vector2(x, y - 3), new Vector2(x + 3, y + 3), 1.2f, dark);
            }
        }

        // The knot spans y 10 to 20, bridging the gap between the ropes from 12 to 18.
        FigureInk.Ball(c, new Vector2(30, 15), 5, rope, dark, rope.Shade(0.85f));
    }

    public static void Burst(IShapeCanvas c)
    {
        var centre = new Vector2(20, 20);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            // Even rays reach 19 units and odd ones 13, so long and short alternate; 19 stays just
            // inside the 40 unit canvas.
            var tip = centre + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? 19f : 13f));
            var side = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 4f;
            c.FillTriangle(centre + side, centre - side, tip, Color.FromHex("#ffe14d"));
        }

        // Painted last to cover the point where the rays' bases meet.
        c.FillCircle(centre, 8, Color.White);
    }
}
