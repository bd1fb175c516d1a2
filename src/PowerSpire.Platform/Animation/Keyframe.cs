using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Animation;

/// <summary>A value of a track at a time of its clip (one-value properties use X).</summary>
public readonly record struct Keyframe(float Time, Vector2 Value);
