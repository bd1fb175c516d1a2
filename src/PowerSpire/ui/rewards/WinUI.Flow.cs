using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>The win screen's flights, reveals and buttons.</summary>
public sealed partial class WinUI
{
    /// <summary>The bonus button: the rewarded ad, or at the early levels (and in the editor) the bonus at once.</summary>
    public void WatchAdsRewardOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (_bonusTaken || _leaving)
        {
            return;
        }

        if (!Application.IsDevelopmentEditor && _levelUnlocked >= MainModel.levelShowReward)
        {
            if (RewardedAd.Offer(GameConstant.ADS_BONUS_GOLD, _bonusGold))
            {
                _arrowSpinBonusGold.Stop();
            }

            return;
        }

        GameController.BonusGold(_bonusGold);
        _arrowSpinBonusGold.Stop();
        if (!_isTutorial)
        {
            return;
        }

        _nextReveal?.Run(enable: false);
        SetChildActive(_btnBonusGold, "tutorial", false);
        if (_levelUnlocked == 1)
        {
            // The second tutorial level leads home: next shows but does not react.
            _effectWin.SetActive(false);
            SetChildActive(_btnHome, "tutorial", true);
            SetChildActive(_btnHome, "mask-tutorial", true);
            _btnHome.Interactable = true;
        }
        else if (_levelUnlocked == 0)
        {
            SetChildActive(_btnNext, "tutorial", true);
            _btnNext.Interactable = true;
        }
    }

    /// <summary>Next: plays the level after this one (level 0 after the last) once the screen has faded out.</summary>
    public void NextLevelOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        MainModel.SetLevelPlaying(_levelPlaying + 1);
        ScreenLeave.FadeOut(_fading, _fadeDuration, () => Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME));
    }

    /// <summary>Home: fades out, shows the back-home interstitial from <c>levelShowInterBackWin</c> on, loads "Home".</summary>
    public void HomeOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        ScreenLeave.FadeOut(_fading, _fadeDuration, () => ScreenLeave.LoadHome(_levelPlaying, MainModel.levelShowInterBackWin));
    }

    /// <summary>The bonus was paid: the total grows, the button goes grey and 20 coins fly.</summary>
    private void BonusGold()
    {
        if (_bonusTaken)
        {
            return;
        }

        _bonusTaken = true;
        _totalGold += _bonusGold;
        if (_spriteBtnDisable != null && _btnBonusGold.GetComponent<Image>() is { } face)
        {
            face.Sprite = _spriteBtnDisable;
        }

        _btnBonusGold.Interactable = false;
        _btnBonusGold.GetComponent<ClipAnimator>()?.Stop();
        PlayBonusGoldAdsAnim();
    }

    private void PlayBonusGoldAnim()
    {
        goldFlight = new RewardFlight(this, _objectGold, _canvas, _totalGoldPosition, REWARD_COINS, _textGoldTotal)
        {
            CountDuration = 1f,
            OnDone = OnDonePlayBonusGoldAnim,
        };
        StartCoroutine(goldFlight.Straight());
    }

    private void PlayBonusDiamondAnim()
    {
        diamondFlight = new RewardFlight(this, _objectDiamond, _canvas, _totalDiamondPosition, _plusDiamond, _textDiamondTotal)
        {
            Diamonds = true,
        };
        StartCoroutine(diamondFlight.Straight());
    }

    private void PlayBonusGoldAdsAnim()
    {
        bonusFlight = new RewardFlight(this, _objectGoldAds, _canvas, _totalGoldPosition, BONUS_COINS, _textGoldTotal)
        {
            CountDuration = 1.5f,
        };
        StartCoroutine(bonusFlight.Scattered(Tweens.System.Random));
    }

    private void OnDonePlayBonusGoldAnim()
    {
        if (_coinsDone)
        {
            return;
        }

        _coinsDone = true;
        _spinBonusGold.SetActive(true);
        _btnBonusGold.GameObject.SetActive(true);
        if (!_isTutorial)
        {
            // The tunable is in milliseconds.
            _nextDelay?.Start((float)(MainModel.timeWaitShowNextButton / 1000.0));
        }
    }
}
