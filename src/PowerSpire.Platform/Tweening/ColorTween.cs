using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>Drives a colour through a getter and a setter; the mix is clamped so overshooting eases stay valid colours.</summary>
internal sealed class ColorTween(Func<Color> getter, Action<Color> setter, Color to, float duration, object? target)
    : Tween(duration, target)
{
    private Color _from;

    protected override void OnBegin() => _from = getter();

    protected override void Apply(float progress) => setter(Color.Lerp(_from, to, progress));
}
