/*
 * Fills a humanoid rig with its everyday clips: Add registers each name with a length in seconds
 * and passes the new animation to a private method that keys it. The keys find bones and slots by
 * string, such as "arm_f", "hip" and "face", so the rig has to be built with those names first.
 * Angles and offsets count from the rest pose, which is why most moves end on keys of 0. Except in
 * Fall, key times are literals that do not follow the length given in Add, so the two must be
 * changed together.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Scenes.Figures;

/// <summary>The humanoid's everyday animations: standing, running, fighting, getting hit and falling.</summary>
internal static class HumanoidMoves
{
    /// <summary>
    /// Shooters and sword fighters get different motions under the same name and length,
    /// "fight_1_mix" at 0.5 s, so a caller can play one attack name on any humanoid. GameRigs
    /// passes true for the enemy and boss rigs and false for the hero and ally.
    /// </summary>
    public static void Add(Rig rig, bool shooter)
    {
        Idle(rig.AddAnimation("idle", 1.6f));
        Run(rig.AddAnimation("run", 0.5f));
        if (shooter)
        {
            Shoot(rig.AddAnimation("fight_1_mix", 0.5f));
        }
        else
        {
            Slash(rig.AddAnimation("fight_1_mix", 0.5f));
        }

        // These two clips are halves of one move: "fight_3_1" ends in the raised pose from which
        // "fight_3_3" starts.
        WindUp(rig.AddAnimation("fight_3_1", 0.4f));
        SpinSlash(rig.AddAnimation("fight_3_3", 0.6f));
        Blast(rig.AddAnimation("attack", 0.6f));
        Hit(rig.AddAnimation("hit", 0.4f));
        // The second argument is the moment the body is down; the rest of the length is left for
        // the fade.
        Fall(rig.AddAnimation("die_run", 0.8f), 0.5f);
        Fall(rig.AddAnimation("die", 0.7f), 0.4f);
        Collapse(rig.AddAnimation("dead", 0.9f));
    }

    /// <summary>
    /// First and last keys are equal, so the breathing loops without a jump; the far point of each
    /// sway is at 0.8 s, halfway.
    /// </summary>
    private static void Idle(FigureAnimation a) => a
        .Scale("torso", K.At(0, 1, 1), K.At(0.8f, 1.03f, 0.97f), K.At(1.6f, 1, 1))
        .Translate("head", K.At(0, 0, 0), K.At(0.8f, 0, -1.2f), K.At(1.6f, 0, 0))
        .Rotate("head", K.At(0, 0), K.At(0.8f, 3), K.At(1.6f, 0))
        .Rotate("arm_f", K.At(0, 4), K.At(0.8f, 9), K.At(1.6f, 4))
        .Rotate("arm_b", K.At(0, -4), K.At(0.8f, -9), K.At(1.6f, -4))
        .Translate("hip", K.At(0, 0, 0), K.At(0.8f, 0, -0.8f), K.At(1.6f, 0, 0));

    /// <summary>
    /// Each arm swings against the leg of its own side. The hip rises twice per cycle, at 0.125 s
    /// and 0.375 s, midway between the leg extremes, once for each step. Torso and head hold a
    /// fixed lean through two equal keys.
    /// </summary>
    private static void Run(FigureAnimation a) => a
        .Rotate("leg_f", K.At(0, 38), K.At(0.25f, -38), K.At(0.5f, 38))
        .Rotate("leg_b", K.At(0, -38), K.At(0.25f, 38), K.At(0.5f, -38))
        .Rotate("arm_f", K.At(0, -40), K.At(0.25f, 50), K.At(0.5f, -40))
        .Rotate("arm_b", K.At(0, 50), K.At(0.25f, -40), K.At(0.5f, 50))
        .Translate("hip", K.At(0, 0, 0), K.At(0.125f, 0, 4), K.At(0.25f, 0, 0), K.At(0.375f, 0, 4), K.At(0.5f, 0, 0))
        .Rotate("torso", K.At(0, -10), K.At(0.5f, -10))
        .Rotate("head", K.At(0, 6), K.At(0.5f, 6));

    /// <summary>
    /// The arm lifts to 150 degrees by 0.12 s and is down at 20 by 0.24 s, while the hip draws back
    /// 3 units and then lunges 8 forward, so the blow lands at 0.24 s.
    /// </summary>
    private static void Slash(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 0), K.At(0.12f, 150, KeyEase.In), K.At(0.24f, 20, KeyEase.Out), K.At(0.5f, 0))
        .Rotate("weapon", K.At(0, 0), K.At(0.12f, -70, KeyEase.In), K.At(0.24f, -90, KeyEase.Out), K.At(0.5f, 0))
        .Rotate("torso", K.At(0, 0), K.At(0.12f, 8), K.At(0.24f, -14), K.At(0.5f, 0))
        .Translate("hip", K.At(0, 0, 0), K.At(0.12f, -3, 0), K.At(0.24f, 8, 0), K.At(0.5f, 0, 0))
        .Rotate("leg_f", K.At(0, 0), K.At(0.24f, 25), K.At(0.5f, 0))
        .Rotate("leg_b", K.At(0, 0), K.At(0.24f, -15), K.At(0.5f, 0))
        .Rotate("arm_b", K.At(0, 0), K.At(0.12f, -30), K.At(0.24f, 30), K.At(0.5f, 0))
        .Attach("face", K.Show(0, "face"));

    /// <summary>
    /// The weapon turns against the arm to stay near level: 85 and -85 cancel while aiming, and 98
    /// and -90 leave a kick of 8 degrees at 0.18 s. The muzzle flash, shown from 0.14 s to 0.24 s,
    /// has to stay around that kick.
    /// </summary>
    private static void Shoot(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 0), K.At(0.1f, 85, KeyEase.Out), K.At(0.18f, 98), K.At(0.3f, 85), K.At(0.5f, 0))
        .Rotate("weapon", K.At(0, 0), K.At(0.1f, -85, KeyEase.Out), K.At(0.18f, -90), K.At(0.3f, -85), K.At(0.5f, 0))
        .Rotate("arm_b", K.At(0, 0), K.At(0.1f, 60), K.At(0.3f, 60), K.At(0.5f, 0))
        .Rotate("torso", K.At(0, 0), K.At(0.1f, -4), K.At(0.18f, 6), K.At(0.5f, 0))
        .Translate("hip", K.At(0, 0, 0), K.At(0.18f, -3, 0), K.At(0.5f, 0, 0))
        .FlashAttach("flash", K.Show(0, null), K.Show(0.14f, "flash"), K.Show(0.24f, null));

    /// <summary>
    /// There are no keys back to rest: the pose reached at 0.3 s is held to the end, ready for
    /// SpinSlash.
    /// </summary>
    private static void WindUp(FigureAnimation a) => a
        .Translate("hip", K.At(0, 0, 0), K.At(0.3f, 0, -6))
        .Rotate("torso", K.At(0, 0), K.At(0.3f, 15))
        .Rotate("arm_f", K.At(0, 0), K.At(0.3f, 170, KeyEase.Out))
        .Rotate("weapon", K.At(0, 0), K.At(0.3f, -60))
        .Rotate("arm_b", K.At(0, 0), K.At(0.3f, -40))
        .Rotate("leg_f", K.At(0, 0), K.At(0.3f, 22))
        .Rotate("leg_b", K.At(0, 0), K.At(0.3f, -22))
        .Attach("face", K.Show(0, "face"));

    /// <summary>
    /// The opening values for hip, torso, front arm, weapon and legs repeat the last ones in
    /// WindUp; change them in both places or the join will jump. Scaling the root from 1 to -1 and
    /// back within 0.2 s mirrors the whole figure and reads as a full spin, and the slash effect
    /// appears at 0.18 s as it ends.
    /// </summary>
    private static void SpinSlash(FigureAnimation a) => a
        .Scale("root", K.At(0, 1, 1, KeyEase.Linear), K.At(0.1f, -1, 1, KeyEase.Linear), K.At(0.2f, 1, 1))
        .Translate("hip", K.At(0, 0, -6), K.At(0.2f, 0, 8), K.At(0.6f, 0, 0))
        .Rotate("torso", K.At(0, 15), K.At(0.2f, -25), K.At(0.6f, 0))
        .Rotate("arm_f", K.At(0, 170), K.At(0.2f, -20, KeyEase.Out), K.At(0.4f, 40), K.At(0.6f, 0))
        .Rotate("weapon", K.At(0, -60), K.At(0.2f, -100), K.At(0.6f, 0))
        .Rotate("leg_f", K.At(0, 22), K.At(0.2f, 30), K.At(0.6f, 0))
        .Rotate("leg_b", K.At(0, -22), K.At(0.2f, -30), K.At(0.6f, 0))
        .Attach("fx", K.Show(0, null), K.Show(0.18f, "fx"), K.Show(0.34f, null))
        .Attach("face", K.Show(0, "face_joy"), K.Show(0.5f, "face"));

    /// <summary>
    /// Both arms come up, and the hip goes from 4 forward to 6 back at 0.3 s as recoil. The flash
    /// starts just before that, at 0.27 s.
    /// </summary>
    private static void Blast(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 0), K.At(0.15f, 88), K.At(0.3f, 100), K.At(0.42f, 88), K.At(0.6f, 0))
        .Rotate("arm_b", K.At(0, 0), K.At(0.15f, 82), K.At(0.3f, 92), K.At(0.42f, 82), K.At(0.6f, 0))
        .Rotate("weapon", K.At(0, 0), K.At(0.15f, -88), K.At(0.3f, -95), K.At(0.42f, -88), K.At(0.6f, 0))
        .Rotate("torso", K.At(0, 0), K.At(0.15f, -8), K.At(0.3f, 10), K.At(0.6f, 0))
        .Translate("hip", K.At(0, 0, 0), K.At(0.15f, 4, -3), K.At(0.3f, -6, 0), K.At(0.6f, 0, 0))
        .Rotate("leg_f", K.At(0, 0), K.At(0.15f, 20), K.At(0.6f, 0))
        .Rotate("leg_b", K.At(0, 0), K.At(0.15f, -20), K.At(0.6f, 0))
        .FlashAttach("flash", K.Show(0, null), K.Show(0.27f, "flash"), K.Show(0.4f, null));

    /// <summary>
    /// The tint multiplies, so white leaves the colours alone and the flash colour keeps red while
    /// cutting green and blue to 0.55.
    /// </summary>
    private static void Hit(FigureAnimation a)
    {
        var flash = new Color(1f, 0.55f, 0.55f);
        a.Rotate("torso", K.At(0, 0), K.At(0.08f, 14, KeyEase.Out), K.At(0.4f, 0))
            .Translate("hip", K.At(0, 0, 0), K.At(0.08f, -5, 0, KeyEase.Out), K.At(0.4f, 0, 0))
            .Rotate("head", K.At(0, 0), K.At(0.08f, 12), K.At(0.4f, 0))
            .Rotate("arm_f", K.At(0, 0), K.At(0.08f, -25), K.At(0.4f, 0))
            .Rotate("arm_b", K.At(0, 0), K.At(0.08f, -35), K.At(0.4f, 0))
            .FlashTint("head", K.Tint(0, Color.White), K.Tint(0.05f, flash), K.Tint(0.3f, Color.White))
            .FlashTint("body", K.Tint(0, Color.White), K.Tint(0.05f, flash), K.Tint(0.3f, Color.White))
            .Attach("face", K.Show(0, "face_hurt"), K.Show(0.3f, "face"))
            .FlashAttach("fx", K.Show(0, "fx"), K.Show(0.16f, null));
    }

    /// <summary>
    /// Turning the root tips the whole body over after a short lean the other way. The down value
    /// must lie between 0.1 and the clip's length to keep the keys in order. The fade waits for a
    /// fifth of the remaining time: "die_run" (0.8 s, down at 0.5) starts fading at 0.56 s, "die"
    /// (0.7 s, down at 0.4) at 0.46 s.
    /// </summary>
    private static void Fall(FigureAnimation a, float down)
    {
        var end = a.Duration;
        a.Rotate("root", K.At(0, 0), K.At(0.1f, -8), K.At(down, 84, KeyEase.In))
            .Translate("root", K.At(0, 0, 0), K.At(down, -18, 0))
            .Translate("hip", K.At(0, 0, 0), K.At(0.1f, 0, 6), K.At(down, 0, 0))
            .Rotate("arm_f", K.At(0, 0), K.At(down, 120))
            .Rotate("arm_b", K.At(0, 0), K.At(down, -120))
            .Rotate("leg_f", K.At(0, 0), K.At(down, 30))
            .Rotate("head", K.At(0, 0), K.At(down, 20))
            .Attach("face", K.Show(0, "face_hurt"))
            .FlashAttach("fx", K.Show(0, "fx"), K.Show(0.15f, null))
            .TintAll(K.Alpha(0, 1), K.Alpha(down + ((end - down) * 0.2f), 1), K.Alpha(end, 0));
    }

    /// <summary>
    /// Here the figure sinks on the spot: the hip drops 14 units as the legs spread, then the root
    /// is squashed to 0.6 of its height. The fade starts at 0.5 s, before the squash ends at 0.6 s.
    /// </summary>
    private static void Collapse(FigureAnimation a) => a
        .Translate("hip", K.At(0, 0, 0), K.At(0.3f, 0, -14, KeyEase.OutBack))
        .Rotate("leg_f", K.At(0, 0), K.At(0.3f, 70))
        .Rotate("leg_b", K.At(0, 0), K.At(0.3f, -70))
        .Rotate("torso", K.At(0, 0), K.At(0.35f, -22))
        .Rotate("head", K.At(0, 0), K.At(0.35f, -25))
        .Rotate("arm_f", K.At(0, 0), K.At(0.2f, 140), K.At(0.5f, 20))
        .Rotate("arm_b", K.At(0, 0), K.At(0.2f, -140), K.At(0.5f, -20))
        .Scale("root", K.At(0.3f, 1, 1), K.At(0.6f, 1.1f, 0.6f))
        .Attach("face", K.Show(0, "face_hurt"))
        .FlashAttach("fx", K.Show(0, "fx"), K.Show(0.2f, null))
        .TintAll(K.Alpha(0, 1), K.Alpha(0.5f, 1), K.Alpha(0.9f, 0));
}
