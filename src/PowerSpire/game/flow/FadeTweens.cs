using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Game.Flow;

/// <summary>Opacity tweens of images and texts, which fade through their tint.</summary>
public static class FadeTweens
{
    /// <summary>Fades an image's opacity to a value (kept within 0..1).</summary>
    public static Tween Fade(Image image, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(image);
        return Tweens.To(() => image.Alpha, v => image.Alpha = v, Math.Clamp(to, 0f, 1f), duration, image);
    }
}
