namespace PowerSpire.Platform.Services;

/// <summary>The three kinds of ad unit.</summary>
public enum AdFormat
{
    /// <summary>A video the player chooses to watch for a reward.</summary>
    Rewarded,

    /// <summary>A full-screen ad shown at moments the game picks.</summary>
    Interstitial,

    /// <summary>A strip at the bottom of the screen.</summary>
    Banner,
}
