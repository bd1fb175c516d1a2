using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>Drives one placement channel of a transform from its value at the start to an end value.</summary>
internal sealed class RectTween(RectTransform transform, RectChannel channel, Vector2 to, float duration) : Tween(duration, transform)
{
    private Vector2 _from;

    protected override void OnBegin() => _from = RectChannels.Read(transform, channel);

    protected override void Apply(float progress) => RectChannels.Write(transform, channel, _from + ((to - _from) * progress));
}
