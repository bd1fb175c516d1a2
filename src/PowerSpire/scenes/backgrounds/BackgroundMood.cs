using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Backgrounds;

/// <summary>The colours and decorations of one in-level background.</summary>
public sealed record BackgroundMood(
    string Name,
    Color SkyTop,
    Color SkyBottom,
    Color Sun,
    float SunHeight,
    Color FarHills,
    Color NearHills,
    Color GroundTop,
    Color GroundBottom,
    Color Grass,
    Color Deco,
    BackgroundDeco DecoKind,
    bool Stars,
    bool Clouds);
