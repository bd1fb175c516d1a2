/*
 * Paints the sprites that BackgroundPainter lays out in rows or scatters as clouds. Each picture
 * is a paint callback passed through Tile to the sprite cache, with a name as its key; the hills
 * carry the mood's name because their colours and shapes depend on it, while the cloud and the
 * stars are shared by the moods. Coordinates start at the tile's bottom left with y upward. Hill
 * tiles are repeated side by side, so their outlines must meet at x 0 and x 1080.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Backgrounds;

/// <summary>The repeating pictures of a background: hills, decorations, clouds and stars, painted once per mood.</summary>
public static class BackgroundTiles
{
    /// <summary>Width of one repeating tile.</summary>
    public const float TILE_WIDTH = 1080f;

    /// <summary>Height of the far hills tile.</summary>
    public const float FAR_HEIGHT = 560f;

    /// <summary>Height of the near hills tile.</summary>
    public const float NEAR_HEIGHT = 380f;

    /// <summary>The far hills (or dunes, peaks) of a mood.</summary>
    public static Sprite FarHills(BackgroundMood mood) => Tile($"bgs/tile/{mood.Name}/far", new Vector2(TILE_WIDTH, FAR_HEIGHT), c =>
    {
        // Pines and crystals get pointed mountains with a coloured cap, white for snow or a tint
        // of the sun; the other kinds get rounded hills.
        var peaks = mood.DecoKind is BackgroundDeco.Pines or BackgroundDeco.Crystals;
        if (peaks)
        {
            Peak(c, 160, 520, 300, mood.FarHills, mood.DecoKind == BackgroundDeco.Pines ? Color.White : mood.Sun.WithAlpha(0.6f));
            Peak(c, 560, 440, 260, mood.FarHills.Shade(0.92f), mood.DecoKind == BackgroundDeco.Pines ? Color.White : mood.Sun.WithAlpha(0.6f));
            Peak(c, 900, 500, 280, mood.FarHills, mood.DecoKind == BackgroundDeco.Pines ? Color.White : mood.Sun.WithAlpha(0.6f));
            // Repeats the first peak one tile width further on (160 + 1080 = 1240). The first is
            // cut off at the left edge, and this one supplies the missing slope at the right edge,
            // so neighbouring tiles join. Change the two together.
            Peak(c, 1240, 520, 300, mood.FarHills, mood.DecoKind == BackgroundDeco.Pines ? Color.White : mood.Sun.WithAlpha(0.6f));
        }
        else
        {
            c.FillEllipse(new Vector2(120, 0), 420, 300, mood.FarHills);
            c.FillEllipse(new Vector2(620, 0), 460, 380, mood.FarHills.Shade(0.94f));
            // The same wrap for round hills: this is the first ellipse shifted by 1080, with
            // identical radii and colour.
            c.FillEllipse(new Vector2(1080 + 120, 0), 420, 300, mood.FarHills);
        }
    });

    /// <summary>The near hills of a mood with what grows on them.</summary>
    public static Sprite NearHills(BackgroundMood mood) => Tile($"bgs/tile/{mood.Name}/near", new Vector2(TILE_WIDTH, NEAR_HEIGHT), c =>
    {
        c.FillEllipse(new Vector2(-40, 0), 380, 220, mood.NearHills);
        c.FillEllipse(new Vector2(420, 0), 420, 260, mood.NearHills.Shade(0.93f));
        c.FillEllipse(new Vector2(860, 0), 360, 200, mood.NearHills);
        // Mirrors the first hill: that one is centred 40 left of the tile and this one 40 right of
        // it, with equal radii, so the outline is about 219 high at both edges and the seam stays
        // level.
        c.FillEllipse(new Vector2(1120, 0), 380, 220, mood.NearHills);
        // The base points lie a little below the hill outline so nothing floats: at x 420 the hill
        // reaches 260 and the plant starts at 236. Move them along with the ellipses.
        Deco(c, mood, new Vector2(150, 190), 1f);
        Deco(c, mood, new Vector2(420, 236), 1.2f);
        Deco(c, mood, new Vector2(500, 228), 0.8f);
        Deco(c, mood, new Vector2(840, 180), 1f);
    });

    /// <summary>A soft cloud.</summary>
    public static Sprite Cloud => Tile("bgs/tile/cloud", new Vector2(360, 150), c =>
    {
        var white = Color.White.WithAlpha(0.92f);
        c.FillEllipse(new Vector2(180, 50), 160, 44, white);
        c.FillCircle(new Vector2(120, 74), 56, white);
        c.FillCircle(new Vector2(200, 90), 62, white);
        c.FillCircle(new Vector2(262, 66), 44, white);
    });

    /// <summary>A patch of stars.</summary>
    public static Sprite Stars => Tile("bgs/tile/stars", new Vector2(TILE_WIDTH, 700), c =>
    {
        // The fixed seed gives the same star pattern each time the tile is painted. The values are
        // drawn in sequence, so adding or reordering a random call shifts the later stars.
        var random = new Random(41);
        for (var i = 0; i < 60; i++)
        {
            var p = new Vector2(random.Next(0, 1080), random.Next(0, 700));
            // Radii run from 1.5 up to 4.5, and the opacity below from 0.5 up to 1, so the
            // faintest stars are still visible.
            var r = 1.5f + ((float)random.NextDouble() * 3f);
            c.FillCircle(p, r, Color.White.WithAlpha(0.5f + ((float)random.NextDouble() * 0.5f)));
        }
    });

    private static void Peak(IShapeCanvas c, float x, float height, float halfWidth, Color body, Color cap)
    {
        c.FillTriangle(new Vector2(x - halfWidth, 0), new Vector2(x + halfWidth, 0), new Vector2(x, height), body);
        // The cap starts at 72% of the height, where the body has narrowed to 28% of its
        // half-width, so both share the same slopes. For height 520 and half-width 300, it begins
        // at 374.4 and is 84 wide to each side.
        c.FillTriangle(new Vector2(x - (halfWidth * 0.28f), height * 0.72f), new Vector2(x + (halfWidth * 0.28f), height * 0.72f), new Vector2(x, height), cap);
    }

    /// <summary>
    /// Draws one plant or rock with its foot at the given point, scaled by size. Trunks begin a
    /// fixed 10 units lower, whatever the size, to root them in the hill.
    /// </summary>
    private static void Deco(IShapeCanvas c, BackgroundMood mood, Vector2 at, float size)
    {
        var d = mood.Deco;
        switch (mood.DecoKind)
        {
            case BackgroundDeco.Trees:
                c.FillRect(new Rect(at.X - (8 * size), at.Y - 10, 16 * size, 60 * size), Color.FromHex("#7a4a2a"));
                c.FillCircle(at + new Vector2(0, 78 * size), 44 * size, d);
                c.FillCircle(at + new Vector2(-26 * size, 58 * size), 30 * size, d.Shade(0.9f));
                c.FillCircle(at + new Vector2(26 * size, 60 * size), 32 * size, d.Shade(1.1f));
                break;
            case BackgroundDeco.Cacti:
                c.FillRoundedRect(new Rect(at.X - (12 * size), at.Y - 10, 24 * size, 110 * size), 12 * size, d);
                c.FillRoundedRect(new Rect(at.X - (40 * size), at.Y + (36 * size), 16 * size, 44 * size), 8 * size, d);
                c.FillRoundedRect(new Rect(at.X + (24 * size), at.Y + (50 * size), 16 * size, 40 * size), 8 * size, d);
                // These bars join the upright arms to the trunk. The left one runs from -40 to -6
                // and the trunk begins at -12, so they overlap without a gap.
                c.FillRect(new Rect(at.X - (40 * size), at.Y + (36 * size), 34 * size, 12 * size), d);
                c.FillRect(new Rect(at.X + (6 * size), at.Y + (50 * size), 30 * size, 12 * size), d);
                break;
            case BackgroundDeco.Pines:
            case BackgroundDeco.Firs:
                c.FillRect(new Rect(at.X - (7 * size), at.Y - 10, 14 * size, 30 * size), Color.FromHex("#5a3a22"));
                // Three tiers from the bottom up, with half-widths 46, 36 and 26 and bases at 16,
                // 46 and 76. Each is 56 high, so the first ends at 72, and the next overlaps it by
                // 26 and is drawn over its tip.
                for (var i = 0; i < 3; i++)
                {
                    var w = (46 - (i * 10)) * size;
                    var y = at.Y + ((16 + (i * 30)) * size);
                    c.FillTriangle(new Vector2(at.X - w, y), new Vector2(at.X + w, y), new Vector2(at.X, y + (56 * size)), d.Shade(1f + (i * 0.06f)));
                    if (mood.DecoKind == BackgroundDeco.Pines)
                    {
                        // Snow covers the tier from 34 of its 56 units upward, where the green is
                        // about 0.39 of its base width; 0.4 therefore follows the edges closely.
                        c.FillTriangle(new Vector2(at.X - (w * 0.4f), y + (34 * size)), new Vector2(at.X + (w * 0.4f), y + (34 * size)), new Vector2(at.X, y + (56 * size)), Color.White);
                    }
                }

                break;
            // Crystals are drawn here, and so would be any kind added to the enum without its own
            // case.
            default:
                c.FillPolygon([at + new Vector2(-20 * size, 0), at + new Vector2(20 * size, 0), at + new Vector2(10 * size, 70 * size), at + new Vector2(-4 * size, 90 * size)], d);
                c.FillPolygon([at + new Vector2(14 * size, 0), at + new Vector2(44 * size, 0), at + new Vector2(36 * size, 46 * size)], d.Shade(1.15f));
                c.FillCircle(at + new Vector2(0, 40 * size), 34 * size, d.WithAlpha(0.18f));
                break;
        }
    }

    /// <summary>
    /// The name alone must tell pictures apart: a painter that depends on a mood needs the mood in
    /// its name, or it would get the sprite cached for another.
    /// </summary>
    private static Sprite Tile(string name, Vector2 size, Action<IShapeCanvas> paint) =>
        PaintedSprites.Get(name, size, paint);
}
