/*
 * Draws the reward and the play control of the challenge list's current page, and handles the
 * press that starts its level. ShowCurrent runs once the pages are built and again on a page
 * change; it picks one of three buttons by the page's state and stores the matching cost in
 * _requireToPlay. PlayOnClick, wired to both the ad/free button and the price button, charges by
 * that stored cost rather than by the record, so the drawn button and _requireToPlay have to
 * change together.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Challenge;

/// <summary>The current page's reward and play button, and starting its level.</summary>
public sealed partial class PopupChallenge
{
    /// <summary>Room left of the play text for the ad mark.</summary>
    public const float AD_TEXT_MARGIN = 75f;

    /// <summary>Inset of the play text inside its button.</summary>
    public const float TEXT_PADDING = 20f;

    /// <summary>
    /// Play and price button: an ad price asks for the video (whose reward starts the level); any other price
    /// starts the level at once and is then paid. Replays of a paid or won challenge are free.
    /// </summary>
    public void PlayOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        var item = currentItem;
        // _closing and _starting stay set until OnEnable clears them, so a second press cannot
        // start or charge for the level again; the click still sounds.
        if (item == null || _closing || _starting)
        {
            return;
        }

        if (_requireToPlay.ads)
        {
            // BuildList opens the list at this stored index, so it is set before either way of
            // starting a level.
            MainModel.SetCurrentChallengeIndex(currentItemIndex);
            TrackingManager.WatchAdsReplayChallenge(item.level);
            RewardedAd.Offer(GameConstant.ADS_REPLAY_LEVEL_CHALLENGE, item.level);
            return;
        }

        // The price button is disabled then; a stray press must not run the totals negative.
        if (!CanPay(_requireToPlay.gold, _requireToPlay.diamond))
        {
            return;
        }

        _starting = true;
        MainModel.SetCurrentChallengeIndex(currentItemIndex);
        MainController.GoToIngame(item.level);
        GameController.PlayLevelChallenge(item.level);
        // One currency at most is charged; a free play enters neither branch.
        if (_requireToPlay.gold > 0)
        {
            GameController.SpendMoneyPlayLevelSpecial(_requireToPlay.gold, 0);
        }
        else if (_requireToPlay.diamond > 0)
        {
            GameController.SpendMoneyPlayLevelSpecial(0, _requireToPlay.diamond);
        }
    }

    private static bool CanPay(int gold, int diamond) => MainModel.totalGold >= gold && MainModel.totalDiamond >= diamond;

    private void ShowCurrent()
    {
        var item = currentItem;
        if (item == null)
        {
            return;
        }

        // On a won page these are the default replay rewards, because ItemChallenge.DrawState
        // replaced the record's amounts.
        ShowReward(_textGoldReward, item.goldReward);
        ShowReward(_textDiamondReward, item.diamondReward);
        ShowPlayButton(item);
    }

    private static void ShowReward(Text text, int amount)
    {
        text.Value = NumberCountUp.Show(amount);
        text.GameObject.SetActive(amount != 0);
    }

    private void ShowPlayButton(ItemChallenge item)
    {
        var require = item.require;
        var canPay = CanPay(require.gold, require.diamond);
        if (_btnCostMoney.GetComponent<Image>() is { } face)
        {
            face.Sprite = canPay ? _buttonImage.enable : _buttonImage.disable;
        }

        _btnCostMoney.Interactable = canPay;
        switch (item.state)
        {
            case ChallengeState.Lock:
                ShowOnly(_btnLock);
                _textLock.Value = "Unlock level " + NumberCountUp.Show(item.level);
                // _requireToPlay is one object shared by all pages, so a locked page must clear
                // the cost left by the page shown before it.
                _requireToPlay.Free();
                break;
            // StateOf gives Fail to a level that is paid but not won, so a retry costs nothing; a
            // skipped level falls to the default and shows its price.
            case ChallengeState.Pass:
            case ChallengeState.Fail:
                ShowFreePlay("Replay");
                break;
            default:
                ShowPrice(require.ads, require.gold, require.diamond);
                break;
        }
    }

    /// <summary>
    /// The first price found wins, in the order ad, gold, diamonds: a record with 300 gold and 5
    /// diamonds shows and stores 300 gold only.
    /// </summary>
    private void ShowPrice(bool ads, int gold, int diamond)
    {
        if (ads)
        {
            ShowPlay("Play", withAd: true);
            _requireToPlay.RequireAds();
        }
        else if (gold > 0)
        {
            ShowCost(gold, _iconSource.gold);
            _requireToPlay.RequireGold(gold);
        }
        else if (diamond > 0)
        {
            ShowCost(diamond, _iconSource.diamond);
            _requireToPlay.RequireDiamond(diamond);
        }
        else
        {
            ShowFreePlay("Play");
        }
    }

    private void ShowFreePlay(string label)
    {
        ShowPlay(label, withAd: false);
        _requireToPlay.Free();
    }

    private void ShowPlay(string label, bool withAd)
    {
        ShowOnly(_btnWatchAds);
        _iconAds.SetActive(withAd);
        _textPlay.Value = label;
        // The left inset is 20 + 75 = 95 with the ad mark and 20 without; the other three sides
        // stay at 20.
        _textPlay.Transform.Stretch(TEXT_PADDING + (withAd ? AD_TEXT_MARGIN : 0f), TEXT_PADDING, TEXT_PADDING, TEXT_PADDING);
    }

    private void ShowCost(int price, Sprite? icon)
    {
        ShowOnly(_btnCostMoney);
        _textPrice.Value = NumberCountUp.Show(price);
        _iconPrice.Sprite = icon;
    }

    private void ShowOnly(Button shown)
    {
        _btnWatchAds.GameObject.SetActive(shown == _btnWatchAds);
        _btnCostMoney.GameObject.SetActive(shown == _btnCostMoney);
        _btnLock.GameObject.SetActive(shown == _btnLock);
    }
}
