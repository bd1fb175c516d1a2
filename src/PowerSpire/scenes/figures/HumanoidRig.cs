/*
 * Builds the skeleton that humanoid skins and animations share. Build adds bones, then slots, then
 * fills the default skin through AddSharedParts; skins and animations come from the caller
 * afterwards. The bone, slot and attachment names are the contract: HumanLookSkin, HumanoidMoves
 * and HumanoidShows address them as plain strings, so a rename must be made in all of them. The
 * small part methods at the end serve both the default skin and HumanLookSkin, which adds tints.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>
/// The round-headed humanoid: bones, slots and the parts every humanoid shares. Figures face right (+x);
/// enemies are flipped by their templates. The origin is between the feet; a figure is about 140 units tall.
/// </summary>
public static class HumanoidRig
{
    /// <summary>Where a hero's sword is held: rotated forward, grip in the hand.</summary>
    public const float WeaponTilt = -35f;

    /// <summary>Builds the bones, slots and shared parts; the caller adds skins and animations.</summary>
    public static Rig Build(string name)
    {
        // The bounds are centred on the feet. The head bone sits at 28 + 2 + 41 = 71, its circle's
        // centre at 97 and its top at 123, which leaves 17 units for hair and hats.
        var rig = new Rig(name) { DefaultMix = 0.08f, Bounds = new Rect(-45, 0, 90, 140) };
        // Positions are relative to the parent bone, and each parent is added before its children.
        rig.AddBone("root", null, Vector2.Zero);
        rig.AddBone("hip", "root", new Vector2(0, 28));
        rig.AddBone("torso", "hip", new Vector2(0, 2), length: 41);
        rig.AddBone("head", "torso", new Vector2(0, 41), length: 52);
        rig.AddBone("arm_b", "torso", new Vector2(-13, 37), length: 22);
        rig.AddBone("hand_b", "arm_b", new Vector2(0, -22));
        rig.AddBone("arm_f", "torso", new Vector2(13, 37), length: 22);
        rig.AddBone("hand_f", "arm_f", new Vector2(0, -22));
        // Sits exactly on the hand, so turning this bone swings the weapon around its grip.
        rig.AddBone("weapon", "hand_f", Vector2.Zero, length: 50);
        // Also hangs on the front hand, so it follows the arm's turn unless an animation turns it
        // back, as HumanoidShows.ShieldIdle does.
        rig.AddBone("shield", "hand_f", new Vector2(6, 2));
        rig.AddBone("leg_b", "hip", new Vector2(-8, 2), length: 28);
        rig.AddBone("leg_f", "hip", new Vector2(8, 2), length: 28);

        // Slots run from back to front: the far arm and leg come before the body, the near arm and
        // hand after the weapon they hold.
        rig.AddSlot("shadow", "root");
        rig.AddSlot("cape", "torso");
        rig.AddSlot("hair_back", "head");
        // A slightly dark, bluish tone for the far limbs sets them apart from the near ones,
        // whatever tint the skin gives.
        var back = new Color(0.84f, 0.84f, 0.9f);
        rig.AddSlot("arm_b", "arm_b").SetupColor = back;
        rig.AddSlot("hand_b", "hand_b").SetupColor = back;
        rig.AddSlot("leg_b", "leg_b").SetupColor = back;
        rig.AddSlot("leg_f", "leg_f");
        rig.AddSlot("body", "torso");
        rig.AddSlot("trim", "torso");
        rig.AddSlot("head", "head");
        rig.AddSlot("face", "head");
        rig.AddSlot("hair", "head");
        rig.AddSlot("headgear", "head");
        rig.AddSlot("weapon", "weapon");
        // Slots created invisible (flash, rope, shield, fx) wait for an animation's Attach track
        // to show them.
        rig.AddSlot("flash", "weapon", visible: false);
        rig.AddSlot("arm_f", "arm_f");
        rig.AddSlot("hand_f", "hand_f");
        rig.AddSlot("rope", "torso", visible: false);
        rig.AddSlot("shield", "shield", visible: false);
        rig.AddSlot("fx", "root", visible: false);
        AddSharedParts(rig.DefaultSkin);
        return rig;
    }

    /// <summary>The attachment that puts a weapon picture in the hero's hand.</summary>
    public static PartAttachment WeaponPart(Sprite sprite)
    {
        // Distance from the grip up to the picture's centre. The offset is the vector (0, lift)
        // turned by the tilt, so the grip stays on the bone: at -35 degrees it is about (0.57,
        // 0.82) times lift, forward and up.
        var lift = (WeaponSprites.Size.Y / 2f) - WeaponSprites.GripHeight;
        var a = WeaponTilt * MathF.PI / 180f;
        var offset = new Vector2(-MathF.Sin(a) * lift, MathF.Cos(a) * lift);
        return FigureParts.Part(sprite, WeaponSprites.Size, offset, WeaponTilt);
    }

    private static void AddSharedParts(FigureSkin skin)
    {
        skin.SetAttachment("shadow", FigureParts.Part(BodySprites.ShadowSprite, BodySprites.ShadowSize, new Vector2(0, 1)));
        skin.SetAttachment("head", Head());
        skin.SetAttachment("arm_b", Sleeve());
        skin.SetAttachment("arm_f", Sleeve());
        skin.SetAttachment("hand_b", Hand());
        skin.SetAttachment("hand_f", Hand());
        skin.SetAttachment("leg_b", Leg());
        skin.SetAttachment("leg_f", Leg());
        skin.SetAttachment("face", Face(FaceStyle.Happy));
        // Extra attachments for the face slot under their own names, which the animations select
        // with K.Show; the entry named after the slot is the normal face.
        skin.SetAttachment("face", "face_hurt", FigureParts.Part("fig/face/hurt", FaceSprites.Size, FaceOffset, FaceSprites.Hurt));
        skin.SetAttachment("face", "face_joy", FigureParts.Part("fig/face/joy", FaceSprites.Size, FaceOffset, FaceSprites.Joy));
        skin.SetAttachment("face", "face_sad", FigureParts.Part("fig/face/sad", FaceSprites.Size, FaceOffset, FaceSprites.Sad));
        skin.SetAttachment("rope", FigureParts.Part("fig/rope", BodySprites.RopeSize, new Vector2(0, 22), BodySprites.Rope));
        skin.SetAttachment("shield", FigureParts.Part("fig/shield", GearSprites.ShieldSize, new Vector2(4, 4), GearSprites.Shield));
        skin.SetAttachment("shield", "shield_broken", FigureParts.Part("fig/shield-broken", GearSprites.ShieldSize, new Vector2(4, 4), GearSprites.ShieldBroken));
        // Placed on the root bone at about head height, in front of the figure, so the burst does
        // not follow the head's movement.
        skin.SetAttachment("fx", FigureParts.Part(BodySprites.BurstSprite, BodySprites.BurstSize, new Vector2(24, 100)));
        // The same burst at 60 percent size, 40 units ahead along the weapon bone.
        skin.SetAttachment("flash", FigureParts.Part(BodySprites.BurstSprite, BodySprites.BurstSize * 0.6f, new Vector2(40, 6)));
    }

    /// <summary>
    /// The head's centre is at (0, 26) on the same bone, so the face sits 5 units forward and 6
    /// below it, which makes the figure look to the right.
    /// </summary>
    internal static readonly Vector2 FaceOffset = new(5, 20);

    internal static PartAttachment Head() => FigureParts.Part("fig/head", BodySprites.HeadSize, new Vector2(0, 26), BodySprites.Head);

    internal static PartAttachment Sleeve() => FigureParts.Part("fig/sleeve", BodySprites.SleeveSize, new Vector2(0, -9), BodySprites.Sleeve);

    internal static PartAttachment Hand() => FigureParts.Part("fig/hand", BodySprites.HandSize, Vector2.Zero, BodySprites.Hand);

    internal static PartAttachment Leg() => FigureParts.Part("fig/leg", BodySprites.LegSize, new Vector2(0, -12), BodySprites.Leg);

    internal static PartAttachment Face(FaceStyle style) =>
        FigureParts.Part("fig/face/" + style.ToString().ToLowerInvariant(), FaceSprites.Size, FaceOffset, FaceSprites.For(style));
}
