namespace PowerSpire.Platform.Services;

/// <summary>Why an ad could not load or show.</summary>
public sealed record AdError(int Code, string Description)
{
    /// <summary>No ad to fill the request.</summary>
    public static readonly AdError NoFill = new(204, "No ad available");

    /// <summary>Show asked while nothing was loaded.</summary>
    public static readonly AdError NotReady = new(509, "Ad not ready");
}
