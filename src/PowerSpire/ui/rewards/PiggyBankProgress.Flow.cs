/*
 * Runs the piggy bank once the other half of the class has read the stored gold: the bar fills,
 * the popup opens and a full pig breaks. On the win screen AccumulateGold drops coins one after
 * another, or shows the full state at once. A press on the bar opens the popup, whose open button
 * offers the rewarded ad; the break itself starts when GameController.onOpenPiggyBank calls
 * OpenPiggyBank. That plays the breaking animation, and its completion leads to Break, which
 * empties the bar and starts the payout. The steps share _goldAccumulated, which decides isFull,
 * and _breaking, which is true only while the breaking animation runs.
 */
using System.Collections;
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Ui.Rewards;

/// <summary>The piggy bank's filling, popup and breaking.</summary>
public sealed partial class PiggyBankProgress
{
    private const float DROP_SECONDS = 0.5f;
    private const float DROP_END_SCALE = 0.3f;
    private readonly WaitForSeconds _dropWait = new(DROP_SECONDS);
    private readonly WaitForSeconds _closeWait = new(2f);

    /// <summary>The bar: opens the popup and shows the amount there.</summary>
    public void PiggyBankOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        OpenOrClose(PopupType.PiggyBank, open: true);
        // The popup's bar uses the plain share of the cap, not the 0.14 to 0.86 range of the main
        // bar: 1500 of 2000 gives 0.75 here and 0.68 there.
        _progressPopup.FillAmount = _goldAccumulated / (float)GameConstant.FULL_PIGGY_BANK;
        var label = _progressPopup.GetComponentInChildren<Text>(true);
        if (label != null)
        {
            label.Value = PiggyBankMath.PopupLabel(_goldAccumulated);
        }

        // A full bank keeps its open button usable and returns here; the close button is held back
        // until ShowCloseLater brings it in after two seconds.
        if (isFull)
        {
            _btnClose.GameObject.SetActive(false);
            StartCoroutine(ShowCloseLater());
            return;
        }

        _btnOpen.Interactable = false;
        if (_imgDisable != null && _btnOpen.GetComponent<Image>() is { } face)
        {
            face.Sprite = _imgDisable;
        }

        _btnOpen.GetComponent<ClipAnimator>()?.Stop();
        _btnOpen.Transform.Find("icon")?.GameObject.SetActive(false);
        if (_btnOpen.GetComponentInChildren<Text>(true) is { } text)
        {
            // Without the icon the label takes the whole button.
            text.Transform.Stretch();
        }

