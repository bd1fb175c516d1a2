namespace PowerSpire.Platform.Animation;

/// <summary>How a track moves between two keyframes.</summary>
public enum TrackInterpolation
{
    /// <summary>Straight blend.</summary>
    Linear,

    /// <summary>Eases in and out of every key.</summary>
    Smooth,

    /// <summary>Holds each key until the next.</summary>
    Step,
}
