using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Platform.Animation;

/// <summary>Keyframes of one property of one object of a clip; the object is found by a path from the animator's object.</summary>
public sealed class AnimationTrack
{
    private readonly List<Keyframe> _keys = [];

    /// <summary>Creates a track.</summary>
    public AnimationTrack(TrackProperty property, string path = "", TrackInterpolation interpolation = TrackInterpolation.Linear)
    {
        Property = property;
        Path = path;
        Interpolation = property == TrackProperty.Active ? TrackInterpolation.Step : interpolation;
    }

    /// <summary>What is animated.</summary>
    public TrackProperty Property { get; }

    /// <summary>"/"-separated child names from the animator's object; empty for the object itself.</summary>
    public string Path { get; }

    /// <summary>How values blend between keys.</summary>
    public TrackInterpolation Interpolation { get; }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Adds a key (kept in time order).</summary>
    public AnimationTrack Key(float time, Vector2 value)
    {
        var index = _keys.Count;
        while (index > 0 && _keys[index - 1].Time > time)
        {
            index--;
        }

        _keys.Insert(index, new Keyframe(time, value));
        return this;
    }

    /// <summary>Adds a one-value key (rotation, alpha, active as 0 or 1).</summary>
    public AnimationTrack Key(float time, float value) => Key(time, new Vector2(value, value));

    /// <summary>The value at a time of the clip; before the first key its value, after the last key that one's.</summary>
    public Vector2 Evaluate(float time)
    {
        if (_keys.Count == 0)
        {
            return Vector2.Zero;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        for (var i = 1; i < _keys.Count; i++)
        {
            var b = _keys[i];
            if (time < b.Time)
            {
                var a = _keys[i - 1];
                var t = (time - a.Time) / (b.Time - a.Time);
                return Interpolation switch
                {
                    TrackInterpolation.Step => a.Value,
                    TrackInterpolation.Smooth => Vector2.Lerp(a.Value, b.Value, t * t * (3f - (2f * t))),
                    _ => Vector2.Lerp(a.Value, b.Value, t),
                };
            }
        }

        return _keys[^1].Value;
    }
}
