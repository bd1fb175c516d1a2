using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The reveal of a screen's way on: one button slides aside to anchored x = 100, then the other appears and fades
/// in, each in 0.5 s; the revealed button may then be made pressable.
/// </summary>
public static class ButtonReveal
{
    /// <summary>Anchored x the first button slides to.</summary>
    public const float SLIDE_X = 100f;

    /// <summary>Seconds of each of the two steps.</summary>
    public const float STEP_TIME = 0.5f;

    /// <summary>Slides <paramref name="slide"/>, then shows and fades in <paramref name="reveal"/>; <paramref name="enable"/> makes it pressable at the end.</summary>
    public static void Run(RectTransform slide, Button reveal, bool enable)
    {
        slide.TweenAnchorPosX(SLIDE_X, STEP_TIME).OnComplete(() =>
        {
            reveal.GameObject.SetActive(true);
            var image = reveal.GetComponent<Image>();
            if (image == null)
            {
                reveal.Interactable |= enable;
                return;
            }

            image.TweenFade(1f, STEP_TIME).OnComplete(() => reveal.Interactable |= enable);
        });
    }
}
