using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Figures;

/// <summary>Everything that tells one humanoid skin from another: clothes, colours, hair, headgear and face.</summary>
public sealed record HumanLook(
    Outfit Outfit,
    Color Primary,
    Color Secondary,
    Color Pants,
    Color SkinTone,
    HairStyle Hair,
    Color HairColor,
    Headgear Headgear,
    Color HeadgearColor,
    FaceStyle Face,
    bool Cape);