        _btnClose.GameObject.SetActive(true);
        if (_imgPigNormal != null)
        {
            _pigPopup.Sprite = _imgPigNormal;
            _pigPopup.SetNativeSize();
        }
    }

    /// <summary>The open button: breaks the pig after a rewarded ad (at once in the editor).</summary>
    public void OpenPigOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        // isFull stays true while the pig is breaking, so _breaking is what keeps a second ad from
        // being offered then.
        if (!isFull || _breaking)
        {
            return;
        }

        RewardedAd.Offer(GameConstant.ADS_OPEN_PIGGY_BANK, null);
        TrackingManager.OpenPiggyBank();
    }

    /// <summary>Closes the popup.</summary>
    public void CloseOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        OpenOrClose(PopupType.PiggyBank, open: false);
    }

    /// <summary>
    /// On the first showing this runs only after the pig's entrance tween ends. The label gets its
    /// final amount at once, while the bar climbs from 0 to _value over one second.
    /// </summary>
    private void AccumulateGold()
    {
        _textGoldAccumulated.Value = PiggyBankMath.Label(_goldAccumulated);
        _progress.FillAmount = 0f;
        _progress.TweenFill(_value, 1f);
        if (MainModel.piggyBankGold < GameConstant.FULL_PIGGY_BANK)
        {
            StartCoroutine(DropCoins());
        }
        else
        {
            ShowFull();
        }
    }

    // One coin every half second, each falling for half a second; the coins are the source's spares, moved here, so none is built.
    private IEnumerator DropCoins()
    {
        for (var i = 0; i < DROP_COINS; i++)
        {
            var coin = _objectGoldAccumulated.Spawn(Transform);
            if (coin == null)
            {
                // With no coin to drop, the wait takes the length of one fall, so the rhythm
                // holds.
                yield return _dropWait;
                continue;
            }

            var from = coin.Transform.Position;
            var to = _objectGoldAccumulatedEndPosition.Position;
            var scale = coin.Transform.LocalScale;
            var start = Time.Now;
            // Progress comes from the clock, so a fall lasts about half a second at any frame
            // rate. At 0.25 s, t is 0.5 and OutQuad gives 0.75, so a coin that started at scale 1
            // is at 0.475.
            for (var t = 0f; t < 1f; t = Math.Min(1f, (Time.Now - start) / DROP_SECONDS))
            {
                var eased = Easing.Evaluate(Ease.OutQuad, t);
                coin.Transform.Position = Vector2.Lerp(from, to, eased);
                coin.Transform.LocalScale = Vector2.Lerp(scale, new Vector2(DROP_END_SCALE), eased);
                yield return null;
            }

            CoinIn(coin);
        }

        LabelHolder.SetActive(true);
        if (isFull)
        {
            ShowFull();
        }
    }

    private void CoinIn(GameObject coin)
    {
        _objectGoldAccumulated.Release(coin);
        if (_pig?.Rig == null)
        {
            return;
        }

        // The shake plays once; the looping animation added next is queued behind it on the same
        // track.
        _pig.SetAnimation(0, GameConstant.ANIM_PIGGY_BANK_VIBRATE, false);

        // The last coin lands as the bank shows full: the pig then keeps glowing.
        _pig.AddAnimation(0, _fullShown ? GameConstant.ANIM_PIGGY_BANK_FULL : GameConstant.ANIM_PIGGY_BANK_IDLE, true);
    }

    private IEnumerator ShowCloseLater()
    {
        yield return _closeWait;
        _btnClose.GameObject.SetActive(true);
    }

    private void OpenPiggyBank()
    {
        // Only a full pig breaks, and only once: a second reward or tap pays nothing more.
        if (!isFull || _breaking)
        {
            return;
        }

        _breaking = true;
        OpenOrClose(PopupType.PiggyBank, open: false);
        // Without a rig no completion event would arrive, so the break is done directly.
        if (_pig?.Rig == null)
        {
            Break();
            return;
        }

        _pig.SetAnimation(0, GameConstant.ANIM_PIGGY_BANK_BROKEN, false);
    }

    /// <summary>
    /// Other animations of the pig complete through this handler too, so the name picks out the one
    /// that leads to the payout.
    /// </summary>
    private void OnAnimationComplete(FigureTrackEntry entry)
    {
        if (entry.Animation.Name == GameConstant.ANIM_PIGGY_BANK_BROKEN)
        {
            Break();
        }
    }

    /// <summary>
    /// Clearing _breaking first does not reopen the way to a second payout: the amount drops to 0
    /// in the same call, which makes isFull false.
    /// </summary>
    private void Break()
    {
        _breaking = false;
        BurstOpenPig();
        _pig?.GameObject.SetActive(false);
        LabelHolder.SetActive(false);

        // An empty frame left behind would read as a bar that failed to draw.
        BarFrame.SetActive(false);
        _goldAccumulated = 0;
        _textGoldAccumulated.Value = "0";
        _value = 0f;
        // A fill tween still running from AccumulateGold would overwrite the 0 set next.
        _progress.KillTweens();
        _progress.FillAmount = 0f;
        _iconNoti.SetActive(false);
        _fullShown = false;
        _pig?.SetAnimation(0, GameConstant.ANIM_PIGGY_BANK_IDLE, true);
        // The model is updated outside the active check below, so an inactive bar skips only the
        // coin flight.
        MainModel.BreakPiggyBank();
        payoutFlight = new RewardFlight(this, _objectGold, _canvas, _totalGoldPosition, PAYOUT_COINS, _textTotalGold)
        {
            CountDuration = 1.5f,
        };
        if (IsActiveAndEnabled)
        {
            StartCoroutine(payoutFlight.Scattered(Tweens.System.Random));
        }

        RewardServices.Current.PlaySound(GameConstant.AUDIO_VICTORY);
    }

    // The burst flares where the pig stood and fades, so nothing of the bar is left behind.
    private void BurstOpenPig()
    {
        if (_effectOpenPig == null)
        {
            return;
        }

        var burst = _effectOpenPig;
        burst.KillTweens();
        burst.SetActive(true);
        burst.Transform.LocalScale = new Vector2(0.6f);
        burst.Transform.TweenScale(1.3f, BURST_SECONDS);
        if (burst.GetComponent<Image>() is { } image)
        {
            image.Alpha = 1f;
            image.TweenFade(0f, BURST_SECONDS).OnComplete(() => burst.SetActive(false));
        }
    }

    /// <summary>
    /// The bar lives on two screens with separate popup controllers, and _inHome chooses which one
    /// gets the call.
    /// </summary>
    private void OpenOrClose(PopupType type, bool open)
    {
        if (_inHome)
        {
            if (open)
            {
                MainController.OpenPopup(type);
            }
            else
            {
                MainController.ClosePopup(type);
            }
        }
        else if (open)
        {
            GameController.OpenPopup(type);
        }
        else
        {
            GameController.ClosePopup(type);
        }
    }
}
