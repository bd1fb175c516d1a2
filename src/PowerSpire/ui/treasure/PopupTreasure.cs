using System.Globalization;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Treasure;

/// <summary>
/// The treasure room of the level scene, opened after a win with three keys: nine chests, one opened per key, the
/// best prize on show, two more sets of keys for ads. Leaving uses up the keys and shows the win screen.
/// </summary>
public sealed class PopupTreasure : Component
{
    /// <summary>The win screen, shown when the room closes (set by the level scene).</summary>
    public GameObject? _winScreen;

    /// <summary>Leave the room (hidden until the keys are spent).</summary>
    public Button? _btnBack;

    /// <summary>Three more keys for an ad (hidden until the keys are spent).</summary>
    public Button? _btnFreeKeys;

    /// <summary>The nine chests, in a fixed order.</summary>
    public ItemChest[] _items = [];

    /// <summary>The key counter.</summary>
    public KeyCount? _keyCount;

    /// <summary>Hero figure wearing the best-prize skin.</summary>
    public SkeletonFigure? _skinSkeleton;

    /// <summary>Shown instead of the figure when the best prize is diamonds.</summary>
    public GameObject? _prizeDiamonds;

    /// <summary>Burst shown when the best prize is found.</summary>
    public GameObject? _effectBestPrize;

    /// <summary>Gold total.</summary>
    public Text? _totalGold;

    /// <summary>Diamond total.</summary>
    public Text? _totalDiamond;

    /// <summary>Draws the prizes.</summary>
    public Random random = SessionRandom.Shared;

    private int _nKeys;
    private int _unpaid;
    private bool _left;
    private int _nChestOpened;
    private int _skinTreasure = -1;
    private bool _prepared;

    /// <summary>Keys left of the current set.</summary>
    public int nKeys => _nKeys;

    /// <summary>Chests opened.</summary>
    public int nChestOpened => _nChestOpened;

    /// <summary>The best-prize skin number, or -1 when the best prize is diamonds.</summary>
    public int skinTreasure => _skinTreasure;

    /// <summary>A chest's button: opens it with a key.</summary>
    public void ItemOnClick(int index)
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (_nKeys <= 0 || index < 0 || index >= _items.Length || _items[index].isOpened)
        {
            return;
        }

        var chest = _items[index];
        _unpaid++;
        chest.Open(OnChestPaid);
        if (chest.isSkin)
        {
            _skinSkeleton?.SetAnimation(0, GameConstant.ANIM_PLAYER_WIN_1, false);
            _effectBestPrize?.SetActive(true);
        }
        else if (chest.isDiamondBestPrize)
        {
            _effectBestPrize?.SetActive(true);
        }

        _keyCount?.UseKey();
        _nKeys--;
        _nChestOpened++;
        if (_nKeys > 0)
        {
            return;
        }

        _btnBack?.GameObject.SetActive(true);
        if (_nChestOpened < _items.Length)
        {
            _btnFreeKeys?.GameObject.SetActive(true);
            _keyCount?.Hide();
        }
    }

    /// <summary>Three more keys: by rewarded ad, or at once in the editor.</summary>
    public void GetFreeKeysOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        RewardedAd.Offer(GameConstant.ADS_GET_FREE_KEYS, null);

        TrackingManager.GetFreeKeys();
    }

    /// <summary>Hub handler: a fresh set of three keys.</summary>
    public void GetFreeKeys()
    {
        _nKeys = GameConstant.MAX_KEY_COUNT;
        StoreKeys();
        _keyCount?.Refill();
        _keyCount?.Show();
        _btnBack?.GameObject.SetActive(false);
        _btnFreeKeys?.GameObject.SetActive(false);
    }

    /// <summary>Back button: closes the room, shows the win screen and clears the keys.</summary>
    public void CloseOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        GameController.ClosePopup(PopupType.Treasure);
        _winScreen?.SetActive(true);
        UseUpKeys();
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        GameController.onGetFreeKeys += GetFreeKeys;
        _skinSkeleton?.AnimationState.Complete += OnPrizeComplete;
        _btnBack?.OnClick.AddListener(CloseOnClick);
        _btnFreeKeys?.OnClick.AddListener(GetFreeKeysOnClick);
        for (var i = 0; i < _items.Length; i++)
        {
            var index = i;
            _items[i]._button?.OnClick.AddListener(() => ItemOnClick(index));
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        GameController.onGetFreeKeys -= GetFreeKeys;
        _skinSkeleton?.AnimationState.Complete -= OnPrizeComplete;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_prepared)
        {
            return;
        }

        // The prizes are fixed once, before the first chest opens.
        _prepared = true;
        _nKeys = GameConstant.MAX_KEY_COUNT;
        _nChestOpened = 0;
        _totalGold?.Value = MainModel.totalGold.ToString(CultureInfo.InvariantCulture);
        _totalDiamond?.Value = MainModel.totalDiamond.ToString(CultureInfo.InvariantCulture);
        _keyCount?.Refill();
        ShowBestPrize();
        RandomRewardsToChests();
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        // The counter may wake after the room's first showing and read the stored keys: the set is three.
        if (_nKeys == GameConstant.MAX_KEY_COUNT)
        {
            _keyCount?.Refill();
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => UseUpKeys();

    // Leaving uses up whatever keys are left.
    private void UseUpKeys()
    {
        _left = true;
        MainModel.SetKeyCount(0);
    }

    private void OnChestPaid()
    {
        _unpaid--;
        StoreKeys();
    }

    // Until the room is left the stored keys are those not yet turned into a prize: the game closing in the room keeps them.
    private void StoreKeys()
    {
        if (!_left)
        {
            MainModel.SetKeyCount(_nKeys + _unpaid);
        }
    }

    private void ShowBestPrize()
    {
        _skinTreasure = MainModel.GetCurrentTreasureSkin();
        var isSkin = _skinTreasure >= 0;
        _skinSkeleton?.GameObject.SetActive(isSkin);
        _prizeDiamonds?.SetActive(!isSkin);
        if (isSkin)
        {
            _skinSkeleton?.SetMixSkin(_skinTreasure.ToString(CultureInfo.InvariantCulture), GameConstant.SKIN_DEFAULT_WEAPON);
        }
    }

    private void RandomRewardsToChests()
    {
        var prizes = ChestRewards.RandomRewardsToChests(random, _skinTreasure);
        if (_items.Length != prizes.Length)
        {
            Log.Warning($"===========PopupTreasure: {_items.Length} chests are set for {prizes.Length} prizes");
        }

        for (var i = 0; i < _items.Length && i < prizes.Length; i++)
        {
            _items[i].Init(prizes[i].Type, prizes[i].Value);
        }
    }

    private void OnPrizeComplete(FigureTrackEntry entry)
    {
        if (entry.Name == GameConstant.ANIM_PLAYER_WIN_1)
        {
            _skinSkeleton?.SetAnimation(0, GameConstant.ANIM_PLAYER_IDLE, true);
        }
    }
}
