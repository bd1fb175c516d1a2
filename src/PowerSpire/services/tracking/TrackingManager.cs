using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;

namespace PowerSpire.Services;

/// <summary>One operation per play event, each sent to the analytics service first and to attribution second.</summary>
public static partial class TrackingManager
{
    /// <summary>The one parameter name of the game's own events.</summary>
    public const string PARAM_VALUE = "value";

    private static readonly Dictionary<string, string> NoValues = new(StringComparer.Ordinal);

    /// <summary>A board level or the minigame has started.</summary>
    public static void StartLevel(int level)
    {
        Send("LEVEL_START_" + Decimal(level));
        Log.Info("TRACKING: Start level " + Decimal(level));
    }

    /// <summary>A level was completed.</summary>
    public static void CompleteLevel(int level)
    {
        Send("COMPLETE_LEVEL_" + Decimal(level));
        Log.Info("TRACKING: Complete level " + Decimal(level));
    }

    /// <summary>The lose screen's skip button.</summary>
    public static void WatchAdsSkipLevel() => Send("WATCH_AD_SKIP_LEVEL");

    /// <summary>The level's skip button (also when the skip is free).</summary>
    public static void WatchAdsInGameSkipLevel() => Send("WATCH_AD_INGAME_SKIP_LEVEL");

    /// <summary>A hint was shown on a level.</summary>
    public static void HintLevel(int level) => Send("HINT_LEVEL_" + Decimal(level));

    /// <summary>The bonus-gold video earned its reward.</summary>
    public static void WatchAdsX5Reward() => Send("WATCH_AD_X5_REWARD");

    /// <summary>The play-requirement popup's ad price paid for a bonus level; attribution's name carries the level.</summary>
    public static void WatchAdsPlayLevelBonus(int level)
    {
        const string name = "WATCH_AD_PLAY_LEVEL_BONUS";
        PlatformServices.Analytics.LogEvent(name, AnalyticsParameter.Of(PARAM_VALUE, (long)level));
        PlatformServices.Attribution.SendEvent(name + Decimal(level), Value(Decimal(level)));
    }

    /// <summary>The play-requirement popup's skip button on a bonus level.</summary>
    public static void SkipLevelBonus(int level) => Send("SKIP_LEVEL_BONUS_" + Decimal(level));

    /// <summary>A skin bought with gold or diamonds.</summary>
    public static void UnlockSkin(string skin) => SendText("UNLOCK_SKIN", skin);

    /// <summary>A skin shop item's watch-ad button.</summary>
    public static void WatchAdsUnlockSkin(string skin) => SendText("WATCH_AD_UNLOCK_SKIN", skin);

    /// <summary>The free-skin progress button.</summary>
    public static void GetFreeSkin(string skin) => SendText("WATCH_AD_FREE_SKIN", skin);

    /// <summary>The treasure room's free-keys button.</summary>
    public static void GetFreeKeys() => Send("WATCH_AD_X3_KEYS");

    /// <summary>The piggy bank's open button.</summary>
    public static void OpenPiggyBank() => Send("WATCH_AD_OPEN_PIGGY_BANK");

    /// <summary>A star of the rate-us popup.</summary>
    public static void RateUs(int nStars) => SendNumber("RATING", nStars);

    /// <summary>Sent right after a rating of 4 or 5 stars.</summary>
    public static void RateUsGood() => Send("RATING_GOOD");

    /// <summary>A back-home interstitial is about to show.</summary>
    public static void ShowIntersBackHome(int level) => SendNumber("INTERSTITIAL_BACK_HOME", level);

    /// <summary>A fail interstitial is about to show.</summary>
    public static void ShowIntersFailLevel(int level) => SendNumber("INTERSTITIAL_FAIL_LEVEL", level);

    /// <summary>A win interstitial is about to show.</summary>
    public static void ShowIntersWinLevel(int level) => SendNumber("INTERSTITIAL_WIN_LEVEL", level);

    /// <summary>A replay interstitial is about to show.</summary>
    public static void ShowIntersReplayLevel(int level) => SendNumber("INTERSTITIAL_REPLAY_LEVEL", level);

    /// <summary>The challenge list's play button when the price is an ad.</summary>
    public static void WatchAdsReplayChallenge(int level) => SendNumber("WATCH_AD_REPLAY_CHALLENGE", level);

    private static void Send(string name)
    {
        PlatformServices.Analytics.LogEvent(name);
        PlatformServices.Attribution.SendEvent(name, NoValues);
    }

    private static void SendNumber(string name, int number)
    {
        PlatformServices.Analytics.LogEvent(name, AnalyticsParameter.Of(PARAM_VALUE, (long)number));
        PlatformServices.Attribution.SendEvent(name, Value(Decimal(number)));
    }

    private static void SendText(string name, string text)
    {
        PlatformServices.Analytics.LogEvent(name, AnalyticsParameter.Of(PARAM_VALUE, text));
        PlatformServices.Attribution.SendEvent(name, Value(text));
    }

    private static Dictionary<string, string> Value(string text) => new(StringComparer.Ordinal) { [PARAM_VALUE] = text };

    private static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
