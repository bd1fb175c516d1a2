/*
 * Builds the padlock's skeleton, pictures and animations. Build adds bones first, then slots from
 * back to front, then the pictures for those slots and last the keys, and each step refers by name
 * to what an earlier one added. Shackle and Body are passed along as painters and draw in their
 * sprite's own units, with y pointing up.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>The padlock over a locked floor: a gold body and a steel shackle that springs open on "open" and stays open.</summary>
internal static class PadlockRig
{
    private static readonly Color Gold = Color.FromHex("#ffc83a");
    private static readonly Color GoldDark = Color.FromHex("#b07a14");
    private static readonly Color Steel = Color.FromHex("#c3c9da");

    public static Rig Build()
    {
        var rig = new Rig("lock") { DefaultMix = 0.05f, Bounds = new Rect(-30, 0, 60, 80) };
        rig.AddBone("root", null, Vector2.Zero);
        rig.AddBone("body", "root", Vector2.Zero);
        // The pivot sits on the left leg, so the shackle swings around that leg when it opens.
        rig.AddBone("shackle", "body", new Vector2(-13, 40));
        rig.AddBone("spark", "root", new Vector2(0, 30));
        rig.AddSlot("shackle", "shackle");
        rig.AddSlot("body", "body");
        rig.AddSlot("spark", "spark", visible: false);
        var skin = rig.DefaultSkin;
        skin.SetAttachment("shackle", FigureParts.Part("fig/lock-shackle", new Vector2(36, 34), new Vector2(13, 14), Shackle));
        skin.SetAttachment("body", FigureParts.Part("fig/lock-body", new Vector2(52, 46), new Vector2(0, 23), Body));
        skin.SetAttachment("spark", FigureParts.Part(BodySprites.BurstSprite, BodySprites.BurstSize, Vector2.Zero));

        rig.AddAnimation("idle", 1.8f)
            .Rotate("body", K.At(0, -3), K.At(0.9f, 3), K.At(1.8f, -3));
        // The body shakes until 0.2, the shackle then rises by 8 and tilts to 30, and a spark
        // grows and fades between 0.25 and 0.5. No key brings the shackle back, so the lock ends
        // open.
        rig.AddAnimation("open", 0.7f)
            .Rotate("body", K.At(0, 0), K.At(0.05f, 9), K.At(0.1f, -9), K.At(0.15f, 6), K.At(0.2f, 0))
            .Translate("shackle", K.At(0.2f, 0, 0), K.At(0.35f, 0, 8, KeyEase.OutBack))
            .Rotate("shackle", K.At(0.3f, 0), K.At(0.55f, 30, KeyEase.OutBack))
            .Scale("body", K.At(0.2f, 1, 1), K.At(0.3f, 1.1f, 0.92f), K.At(0.45f, 1, 1))
            .Attach("spark", K.Show(0, null), K.Show(0.25f, "spark"), K.Show(0.5f, null))
            .Scale("spark", K.At(0.25f, 0.4f), K.At(0.5f, 1.4f, KeyEase.Out))
            .Tint("spark", K.Alpha(0.25f, 1), K.Alpha(0.5f, 0));
        return rig;
    }

    private static void Shackle(IShapeCanvas c)
    {
        // An arch: two legs and the bend on top.
        c.FillRing(new Vector2(18, 16), 8, 17, 0, 180, FigureInk.Dark);
        // The steel band is 2 narrower on both edges than the dark one beneath, which leaves an
        // outline.
        c.FillRing(new Vector2(18, 16), 10, 15, 0, 180, Steel);
        // The legs are as wide as the arch's band, x 1 to 10 here, and reach 2 above its centre
        // line to cover the joint.
        FigureInk.Box(c, new Rect(1, 0, 9, 18), 2, Steel, FigureInk.Dark, Steel.Shade(0.85f));
        FigureInk.Box(c, new Rect(26, 0, 9, 18), 2, Steel, FigureInk.Dark, Steel.Shade(0.85f));
    }

    private static void Body(IShapeCanvas c)
    {
        FigureInk.Box(c, new Rect(2, 1, 48, 40), 10, Gold, GoldDark, Gold.Shade(0.85f));
        c.FillCircle(new Vector2(26, 25), 5.5f, FigureInk.Dark);
        // The tip ends inside the circle, so both shapes merge into one keyhole.
        c.FillTriangle(new Vector2(23, 12), new Vector2(29, 12), new Vector2(26, 23), FigureInk.Dark);
        c.Line(new Vector2(10, 34), new Vector2(20, 34), 2.5f, new Color(1, 1, 1, 0.7f));
    }
}
