namespace PowerSpire.Platform.Services;

/// <summary>Where a banner sits on screen.</summary>
public enum BannerPosition
{
    /// <summary>Along the bottom edge.</summary>
    Bottom,

    /// <summary>Along the top edge.</summary>
    Top,
}
