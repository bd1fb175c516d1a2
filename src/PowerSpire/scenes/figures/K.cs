/*
 * Shortens the building of animation keys so that rig builders can list them inline, with values
 * easing smoothly and tints linearly unless the call says otherwise.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Scenes.Figures;

/// <summary>Short key builders so animation tables read like timing sheets.</summary>
internal static class K
{
    public static FigureKey At(float time, float value, KeyEase ease = KeyEase.Smooth) => new(time, value, ease);

    public static FigureKey At(float time, float x, float y, KeyEase ease = KeyEase.Smooth) => new(time, x, y, ease);

    public static AttachmentKey Show(float time, string? name) => new(time, name);

    public static ColorKey Tint(float time, Color color, KeyEase ease = KeyEase.Linear) => new(time, color, ease);

    /// <summary>
    /// Keeps the colour white, so these keys change the opacity alone.
    /// </summary>
    public static ColorKey Alpha(float time, float alpha) => new(time, Color.White.WithAlpha(alpha));
}
