/*
 * Draws the board's object, key and effect pictures in code, as sprites the templates place on
 * their images. Each method passes BoardArt.Cached a key, a size and a drawing callback, so the
 * key has to reflect whatever changes the drawing, such as a colour or the on flag. Coordinates
 * are picture units with y growing upward, and later shapes cover earlier ones, which makes the
 * order of calls part of each design.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Board;

/// <summary>The pictures of the map objects, keys and effects.</summary>
public static class ObjectArt
{
    /// <summary>Size of an object picture.</summary>
    public static readonly Vector2 Size = new(110f, 110f);

    /// <summary>A roast drumstick.</summary>
    public static Sprite Food() => BoardArt.Cached("board/object/food", Size, c =>
    {
        // The same line is drawn twice, 22 wide in ink and then 12 wide in cream, which leaves a
        // 5-unit outline on either side.
        c.Line(new Vector2(30f, 28f), new Vector2(58f, 56f), 22f, BoardPalette.Ink);
        c.Line(new Vector2(30f, 28f), new Vector2(58f, 56f), 12f, Color.FromHex("#fff4e0"));
        BoardArt.OutlinedCircle(c, new Vector2(22f, 24f), 12f, Color.FromHex("#fff4e0"), 4f);
        // The meat comes after the bone so that it hides the bone's upper end at (58, 56).
        c.FillEllipse(new Vector2(70f, 68f), 36f, 32f, BoardPalette.Ink);
        c.FillEllipse(new Vector2(70f, 68f), 31f, 27f, Color.FromHex("#c8702a"));
        c.FillEllipse(new Vector2(62f, 78f), 12f, 8f, Color.White.WithAlpha(0.35f));
    });

    /// <summary>A round shield with a boss.</summary>
    public static Sprite Shield() => BoardArt.Cached("board/object/shield", Size, c =>
    {
        BoardArt.OutlinedCircle(c, new Vector2(55f), 48f, Color.FromHex("#3f8efc"), 6f);
        c.FillCircle(new Vector2(55f), 30f, Color.FromHex("#a3c9ff"));
        BoardArt.OutlinedCircle(c, new Vector2(55f), 14f, BoardPalette.Gold, 4f);
    });

    /// <summary>A thorny flax bush.</summary>
    public static Sprite Flax() => BoardArt.Cached("board/object/flax", Size, c =>
    {
        for (var i = 0; i < 7; i++)
        {
            // The angle runs from 0.12π to about 0.88π, fanning seven blades from low right to low
            // left. Blade 0 ends near (103, 43) and blade 3 near (55, 104).
            var a = MathF.PI * (0.12f + (i * 0.127f));
            var tip = new Vector2(55f + (MathF.Cos(a) * 52f), 8f + (MathF.Sin(a) * 96f));
            // Bases move right by 4 per blade while the tips move left, so the blades cross into a
            // tangle.
            c.FillTriangle(new Vector2(40f + (i * 4f), 6f), new Vector2(52f + (i * 4f), 6f), tip, BoardPalette.Ink);
            c.FillTriangle(new Vector2(43f + (i * 4f), 9f), new Vector2(50f + (i * 4f), 9f), tip * 0.96f, Color.FromHex("#5aa832"));
        }

        // Drawn last to cover the blades' bases, which lie between x 40 and 76.
        c.FillEllipse(new Vector2(55f, 16f), 40f, 14f, Color.FromHex("#3c7a22"));
    });

    /// <summary>A stone pillar.</summary>
    public static Sprite Pillar() => BoardArt.Cached("board/object/pillar", Size, c =>
    {
        BoardArt.OutlinedBox(c, new Rect(30f, 14f, 50f, 84f), 8f, Color.FromHex("#b8b4c4"), 5f);
        // The base (y 0 to 22) and the capital (y 88 to 110) overlap the shaft's ends at 14 and
        // 98, hiding its outline there.
        BoardArt.OutlinedBox(c, new Rect(18f, 0f, 74f, 22f), 6f, Color.FromHex("#9d99ab"), 5f);
        BoardArt.OutlinedBox(c, new Rect(18f, 88f, 74f, 22f), 6f, Color.FromHex("#9d99ab"), 5f);
        // The highlight spans y 24 to 86, just inside the gap between the two blocks.
        c.FillRect(new Rect(44f, 24f, 6f, 62f), Color.White.WithAlpha(0.3f));
    });

    /// <summary>A round bomb with a lit fuse.</summary>
    public static Sprite Bomb() => BoardArt.Cached("board/object/bomb", Size, c =>
    {
        BoardArt.OutlinedCircle(c, new Vector2(52f, 46f), 42f, Color.FromHex("#3a3a4a"), 5f);
        c.FillCircle(new Vector2(38f, 62f), 10f, Color.White.WithAlpha(0.3f));
        BoardArt.OutlinedBox(c, new Rect(62f, 76f, 24f, 18f), 4f, Color.FromHex("#6b6b7b"), 4f);
        c.Line(new Vector2(76f, 92f), new Vector2(92f, 104f), 5f, Color.FromHex("#c8a97e"));
        // The spark follows the fuse so that it covers the fuse's end at (92, 104).
        c.FillCircle(new Vector2(94f, 104f), 7f, Color.FromHex("#ff9b21"));
        c.FillCircle(new Vector2(94f, 104f), 3f, Color.FromHex("#fff3a0"));
    });

    /// <summary>A key: golden when held, a grey silhouette for an empty key place.</summary>
    public static Sprite Key(bool on) => BoardArt.Cached(on ? "board/object/key" : "board/object/key-off", Size, c =>
    {
        // Only the fill differs between the two states, so a lit key lines up exactly with its
        // empty place on the counter.
        var fill = on ? BoardPalette.Gold : Color.FromHex("#5b5670");
        BoardArt.OutlinedCircle(c, new Vector2(32f, 72f), 26f, fill, 6f);
        c.FillCircle(new Vector2(32f, 72f), 9f, BoardPalette.Ink);
        c.Line(new Vector2(52f, 56f), new Vector2(96f, 14f), 18f, BoardPalette.Ink);
        c.Line(new Vector2(52f, 56f), new Vector2(96f, 14f), 8f, fill);
        c.Line(new Vector2(80f, 30f), new Vector2(92f, 42f), 12f, BoardPalette.Ink);
        c.Line(new Vector2(80f, 30f), new Vector2(92f, 42f), 5f, fill);
    });

    /// <summary>A soft glow ring behind keys and pick-ups.</summary>
    public static Sprite Glow(Color color) => BoardArt.Cached($"board/fx/glow/{color.R:0.00}{color.G:0.00}{color.B:0.00}", new Vector2(128f), c =>
    {
        for (var i = 0; i < 6; i++)
        {
            // Radii shrink from 64 to 19 in steps of 9, and the faint discs add up: the rim gets
            // one layer, the centre six, or about 54% opacity with ordinary blending. The cache
            // key leaves out alpha, which is replaced here anyway.
            c.FillCircle(new Vector2(64f), 64f - (i * 9f), color.WithAlpha(0.12f));
        }
    });

    /// <summary>A star burst (win effect).</summary>
    public static Sprite Star(Color color) => BoardArt.Cached($"board/fx/star/{color.R:0.00}{color.G:0.00}{color.B:0.00}", new Vector2(128f), c =>
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            var tip = new Vector2(64f + (MathF.Cos(a) * 62f), 64f + (MathF.Sin(a) * 62f));
            // This is the ray's direction turned by 90 degrees and scaled to 10, giving each ray a
            // base 20 wide. For i = 0 the tip is (126, 64) and the base runs from (64, 74) to (64,
            // 54).
            var side = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 10f;
            c.FillTriangle(new Vector2(64f) + side, new Vector2(64f) - side, tip, color);
        }

        // Covers the ray bases, whose corners lie 10 from the centre.
        c.FillCircle(new Vector2(64f), 20f, Color.White.WithAlpha(0.85f));
    });

    /// <summary>A red splat (blood effect).</summary>
    public static Sprite Splat() => BoardArt.Cached("board/fx/splat", new Vector2(128f), c =>
    {
        var red = Color.FromHex("#d7263d");
        c.FillCircle(new Vector2(64f), 34f, red);
        for (var i = 0; i < 7; i++)
        {
            // Steps of 0.9 radians end at 5.4, leaving a last gap of about 0.88, so seven drops go
            // round almost evenly.
            var a = i * 0.9f;
            // Drop radii cycle through 10, 14 and 18. Even the smallest reaches in to 32 from the
            // centre, touching the blob of radius 34, and the largest reaches out to 60, within
            // the picture's half-width of 64.
            c.FillCircle(new Vector2(64f + (MathF.Cos(a) * 42f), 64f + (MathF.Sin(a) * 42f)), 10f + (i % 3 * 4f), red);
        }
    });
}
