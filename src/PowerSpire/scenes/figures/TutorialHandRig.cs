/*
 * Builds the pointing hand and the ring that marks its press. Build sets up bones, slots, pictures
 * and then keys, with the ring behind the hand and hidden at first. The press is split into three
 * animations that hand over to one another: "1_giu" goes down, "1_giu_loop" holds and "1_tha" lets
 * go. The hand's pose at the end of one is its pose at the start of the next, so a change to the
 * pressed pose has to be made in all three.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>The tutorial's white-gloved pointing hand; its origin is the fingertip, where it presses.</summary>
internal static class TutorialHandRig
{
    private static readonly Vector2 HandSize = new(60, 84);
    private static readonly Vector2 RingSize = new(48, 48);

    public static Rig Build()
    {
        var rig = new Rig("hand") { DefaultMix = 0.05f, Bounds = new Rect(-20, -70, 70, 90) };
        rig.AddBone("root", null, Vector2.Zero);
        rig.AddBone("ring", "root", Vector2.Zero);
        // The resting place is (6, 8) from the origin. The pressed pose moves the hand by (-6,
        // -8), which brings this bone exactly onto the root, where the ring is centred.
        rig.AddBone("hand", "root", new Vector2(6, 8));
        rig.AddSlot("ring", "ring", visible: false);
        rig.AddSlot("hand", "hand");
        rig.DefaultSkin.SetAttachment("ring", FigureParts.Part("fig/hand-ring", RingSize, Vector2.Zero, Ring));
        rig.DefaultSkin.SetAttachment("hand", FigureParts.Part("fig/pointer-glove", HandSize, new Vector2(8, -38), Glove, -20f));

        rig.AddAnimation("idle", 1.2f)
            .Translate("hand", K.At(0, 0, 0), K.At(0.6f, 0, 4), K.At(1.2f, 0, 0));
        // The ring appears at 0.2, shortly before the hand arrives at 0.25, and spreads until 0.4.
        rig.AddAnimation("1_giu", 0.4f)
            .Translate("hand", K.At(0, 0, 0), K.At(0.25f, -6, -8, KeyEase.In))
            .Scale("hand", K.At(0, 1), K.At(0.25f, 0.9f))
            .Rotate("hand", K.At(0, 0), K.At(0.25f, -6))
            .Attach("ring", K.Show(0, null), K.Show(0.2f, "ring"))
            .Scale("ring", K.At(0.2f, 0.3f), K.At(0.4f, 1f, KeyEase.Out))
            .Tint("ring", K.Alpha(0.2f, 1), K.Alpha(0.4f, 0.6f));
        // Starts and ends in the same pose. The two equal scale keys hold the hand at its pressed
        // size of 0.9.
        rig.AddAnimation("1_giu_loop", 0.6f)
            .Translate("hand", K.At(0, -6, -8), K.At(0.3f, -6, -9), K.At(0.6f, -6, -8))
            .Scale("hand", K.At(0, 0.9f), K.At(0.6f, 0.9f))
            .Rotate("hand", K.At(0, -6), K.At(0.3f, -8), K.At(0.6f, -6))
            .Attach("ring", K.Show(0, "ring"))
            .Scale("ring", K.At(0, 0.85f), K.At(0.3f, 1f), K.At(0.6f, 0.85f))
            .Tint("ring", K.Alpha(0, 0.6f), K.Alpha(0.3f, 0.35f), K.Alpha(0.6f, 0.6f));
        // The hand returns to rest by 0.3. The ring widens to 1.7 and is fully transparent at
        // 0.35, so removing it at that moment is not seen.
        rig.AddAnimation("1_tha", 0.4f)
            .Translate("hand", K.At(0, -6, -8), K.At(0.3f, 0, 0, KeyEase.OutBack))
            .Scale("hand", K.At(0, 0.9f), K.At(0.3f, 1f))
            .Rotate("hand", K.At(0, -6), K.At(0.3f, 0))
            .Attach("ring", K.Show(0, "ring"), K.Show(0.35f, null))
            .Scale("ring", K.At(0, 1f), K.At(0.35f, 1.7f, KeyEase.Out))
            .Tint("ring", K.Alpha(0, 0.6f), K.Alpha(0.35f, 0f));
        return rig;
    }

    private static void Ring(IShapeCanvas c)
    {
        c.FillRing(new Vector2(24, 24), 17, 23, 0, 360, new Color(1, 1, 1, 0.9f));
        // The blue band ends at radius 17, where the white one begins, so they touch without a gap
        // or overlap.
        c.FillRing(new Vector2(24, 24), 15, 17, 0, 360, new Color(0.4f, 0.7f, 1f, 0.8f));
    }

    private static void Glove(IShapeCanvas c)
    {
        var glove = Color.White;
        var shade = Color.FromHex("#dfe4f0");
        var line = FigureInk.Dark;
        // The finger starts at y 50, below the palm's top edge at 56, so the palm painted next
        // hides its root.
        FigureInk.Stick(c, new Vector2(22, 50), new Vector2(22, 76), 13, glove, line);
        FigureInk.Box(c, new Rect(8, 10, 46, 46), 16, glove, line, shade);
        foreach (var x in new[] { 33f, 44f })
        {
            FigureInk.Ball(c, new Vector2(x, 52), 7, glove, line, shade);
        }

        FigureInk.Stick(c, new Vector2(10, 38), new Vector2(3, 50), 11, glove, line);
        // The cuff comes after the palm and overlaps its lowest 4 units to hide the edge.
        FigureInk.Box(c, new Rect(12, 0, 38, 14), 6, Color.FromHex("#3f7cff"), line, Color.FromHex("#2f62d6"));
        c.Line(new Vector2(30, 20), new Vector2(30, 36), 1.6f, shade);
        c.Line(new Vector2(40, 20), new Vector2(40, 36), 1.6f, shade);
    }
}
