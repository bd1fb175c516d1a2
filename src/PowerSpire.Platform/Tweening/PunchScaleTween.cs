using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>
/// Punches a transform's scale out by <c>punch</c> and lets it spring back: <c>vibrato</c> + 1 half swings, each
/// smaller than the one before; swings to the far side reach <c>elasticity</c> (0..1) of their size.
/// It ends exactly on the start scale.
/// </summary>
internal sealed class PunchScaleTween : Tween
{
    private readonly RectTransform _transform;
    private readonly Vector2 _punch;
    private readonly int _halfSwings;
    private readonly float _elasticity;
    private Vector2 _from;

    public PunchScaleTween(RectTransform transform, Vector2 punch, float duration, int vibrato, float elasticity)
        : base(duration, transform)
    {
        _transform = transform;
        _punch = punch;
        _halfSwings = Math.Max(0, vibrato) + 1;
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        SetEase(Ease.Linear);
    }

    protected override void OnBegin() => _from = _transform.LocalScale;

    protected override void Apply(float progress)
    {
        progress = Math.Clamp(progress, 0f, 1f);
        if (progress >= 1f)
        {
            _transform.LocalScale = _from;
            return;
        }

        var x = progress * _halfSwings;
        var i = (int)x;
        var size = 1f - ((float)i / _halfSwings);
        var side = (i & 1) == 0 ? 1f : -_elasticity;
        _transform.LocalScale = _from + (_punch * (MathF.Sin(MathF.PI * (x - i)) * size * side));
    }
}
