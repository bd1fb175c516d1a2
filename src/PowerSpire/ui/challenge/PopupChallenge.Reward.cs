using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Challenge;

/// <summary>Paying a challenge won from the list: the money at once, then the celebration and the flights.</summary>
public sealed partial class PopupChallenge
{
    /// <summary>Coins flown for the gold reward, whatever the amount.</summary>
    public const int REWARD_COINS = 10;

    /// <summary>Seconds between the payment and the celebration.</summary>
    public const float REWARD_DELAY = 0.5f;

    /// <summary>Seconds of each total's count-up.</summary>
    public const float COUNT_DURATION = 1f;

    // Runs from Start, so once per list, that is once per visit of the home scene.
    private IEnumerator PayReward()
    {
        var item = currentItem;
        if (item == null)
        {
            yield break;
        }

        // The list was built after the win was recorded, so the page is won and pays the replay reward.
        var gold = item.goldReward;
        var diamond = item.diamondReward;
        MainModel.PayListWin(gold, diamond);
        yield return new WaitForSeconds(REWARD_DELAY);

        _effectWin.SetActive(true);
        RewardServices.Current.PlaySound(GameConstant.AUDIO_WIN);
        if (gold != 0)
        {
            goldFlight = Fly(_objectGold, _totalGoldPosition, REWARD_COINS, _textTotalGold, diamonds: false);
        }

        if (diamond != 0)
        {
            diamondFlight = Fly(_objectDiamond, _totalDiamondPosition, diamond, _textTotalDiamond, diamonds: true);
        }
    }

    private RewardFlight Fly(CloneSource source, RectTransform target, int count, Text total, bool diamonds)
    {
        var flight = new RewardFlight(this, source, _canvas, target, count, total)
        {
            Diamonds = diamonds,
            CountDuration = COUNT_DURATION,
        };
        StartCoroutine(flight.Straight());
        return flight;
    }
}
