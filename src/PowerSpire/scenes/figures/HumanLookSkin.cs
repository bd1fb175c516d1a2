/*
 * Dresses the humanoid rig by filling its slots from a HumanLook. Build creates one FigureSkin,
 * asks the sprite classes for paint delegates and HumanoidRig for the shared limbs, and tints each
 * part except the face. Slot names must match those added in HumanoidRig.Build. Optional pieces
 * have a null delegate or a false flag, and their slot then gets no attachment here.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Scenes.Figures;

/// <summary>Turns a <see cref="HumanLook"/> into a humanoid skin: clothes, hair, headgear and face, tinted by the look's colours.</summary>
public static class HumanLookSkin
{
    private static readonly Vector2 HairFrontOffset = new(0, 54);
    private static readonly Vector2 HairBackOffset = new(-4, 30);
    /// <summary>
    /// In head bone units the 64-high box spans y = 18 to 82 around this centre. Its head centre at
    /// y = 8 thus lands on 26, the offset used by HumanoidRig.Head.
    /// </summary>
    private static readonly Vector2 HeadgearOffset = new(0, 50);

    /// <summary>Builds the skin of a look under a name.</summary>
    public static FigureSkin Build(string name, HumanLook look)
    {
        var skin = new FigureSkin(name);
        // Part names carry the shape and not the colour: looks with the same outfit share a name
        // and differ only in tint.
        var outfit = look.Outfit.ToString().ToLowerInvariant();
        skin.SetAttachment("body", Part("fig/outfit/" + outfit, OutfitSprites.Size, OutfitSprites.Offset, OutfitSprites.Body(look.Outfit), look.Primary));
        skin.SetAttachment("trim", Part("fig/trim/" + outfit, OutfitSprites.Size, OutfitSprites.Offset, OutfitSprites.Trim(look.Outfit), look.Secondary));
        if (look.Cape)
        {
            skin.SetAttachment("cape", Part("fig/cape", OutfitSprites.Size, new Vector2(-4, 12), OutfitSprites.Cape, look.Secondary));
        }

        // Both arms get the same tint; the far one looks darker through the slot's SetupColor in
        // HumanoidRig.Build.
        skin.SetAttachment("arm_b", HumanoidRig.Sleeve().WithTint(look.Primary));
        skin.SetAttachment("arm_f", HumanoidRig.Sleeve().WithTint(look.Primary));
        skin.SetAttachment("hand_b", HumanoidRig.Hand().WithTint(look.SkinTone));
        skin.SetAttachment("hand_f", HumanoidRig.Hand().WithTint(look.SkinTone));
        skin.SetAttachment("leg_b", HumanoidRig.Leg().WithTint(look.Pants));
        skin.SetAttachment("leg_f", HumanoidRig.Leg().WithTint(look.Pants));
        skin.SetAttachment("head", HumanoidRig.Head().WithTint(look.SkinTone));
        // Replaces only the everyday face. The hurt, joy and sad faces are set on the rig's
        // default skin.
        skin.SetAttachment("face", HumanoidRig.Face(look.Face));

        var hair = look.Hair.ToString().ToLowerInvariant();
        var front = HairSprites.Front(look.Hair);
        if (front != null)
        {
            skin.SetAttachment("hair", Part("fig/hair/" + hair, HairSprites.FrontSize, HairFrontOffset, front, look.HairColor));
        }
        else
        {
            skin.Hide("hair");
        }

        var back = HairSprites.Back(look.Hair);
        if (back != null)
        {
            skin.SetAttachment("hair_back", Part("fig/hair-back/" + hair, HairSprites.BackSize, HairBackOffset, back, look.HairColor));
        }

        var hat = HeadgearSprites.For(look.Headgear);
        if (hat != null)
        {
            var hatName = "fig/headgear/" + look.Headgear.ToString().ToLowerInvariant();
            skin.SetAttachment("headgear", Part(hatName, HeadgearSprites.Size, HeadgearOffset, hat, look.HeadgearColor));
        }

        return skin;
    }

    private static PartAttachment Part(string name, Vector2 size, Vector2 offset, Action<IShapeCanvas> paint, Color tint) =>
        FigureParts.Part(name, size, offset, paint).WithTint(tint);
}
