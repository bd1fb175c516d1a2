using System.Collections;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Shop;

/// <summary>Counts a number text to a new value, down as well as up (a total paying for a skin).</summary>
public static class NumberCountTo
{
    /// <summary>Seconds a total takes to reach its new value.</summary>
    public const float DURATION = 0.4f;

    /// <summary>Moves the number shown in <paramref name="text"/> to <paramref name="to"/> over <paramref name="duration"/> seconds, easing out.</summary>
    public static IEnumerator Play(Text text, int to, float duration = DURATION)
    {
        ArgumentNullException.ThrowIfNull(text);
        var from = NumberCountUp.Parse(text.Value);
        for (var time = 0f; time < duration && from != to; time += Time.DeltaTime)
        {
            var t = Easing.Evaluate(Ease.OutQuad, time / duration);
            text.Value = NumberCountUp.Show(from + (int)MathF.Round((to - from) * t));
            yield return null;
        }

        text.Value = NumberCountUp.Show(to);
    }
}
