using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.LevelSelect;

/// <summary>
/// Asks the player to pay for a bonus, premium or boss level before it begins: with gold, with diamonds or by a
/// rewarded video, as the level's requirement says; the player may skip the level instead.
/// </summary>
public abstract class PopupRequireToPlay : Component
{
    /// <summary>The currency icon beside the price.</summary>
    public Image? _iconMoney;

    /// <summary>Icons of the three ways to pay.</summary>
    public IconSource _iconSet = new();

    /// <summary>Faces of the pay button.</summary>
    public ButtonImageData _imgBtnSet = new();

    /// <summary>The watch-video button.</summary>
    public Button? _btnWatchAds;

    /// <summary>The pay button.</summary>
    public Button? _btnCostMoney;

    /// <summary>The pay button's pulse, off while the player cannot pay.</summary>
    public ClipAnimator? _animCostMoney;

    /// <summary>The price.</summary>
    public Text? _textPrice;

    /// <summary>The question, "Pay 200 golds to play this level?".</summary>
    public Text? _textMsg;

    /// <summary>The record of the level in play, read when first shown.</summary>
    public CastleModeConfig _levelInfo = new();

    private bool _paid;

    private RequireCondition require => _levelInfo.require;

    /// <summary>The question asked for a price in gold or diamonds; null for a video or a free level.</summary>
    public static string? Question(RequireCondition require)
    {
        if (require.ads)
        {
            return null;
        }

        if (require.gold > 0)
        {
            return "Pay " + Number(require.gold) + " golds to play this level?";
        }

        return require.diamond > 0 ? "Pay " + Number(require.diamond) + " dimonds to play this level?" : null;
    }

    /// <summary>Pays the price (or asks for the video) and lets the level begin; the price is paid once, however often it is pressed.</summary>
    public void PlayOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (_paid)
        {
            return;
        }

        if (require.ads)
        {
            WatchAdsToPlay();
            return;
        }

        // The pay button is disabled then; a stray press must not run the totals negative.
        if (MainModel.totalGold < require.gold || MainModel.totalDiamond < require.diamond)
        {
            return;
        }

        _paid = true;
        if (require.gold > 0)
        {
            GameController.SpendMoneyPlayLevelSpecial(require.gold, 0);
        }
        else if (require.diamond > 0)
        {
            GameController.SpendMoneyPlayLevelSpecial(0, require.diamond);
        }

        GameController.PlayLevelSpecial();
    }

    /// <summary>Skips the level: the progression advances and the next level loads.</summary>
    public void SkipOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        var level = MainModel.levelPlaying;
        var wasBonus = MainModel.isLevelBonus;
        GameController.SkipLevel();
        if (wasBonus)
        {
            TrackingManager.SkipLevelBonus(level);
        }
    }

    /// <inheritdoc/>
    protected override void Start() => OnStartStep();

    /// <summary>Reads the level and the totals and sets the price; the kinds add their own texts.</summary>
    protected virtual void OnStartStep()
    {
        _levelInfo = MainModel.levelPlayingConfig;
        ShowAffordable(MainModel.totalGold >= require.gold && MainModel.totalDiamond >= require.diamond);
        if (require.ads)
        {
            ShowPrice(_iconSet.ads, null, watch: true);
            return;
        }

        if (require.gold > 0)
        {
            ShowPrice(_iconSet.gold, require.gold, watch: false);
        }
        else if (require.diamond > 0)
        {
            ShowPrice(_iconSet.diamond, require.diamond, watch: false);
        }
        else
        {
            Log.Error("Show popup in level free");
            return;
        }

        _textMsg?.Value = Question(require) ?? string.Empty;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void WatchAdsToPlay()
    {
        RewardedAd.Offer(GameConstant.ADS_PLAY_LEVEL_SPECIAL, null);

        if (MainModel.isLevelBonus)
        {
            TrackingManager.WatchAdsPlayLevelBonus(MainModel.levelPlaying);
        }
    }

    private void ShowAffordable(bool affordable)
    {
        if (_btnCostMoney == null)
        {
            return;
        }

        _btnCostMoney.Interactable = affordable;
        var face = _btnCostMoney.TargetGraphic ?? _btnCostMoney.GetComponent<Image>();
        face?.Sprite = affordable ? _imgBtnSet.enable : _imgBtnSet.disable;
        if (_animCostMoney != null)
        {
            _animCostMoney.Enabled = affordable;
            if (!affordable)
            {
                _animCostMoney.Stop();
                _animCostMoney.Transform.LocalScale = System.Numerics.Vector2.One;
            }
        }
    }

    // Only one of the two buttons shows: the video button for a video, the pay button for gold or diamonds.
    private void ShowPrice(Sprite? icon, int? price, bool watch)
    {
        _btnWatchAds?.GameObject.SetActive(watch);
        _btnCostMoney?.GameObject.SetActive(!watch);
        _iconMoney?.Sprite = icon;
        if (price.HasValue)
        {
            _textPrice?.Value = Number(price.Value);
        }
    }
}
