using System.Collections;
using System.Globalization;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Treasure;

/// <summary>
/// One chest of the treasure room: opens once with its "open" animation and, a second after the press, shows and
/// grants its prize (gold or diamonds fly to the room's totals; a skin is owned and worn at once).
/// </summary>
public sealed class ItemChest : Component
{
    /// <summary>Seconds from the press to the prize.</summary>
    public const float REVEAL_DELAY = 1f;

    /// <summary>Coins that fly for a gold prize.</summary>
    public const int GOLD_COINS = 10;

    /// <summary>Seconds of the totals' count-up.</summary>
    public const float COUNT_DURATION = 1f;

    /// <summary>The chest's skeleton.</summary>
    public SkeletonFigure? _skeleton;

    /// <summary>The chest's button (on the skeleton's object).</summary>
    public Button? _button;

    /// <summary>Gold prize text.</summary>
    public Text? _rewardGold;

    /// <summary>Diamond prize text.</summary>
    public Text? _rewardDiamond;

    /// <summary>Hero figure shown for a skin prize.</summary>
    public SkeletonFigure? _rewardSkin;

    /// <summary>The chest's opening sound.</summary>
    public string _audio = GameConstant.AUDIO_CHEST_OPEN;

    /// <summary>The room's money box: "gold" → "icon-total-gold", "text-gold"; "diamond" → "icon-total-diamond", "text-diamond".</summary>
    public RectTransform? _moneyInfo;

    /// <summary>Where flying coins start, and their look.</summary>
    public CloneSource? _iconGold;

    /// <summary>Where flying diamonds start, and their look.</summary>
    public CloneSource? _iconDiamond;

    private readonly WaitForSeconds _revealWait = new(REVEAL_DELAY);
    private ChestType _type;
    private int _value;
    private bool _opened;
    private bool _revealed;
    private Action? _paid;

    /// <summary>The prize kind.</summary>
    public ChestType type => _type;

    /// <summary>The amount, or the skin number for a skin chest.</summary>
    public int value => _value;

    /// <summary>The chest holds the treasure skin.</summary>
    public bool isSkin => _type == ChestType.Skin;

    /// <summary>The chest holds the diamond best prize.</summary>
    public bool isDiamondBestPrize => _type == ChestType.DiamondBestPrize;

    /// <summary>True once opened.</summary>
    public bool isOpened => _opened;

    /// <summary>Sets the prize.</summary>
    public void Init(ChestType chestType, int chestValue)
    {
        _type = chestType;
        _value = chestValue;
    }

    /// <summary>Plays "open", disables the chest and reveals the prize a second later; <paramref name="paid"/> runs as the prize is granted.</summary>
    public void Open(Action? paid = null)
    {
        if (_opened)
        {
            return;
        }

        _opened = true;
        _paid = paid;
        _button?.Interactable = false;
        _skeleton?.SetAnimation(0, GameConstant.ANIM_CHEST_OPEN, false);
        StartCoroutine(RevealLater());
    }

    /// <inheritdoc/>
    protected override void Awake() => _skeleton?.AnimationState.Complete += OnSkeletonComplete;

    /// <inheritdoc/>
    protected override void OnDestroy() => _skeleton?.AnimationState.Complete -= OnSkeletonComplete;

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        // Leaving the room within the second still pays the prize, without its flight.
        if (_opened && !_revealed)
        {
            Reveal(fly: false);
        }
    }

    private static string Plus(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);

    private void OnSkeletonComplete(FigureTrackEntry entry)
    {
        if (entry.Name == GameConstant.ANIM_CHEST_OPEN)
        {
            _skeleton?.GameObject.SetActive(false);
        }
    }

    private IEnumerator RevealLater()
    {
        yield return _revealWait;
        Reveal(fly: true);
    }

    private void Reveal(bool fly)
    {
        _revealed = true;
        Grant();
        _paid?.Invoke();
        _paid = null;
        Show(fly);
        RewardServices.Current.PlaySound(_audio);
    }

    // The prize and the key that opened it change hands in the same frame, so the save holds both or neither.
    private void Grant()
    {
        switch (_type)
        {
            case ChestType.Gold:
                GameController.OpenMoneyTreasure(_value, true);
                break;
            case ChestType.Diamond:
            case ChestType.DiamondBestPrize:
                GameController.OpenMoneyTreasure(_value, false);
                break;
            case ChestType.Skin:
                GameController.OpenSkinTreasure(SkinName);
                break;
        }
    }

    private string SkinName => _value.ToString(CultureInfo.InvariantCulture);

    private void Show(bool fly)
    {
        switch (_type)
        {
            case ChestType.Gold:
                ShowAmount(_rewardGold, _value);
                BonusMoney(fly, true, GOLD_COINS);
                break;
            case ChestType.Diamond:
            case ChestType.DiamondBestPrize:
                ShowAmount(_rewardDiamond, _value);
                BonusMoney(fly, false, _value);
                break;
            case ChestType.Skin:
                if (_rewardSkin != null)
                {
                    _rewardSkin.GameObject.SetActive(true);
                    _rewardSkin.SetMixSkin(SkinName, GameConstant.SKIN_DEFAULT_WEAPON);
                    _rewardSkin.SetAnimation(0, GameConstant.ANIM_PLAYER_IDLE, true);
                }

                break;
        }
    }

    private static void ShowAmount(Text? text, int amount)
    {
        if (text != null)
        {
            text.Value = Plus(amount);
            text.GameObject.SetActive(true);
        }
    }

    private void BonusMoney(bool fly, bool isGold, int count)
    {
        if (!fly)
        {
            return;
        }

        var box = isGold ? _moneyInfo?.Find("gold") : _moneyInfo?.Find("diamond");
        var target = box?.Find(isGold ? "icon-total-gold" : "icon-total-diamond");
        var total = box?.Find(isGold ? "text-gold" : "text-diamond")?.GetComponent<Text>();
        var source = isGold ? _iconGold : _iconDiamond;
        if (target == null || total == null || source == null)
        {
            Log.Warning("===========ItemChest: money box or flying icon is not set; the prize does not fly");
            return;
        }

        var parent = GameObject.FindWithTag(GameConstant.TAG_TREASURE)?.Transform ?? Transform;
        var flight = new RewardFlight(this, source, parent, target, count, total)
        {
            Diamonds = !isGold,
            CountDuration = COUNT_DURATION,
        };
        StartCoroutine(flight.Straight());
    }
}
