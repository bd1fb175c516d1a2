using PowerSpire.Level;
using System.Globalization;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Shop;

/// <summary>
/// One skin of the shop: a small hero on a podium and the button of the way the skin is obtained. Pressing the
/// entry tries the skin on; its buttons buy, unlock by ad or tell that a feature is not open yet.
/// </summary>
public sealed class ItemSkin : Component, IItemSkin
{
    /// <summary>Text of the rescue button, before the level number.</summary>
    public const string RESCUE_TEXT = "Unlock level ";

    /// <summary>The small hero figure wearing the entry's skin.</summary>
    public SkeletonFigure? _skeleton;

    /// <summary>The entry's visible content, shown only while the entry is in view.</summary>
    public GameObject? _display;

    /// <summary>The podium under the figure.</summary>
    public Image? _imgPodium;

    /// <summary>Podium of the worn skin.</summary>
    public Sprite? _spriteUsed;

    /// <summary>Podium of an owned skin.</summary>
    public Sprite? _spriteBought;

    /// <summary>Podium of a skin not owned yet.</summary>
    public Sprite? _spriteNotBought;

    /// <summary>The worn marker.</summary>
    public GameObject? _objectPink;

    /// <summary>The tutorial entry's hand pointing at its price; it leaves with the price once the skin is owned.</summary>
    public GameObject? _handTutorial;

    /// <summary>The whole entry: tries the skin on.</summary>
    public Button? _btnTry;

    /// <summary>Buy with gold (child text: the price).</summary>
    public Button? _btnBuyGold;

    /// <summary>Buy with diamonds (child text: the price).</summary>
    public Button? _btnBuyDiamond;

    /// <summary>Unlock by a rewarded ad.</summary>
    public Button? _btnWatchAds;

    /// <summary>Spin (not open yet).</summary>
    public Button? _btnSpin;

    /// <summary>Daily reward (not open yet).</summary>
    public Button? _btnDailyReward;

    /// <summary>Shows the rescue level; does nothing.</summary>
    public Button? _btnRescue;

    /// <summary>Tells the skin is found in the treasure room; does nothing.</summary>
    public Button? _btnTreasure;

    /// <summary>Face of a buy button the player cannot afford.</summary>
    public Sprite? _spriteBtnDisable;

    /// <summary>The tutorial entry: its buy button also points the player to the close button.</summary>
    public bool _isTutorial;

    /// <summary>The entry's position in the catalogue.</summary>
    public int index;

    private string _skin = GameConstant.SKIN_DEFAULT_PLAYER;
    private ItemSkinState _state;
    private int _gold;
    private int _diamond;
    private int _levelUnlocked;
    private bool _hasState;
    private bool _shown;

    /// <inheritdoc/>
    public string skin => _skin;

    /// <inheritdoc/>
    public ItemSkinState state => _state;

    /// <summary>False for a catalogue entry that names no way of obtaining it.</summary>
    public bool hasState => _hasState;

    /// <summary>The rescue level, for a rescue skin.</summary>
    public int levelUnlocked => _levelUnlocked;

    /// <summary>True while the entry's content is shown.</summary>
    public bool isShown => _shown;

    /// <summary>Takes the catalogue entry and decides its state against the owned list and the worn skin.</summary>
    public void Init(SkinInfo info, List<string> unlockedSkins, string usedSkin, int itemIndex)
    {
        ArgumentNullException.ThrowIfNull(info);
        index = itemIndex;
        _skin = info.skin;
        _gold = info.gold;
        _diamond = info.diamond;
        _levelUnlocked = info.rescue > 0 ? info.rescue : 0;
        var found = ItemSkinRules.StateOf(info, unlockedSkins, usedSkin, MainModel.level);
        _hasState = found.HasValue;
        _state = found ?? ItemSkinState.BuyGold;
        if (!_hasState)
        {
            Log.Error($"======={LevelTexts.DESIGNER_NOTE}=======ItemSkin: skin config is invalid");
        }
    }

    /// <summary>Shows the podium, the worn marker and the button of the entry's state.</summary>
    public void Display()
    {
        HideButtons();
        SetActive(_btnRescue, false);
        SetActive(_btnTreasure, false);
        _objectPink?.SetActive(_state == ItemSkinState.Used && _hasState);
        _handTutorial?.SetActive(_hasState && _state is not (ItemSkinState.Used or ItemSkinState.Bought));
        if (!_hasState)
        {
            SetPodium(_spriteNotBought);
            return;
        }

        SetPodium(_state switch
        {
            ItemSkinState.Used => _spriteUsed,
            ItemSkinState.Bought => _spriteBought,
            _ => _spriteNotBought,
        });
        switch (_state)
        {
            case ItemSkinState.BuyGold:
                ShowPrice(_btnBuyGold, _gold, MainModel.totalGold);
                break;
            case ItemSkinState.BuyDiamond:
                ShowPrice(_btnBuyDiamond, _diamond, MainModel.totalDiamond);
                break;
            case ItemSkinState.WatchAds:
                SetActive(_btnWatchAds, true);
                break;
            case ItemSkinState.Spin:
                SetActive(_btnSpin, true);
                break;
            case ItemSkinState.DailyReward:
                SetActive(_btnDailyReward, true);
                break;
            case ItemSkinState.Rescue:
                SetActive(_btnRescue, true);
                SetLabel(_btnRescue, RESCUE_TEXT + _levelUnlocked.ToString(CultureInfo.InvariantCulture));
                break;
            case ItemSkinState.Treasure:
                SetActive(_btnTreasure, true);
                break;
        }
    }

