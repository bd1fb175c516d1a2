namespace PowerSpire.Platform.Services;

/// <summary>The analytics service's standard names for the ad-impression event and its parameters.</summary>
public static class AnalyticsNames
{
    /// <summary>The ad-impression event.</summary>
    public const string AdImpressionEvent = "ad_impression";

    /// <summary>Ad platform (mediation name).</summary>
    public const string AdPlatform = "ad_platform";

    /// <summary>Ad network that served the ad.</summary>
    public const string AdSource = "ad_source";

    /// <summary>Ad unit name.</summary>
    public const string AdUnitName = "ad_unit_name";

    /// <summary>Ad format.</summary>
    public const string AdFormat = "ad_format";

    /// <summary>Currency of the value.</summary>
    public const string Currency = "currency";

    /// <summary>Revenue value.</summary>
    public const string Value = "value";
}
