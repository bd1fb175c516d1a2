using System.Numerics;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>A picture offset that jitters and fades out (the desktop's stand-in for the phone vibrating).</summary>
internal sealed class ScreenShake
{
    private readonly Random _random = new(7);
    private float _strength;
    private float _duration;
    private float _left;

    /// <summary>Starts a shake, replacing a weaker one.</summary>
    public void Start(float strength, float seconds)
    {
        if (seconds <= 0f || strength <= 0f || (_left > 0f && Current() > strength))
        {
            return;
        }

        _strength = strength;
        _duration = seconds;
        _left = seconds;
    }

    /// <summary>The offset for this frame in canvas units.</summary>
    public Vector2 Step(float realDelta)
    {
        if (_left <= 0f)
        {
            return Vector2.Zero;
        }

        var amount = Current();
        _left -= realDelta;
        return new Vector2(((float)_random.NextDouble() * 2f) - 1f, ((float)_random.NextDouble() * 2f) - 1f) * amount;
    }

    private float Current() => _strength * Math.Clamp(_left / _duration, 0f, 1f);
}
