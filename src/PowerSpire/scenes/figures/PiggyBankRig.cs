/*
 * Builds the piggy bank's skeleton, pictures and animations. Build adds bones, slots from back to
 * front, pictures and then keys, all tied together by name, so renaming a bone or slot means
 * changing its keys as well. The painters below it draw one sprite each in that sprite's own
 * units, with y pointing up. Cracks and fx begin hidden and appear only through animation keys.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>The piggy bank: a round pink pig with a coin slot that breathes, wobbles when fed, glows when full and shatters.</summary>
internal static class PiggyBankRig
{
    private static readonly Color Pink = Color.FromHex("#ff9cc4");
    private static readonly Color PinkDark = Color.FromHex("#c25a86");
    private static readonly Color Snout = Color.FromHex("#ff7fb0");

    public static Rig Build()
    {
        var rig = new Rig("pig") { DefaultMix = 0.06f, Bounds = new Rect(-60, 0, 120, 100) };
        rig.AddBone("root", null, Vector2.Zero);
        rig.AddBone("body", "root", new Vector2(0, 12));
        rig.AddBone("head", "body", new Vector2(30, 40));
        rig.AddBone("tail", "body", new Vector2(-44, 36));
        // Hangs from the root and not from the body, so the ring of rays stays in place while the
        // pig jumps or shakes.
        rig.AddBone("fx", "root", new Vector2(0, 50));
        rig.AddSlot("shadow", "root");
        rig.AddSlot("fx", "fx", visible: false);
        rig.AddSlot("tail", "tail");
        rig.AddSlot("body", "body");
        rig.AddSlot("face", "head");
        rig.AddSlot("cracks", "body", visible: false);
        var skin = rig.DefaultSkin;
        skin.SetAttachment("shadow", FigureParts.Part(BodySprites.ShadowSprite, BodySprites.ShadowSize * 1.6f, new Vector2(0, 2)));
        skin.SetAttachment("tail", FigureParts.Part("fig/pig-tail", new Vector2(20, 20), new Vector2(-6, 2), Tail));
        skin.SetAttachment("body", FigureParts.Part("fig/pig-body", new Vector2(110, 84), new Vector2(0, 34), Body));
        // Stored without a key of its own, this picture answers to the slot's name, which is why
        // the keys below show it as "face".
        skin.SetAttachment("face", FigureParts.Part("fig/pig-face", new Vector2(44, 34), new Vector2(8, -4), c => Face(c, false)));
        // Same size and offset as the open-eyed face, so swapping the two changes the eye without
        // moving the snout.
        skin.SetAttachment("face", "face_blink", FigureParts.Part("fig/pig-face-blink", new Vector2(44, 34), new Vector2(8, -4), c => Face(c, true)));
        skin.SetAttachment("cracks", FigureParts.Part("fig/pig-cracks", new Vector2(100, 70), new Vector2(0, 36), Cracks));
        skin.SetAttachment("fx", FigureParts.Part("fig/pig-spark", new Vector2(150, 150), Vector2.Zero, Spark));

        // First and last keys match for body and tail, so a repeat shows no jump. The blink lasts
        // from 1.35 to 1.48.
        rig.AddAnimation("idle_2", 1.6f)
            .Scale("body", K.At(0, 1, 1), K.At(0.8f, 1.03f, 0.97f), K.At(1.6f, 1, 1))
            .Rotate("tail", K.At(0, 0), K.At(0.8f, 20), K.At(1.6f, 0))
            .Attach("face", K.Show(0, "face"), K.Show(1.35f, "face_blink"), K.Show(1.48f, "face"));
        // The body jumps by 12, lands at 0.5 and only then squashes. The rays turn by 36 degrees,
        // exactly the gap between two of the ten, so the end looks like the start and the spin can
        // repeat; changing the number of rays means changing this angle to 360 divided by it.
        rig.AddAnimation("full", 0.8f)
            .Translate("body", K.At(0, 0, 0), K.At(0.25f, 0, 12, KeyEase.Out), K.At(0.5f, 0, 0, KeyEase.In), K.At(0.8f, 0, 0))
            .Scale("body", K.At(0.5f, 1, 1), K.At(0.58f, 1.1f, 0.9f), K.At(0.75f, 1, 1))
            .Rotate("tail", K.At(0, -20), K.At(0.4f, 25), K.At(0.8f, -20))
            .Attach("fx", K.Show(0, "fx"))
            .Rotate("fx", K.At(0, 0, KeyEase.Linear), K.At(0.8f, 36))
            .Tint("fx", K.Alpha(0, 0.8f), K.Alpha(0.4f, 0.4f), K.Alpha(0.8f, 0.8f));
        // The shake fades from 4 to 3 to 0 while the eyes stay shut, and they open again at 0.3.
        rig.AddAnimation("vibrate", 0.4f)
            .Translate("body", K.At(0, 0, 0), K.At(0.05f, 4, 0), K.At(0.1f, -4, 0), K.At(0.15f, 3, 0), K.At(0.2f, -3, 0), K.At(0.3f, 0, 0))
            .Scale("body", K.At(0, 1, 1), K.At(0.08f, 1.06f, 0.94f), K.At(0.4f, 1, 1, KeyEase.OutBack))
            .Attach("face", K.Show(0, "face_blink"), K.Show(0.3f, "face"));
        // Stages follow one another: shaking, cracks at 0.2, swelling from 0.3, the burst at 0.45.
        // The whole rig starts to fade at 0.5 and is invisible by 0.85, just before the end. The
        // null keys at 0 keep cracks and burst out of sight until their moment.
        rig.AddAnimation("broken", 0.9f)
            .Translate("body", K.At(0, 0, 0), K.At(0.05f, 5, 0), K.At(0.1f, -5, 0), K.At(0.15f, 5, 0), K.At(0.2f, -5, 0), K.At(0.25f, 0, 0))
            .Attach("cracks", K.Show(0, null), K.Show(0.2f, "cracks"))
            .Scale("body", K.At(0.3f, 1, 1), K.At(0.5f, 1.25f, 1.2f, KeyEase.Out))
            .Attach("fx", K.Show(0, null), K.Show(0.45f, "fx"))
            .Scale("fx", K.At(0.45f, 0.5f), K.At(0.8f, 1.5f, KeyEase.Out))
            .TintAll(K.Alpha(0, 1), K.Alpha(0.5f, 1), K.Alpha(0.85f, 0));
        return rig;
    }

    private static void Body(IShapeCanvas c)
    {
        // The feet come first because the belly, whose lowest point is at y 8, has to cover their
        // tops, which reach y 18.
        foreach (var x in new[] { 26f, 44f, 66f, 84f })
        {
            FigureInk.Box(c, new Rect(x - 8, 0, 16, 18), 6, Pink, PinkDark, Pink.Shade(0.85f));
        }

        FigureInk.Oval(c, new Vector2(55, 44), 52, 36, Pink, PinkDark);
        c.FillEllipse(new Vector2(48, 54), 34, 20, Color.Lerp(Pink, Color.White, 0.25f));
        FigureInk.Shape(c, [new(62, 74), new(80, 70), new(74, 84)], Pink, PinkDark);
        // The coin slot ends at y 80, level with the top of the belly oval.
        FigureInk.Box(c, new Rect(40, 74, 22, 6), 3, FigureInk.Dark, FigureInk.Dark, FigureInk.Dark);
    }

    private static void Face(IShapeCanvas c, bool blink)
    {
        FigureInk.Oval(c, new Vector2(30, 12), 12, 9, Snout, PinkDark);
        c.FillEllipse(new Vector2(26, 12), 2, 3, PinkDark);
        c.FillEllipse(new Vector2(34, 12), 2, 3, PinkDark);
        if (blink)
        {
            // The lower part of a ring, from 200 to 340 degrees, reads as a closed eyelid.
            c.FillRing(new Vector2(14, 26), 2.5f, 4.2f, 200, 340, FigureInk.Dark);
        }
        else
        {
            c.FillEllipse(new Vector2(14, 26), 3.4f, 4.4f, FigureInk.Dark);
            c.FillCircle(new Vector2(15, 27.5f), 1.3f, Color.White);
        }

        c.FillEllipse(new Vector2(6, 14), 5, 3, new Color(1f, 0.4f, 0.55f, 0.5f));
    }

    private static void Tail(IShapeCanvas c)
    {
        // Stopping at 300 degrees leaves a gap that makes the ring look like a curl. The pink band
        // on top is 1.5 narrower at each edge, so the dark one remains as its outline.
        c.FillRing(new Vector2(10, 10), 3, 8, 0, 300, PinkDark);
        c.FillRing(new Vector2(10, 10), 4.5f, 6.5f, 0, 300, Pink);
    }

    private static void Cracks(IShapeCanvas c)
    {
        c.Line(new Vector2(50, 70), new Vector2(44, 50), 3, FigureInk.Dark);
        c.Line(new Vector2(44, 50), new Vector2(56, 36), 3, FigureInk.Dark);
        c.Line(new Vector2(56, 36), new Vector2(48, 16), 3, FigureInk.Dark);
        c.Line(new Vector2(44, 50), new Vector2(26, 44), 2.5f, FigureInk.Dark);
        c.Line(new Vector2(56, 36), new Vector2(76, 40), 2.5f, FigureInk.Dark);
    }

    private static void Spark(IShapeCanvas c)
    {
        var centre = new Vector2(75, 75);
        for (var i = 0; i < 10; i++)
        {
            // Ten steps of a fifth of pi, 36 degrees each, make one full turn.
            var a = i * MathF.PI / 5f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The direction turned by a quarter and stretched to 6, which is half the width of a
            // ray's base.
            var side = new Vector2(-dir.Y, dir.X) * 6f;
            // The tip lies 74 from the centre at 75, so it stays 1 inside the 150 wide sprite.
            // Longer rays need a larger sprite.
            c.FillTriangle(centre + (dir * 62) + side, centre + (dir * 62) - side, centre + (dir * 74), new Color(1f, 0.85f, 0.3f, 0.9f));
            FigureInk.Ball(c, centre + (dir * 56), 5, Color.FromHex("#ffcb3d"), Color.FromHex("#b07a14"), Color.FromHex("#e8b030"));
        }
    }
}
