/*
 * Builds the treasure chest's skeleton, pictures and animations. Build adds bones, slots from back
 * to front, pictures and then keys, which refer to one another by name. Coins and glow lie behind
 * the base and lid and start hidden, so the opening can lift them into view. The painters draw in
 * their sprite's own units, with y pointing up.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>The treasure chest: a wooden box with gold bands whose lid swings open on "open" to show its gold.</summary>
internal static class TreasureChestRig
{
    private static readonly Color Wood = Color.FromHex("#b8733a");
    private static readonly Color WoodDark = Color.FromHex("#8a5126");
    private static readonly Color Gold = Color.FromHex("#ffcb3d");
    private static readonly Color GoldDark = Color.FromHex("#b07a14");

    public static Rig Build()
    {
        var rig = new Rig("chest") { DefaultMix = 0.05f, Bounds = new Rect(-45, 0, 90, 80) };
        rig.AddBone("root", null, Vector2.Zero);
        rig.AddBone("base", "root", Vector2.Zero);
        rig.AddBone("glow", "base", new Vector2(0, 46));
        rig.AddBone("coins", "base", new Vector2(0, 30));
        // The hinge is at the left end of the lid. The lid's picture is shifted right by the same
        // 38, which centres it over the base while it still turns around the hinge.
        rig.AddBone("lid", "base", new Vector2(-38, 40));
        rig.AddSlot("shadow", "root");
        rig.AddSlot("glow", "glow", visible: false);
        rig.AddSlot("coins", "coins", visible: false);
        rig.AddSlot("base", "base");
        rig.AddSlot("lid", "lid");
        var skin = rig.DefaultSkin;
        skin.SetAttachment("shadow", FigureParts.Part(BodySprites.ShadowSprite, BodySprites.ShadowSize * 1.4f, new Vector2(0, 1)));
        skin.SetAttachment("glow", FigureParts.Part("fig/chest-glow", new Vector2(110, 110), Vector2.Zero, Glow));
        skin.SetAttachment("coins", FigureParts.Part("fig/chest-coins", new Vector2(70, 34), Vector2.Zero, Coins));
        skin.SetAttachment("base", FigureParts.Part("fig/chest-base", new Vector2(84, 46), new Vector2(0, 22), Base));
        skin.SetAttachment("lid", FigureParts.Part("fig/chest-lid", new Vector2(84, 30), new Vector2(38, 13), Lid));

        // The lid rests until 1.2, then lifts by 6 and drops back by 1.4, a single rattle in each
        // run.
        rig.AddAnimation("idle", 1.6f)
            .Scale("base", K.At(0, 1, 1), K.At(0.8f, 1.02f, 0.98f), K.At(1.6f, 1, 1))
            .Rotate("lid", K.At(0, 0), K.At(1.2f, 0), K.At(1.3f, 6), K.At(1.4f, 0));
        // The chest shakes and squashes before the lid swings to 112 from 0.24 on. Coins and glow
        // appear at 0.3, once the lid is moving. The coins start 10 below their bone, where their
        // top at y 37 is hidden by the base, whose top is at 44, and rise to 14 above it. The lid
        // has no closing key, so the chest ends open.
        rig.AddAnimation("open", 0.8f)
            .Rotate("base", K.At(0, 0), K.At(0.06f, 5), K.At(0.12f, -5), K.At(0.18f, 4), K.At(0.24f, 0))
            .Scale("base", K.At(0.2f, 1, 1), K.At(0.28f, 1.08f, 0.9f), K.At(0.4f, 1, 1, KeyEase.OutBack))
            .Rotate("lid", K.At(0.24f, 0), K.At(0.5f, 112, KeyEase.OutBack))
            .Attach("coins", K.Show(0, null), K.Show(0.3f, "coins"))
            .Translate("coins", K.At(0.3f, 0, -10), K.At(0.55f, 0, 14, KeyEase.OutBack))
            .Attach("glow", K.Show(0, null), K.Show(0.3f, "glow"))
            .Scale("glow", K.At(0.3f, 0.2f), K.At(0.6f, 1.1f, KeyEase.Out), K.At(0.8f, 1f))
            .Rotate("glow", K.At(0.3f, 0, KeyEase.Linear), K.At(0.8f, 40));
        return rig;
    }

    private static void Base(IShapeCanvas c)
    {
        FigureInk.Box(c, new Rect(2, 1, 80, 44), 8, Wood, FigureInk.Dark, WoodDark);
        c.FillRect(new Rect(5, 14, 74, 3), WoodDark);
        c.FillRect(new Rect(5, 28, 74, 3), WoodDark);
        // The lid's straps use the same x values, and both sprites are 84 wide and centred alike,
        // so the bands line up while the chest is closed. Move them together.
        foreach (var x in new[] { 10f, 66f })
        {
            FigureInk.Box(c, new Rect(x, 2, 8, 42), 2, Gold, GoldDark, Gold.Shade(0.85f));
        }

        FigureInk.Box(c, new Rect(35, 24, 14, 18), 4, Gold, GoldDark, Gold.Shade(0.85f));
        c.FillCircle(new Vector2(42, 34), 2.4f, FigureInk.Dark);
        // The tip reaches into the circle above, which joins the two into a keyhole.
        c.FillTriangle(new Vector2(40.5f, 28), new Vector2(43.5f, 28), new Vector2(42, 33), FigureInk.Dark);
    }

    private static void Lid(IShapeCanvas c)
    {
        FigureInk.Dome(c, new Vector2(42, 2), 38, 26, 2, Wood, FigureInk.Dark);
        foreach (var x in new[] { 10f, 66f })
        {
            FigureInk.Box(c, new Rect(x, 2, 8, 22), 2, Gold, GoldDark, Gold.Shade(0.85f));
        }

        // Painted last so that the rim covers the lower ends of the straps.
        FigureInk.Box(c, new Rect(2, 0, 80, 6), 3, Gold, GoldDark, Gold.Shade(0.85f));
    }

    private static void Coins(IShapeCanvas c)
    {
        FigureInk.Dome(c, new Vector2(35, 0), 30, 22, 0, Gold, GoldDark);
        foreach (var (x, y) in new[] { (18f, 12f), (35f, 20f), (50f, 10f), (28f, 6f), (44f, 4f) })
        {
            FigureInk.Ball(c, new Vector2(x, y), 6, Gold, GoldDark, Gold.Shade(0.85f));
            // A bar 2 wide and 6 high, centred on the coin, serves as its embossed mark.
            c.FillRect(new Rect(x - 1, y - 3, 2, 6), GoldDark);
        }

        c.FillCircle(new Vector2(52, 26), 2.5f, Color.White);
    }

    private static void Glow(IShapeCanvas c)
    {
        var centre = new Vector2(55, 55);
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of a sixth of pi, 30 degrees each, spread the rays over a full turn.
            var a = i * MathF.PI / 6f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-dir.Y, dir.X) * 8f;
            // Each ray is 16 wide at the centre and ends 54 away from it, 1 short of the sprite's
            // edge.
            c.FillTriangle(centre + side, centre - side, centre + (dir * 54), new Color(1f, 0.92f, 0.5f, 0.55f));
        }

        // Covers the middle, where the wide ends of the rays overlap.
        c.FillCircle(centre, 26, new Color(1f, 0.95f, 0.7f, 0.6f));
    }
}
