using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;

namespace PowerSpire.Platform.Tweening;

/// <summary>
/// Rocks a transform's rotation around its start value: about <c>vibrato</c> swings a second, alternating sides,
/// each up to <c>strength</c> degrees, shortened at random by up to <c>randomness</c>/180 of that and, with
/// fade-out, dying away towards the end. It ends exactly on the start rotation.
/// </summary>
internal sealed class ShakeRotationTween : Tween
{
    private readonly RectTransform _transform;
    private readonly float _strength;
    private readonly int _swings;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private float[] _offsets = [];
    private float _from;

    public ShakeRotationTween(RectTransform transform, float duration, float strength, int vibrato, float randomness, bool fadeOut)
        : base(duration, transform)
    {
        _transform = transform;
        _strength = strength;
        _swings = Math.Max(2, (int)MathF.Round(MathF.Max(0f, vibrato) * MathF.Max(duration, 0f)));
        _randomness = Math.Clamp(randomness, 0f, 180f) / 180f;
        _fadeOut = fadeOut;
        SetEase(Ease.Linear);
    }

    protected override void OnBegin()
    {
        _from = _transform.LocalRotation;
        var random = Tweens.System.Random;
        _offsets = new float[_swings + 1];
        for (var k = 1; k < _swings; k++)
        {
            var side = (k & 1) == 1 ? 1f : -1f;
            var fade = _fadeOut ? 1f - ((float)k / _swings) : 1f;
            var shortened = 1f - (_randomness * (float)random.NextDouble());
            _offsets[k] = side * _strength * fade * shortened;
        }
    }

    protected override void Apply(float progress)
    {
        var x = Math.Clamp(progress, 0f, 1f) * _swings;
        var i = Math.Min((int)x, _swings - 1);
        var offset = _offsets[i] + ((_offsets[i + 1] - _offsets[i]) * (x - i));
        _transform.LocalRotation = _from + offset;
    }
}
