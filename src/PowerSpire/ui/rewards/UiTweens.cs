using PowerSpire.Platform;

namespace PowerSpire.Ui.Rewards;

/// <summary>Opacity and fill tweens on images and texts for the reward screens.</summary>
public static class UiTweens
{
    /// <summary>Fades an image's opacity.</summary>
    public static Tween Fade(Image image, float to, float duration) =>
        Tweens.To(() => image.Alpha, v => image.Alpha = v, to, duration, image);

    /// <summary>Fills an image to a share, kept within 0..1.</summary>
    public static Tween Fill(Image image, float to, float duration) =>
        Tweens.To(() => image.FillAmount, v => image.FillAmount = v, Math.Clamp(to, 0f, 1f), duration, image);
}
