using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The win screen: pays the level's reward with coins and diamonds flying to the totals, offers the bonus picked by
/// the swinging arrow, records the win in the model and leads to the next level or home. Its work starts the first
/// time its object is shown; the references are set by the screen's builder.
/// </summary>
public sealed partial class WinUI : Component
{
    /// <summary>Coins sent by the reward flight, whatever the amount.</summary>
    public const int REWARD_COINS = 10;

    /// <summary>Coins sent by the bonus flight, whatever the amount.</summary>
    public const int BONUS_COINS = 20;

    /// <summary>Full-screen overlay faded in when leaving.</summary>
    public Image _fading = null!;

    /// <summary>Seconds of the leaving fade.</summary>
    public float _fadeDuration = 1f;

    /// <summary>"Level " and the level number (index plus one).</summary>
    public Text _textLevel = null!;

    /// <summary>Gold total.</summary>
    public Text _textGoldTotal = null!;

    /// <summary>Diamond total.</summary>
    public Text _textDiamondTotal = null!;

    /// <summary>Gold won.</summary>
    public Text _textGoldPlus = null!;

    /// <summary>Diamonds won.</summary>
    public Text _textDiamondPlus = null!;

    /// <summary>Bonus offered.</summary>
    public Text _textGoldBonus = null!;

    /// <summary>The bonus button; its child "tutorial" is a pointing hint.</summary>
    public Button _btnBonusGold = null!;

    /// <summary>Home button; children "tutorial" and "mask-tutorial" lead the tutorial home.</summary>
    public Button _btnHome = null!;

    /// <summary>Next-level button; child "tutorial" is a pointing hint.</summary>
    public Button _btnNext = null!;

    /// <summary>The ad mark on the bonus button.</summary>
    public GameObject _iconAds = null!;

    /// <summary>Where flying coins land.</summary>
    public RectTransform _totalGoldPosition = null!;

    /// <summary>Where flying diamonds land.</summary>
    public RectTransform _totalDiamondPosition = null!;

    /// <summary>Reward coin.</summary>
    public CloneSource _objectGold = null!;

    /// <summary>Reward diamond.</summary>
    public CloneSource _objectDiamond = null!;

    /// <summary>Bonus coin.</summary>
    public CloneSource _objectGoldAds = null!;

    /// <summary>Parent of the flying copies.</summary>
    public RectTransform _canvas = null!;

    /// <summary>Celebration effect behind the hero.</summary>
    public GameObject _effectWin = null!;

    /// <summary>The bonus button's picture once the bonus is taken.</summary>
    public Sprite? _spriteBtnDisable;

    /// <summary>The hero in the worn skin.</summary>
    public SkeletonFigure? _character;

    /// <summary>Panel holding the arrow and its cells.</summary>
    public GameObject _spinBonusGold = null!;

    /// <summary>The swinging arrow.</summary>
    public ArrowSpinBonusGold _arrowSpinBonusGold = null!;

    /// <summary>The level milestone strip.</summary>
    public LevelMilestone? _levelProcess;

    private int _levelUnlocked;
    private int _levelPlaying;
    private int _plusGold;
    private int _plusDiamond;
    private int _bonusGold;
    private int _totalGold;
    private int _totalDiamond;
    private string _currentSkin = GameConstant.SKIN_DEFAULT_PLAYER;
    private bool _isTutorial;
    private readonly string[] _bonusTexts = new string[10];
    private ButtonReveal? _nextReveal;
    private RoutineTimer? _nextDelay;
    private bool _coinsDone;
    private bool _bonusTaken;
    private bool _leaving;

    /// <summary>Gold won: the record's gold plus the level's treasure gold.</summary>
    public int plusGold => _plusGold;

    /// <summary>Diamonds won.</summary>
    public int plusDiamond => _plusDiamond;

    /// <summary>The bonus offered now.</summary>
    public int bonusGold => _bonusGold;

    /// <summary>Gold total as the screen counts it.</summary>
    public int totalGold => _totalGold;

    /// <summary>Diamond total as the screen counts it.</summary>
    public int totalDiamond => _totalDiamond;

    /// <summary>The worn skin shown on the hero.</summary>
    public string currentSkin => _currentSkin;

    /// <summary>The reward flight, once started.</summary>
    public RewardFlight? goldFlight { get; private set; }

    /// <summary>The diamond flight, once started.</summary>
    public RewardFlight? diamondFlight { get; private set; }

    /// <summary>The bonus flight, once started.</summary>
    public RewardFlight? bonusFlight { get; private set; }

    /// <summary>Puts a skin on the hero (a free skin taken on this screen).</summary>
    public void ChangeSkin(string skin)
    {
        _currentSkin = skin;
        if (_character != null)
        {
            _character.SetSkin(skin);
            _character.SetSlotsToSetupPose();
        }
    }

