/*
 * Defines the humanoid's celebrations, shield and gun acts and the captive's pose, as keyframe
 * tracks on the rig from HumanoidRig. Add registers each animation with its length and passes it
 * to the method that fills it; the key times assume that length. The names differ from those in
 * HumanoidMoves, so both sets fit on one rig. Several acts hide or swap attachments, and weapon
 * angles are chosen against the arm's angle, so arm and weapon or shield keys must be changed
 * together.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Scenes.Figures;

/// <summary>The humanoid's shows: victories and cheers, the shield minion's shield and gun tricks, and the tied-up captive.</summary>
internal static class HumanoidShows
{
    /// <summary>Weapon turn that points the hero's sword straight up when the arm is raised high.</summary>
    private const float SwordUp = -125f;

    public static void Add(Rig rig)
    {
        JumpWin(rig.AddAnimation("win_1", 1f));
        Wave(rig.AddAnimation("win_2", 1f));
        Spin(rig.AddAnimation("win_3", 1f));
        FistPump(rig.AddAnimation("win_4", 0.8f));
        Flourish(rig.AddAnimation("win_kiem_2", 1.2f));
        Cheer(rig.AddAnimation("win_3_ingame", 0.8f));
        ShieldIdle(rig.AddAnimation("idle_camkhien", 1.6f));
        ShieldBreak(rig.AddAnimation("hit_vokhien", 0.6f));
        GunSpin(rig.AddAnimation("idle_xoaysung", 0.8f));
        Tied(rig.AddAnimation("tied", 1.2f));
    }

    /// <summary>
    /// The blade's angle from upright is arm + SwordUp - 35 of weapon tilt: 150 - 125 - 35 = -10 at
    /// the ends and 170 - 125 - 35 = 10 at the top of the jump, so it rocks around vertical. The
    /// squash from 0.55 to 0.78 begins at the landing.
    /// </summary>
    private static void JumpWin(FigureAnimation a) => a
        .Translate("root", K.At(0, 0, 0), K.At(0.3f, 0, 18, KeyEase.Out), K.At(0.55f, 0, 0, KeyEase.In), K.At(1f, 0, 0))
        .Scale("root", K.At(0.55f, 1, 1), K.At(0.62f, 1.08f, 0.92f), K.At(0.78f, 1, 1))
        .Rotate("arm_f", K.At(0, 150), K.At(0.3f, 170), K.At(0.55f, 150), K.At(1f, 150))
        .Rotate("weapon", K.At(0, SwordUp), K.At(1f, SwordUp))
        .Rotate("arm_b", K.At(0, -40), K.At(0.3f, -130), K.At(0.55f, -40), K.At(1f, -40))
        .Rotate("leg_f", K.At(0, 0), K.At(0.3f, 30), K.At(0.55f, 0))
        .Rotate("leg_b", K.At(0, 0), K.At(0.3f, -20), K.At(0.55f, 0))
        .Attach("face", K.Show(0, "face_joy"));

    /// <summary>
    /// The far arm waves twice per cycle, and the hip bobs up each time that arm dips to -115. The
    /// front arm has two equal keys to hold it still at 20.
    /// </summary>
    private static void Wave(FigureAnimation a) => a
        .Rotate("arm_b", K.At(0, -150), K.At(0.25f, -115), K.At(0.5f, -150), K.At(0.75f, -115), K.At(1f, -150))
        .Rotate("arm_f", K.At(0, 20), K.At(1f, 20))
        .Rotate("torso", K.At(0, 3), K.At(0.5f, -3), K.At(1f, 3))
        .Translate("hip", K.At(0, 0, 0), K.At(0.25f, 0, 3), K.At(0.5f, 0, 0), K.At(0.75f, 0, 3), K.At(1f, 0, 0))
        .Attach("face", K.Show(0, "face_joy"));

    /// <summary>
    /// Mirrors the flat figure through root x = -1 and back to suggest a full turn. The mirrored
    /// moment at 0.25 is also the top of the hop, and both are over at 0.5, when the torso's
    /// landing squash starts.
    /// </summary>
    private static void Spin(FigureAnimation a) => a
        .Scale("root", K.At(0, 1, 1, KeyEase.Linear), K.At(0.25f, -1, 1, KeyEase.Linear), K.At(0.5f, 1, 1), K.At(1f, 1, 1))
        .Translate("root", K.At(0, 0, 0), K.At(0.25f, 0, 12, KeyEase.Out), K.At(0.5f, 0, 0, KeyEase.In), K.At(1f, 0, 0))
        .Rotate("arm_f", K.At(0, 0), K.At(0.25f, 95), K.At(0.5f, 30), K.At(1f, 0))
        .Rotate("arm_b", K.At(0, 0), K.At(0.25f, -95), K.At(0.5f, -30), K.At(1f, 0))
        .Scale("torso", K.At(0.5f, 1, 1), K.At(0.7f, 1.04f, 0.96f), K.At(1f, 1, 1))
        .Attach("face", K.Show(0, "face_joy"));

    /// <summary>
    /// The arms pump in turn: when the front one is at 170, the far one is down at -120, and the
    /// other way round. Both have the same value at 0 and 0.8, so the animation can loop.
    /// </summary>
    private static void FistPump(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 120), K.At(0.2f, 170), K.At(0.4f, 120), K.At(0.6f, 170), K.At(0.8f, 120))
        .Rotate("arm_b", K.At(0, -170), K.At(0.2f, -120), K.At(0.4f, -170), K.At(0.6f, -120), K.At(0.8f, -170))
        .Rotate("weapon", K.At(0, -90), K.At(0.8f, -90))
        .Translate("hip", K.At(0, 0, 0), K.At(0.2f, 0, 5), K.At(0.4f, 0, 0), K.At(0.6f, 0, 5), K.At(0.8f, 0, 0))
        .Rotate("head", K.At(0, 0), K.At(0.2f, 8), K.At(0.4f, 0), K.At(0.6f, 8), K.At(0.8f, 0))
        .Attach("face", K.Show(0, "face_joy"));

    /// <summary>
    /// The arm holds still at 110 while the sword makes one full circle from 0 to -360. The sword
    /// then goes to SwordUp as the arm rises to 165, and the joyful face comes in at 0.9, just
    /// before that final pose, which is held to the end.
    /// </summary>
    private static void Flourish(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 0), K.At(0.2f, 110), K.At(0.8f, 110), K.At(1f, 165, KeyEase.OutBack), K.At(1.2f, 165))
        .Rotate("weapon", K.At(0, 0), K.At(0.2f, 0, KeyEase.Linear), K.At(0.8f, -360), K.At(1f, SwordUp), K.At(1.2f, SwordUp))
        .Rotate("torso", K.At(0, 0), K.At(0.2f, 6), K.At(0.8f, -4), K.At(1f, 4), K.At(1.2f, 4))
        .Rotate("arm_b", K.At(0, 0), K.At(0.8f, -30), K.At(1f, -60), K.At(1.2f, -60))
        .Rotate("leg_f", K.At(0, 0), K.At(1f, 18), K.At(1.2f, 18))
        .Attach("face", K.Show(0, "face"), K.Show(0.9f, "face_joy"));

    /// <summary>
    /// Two hops, 14 and then 8 units high, with both arms up at each peak. Weapon -110 lets the
    /// blade swing evenly around upright: 160 - 110 - 35 = 15 and 130 - 110 - 35 = -15. Limbs start
    /// and end at zero, ready to follow or precede a neutral pose.
    /// </summary>
    private static void Cheer(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 0), K.At(0.2f, 160), K.At(0.4f, 130), K.At(0.6f, 160), K.At(0.8f, 0))
        .Rotate("arm_b", K.At(0, 0), K.At(0.2f, -160), K.At(0.4f, -130), K.At(0.6f, -160), K.At(0.8f, 0))
        .Rotate("weapon", K.At(0, 0), K.At(0.2f, -110), K.At(0.6f, -110), K.At(0.8f, 0))
        .Translate("root", K.At(0, 0, 0), K.At(0.2f, 0, 14, KeyEase.Out), K.At(0.4f, 0, 0, KeyEase.In), K.At(0.6f, 0, 8, KeyEase.Out), K.At(0.8f, 0, 0, KeyEase.In))
        .Rotate("leg_f", K.At(0, 0), K.At(0.2f, 25), K.At(0.4f, 0), K.At(0.6f, 20), K.At(0.8f, 0))
        .Attach("face", K.Show(0, "face_joy"));

    /// <summary>
    /// The shield hangs on the front hand, so its angle is the exact negative of the arm's (62 -
    /// 62, 56 - 56) at the same key times, and it stays upright while the arm breathes. The weapon
    /// is hidden because the same hand carries the shield.
    /// </summary>
    private static void ShieldIdle(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 62), K.At(0.8f, 56), K.At(1.6f, 62))
        .Rotate("shield", K.At(0, -62), K.At(0.8f, -56), K.At(1.6f, -62))
        .Scale("torso", K.At(0, 1, 1), K.At(0.8f, 1.03f, 0.97f), K.At(1.6f, 1, 1))
        .Translate("hip", K.At(0, 0, 0), K.At(0.8f, 0, -0.8f), K.At(1.6f, 0, 0))
        .Rotate("arm_b", K.At(0, -6), K.At(0.8f, -10), K.At(1.6f, -6))
        .Attach("shield", K.Show(0, "shield"))
        .Attach("weapon", K.Show(0, null));

    /// <summary>
    /// Starts from the arm and shield angles of ShieldIdle, so the blow can follow it without a
    /// jump. The broken picture replaces the shield at 0.06, then flies forward and up while
    /// turning. The second white key delays the fade until 0.2; the shield is fully transparent at
    /// 0.5, so removing it at 0.55 is not seen.
    /// </summary>
    private static void ShieldBreak(FigureAnimation a) => a
        .Attach("shield", K.Show(0, "shield"), K.Show(0.06f, "shield_broken"), K.Show(0.55f, null))
        .Attach("weapon", K.Show(0, null))
        .Translate("shield", K.At(0, 0, 0), K.At(0.5f, 26, 34, KeyEase.Out))
        .Rotate("shield", K.At(0, -62), K.At(0.5f, -200, KeyEase.Out))
        .Tint("shield", K.Tint(0, Color.White), K.Tint(0.2f, Color.White), K.Tint(0.5f, Color.White.WithAlpha(0f)))
        .Rotate("arm_f", K.At(0, 62), K.At(0.1f, 20), K.At(0.6f, 10))
        .Rotate("torso", K.At(0, 0), K.At(0.1f, 12, KeyEase.Out), K.At(0.6f, 0))
        .Translate("hip", K.At(0, 0, 0), K.At(0.1f, -4, 0), K.At(0.6f, 0, 0))
        .Attach("face", K.Show(0, "face_hurt"), K.Show(0.4f, "face"))
        .Attach("fx", K.Show(0, "fx"), K.Show(0.2f, null));

    /// <summary>
    /// The weapon makes two full turns (720 degrees) in half a second while the arm holds at 70.
    /// The last key stays at 720, the same pose as zero, because going back to 0 would spin it
    /// backwards.
    /// </summary>
    private static void GunSpin(FigureAnimation a) => a
        .Rotate("arm_f", K.At(0, 10), K.At(0.15f, 70), K.At(0.65f, 70), K.At(0.8f, 40))
        .Rotate("weapon", K.At(0, 0), K.At(0.15f, 0, KeyEase.Linear), K.At(0.65f, 720), K.At(0.8f, 720))
        .Rotate("head", K.At(0, 0), K.At(0.4f, 6), K.At(0.8f, 0))
        .Translate("hip", K.At(0, 0, 0), K.At(0.4f, 0, 2), K.At(0.8f, 0, 0));

    /// <summary>
    /// Arm angles of -6 and 6 press both hands inwards, by about 2 units each, as if bound. The
    /// rope slot hangs on the torso and sways with it, while the head turns the opposite way (-5 +
    /// 6 = 1) and stays almost level.
    /// </summary>
    private static void Tied(FigureAnimation a) => a
        .Attach("rope", K.Show(0, "rope"))
        .Attach("weapon", K.Show(0, null))
        .Attach("face", K.Show(0, "face_sad"))
        .Rotate("arm_f", K.At(0, -6), K.At(1.2f, -6))
        .Rotate("arm_b", K.At(0, 6), K.At(1.2f, 6))
        .Rotate("torso", K.At(0, 0), K.At(0.3f, -5), K.At(0.9f, 5), K.At(1.2f, 0))
        .Rotate("head", K.At(0, 0), K.At(0.3f, 6), K.At(0.9f, -6), K.At(1.2f, 0))
        .Translate("hip", K.At(0, 0, 0), K.At(0.3f, 1.5f, 0), K.At(0.9f, -1.5f, 0), K.At(1.2f, 0, 0));
}
