namespace PowerSpire.Platform.Animation;

/// <summary>What a clip track animates.</summary>
public enum TrackProperty
{
    /// <summary>The anchored position (x, y).</summary>
    AnchoredPosition,

    /// <summary>The local scale (x, y).</summary>
    Scale,

    /// <summary>The local rotation in degrees (x).</summary>
    Rotation,

    /// <summary>Opacity of the object's canvas group, else its image, else its text (x).</summary>
    Alpha,

    /// <summary>The active flag (x above one half is active); never blended.</summary>
    Active,
}
