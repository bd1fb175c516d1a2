using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Platform.Figures;

/// <summary>
/// One key of a bone timeline: a time in seconds and a value (degrees for rotation, an offset for translation,
/// a factor for scale), with the ease towards the next key.
/// </summary>
public readonly record struct FigureKey
{
    /// <summary>A key whose value is the same on both axes (rotation, uniform scale).</summary>
    public FigureKey(float time, float value, KeyEase ease = KeyEase.Smooth)
        : this(time, value, value, ease)
    {
    }

    /// <summary>A key with separate x and y values (translation, stretch).</summary>
    public FigureKey(float time, float x, float y, KeyEase ease = KeyEase.Smooth)
    {
        Time = time;
        X = x;
        Y = y;
        Ease = ease;
    }

    /// <summary>Seconds from the animation's start.</summary>
    public float Time { get; }

    /// <summary>First value (the angle of a rotation key).</summary>
    public float X { get; }

    /// <summary>Second value.</summary>
    public float Y { get; }

    /// <summary>Ease towards the next key.</summary>
    public KeyEase Ease { get; }
}
