using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>Drives a float through a getter and a setter; opacities are clamped to 0..1, other values may overshoot.</summary>
internal sealed class FloatTween(Func<float> getter, Action<float> setter, float to, float duration, object? target, bool clamp01)
    : Tween(duration, target)
{
    private float _from;

    protected override void OnBegin() => _from = getter();

    protected override void Apply(float progress)
    {
        var v = _from + ((to - _from) * progress);
        setter(clamp01 ? Math.Clamp(v, 0f, 1f) : v);
    }
}