    /// <summary>The arrow points at a new multiple: the bonus becomes that many times the gold won.</summary>
    public void UpdateBonusGoldWatchAds(int multiple)
    {
        _bonusGold = multiple * _plusGold;

        // The arrow crosses a cell every few frames: the few bonus texts are made once.
        _textGoldBonus.Value = multiple >= 0 && multiple < _bonusTexts.Length
            ? _bonusTexts[multiple] ??= NumberCountUp.Show(_bonusGold)
            : NumberCountUp.Show(_bonusGold);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        GameController.onBonusGold += BonusGold;
        GameController.onUseFreeSkin += ChangeSkin;
        GameController.onUpdateBonusGoldWatchAds += UpdateBonusGoldWatchAds;
        _btnNext.OnClick.AddListener(NextLevelOnClick);
        _btnHome.OnClick.AddListener(HomeOnClick);
        _btnBonusGold.OnClick.AddListener(WatchAdsRewardOnClick);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        GameController.onBonusGold -= BonusGold;
        GameController.onUseFreeSkin -= ChangeSkin;
        GameController.onUpdateBonusGoldWatchAds -= UpdateBonusGoldWatchAds;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        ReadValues();
        PrepareReveal();
        Display();
        UpdateAccount();

        // Set up once paid, so what their landings show is made for the totals they end on.
        PlayBonusGoldAnim();
        PlayBonusDiamondAnim();
        RewardServices.Current.StopSound(GameConstant.AUDIO_MUSIC_1);
        RewardServices.Current.PlaySound(GameConstant.AUDIO_WIN);
    }

    // The way on appears in play without making anything then: the reveal made, and every animator of the screen
    // (the arrow's spin, the bonus button's pulse, shown once the coins land) bound to its objects.
    private void PrepareReveal()
    {
        foreach (var animator in GameObject.GetComponentsInChildren<ClipAnimator>(includeInactive: true))
        {
            animator.Prepare();
        }

        var reveal = new ButtonReveal(_btnBonusGold.Transform, _btnNext);
        _nextReveal = reveal;
        _nextDelay = new RoutineTimer(this, () => reveal.Run(enable: true));
        _nextDelay.Prepare();
    }

    private void ReadValues()
    {
        var win = MainModel.CurrentWin();
        _levelUnlocked = win.levelReached;
        _levelPlaying = win.level;
        _plusGold = win.gold;
        _plusDiamond = win.diamond;
        _bonusGold = 2 * _plusGold;
        for (var m = 0; m < _bonusTexts.Length; m++)
        {
            _bonusTexts[m] = NumberCountUp.Show(m * _plusGold);
        }

        _objectGoldAds.Prewarm(BONUS_COINS);
        _totalGold = MainModel.totalGold;
        _totalDiamond = MainModel.totalDiamond;
        _currentSkin = MainModel.usedSkin;
        _isTutorial = MainModel.isTutorial;
    }

    private void Display()
    {
        _effectWin.SetActive(true);
        ChangeSkin(_currentSkin);
        _textLevel.Value = LevelTitle.Of(_levelPlaying + 1);
        _textGoldTotal.Value = NumberCountUp.Show(_totalGold);
        _textDiamondTotal.Value = NumberCountUp.Show(_totalDiamond);
        _textGoldPlus.Value = NumberCountUp.Show(_plusGold);
        _textDiamondPlus.Value = NumberCountUp.Show(_plusDiamond);
        _textGoldBonus.Value = NumberCountUp.Show(_bonusGold);
        if (_levelUnlocked < MainModel.levelShowReward)
        {
            _iconAds.SetActive(false);
        }

        if (_levelPlaying == 0)
        {
            _btnHome.GameObject.SetActive(false);
        }

        if (_isTutorial)
        {
            _btnHome.Interactable = false;
            SetChildActive(_btnBonusGold, "tutorial", true);
            _levelProcess?.GameObject.SetActive(false);
        }
        else
        {
            _levelProcess?.Show(_levelPlaying);
        }

        if (MainModel.IsShowRating())
        {
            GameController.OpenPopup(PopupType.RateUs);
        }

        UpdateMoneyBox();
    }

    private void UpdateMoneyBox()
    {
        _totalGold += _plusGold;
        _totalDiamond += _plusDiamond;
    }

    // The model pays what was recorded at the winning blow, once; the screen counts up from the totals read before.
    private static void UpdateAccount() => MainModel.PayWin();

    private static void SetChildActive(Component owner, string child, bool active)
    {
        var found = owner.Transform.Find(child);
        if (found == null)
        {
            Log.Warning($"==========WinUI: {owner.Name} has no child {child}");
            return;
        }

        found.GameObject.SetActive(active);
    }
}
