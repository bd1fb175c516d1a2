/*
 * Interpolates linearly from the vector read in OnBegin to a fixed end.
 */
using System.Numerics;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>Drives a vector through a getter and a setter.</summary>
internal sealed class Vector2Tween(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration, object? target)
    : Tween(duration, target)
{
    /// <summary>
    /// Stays zero until OnBegin runs, so Apply must come after it.
    /// </summary>
    private Vector2 _from;

    protected override void OnBegin() => _from = getter();

    protected override void Apply(float progress) => setter(_from + ((to - _from) * progress));
}
