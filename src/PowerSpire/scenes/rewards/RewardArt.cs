/*
 * Paints the reward screens' pictures from simple shapes and hands them out as sprites. The
 * drawings made here go through Make to PaintedSprites with a name, a size and a painter, while
 * plain panels, pills and circles come from UiSprites. Painters use the sprite's own units with y
 * growing upwards, and later shapes cover earlier ones, so the order of calls inside a painter
 * matters. Pictures that vary by colour, index or state carry that value in their name.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Rewards;

/// <summary>Pictures of the reward screens, painted once by code and kept in the sprite library.</summary>
internal static class RewardArt
{
    public static Sprite Coin => Make("rewards/coin", new Vector2(96), PaintCoin);

    public static Sprite Diamond => Make("rewards/diamond", new Vector2(96), PaintDiamond);

    public static Sprite Glow => Make("rewards/glow", new Vector2(256), PaintGlow);

    public static Sprite Rays => Make("rewards/rays", new Vector2(512), PaintRays);

    public static Sprite Star => Make("rewards/star", new Vector2(64), c => PaintStar(c, new Vector2(32), 30f, 12f, RewardPalette.Highlight));

    public static Sprite AdMark => Make("rewards/ad-mark", new Vector2(72, 56), PaintAdMark);

    public static Sprite Arrow => Make("rewards/arrow", new Vector2(64, 96), PaintArrow);

    public static Sprite HomeIcon => Make("rewards/icon-home", new Vector2(64), c =>
    {
        // The roof starts at y 34 and the walls reach y 36, so the two white shapes overlap by 2
        // and leave no seam.
        c.FillTriangle(new Vector2(4, 34), new Vector2(60, 34), new Vector2(32, 60), Color.White);
        c.FillRect(new Rect(12, 4, 40, 32), Color.White);
        // The door is solid blue, not a hole, so it only looks like an opening on a face of the
        // same blue.
        c.FillRect(new Rect(26, 4, 12, 18), RewardPalette.Blue);
    });

    public static Sprite Cell(Color fill) => UiSprites.RoundedPanel(fill, 18f, Color.White.WithAlpha(0.85f), 4f);

    public static Sprite Panel => UiSprites.RoundedPanel(RewardPalette.Panel, 48f, RewardPalette.PanelLine, 8f, 16f);

    public static Sprite InnerPanel => UiSprites.RoundedPanel(RewardPalette.PanelInner, 28f);

    public static Sprite Bar => UiSprites.RoundedPanel(RewardPalette.BarBack, 22f, Color.White.WithAlpha(0.9f), 4f);

    public static Sprite BarFill(Color fill) => Make("rewards/bar-fill/" + Hex(fill), new Vector2(400, 36), c =>
    {
        // The darker base fills the whole sprite and the main colour starts 8 units up, which
        // leaves a shaded lip along the bottom. The pale strip at y 22 to 30 is the gloss.
        c.FillRoundedRect(new Rect(0, 0, 400, 36), 18f, fill.Shade(0.8f));
        c.FillRoundedRect(new Rect(0, 8, 400, 28), 14f, fill);
        c.FillRoundedRect(new Rect(12, 22, 376, 8), 4f, Color.White.WithAlpha(0.35f));
    });

    public static Sprite Button(Color fill) => UiSprites.PillButton(fill, 130f, RewardPalette.Ink, 5f);

    /// <summary>
    /// Takes the same numbers as Button, so swapping the two changes the fill and not the outline.
    /// </summary>
    public static Sprite ButtonDisabled => UiSprites.PillButton(RewardPalette.Grey, 130f, RewardPalette.Ink, 5f);

    public static Sprite MarkOff => UiSprites.Circle(RewardPalette.BarBack, 44f, Color.White, 4f);

    /// <summary>
    /// Keeps the 44 size and the 4 wide white rim of MarkOff (radius 22 less 18), so a mark can
    /// switch state without a jump.
    /// </summary>
    public static Sprite MarkOn => Make("rewards/mark-on", new Vector2(44), c =>
    {
        c.FillCircle(new Vector2(22), 22f, Color.White);
        c.FillCircle(new Vector2(22), 18f, RewardPalette.Red);
        PaintStar(c, new Vector2(22), 13f, 6f, RewardPalette.Highlight);
    });

    /// <summary>
    /// Low and high items need separate name prefixes: the same fill is painted at two sizes, and
    /// the colour alone would not tell them apart.
    /// </summary>
    public static Sprite ItemLow(Color fill) => Make("rewards/item-low/" + Hex(fill), new Vector2(54, 54), c => PaintItem(c, new Vector2(54, 54), fill));

    public static Sprite ItemHigh(Color fill) => Make("rewards/item-high/" + Hex(fill), new Vector2(64, 92), c => PaintItem(c, new Vector2(64, 92), fill));

    public static Sprite SkullIcon => Make("rewards/icon-hard", new Vector2(36), c =>
    {
        // The jaw spans y 4 to 14 and the head begins at y 6, so they merge into one white shape
        // before the eyes go on top.
        c.FillCircle(new Vector2(18, 20), 14f, Color.White);
        c.FillRect(new Rect(11, 4, 14, 10), Color.White);
        c.FillCircle(new Vector2(13, 21), 4f, RewardPalette.Ink);
        c.FillCircle(new Vector2(23, 21), 4f, RewardPalette.Ink);
    });

    public static Sprite ChestIcon => Make("rewards/icon-bonus", new Vector2(40, 36), c =>
    {
        c.FillRoundedRect(new Rect(2, 2, 36, 20), 4f, RewardPalette.GoldDark);
        // The lid overlaps the body by 4 units (y 18 to 22), and the lock is painted last so that
        // it lies across both.
        c.FillRoundedRect(new Rect(2, 18, 36, 16), 8f, RewardPalette.Gold);
        c.FillRect(new Rect(17, 10, 6, 12), RewardPalette.Ink);
    });

    public static Sprite CrownIcon => Make("rewards/icon-boss", new Vector2(40, 32), c =>
    {
        // The band rises to y 16 while the three points stand on y 14, which joins them without a
        // gap.
        c.FillRect(new Rect(2, 4, 36, 12), RewardPalette.Gold);
        c.FillTriangle(new Vector2(2, 14), new Vector2(14, 14), new Vector2(2, 30), RewardPalette.Gold);
        c.FillTriangle(new Vector2(12, 14), new Vector2(28, 14), new Vector2(20, 30), RewardPalette.Gold);
        c.FillTriangle(new Vector2(26, 14), new Vector2(38, 14), new Vector2(38, 30), RewardPalette.Gold);
    });

    public static Sprite CheckIcon => Make("rewards/icon-done", new Vector2(32), c =>
    {
        // Both strokes share the point (13, 8), so the short and the long arm meet at the corner
        // of the tick.
        c.Line(new Vector2(6, 16), new Vector2(13, 8), 6f, Color.White);
        c.Line(new Vector2(13, 8), new Vector2(27, 25), 6f, Color.White);
    });

    public static Sprite Background(int index)
    {
        // An index outside the table takes the nearest end: with five pairs, -1 uses the first and
        // 7 uses the fifth.
        var (bottom, top) = RewardPalette.Backgrounds[Math.Clamp(index, 0, RewardPalette.Backgrounds.Length - 1)];
        return Make("rewards/stretch-bg-" + index, new Vector2(120, 80), c =>
        {
            // The sky colour fills the whole card, then the ground covers the lower 34 units. The
            // two ellipses, centred near that edge, turn the straight horizon into hills.
            c.FillRoundedRect(new Rect(0, 0, 120, 80), 16f, top);
            c.FillRoundedRect(new Rect(0, 0, 120, 34), 16f, bottom);
            c.FillEllipse(new Vector2(36, 34), 40f, 14f, bottom.Shade(1.1f));
            c.FillEllipse(new Vector2(92, 30), 34f, 12f, bottom.Shade(0.9f));
        });
    }

    public static Sprite PigPicture(bool full) => Make("rewards/pig-picture/" + (full ? "full" : "normal"), new Vector2(200, 160), c =>
    {
        var body = full ? RewardPalette.Pink : RewardPalette.Pink.Shade(0.85f);
        // Painted from back to front: shadow and legs first, so the body hides the tops of the
        // legs, then ear, snout, eye and coin slot.
        c.FillEllipse(new Vector2(100, 10), 70f, 8f, new Color(0, 0, 0, 0.25f));
        c.FillRoundedRect(new Rect(44, 8, 22, 30), 8f, body.Shade(0.8f));
        c.FillRoundedRect(new Rect(134, 8, 22, 30), 8f, body.Shade(0.8f));
        c.FillEllipse(new Vector2(100, 76), 78f, 60f, body);
        c.FillTriangle(new Vector2(56, 118), new Vector2(84, 132), new Vector2(62, 150), body.Shade(0.85f));
        c.FillEllipse(new Vector2(160, 70), 22f, 18f, body.Shade(1.1f));
        c.FillCircle(new Vector2(154, 72), 4f, RewardPalette.Ink);
        c.FillCircle(new Vector2(166, 72), 4f, RewardPalette.Ink);
        c.FillCircle(new Vector2(134, 98), 7f, RewardPalette.Ink);
        c.FillRoundedRect(new Rect(84, 126, 40, 8), 4f, RewardPalette.Ink);
        if (full)
        {
            // The coin is centred over the slot at x 104; its lower edge at y 138 leaves it 4
            // units above the slot.
            c.FillCircle(new Vector2(104, 150), 12f, RewardPalette.Gold);
        }
    });

    private static void PaintCoin(IShapeCanvas c)
    {
        // The dark disc sits 4 units lower than the gold one, so it shows as a thick edge at the
        // bottom: it reaches down to y 0, the gold only to y 6.
        c.FillCircle(new Vector2(48, 46), 46f, RewardPalette.GoldDark);
        c.FillCircle(new Vector2(48, 50), 44f, RewardPalette.Gold);
        c.FillCircle(new Vector2(48, 50), 32f, RewardPalette.Gold.Shade(0.88f));
        c.FillRoundedRect(new Rect(40, 28, 16, 44), 6f, RewardPalette.Gold.Shade(1.15f));
        c.FillEllipse(new Vector2(34, 74), 12f, 7f, Color.White.WithAlpha(0.55f));
    }

    private static void PaintDiamond(IShapeCanvas c)
    {
        ReadOnlySpan<Vector2> top = [new(14, 62), new(30, 86), new(66, 86), new(82, 62)];
        c.FillPolygon(top, RewardPalette.Diamond.Shade(1.15f));
        c.FillTriangle(new Vector2(14, 62), new Vector2(82, 62), new Vector2(48, 8), RewardPalette.Diamond);
        // Covers the right half of the triangle before it, which gives the lower part a lit and a
        // shaded side.
        c.FillTriangle(new Vector2(48, 62), new Vector2(82, 62), new Vector2(48, 8), RewardPalette.DiamondDark);
        c.FillTriangle(new Vector2(30, 86), new Vector2(40, 62), new Vector2(20, 70), Color.White.WithAlpha(0.6f));
    }

    private static void PaintGlow(IShapeCanvas c)
    {
        for (var i = 0; i < 12; i++)
        {
            // Radii shrink from 128 to about 10.7. The faint discs stack up towards the middle, so
            // the rim gets one layer of 0.07 alpha and the centre gets twelve, which makes a soft
            // falloff.
            var r = 128f * (1f - (i / 12f));
            c.FillCircle(new Vector2(128), r, new Color(1f, 0.95f, 0.6f, 0.07f));
        }
    }

    private static void PaintRays(IShapeCanvas c)
    {
        var center = new Vector2(256);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle. Each ray takes 10 of them and leaves
            // a gap of 12.5; the first 40 units around the centre stay empty.
            var start = i * 22.5f;
            c.FillRing(center, 40f, 256f, start, start + 10f, new Color(1f, 0.92f, 0.5f, 0.22f));
        }
    }

    /// <summary>Paints a five-pointed star.</summary>
    internal static void PaintStar(IShapeCanvas c, Vector2 center, float outer, float inner, Color color)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and turns 36 degrees a step, with even steps on the outer radius
            // and odd ones on the inner. For centre (32, 32) and outer 30, the first tip lands at
            // (32, 62).
            var angle = (MathF.PI / 2f) + (i * MathF.PI / 5f);
            var r = i % 2 == 0 ? outer : inner;
            points[i] = center + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }

        for (var i = 0; i < 10; i++)
        {
            // Fans out from the centre, because the outline bends inwards between the tips. The
            // modulo joins the tenth point back to the first.
            c.FillTriangle(center, points[i], points[(i + 1) % 10], color);
        }
    }

    private static void PaintAdMark(IShapeCanvas c)
    {
        c.FillRoundedRect(new Rect(0, 0, 72, 56), 14f, Color.White);
        c.FillRoundedRect(new Rect(4, 4, 64, 48), 11f, RewardPalette.Red);
        c.FillTriangle(new Vector2(28, 14), new Vector2(28, 42), new Vector2(50, 28), Color.White);
    }

    // Points up: the tip at the top touches the cells above it.
    private static void PaintArrow(IShapeCanvas c)
    {
        // Each ink shape is followed by a smaller highlight shape, so the ink is left as an
        // outline: the shaft is 20 wide in ink and 12 in highlight, 4 a side.
        c.FillTriangle(new Vector2(2, 56), new Vector2(62, 56), new Vector2(32, 94), RewardPalette.Ink);
        c.FillTriangle(new Vector2(8, 58), new Vector2(56, 58), new Vector2(32, 88), RewardPalette.Highlight);
        c.FillRoundedRect(new Rect(22, 2, 20, 58), 8f, RewardPalette.Ink);
        c.FillRoundedRect(new Rect(26, 6, 12, 52), 5f, RewardPalette.Highlight);
    }

    private static void PaintItem(IShapeCanvas c, Vector2 size, Color fill)
    {
        c.FillRoundedRect(new Rect(0, 0, size.X, size.Y), 12f, RewardPalette.Ink);
        c.FillRoundedRect(new Rect(4, 4, size.X - 8, size.Y - 8), 9f, fill);
        // The gloss follows the height, so both item sizes shine in the same place: at height 92
        // it runs from y 50.6 to 78.2.
        c.FillRoundedRect(new Rect(8, size.Y * 0.55f, size.X - 16, size.Y * 0.3f), 6f, Color.White.WithAlpha(0.25f));
    }

    /// <summary>
    /// The name must identify the picture completely: anything that changes what the painter draws
    /// has to be part of it, or two pictures would claim one entry.
    /// </summary>
    private static Sprite Make(string name, Vector2 size, Action<IShapeCanvas> paint) => PaintedSprites.Get(name, size, paint);

    /// <summary>
    /// Six hex digits for use in sprite names. Channels are expected from 0 to 1 and are cut down,
    /// not rounded: 0.5 gives 127, written 7f. Alpha is left out.
    /// </summary>
    private static string Hex(Color c) => $"{(int)(c.R * 255):x2}{(int)(c.G * 255):x2}{(int)(c.B * 255):x2}";
}
