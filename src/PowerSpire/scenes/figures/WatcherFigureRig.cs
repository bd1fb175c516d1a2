/*
 * Builds the watcher's rig in one pass: bones, then slots, then the painted parts in the default
 * skin, then the animations that switch between those parts. Back and front views are separate
 * attachments in the same slots, the back under the plain slot name and the front with "_front"
 * added, and Turn relies on that naming. The eyes have a slot of their own, so the gaze can move
 * without repainting the head. Paint methods draw in rig units from the lower left of their
 * sprite, and later shapes cover earlier ones.
 */
using System.Numerics;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>
/// The minigame's watcher: a giant girl in a pinafore who sings with her back turned ("idle"), turns round ("action"),
/// looks over the course with roving eyes ("attack_idle") and turns away again ("action_back").
/// About 330 units tall; the turn squeezes her to a sliver and swaps her back view for her face.
/// </summary>
internal static class WatcherFigureRig
{
    /// <summary>
    /// The Dark colours outline the fills they are named after; DressDark also paints the buttons,
    /// and HairDark the parting and the sleeve outlines.
    /// </summary>
    private static readonly Color Dress = Color.FromHex("#8a5cf0");
    private static readonly Color DressDark = Color.FromHex("#5b3aa8");
    private static readonly Color Apron = Color.FromHex("#ffd23f");
    private static readonly Color Hair = Color.FromHex("#5a3320");
    private static readonly Color HairDark = Color.FromHex("#3a1f12");
    private static readonly Color Skin = Color.FromHex("#ffe0c4");
    private static readonly Color SkinDark = Color.FromHex("#d9a98a");

    public static Rig Build()
    {
        // The bounds are centred on the root, with the feet at y 0.
        var rig = new Rig("watcher") { DefaultMix = 0.1f, Bounds = new Rect(-110, 0, 220, 340) };
        rig.AddBone("root", null, Vector2.Zero);
        rig.AddBone("body", "root", Vector2.Zero);
        rig.AddBone("arm_l", "body", new Vector2(-58, 196));
        rig.AddBone("arm_r", "body", new Vector2(58, 196));
        rig.AddBone("head", "body", new Vector2(0, 205));
        rig.AddBone("notes", "root", new Vector2(70, 300));
        rig.AddSlot("shadow", "root");
        rig.AddSlot("arm_l", "arm_l");
        rig.AddSlot("arm_r", "arm_r");
        rig.AddSlot("body", "body");
        rig.AddSlot("head", "head");
        // Eyes and notes start hidden because she rests with her back turned; animations bring
        // them in by keying an attachment.
        rig.AddSlot("eyes", "head", visible: false);
        rig.AddSlot("notes", "notes", visible: false);
        var skin = rig.DefaultSkin;
        skin.SetAttachment("shadow", FigureParts.Part(BodySprites.ShadowSprite, BodySprites.ShadowSize * 3.2f, new Vector2(0, 4)));
        // One attachment serves both arms, as the drawing is symmetrical about x 15. With its
        // centre 40 below the bone, the bone sits at 48 + 40 = 88 in the sprite, near the
        // shoulder, so the arm swings from there.
        var arm = FigureParts.Part("fig/watcher-arm", new Vector2(30, 96), new Vector2(0, -40), Arm);
        skin.SetAttachment("arm_l", arm);
        skin.SetAttachment("arm_r", arm);
        // An offset of 113, half the height of 226, stands the sprite on the body bone. Front and
        // back have equal sizes, so giving them the same sprite name would show one picture for
        // both without tripping the size check in FigureParts.
        skin.SetAttachment("body", FigureParts.Part("fig/watcher-back", new Vector2(170, 226), new Vector2(0, 113), c => Body(c, false)));
        skin.SetAttachment("body", "body_front", FigureParts.Part("fig/watcher-front", new Vector2(170, 226), new Vector2(0, 113), c => Body(c, true)));
        skin.SetAttachment("head", FigureParts.Part("fig/watcher-head-back", new Vector2(170, 140), new Vector2(0, 60), c => Head(c, false)));
        skin.SetAttachment("head", "head_front", FigureParts.Part("fig/watcher-head-front", new Vector2(170, 140), new Vector2(0, 60), c => Head(c, true)));
        // One sprite per gaze, with the pupils moved 5 units to either side or not at all. The
        // offset of 52 puts the eyes on the centre of the face: the head sprite begins at 60 - 70
        // = -10, and its ball is centred at 62.
        foreach (var (key, look) in new[] { ("eyes", 0f), ("eyes_l", -5f), ("eyes_r", 5f) })
        {
            var shift = look;
            skin.SetAttachment("eyes", key, FigureParts.Part("fig/watcher-" + key, new Vector2(80, 34), new Vector2(0, 52), c => Eyes(c, shift)));
        }

        skin.SetAttachment("notes", FigureParts.Part("fig/watcher-notes", new Vector2(50, 50), Vector2.Zero, Notes));
        AddAnimations(rig);
        return rig;
    }

