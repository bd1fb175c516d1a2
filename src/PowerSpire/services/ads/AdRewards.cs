/*
 * Turns a finished rewarded ad into its payout. Grant picks the game call by placement name and,
 * where the payout depends on the request, first checks that the data has the needed type. Data
 * that does not fit is logged through BadData and the payout is skipped as a whole, so there is no
 * partial reward.
 */
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Services;

/// <summary>What each rewarded placement pays, given the data the request carried.</summary>
public static class AdRewards
{
    /// <summary>Grants the reward of a placement (exact text); an unknown placement or unusable data grants nothing.</summary>
    public static void Grant(string? placement, object? data)
    {
        // The names are compared with case. A null or unlisted placement matches no branch and
        // passes without a log entry, unlike bad data.
        switch (placement)
        {
            case GameConstant.ADS_SKIP_LEVEL:
                GameController.SkipLevel();
                break;
            case GameConstant.ADS_HINT:
                GameController.ShowHint();
                break;
            case GameConstant.ADS_BONUS_GOLD:
                if (TryNumber(placement, data, out var gold))
                {
                    GameController.BonusGold(gold);
                    // Tracked only once the gold has been granted, so unusable data leaves no
                    // event.
                    TrackingManager.WatchAdsX5Reward();
                }

                break;
            case GameConstant.ADS_BUY_SKIN:
                if (data is IItemSkin item)
                {
                    MainController.WatchAdsBuySkin(item);
                }
                else
                {
                    BadData(placement, data);
                }

                break;
            case GameConstant.ADS_PLAY_LEVEL_SPECIAL:
                GameController.PlayLevelSpecial();
                break;
            case GameConstant.ADS_GET_FREE_SKIN:
                if (data is string skin)
                {
                    // The same skin name goes to both calls, first to obtain the skin and then to
                    // put it on.
                    GameController.GetFreeSkin(skin);
                    GameController.UseFreeSkin(skin);
                }
                else
                {
                    BadData(placement, data);
                }

                break;
            case GameConstant.ADS_GET_FREE_KEYS:
                GameController.GetFreeKeys();
                break;
            case GameConstant.ADS_OPEN_PIGGY_BANK:
                GameController.OpenPiggyBank();
                break;
            case GameConstant.ADS_REPLAY_LEVEL_CHALLENGE:
                if (TryNumber(placement, data, out var level))
                {
                    MainController.GoToIngame(level);
                    GameController.PlayLevelChallenge(level);
                }

                break;
        }
    }

    /// <summary>The whole number an ad request carries (an int, a long in range, or a decimal text).</summary>
    public static bool TryNumber(object? data, out int value)
    {
        // The text "250" gives 250 and "-3" gives -3, while "2.5", "1,000" and " 7" fail. A long
        // of 3000000000 falls to the default branch instead of wrapping round. On every failure
        // the value is 0.
        switch (data)
        {
            case int i:
                value = i;
                return true;
            case long l when l is >= int.MinValue and <= int.MaxValue:
                value = (int)l;
                return true;
            case string s:
                return int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
            default:
                value = 0;
                return false;
        }
    }

    /// <summary>
    /// Wraps the public overload and logs a failure, so the branches of Grant that need a number
    /// only have to handle success.
    /// </summary>
    private static bool TryNumber(string placement, object? data, out int value)
    {
        if (TryNumber(data, out value))
        {
            return true;
        }

        BadData(placement, data);
        return false;
    }

    private static void BadData(string placement, object? data) =>
        Log.Error($"==========AdsManager: reward \"{placement}\" got unusable data \"{data}\"; nothing is granted");
}
