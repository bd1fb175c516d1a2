using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;

namespace PowerSpire.Services;

/// <summary>The ad-impression report.</summary>
public static partial class TrackingManager
{
    /// <summary>Name of the ad mediation platform as the reports give it.</summary>
    public const string AD_PLATFORM = "PowerSpire Mediation";

    /// <summary>Currency of impression values.</summary>
    public const string CURRENCY = "USD";

    /// <summary>The analytics parameter holding the revenue's precision.</summary>
    public const string PARAM_PRECISION = "precision";

    /// <summary>Attribution's event name for an impression.</summary>
    public const string EVENT_AD_IMPRESSION = "ad_impression";

    /// <summary>Reports an impression the mediation recorded; nothing is sent without impression data.</summary>
    public static void AdsImpression(AdImpression? impressionData)
    {
        if (impressionData == null)
        {
            return;
        }

        var revenue = impressionData.Revenue ?? 0d;
        PlatformServices.Analytics.LogEvent(
            AnalyticsNames.AdImpressionEvent,
            AnalyticsParameter.Of(AnalyticsNames.AdPlatform, AD_PLATFORM),
            AnalyticsParameter.Of(AnalyticsNames.AdSource, impressionData.AdNetwork),
            AnalyticsParameter.Of(AnalyticsNames.AdUnitName, impressionData.AdUnit),
            AnalyticsParameter.Of(AnalyticsNames.AdFormat, impressionData.InstanceName),
            AnalyticsParameter.Of(AnalyticsNames.Currency, CURRENCY),
            AnalyticsParameter.Of(AnalyticsNames.Value, revenue),
            AnalyticsParameter.Of(PARAM_PRECISION, impressionData.Precision));
        PlatformServices.Attribution.SendEvent(EVENT_AD_IMPRESSION, new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["ad_platform"] = AD_PLATFORM,
            ["ad_source"] = impressionData.AdNetwork,
            ["ad_unit_name"] = impressionData.AdUnit,
            ["ad_format"] = impressionData.InstanceName,
            ["currency"] = CURRENCY,
            ["value"] = DecimalText(revenue),
        });
    }

    // Attribution reads plain decimals only: 2E-05 goes out as "0.00002".
    private static string DecimalText(double value)
    {
        if (!double.IsFinite(value))
        {
            Log.Warning("===========TrackingManager: ad revenue is not a number; reported as 0");
            return "0";
        }

        return value.ToString("0.############################", CultureInfo.InvariantCulture);
    }
}