    private static void AddAnimations(Rig rig)
    {
        // The notes drift up and fade out twice per loop. They jump back to the start between 1 s
        // and 1.01 s, and again when the clip restarts, each time from alpha 0, so the jump is not
        // seen.
        rig.AddAnimation("idle", 2f)
            .Rotate("head", K.At(0, -5), K.At(1f, 5), K.At(2f, -5))
            .Scale("body", K.At(0, 1, 1), K.At(1f, 1.02f, 0.985f), K.At(2f, 1, 1))
            .Rotate("arm_l", K.At(0, -6), K.At(1f, 4), K.At(2f, -6))
            .Rotate("arm_r", K.At(0, 6), K.At(1f, -4), K.At(2f, 6))
            .Attach("notes", K.Show(0, "notes"))
            .Translate("notes", K.At(0, 0, 0, KeyEase.Linear), K.At(1f, 18, 40, KeyEase.Linear), K.At(1.01f, 0, 0, KeyEase.Linear), K.At(2f, 18, 40))
            .Tint("notes", K.Alpha(0, 1), K.Alpha(1f, 0), K.Alpha(1.01f, 1), K.Alpha(2f, 0));
        // Both turn names come from SquidBoss, which ties the clips to the names the minigame
        // uses.
        Turn(rig.AddAnimation(SquidBoss.ANIM_ACTION, SquidBoss.TIME_TURN), toFront: true);
        // Head and body are keyed to the front at time 0, so the clip shows her face whatever
        // played before it. The gaze goes left, centre, right, centre, with the head tilting the
        // same way as the eyes.
        rig.AddAnimation("attack_idle", 1.2f)
            .Attach("head", K.Show(0, "head_front"))
            .Attach("body", K.Show(0, "body_front"))
            .Attach("eyes", K.Show(0, "eyes_l"), K.Show(0.3f, "eyes"), K.Show(0.6f, "eyes_r"), K.Show(0.9f, "eyes"))
            .Rotate("head", K.At(0, 4), K.At(0.6f, -4), K.At(1.2f, 4))
            .Tint("eyes", K.Tint(0, Color.White), K.Tint(0.6f, new Color(1f, 0.7f, 0.7f)), K.Tint(1.2f, Color.White));
        Turn(rig.AddAnimation(SquidBoss.ANIM_ACTION_BACK, SquidBoss.TIME_TURN), toFront: false);
    }

    /// <summary>
    /// The swap happens at 0.3 s, when the root is squeezed to 0.06 of its width and the 170 unit
    /// body is only about 10 wide, which hides the change of picture. Turning to the front, "head"
    /// gives way to "head_front" and the eyes appear; turning back reverses both. A null suffix
    /// adds nothing to the name. The key times do not scale with SquidBoss.TIME_TURN, so check them
    /// if it changes.
    /// </summary>
    private static void Turn(FigureAnimation a, bool toFront)
    {
        var before = toFront ? null : "_front";
        var after = toFront ? "_front" : null;
        a.Scale("root", K.At(0, 1, 1, KeyEase.In), K.At(0.3f, 0.06f, 1.02f, KeyEase.Out), K.At(0.6f, 1, 1))
            .Attach("head", K.Show(0, "head" + before), K.Show(0.3f, "head" + after))
            .Attach("body", K.Show(0, "body" + before), K.Show(0.3f, "body" + after))
            .Attach("eyes", K.Show(0, toFront ? null : "eyes"), K.Show(0.3f, toFront ? "eyes" : null))
            .Rotate("arm_l", K.At(0, 0), K.At(0.3f, -12), K.At(0.6f, 0))
            .Rotate("arm_r", K.At(0, 0), K.At(0.3f, 12), K.At(0.6f, 0));
    }

    /// <summary>
    /// Sleeve and hand are painted after the stick to cover its ends.
    /// </summary>
    private static void Arm(IShapeCanvas c)
    {
        FigureInk.Stick(c, new Vector2(15, 84), new Vector2(15, 14), 16, Skin, SkinDark);
        FigureInk.Ball(c, new Vector2(15, 82), 13, Apron, HairDark, Apron.Shade(0.85f));
        FigureInk.Ball(c, new Vector2(15, 12), 11, Skin, SkinDark, Skin.Shade(0.92f));
    }

