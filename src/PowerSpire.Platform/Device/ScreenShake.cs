using System.Numerics;

namespace PowerSpire.Platform;

/// <summary>
/// A short, fading jitter of the whole picture: how the desktop shows a vibration. The host offsets the drawn
/// frame by <see cref="Offset"/>.
/// </summary>
public sealed class ScreenShake : IFrameTicked
{
    private float _left;
    private float _length;
    private float _time;

    /// <summary>Largest offset in screen pixels.</summary>
    public float Strength { get; set; } = 10f;

    /// <summary>Longest shake in seconds, however long the vibration asked for.</summary>
    public float MaxSeconds { get; set; } = 0.4f;

    /// <summary>The picture's offset this frame.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>True while shaking.</summary>
    public bool IsShaking => _left > 0f;

    /// <summary>Shakes for a vibration of a length in milliseconds (a longer running shake is kept).</summary>
    public void Trigger(long milliseconds)
    {
        var seconds = Math.Clamp(milliseconds / 1000f, 0.05f, MaxSeconds);
        if (seconds > _left)
        {
            _left = seconds;
            _length = seconds;
        }
    }

    /// <inheritdoc/>
    public void Tick(float unscaledDeltaSeconds)
    {
        if (_left <= 0f)
        {
            Offset = Vector2.Zero;
            return;
        }

        _left = Math.Max(0f, _left - unscaledDeltaSeconds);
        _time += unscaledDeltaSeconds;
        var fade = _left / _length;
        Offset = new Vector2(MathF.Sin(_time * 2f * MathF.PI * 23f), MathF.Cos(_time * 2f * MathF.PI * 17f)) * (Strength * fade);
    }
}