    /// <summary>Worn: the worn podium and marker, no buy buttons.</summary>
    public void UseSkin()
    {
        _state = ItemSkinState.Used;
        _hasState = true;
        SetPodium(_spriteUsed);
        _objectPink?.SetActive(true);
        HideButtons();
    }

    /// <summary>Owned but not worn.</summary>
    public void UnuseSkin()
    {
        _state = ItemSkinState.Bought;
        SetPodium(_spriteBought);
        _objectPink?.SetActive(false);
        HideButtons();
    }

    /// <summary>Greys out a buy button whose price the totals no longer cover; it is not re-enabled while the shop is open.</summary>
    public void DisableButtonBuy()
    {
        if (_state == ItemSkinState.BuyGold && _gold > MainModel.totalGold)
        {
            Disable(_btnBuyGold);
        }
        else if (_state == ItemSkinState.BuyDiamond && _diamond > MainModel.totalDiamond)
        {
            Disable(_btnBuyDiamond);
        }
    }

    /// <summary>The entry came into view: its content shows, wearing its skin.</summary>
    public void Show()
    {
        _shown = true;
        _display?.SetActive(true);
        _skeleton?.SetMixSkin(_skin, GameConstant.SKIN_DEFAULT_WEAPON);
    }

    /// <summary>The entry left the view: its content hides.</summary>
    public void Hide()
    {
        _shown = false;
        _display?.SetActive(false);
    }

    /// <summary>The whole entry: try the skin on.</summary>
    public void TrySkinOnClick() => MainController.TrySkin(this);

    /// <summary>Buys with gold (true) or diamonds (false); only an entry still for sale at a price the player can pay.</summary>
    public void BuySkinOnClick(bool byGold)
    {
        var services = RewardServices.Current;
        services.PlaySound(GameConstant.AUDIO_CLICK);
        var forSale = byGold
            ? _state == ItemSkinState.BuyGold && MainModel.totalGold >= _gold
            : _state == ItemSkinState.BuyDiamond && MainModel.totalDiamond >= _diamond;
        if (!forSale || MainModel.unlockedSkins.Contains(_skin))
        {
            return;
        }

        MainController.BuySkin(this, byGold ? _gold : _diamond, byGold);
        services.PlaySound(byGold ? GameConstant.AUDIO_COLLECT_COIN : GameConstant.AUDIO_COLLECT_DIAMOND);
        TrackingManager.UnlockSkin(_skin);
        if (_isTutorial)
        {
            GetComponentInParent<PopupSkin>()?.BuySkinTutorialOnClick();
        }
    }

    /// <summary>Unlocks by a rewarded ad (at once in the editor).</summary>
    public void WatchAdsOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        RewardedAd.Offer(GameConstant.ADS_BUY_SKIN, this);

        TrackingManager.WatchAdsUnlockSkin(_skin);
    }

    /// <summary>Spin: not open yet.</summary>
    public void SpinOnClick() => NoFeature();

    /// <summary>Daily reward: not open yet.</summary>
    public void DailyRewardOnClick() => NoFeature();

    /// <inheritdoc/>
    protected override void Awake()
    {
        MainController.onUpdateMoneyBox += DisableButtonBuy;
        _btnTry?.OnClick.AddListener(TrySkinOnClick);
        _btnBuyGold?.OnClick.AddListener(() => BuySkinOnClick(true));
        _btnBuyDiamond?.OnClick.AddListener(() => BuySkinOnClick(false));
        _btnWatchAds?.OnClick.AddListener(WatchAdsOnClick);
        _btnSpin?.OnClick.AddListener(SpinOnClick);
        _btnDailyReward?.OnClick.AddListener(DailyRewardOnClick);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => MainController.onUpdateMoneyBox -= DisableButtonBuy;

    private static void NoFeature()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        MessageManager.Show(GameConstant.MESSAGE_NO_FEATURE);
    }

    private static void SetActive(Button? button, bool active) => button?.GameObject.SetActive(active);

    private static void SetLabel(Button? button, string value)
    {
        var text = button?.GetComponentInChildren<Text>(true);
        text?.Value = value;
    }

    private void ShowPrice(Button? button, int price, int total)
    {
        SetActive(button, true);
        SetLabel(button, price.ToString(CultureInfo.InvariantCulture));
        if (total < price)
        {
            Disable(button);
        }
    }

    private void Disable(Button? button)
    {
        if (button == null)
        {
            return;
        }

        button.Interactable = false;
        var face = button.GetComponent<Image>();
        if (face != null && _spriteBtnDisable != null)
        {
            face.Sprite = _spriteBtnDisable;
        }
    }

    private void HideButtons()
    {
        SetActive(_btnBuyGold, false);
        SetActive(_btnBuyDiamond, false);
        SetActive(_btnWatchAds, false);
        SetActive(_btnSpin, false);
        SetActive(_btnDailyReward, false);
        _handTutorial?.SetActive(false);
    }

    private void SetPodium(Sprite? sprite)
    {
        if (_imgPodium != null && sprite != null)
        {
            _imgPodium.Sprite = sprite;
        }
    }
}
