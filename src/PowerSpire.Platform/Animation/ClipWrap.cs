namespace PowerSpire.Platform.Animation;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>Stops on the last pose and reports the end.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Runs backwards, then forwards again.</summary>
    PingPong,
}
