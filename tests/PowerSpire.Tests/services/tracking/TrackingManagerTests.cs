/*
 * Pins the exact event names and parameters that TrackingManager sends to the analytics and the
 * attribution service. The main theory picks an operation by its label, runs it and compares what
 * both recording services received, flattened to text. The recordings are static, so the
 * constructor resets them before each case; without that, the checks for a single event would
 * count events of earlier cases.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Tests.Services.Tracking;

public sealed class TrackingManagerTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so the theories cannot carry delegates
    /// and pass a label instead. The number in a label is only text: the real argument is in the
    /// lambda, and both have to be changed together. A label missing here makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<string, Action> Operations = new(StringComparer.Ordinal)
    {
        ["StartLevel(0)"] = () => TrackingManager.StartLevel(0),
        ["StartLevel(12)"] = () => TrackingManager.StartLevel(12),
        ["CompleteLevel(12)"] = () => TrackingManager.CompleteLevel(12),
        ["WatchAdsSkipLevel"] = TrackingManager.WatchAdsSkipLevel,
        ["WatchAdsInGameSkipLevel"] = TrackingManager.WatchAdsInGameSkipLevel,
        ["WatchAdsX5Reward"] = TrackingManager.WatchAdsX5Reward,
        ["WatchAdsPlayLevelBonus(12)"] = () => TrackingManager.WatchAdsPlayLevelBonus(12),
        ["SkipLevelBonus(9)"] = () => TrackingManager.SkipLevelBonus(9),
        ["UnlockSkin(31)"] = () => TrackingManager.UnlockSkin("31"),
        ["WatchAdsUnlockSkin(31)"] = () => TrackingManager.WatchAdsUnlockSkin("31"),
        ["GetFreeSkin(44)"] = () => TrackingManager.GetFreeSkin("44"),
        ["GetFreeKeys"] = TrackingManager.GetFreeKeys,
        ["HintLevel(17)"] = () => TrackingManager.HintLevel(17),
        ["OpenPiggyBank"] = TrackingManager.OpenPiggyBank,
        ["RateUs(3)"] = () => TrackingManager.RateUs(3),
        ["RateUsGood"] = TrackingManager.RateUsGood,
        ["ShowIntersBackHome(6)"] = () => TrackingManager.ShowIntersBackHome(6),
        ["ShowIntersFailLevel(6)"] = () => TrackingManager.ShowIntersFailLevel(6),
        ["ShowIntersWinLevel(6)"] = () => TrackingManager.ShowIntersWinLevel(6),
        ["ShowIntersReplayLevel(6)"] = () => TrackingManager.ShowIntersReplayLevel(6),
        ["WatchAdsReplayChallenge(40)"] = () => TrackingManager.WatchAdsReplayChallenge(40),
    };

    /// <summary>
    /// xUnit constructs the class anew for each theory case, so each one starts with fresh
    /// services.
    /// </summary>
    public TrackingManagerTests() => ServiceFixture.Fresh();

    // Parameters are written name=kind:value; attribution values name=value.
    [Theory]
    [InlineData("StartLevel(0)", "LEVEL_START_0", "", "LEVEL_START_0", "")]
    [InlineData("StartLevel(12)", "LEVEL_START_12", "", "LEVEL_START_12", "")]
    [InlineData("CompleteLevel(12)", "COMPLETE_LEVEL_12", "", "COMPLETE_LEVEL_12", "")]
    [InlineData("WatchAdsSkipLevel", "WATCH_AD_SKIP_LEVEL", "", "WATCH_AD_SKIP_LEVEL", "")]
    [InlineData("WatchAdsInGameSkipLevel", "WATCH_AD_INGAME_SKIP_LEVEL", "", "WATCH_AD_INGAME_SKIP_LEVEL", "")]
    [InlineData("WatchAdsX5Reward", "WATCH_AD_X5_REWARD", "", "WATCH_AD_X5_REWARD", "")]
    [InlineData("WatchAdsPlayLevelBonus(12)", "WATCH_AD_PLAY_LEVEL_BONUS", "value=Integer:12", "WATCH_AD_PLAY_LEVEL_BONUS12", "value=12")]
    [InlineData("SkipLevelBonus(9)", "SKIP_LEVEL_BONUS_9", "", "SKIP_LEVEL_BONUS_9", "")]
    [InlineData("UnlockSkin(31)", "UNLOCK_SKIN", "value=Text:31", "UNLOCK_SKIN", "value=31")]
    [InlineData("WatchAdsUnlockSkin(31)", "WATCH_AD_UNLOCK_SKIN", "value=Text:31", "WATCH_AD_UNLOCK_SKIN", "value=31")]
    [InlineData("GetFreeSkin(44)", "WATCH_AD_FREE_SKIN", "value=Text:44", "WATCH_AD_FREE_SKIN", "value=44")]
    [InlineData("GetFreeKeys", "WATCH_AD_X3_KEYS", "", "WATCH_AD_X3_KEYS", "")]
    [InlineData("HintLevel(17)", "HINT_LEVEL_17", "", "HINT_LEVEL_17", "")]
    [InlineData("OpenPiggyBank", "WATCH_AD_OPEN_PIGGY_BANK", "", "WATCH_AD_OPEN_PIGGY_BANK", "")]
    [InlineData("RateUs(3)", "RATING", "value=Integer:3", "RATING", "value=3")]
    [InlineData("RateUsGood", "RATING_GOOD", "", "RATING_GOOD", "")]
    [InlineData("ShowIntersBackHome(6)", "INTERSTITIAL_BACK_HOME", "value=Integer:6", "INTERSTITIAL_BACK_HOME", "value=6")]
    [InlineData("ShowIntersFailLevel(6)", "INTERSTITIAL_FAIL_LEVEL", "value=Integer:6", "INTERSTITIAL_FAIL_LEVEL", "value=6")]
    [InlineData("ShowIntersWinLevel(6)", "INTERSTITIAL_WIN_LEVEL", "value=Integer:6", "INTERSTITIAL_WIN_LEVEL", "value=6")]
    [InlineData("ShowIntersReplayLevel(6)", "INTERSTITIAL_REPLAY_LEVEL", "value=Integer:6", "INTERSTITIAL_REPLAY_LEVEL", "value=6")]
    [InlineData("WatchAdsReplayChallenge(40)", "WATCH_AD_REPLAY_CHALLENGE", "value=Integer:40", "WATCH_AD_REPLAY_CHALLENGE", "value=40")]
    public void Each_event_reaches_both_services_with_its_name_and_parameters(
        string operation, string analyticsName, string analyticsParameters, string attributionName, string attributionValues)
    {
        // Some operations put the level into the event name and send no parameters, such as
        // LEVEL_START_12; others keep a fixed name and send the number as "value", such as RATING
        // with 3.
        Operations[operation]();

        // Single also fails when an operation sends its event twice, not just when it sends none.
        var analytics = Assert.Single(ServiceFixture.Analytics.Events);
        Assert.Equal(analyticsName, analytics.Name);
        // The kind is part of the comparison because analytics values are typed: skin ids are
        // passed as strings and arrive as Text:31, while levels and ratings arrive as Integer. The
        // attribution values below carry no kind.
        Assert.Equal(analyticsParameters, string.Join(";", analytics.Parameters.Select(p => $"{p.Name}={p.Kind}:{p.ValueText}")));
        var attribution = Assert.Single(ServiceFixture.Attribution.Events);
        // Checked apart from the analytics name because the two can differ:
        // WatchAdsPlayLevelBonus(12) sends WATCH_AD_PLAY_LEVEL_BONUS to analytics, but
        // WATCH_AD_PLAY_LEVEL_BONUS12 to attribution.
        Assert.Equal(attributionName, attribution.Name);
        Assert.Equal(attributionValues, string.Join(";", attribution.Values.Select(v => $"{v.Key}={v.Value}")));
    }

    [Theory]
    [InlineData("StartLevel(12)", "TRACKING: Start level 12")]
    [InlineData("CompleteLevel(12)", "TRACKING: Complete level 12")]
    public void Start_and_completion_are_followed_by_their_log_line(string operation, string line)
    {
        Operations[operation]();

        // The whole message has to match, though other entries may be in the log beside it.
        Assert.Contains(Log.Recent, l => l.Message == line);
    }

    [Theory]
    [InlineData(0.0125, "Real:0.0125", "0.0125")]
    [InlineData(null, "Real:0", "0")]
    [InlineData(0.00002, "Real:2E-05", "0.00002")]
    [InlineData(0.000000153, "Real:1.53E-07", "0.000000153")]
    [InlineData(1234567.5, "Real:1234567.5", "1234567.5")]
    public void An_impression_reports_its_seven_parameters_and_six_values(double? revenue, string analyticsValue, string attributionValue)
    {
        // The revenue cases cover a missing amount, which is reported as 0, and very small ones,
        // where the two services get different notations: 0.00002 goes to analytics as a number
        // whose text is 2E-05, but to attribution as the plain decimal 0.00002, without an
        // exponent.
        TrackingManager.AdsImpression(new AdImpression
        {
            AdNetwork = "net",
            AdUnit = "unit",
            InstanceName = "inst",
            Revenue = revenue,
            Precision = "estimated",
        });

        var analytics = Assert.Single(ServiceFixture.Analytics.Events);
        Assert.Equal(AnalyticsNames.AdImpressionEvent, analytics.Name);
        // Joining in sequence pins the order of the parameters as well as their content.
        // InstanceName is sent as ad_format, and the currency is USD although the impression sets
        // none.
        Assert.Equal(
            $"ad_platform=Text:{TrackingManager.AD_PLATFORM};ad_source=Text:net;ad_unit_name=Text:unit;ad_format=Text:inst;currency=Text:USD;value={analyticsValue};precision=Text:estimated",
            string.Join(";", analytics.Parameters.Select(p => $"{p.Name}={p.Kind}:{p.ValueText}")));
        var attribution = Assert.Single(ServiceFixture.Attribution.Events);
        Assert.Equal("ad_impression", attribution.Name);
        // One entry fewer than for analytics, because precision is left out here.
        Assert.Equal(
            $"ad_platform={TrackingManager.AD_PLATFORM};ad_source=net;ad_unit_name=unit;ad_format=inst;currency=USD;value={attributionValue}",
            string.Join(";", attribution.Values.Select(v => $"{v.Key}={v.Value}")));
    }

    [Fact]
    public void An_impression_without_data_sends_nothing()
    {
        // A null impression must be ignored without throwing, and neither service may receive a
        // partial event.
        TrackingManager.AdsImpression(null);

        Assert.Empty(ServiceFixture.Analytics.Events);
        Assert.Empty(ServiceFixture.Attribution.Events);
    }
}
