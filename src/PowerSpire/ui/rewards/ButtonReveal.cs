using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The reveal of a screen's way on: one button slides aside to anchored x = 100, then the other appears and fades
/// in, each in 0.5 s; the revealed button may then be made pressable. Its two moves are made with the screen and
/// replayed, so the reveal itself makes nothing in play.
/// </summary>
public sealed class ButtonReveal
{
    /// <summary>Anchored x the first button slides to.</summary>
    public const float SLIDE_X = 100f;

    /// <summary>Seconds of each of the two steps.</summary>
    public const float STEP_TIME = 0.5f;

    private readonly Button _reveal;
    private readonly Tween _slide;
    private readonly Tween? _fade;
    private bool _enable;

    /// <summary>Prepares the reveal of <paramref name="reveal"/> once <paramref name="slide"/> has moved aside.</summary>
    public ButtonReveal(RectTransform slide, Button reveal)
    {
        ArgumentNullException.ThrowIfNull(slide);
        _reveal = reveal ?? throw new ArgumentNullException(nameof(reveal));
        _slide = Prepared(slide.TweenAnchorPosX(SLIDE_X, STEP_TIME).OnComplete(Appear));
        if (reveal.GetComponent<Image>() is { } image)
        {
            _fade = Prepared(image.TweenFade(1f, STEP_TIME).OnComplete(Finish));
        }
    }

    /// <summary>Slides, then shows and fades in; <paramref name="enable"/> makes the revealed button pressable at the end.</summary>
    public void Run(bool enable)
    {
        _enable = enable;
        _slide.Restart();
    }

    // Made now and held until a run restarts it; its start value is read when it plays.
    private static Tween Prepared(Tween tween)
    {
        tween.Kill();
        return tween;
    }

    private void Appear()
    {
        _reveal.GameObject.SetActive(true);
        if (_fade == null)
        {
            Finish();
            return;
        }

        _fade.Restart();
    }

    private void Finish() => _reveal.Interactable |= _enable;
}