    private static void Body(IShapeCanvas c, bool front)
    {
        // Legs come first, so the dress, whose hem is at y 44, covers the sock tops at 58; each
        // shoe likewise covers the foot of its sock.
        foreach (var x in new[] { 60f, 110f })
        {
            FigureInk.Box(c, new Rect(x - 12, 14, 24, 44), 8, Color.White, FigureInk.Dark, Color.FromHex("#e4e6f0"));
            FigureInk.Box(c, new Rect(x - 16, 0, 32, 18), 8, Color.FromHex("#3a2d3a"), FigureInk.Dark, Color.FromHex("#2a2030"));
        }

        // The hem runs from 2 to 168 because the outline adds 2 units on each side, filling the
        // sprite's width of 170 exactly.
        FigureInk.Shape(c, [new(48, 222), new(122, 222), new(168, 44), new(2, 44)], Dress, DressDark);
        if (front)
        {
            FigureInk.Shape(c, [new(62, 200), new(108, 200), new(124, 70), new(46, 70)], Apron, Color.FromHex("#b89320"));
            foreach (var y in new[] { 170f, 140f, 110f })
            {
                c.FillCircle(new Vector2(85, y), 5, DressDark);
            }
        }
        else
        {
            // Seen from behind, the apron shows only as a bow: a knot and two loops meeting at its
            // centre.
            FigureInk.Ball(c, new Vector2(85, 120), 16, Apron, Color.FromHex("#b89320"), Apron.Shade(0.85f));
            FigureInk.Shape(c, [new(85, 120), new(60, 96), new(66, 140)], Apron, Color.FromHex("#b89320"));
            FigureInk.Shape(c, [new(85, 120), new(110, 96), new(104, 140)], Apron, Color.FromHex("#b89320"));
        }

        // The collar goes last in both views, over the top edge of the dress.
        FigureInk.Box(c, new Rect(50, 206, 70, 18), 8, Color.White, FigureInk.Dark, Color.FromHex("#e4e6f0"));
    }

    private static void Head(IShapeCanvas c, bool front)
    {
        // Side hair and bows are painted before the head so that its ball overlaps their inner
        // edges.
        foreach (var x in new[] { 26f, 144f })
        {
            FigureInk.Ball(c, new Vector2(x, 74), 24, Hair, HairDark, Hair.Shade(0.85f));
            FigureInk.Shape(c, [new(x, 96), new(x - 16, 118), new(x + 16, 118)], Apron, Color.FromHex("#b89320"));
        }

        if (front)
        {
            FigureInk.Ball(c, new Vector2(85, 62), 60, Skin, SkinDark, Skin.Shade(0.94f));
            // The fringe stops at y 86, clear of the eyes sprite, which spans 45 to 79 here.
            FigureInk.Dome(c, new Vector2(85, 62), 60, 60, 86, Hair, HairDark);
            c.FillEllipse(new Vector2(52, 44), 10, 6, new Color(1f, 0.45f, 0.55f, 0.45f));
            c.FillEllipse(new Vector2(118, 44), 10, 6, new Color(1f, 0.45f, 0.55f, 0.45f));
            // The arc from 200 to 340 degrees passes the bottom at 270, which makes it a smile.
            c.FillRing(new Vector2(85, 34), 5, 8, 200, 340, Color.FromHex("#8a2b3a"));
        }
        else
        {
            FigureInk.Ball(c, new Vector2(85, 62), 60, Hair, HairDark, Hair.Shade(0.85f));
            c.Line(new Vector2(85, 118), new Vector2(85, 20), 3, HairDark);
        }
    }

    /// <summary>
    /// Only pupil and glint move with the shift. At 5 units the pupil's edge reaches 12 from the
    /// eye's centre, just inside the half width of 13, so a larger shift would spill out.
    /// </summary>
    private static void Eyes(IShapeCanvas c, float shift)
    {
        foreach (var x in new[] { 22f, 58f })
        {
            FigureInk.Oval(c, new Vector2(x, 17), 13, 15, Color.White, FigureInk.Dark);
            c.FillCircle(new Vector2(x + shift, 15), 7, Color.FromHex("#2a2236"));
            c.FillCircle(new Vector2(x + shift + 2.5f, 18), 2.4f, Color.White);
        }
    }

    private static void Notes(IShapeCanvas c)
    {
        var ink = Color.FromHex("#3d2d6b");
        c.FillEllipse(new Vector2(12, 10), 7, 5, ink);
        c.FillEllipse(new Vector2(36, 16), 7, 5, ink);
        c.Line(new Vector2(18, 10), new Vector2(18, 42), 3, ink);
        c.Line(new Vector2(42, 16), new Vector2(42, 46), 3, ink);
        // The thicker beam joins the tops of the two stems, so its ends must match theirs.
        c.Line(new Vector2(18, 42), new Vector2(42, 46), 5, ink);
    }
}
