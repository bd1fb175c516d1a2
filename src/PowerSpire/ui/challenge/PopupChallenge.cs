using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Challenge;

/// <summary>
/// The challenge list: one page per premium or boss level of the catalogue, with its reward and a play button
/// priced by its state. It builds its pages the first time it is shown in a visit of the home scene, animates
/// itself in and out (the popup manager only shows it), and after a challenge won from it pays the reward.
/// </summary>
public sealed partial class PopupChallenge : Component
{
    /// <summary>The list coming in.</summary>
    public const string ANIM_POPUP_CHALLENGE_APPEAR = "popup-challenge-appear";

    /// <summary>The paged view of the pages.</summary>
    public PageView _challengeSelection = null!;

    /// <summary>Look of one page.</summary>
    public Template _objectItem = null!;

    /// <summary>Where the pages are put (the paged view's content).</summary>
    public RectTransform _layout = null!;

    /// <summary>Reward gold of the current page (its icon is a child, hidden with it).</summary>
    public Text _textGoldReward = null!;

    /// <summary>Reward diamonds of the current page (its icon is a child, hidden with it).</summary>
    public Text _textDiamondReward = null!;

    /// <summary>The ad mark on the play button.</summary>
    public GameObject _iconAds = null!;

    /// <summary>The play button's text.</summary>
    public Text _textPlay = null!;

    /// <summary>Play by ad, free play and replay.</summary>
    public Button _btnWatchAds = null!;

    /// <summary>Play for gold or diamonds.</summary>
    public Button _btnCostMoney = null!;

    /// <summary>Shown on locked pages.</summary>
    public Button _btnLock = null!;

    /// <summary>The lock button's text.</summary>
    public Text _textLock = null!;

    /// <summary>The price.</summary>
    public Text _textPrice = null!;

    /// <summary>The price's icon.</summary>
    public Image _iconPrice = null!;

    /// <summary>Price icons.</summary>
    public IconSource _iconSource = new();

    /// <summary>Looks of the price button.</summary>
    public ButtonImageData _buttonImage = new();

    /// <summary>Closes the list.</summary>
    public Button _btnClose = null!;

    /// <summary>Previous page.</summary>
    public Button _btnArrowLeft = null!;

    /// <summary>Next page.</summary>
    public Button _btnArrowRight = null!;

    /// <summary>Parent of the flying coins and diamonds.</summary>
    public RectTransform _canvas = null!;

    /// <summary>Where flying coins land.</summary>
    public RectTransform _totalGoldPosition = null!;

    /// <summary>Where flying diamonds land.</summary>
    public RectTransform _totalDiamondPosition = null!;

    /// <summary>The gold total counted up.</summary>
    public Text _textTotalGold = null!;

    /// <summary>The diamond total counted up.</summary>
    public Text _textTotalDiamond = null!;

    /// <summary>Flying coin.</summary>
    public CloneSource _objectGold = null!;

    /// <summary>Flying diamond.</summary>
    public CloneSource _objectDiamond = null!;

    /// <summary>Celebration shown when a won challenge pays.</summary>
    public GameObject _effectWin = null!;

    /// <summary>Plays the appear and disappear clips; without it the list shows and hides at once.</summary>
    public ClipAnimator? _animator;

    private readonly List<ItemChallenge> _items = [];
    private readonly RequireCondition _requireToPlay = new();
    private List<CastleModeConfig> _allLevels = [];
    private int _nPremiumLevels;
    private bool _closing;
    private bool _starting;

    /// <summary>The pages in catalogue order.</summary>
    public IReadOnlyList<ItemChallenge> items => _items;

    /// <summary>Premium pages built.</summary>
    public int nPremiumLevels => _nPremiumLevels;

    /// <summary>What pressing play costs on the current page.</summary>
    public RequireCondition requireToPlay => _requireToPlay;

    /// <summary>The paged view's current page.</summary>
    public int currentItemIndex => _challengeSelection.CurrentPage;

    /// <summary>The page shown, or null when there is none.</summary>
    public ItemChallenge? currentItem
    {
        get
        {
            var index = currentItemIndex;
            return index >= 0 && index < _items.Count ? _items[index] : null;
        }
    }

    /// <summary>The coins of the reward paid on this visit, once started.</summary>
    public RewardFlight? goldFlight { get; private set; }

    /// <summary>The diamonds of the reward paid on this visit, once started.</summary>
    public RewardFlight? diamondFlight { get; private set; }

    /// <summary>The paged view's page changed: redraw the reward and the play button.</summary>
    public void OnItemSelectionChange() => ShowCurrent();

    /// <summary>Next page.</summary>
    public void ArrowRightOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        _challengeSelection.NextPage();
    }

    /// <summary>Previous page.</summary>
    public void ArrowLeftOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        _challengeSelection.PreviousPage();
    }

    /// <summary>Closes the list: the home screen's animations and buttons come back while it plays its way out.</summary>
    public void CloseOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (_closing)
        {
            return;
        }

        _closing = true;
        MainController.UnlockAnimations();
        if (_animator == null || !_animator.Play(GameConstant.ANIM_POPUP_CHALLENGE_DISAPPEAR))
        {
            SetInactive();
        }

        MainController.ShowHomeButtons();
    }

    /// <summary>Hides the list (the end of its disappear clip); the totals show the model's.</summary>
    public void SetInactive()
    {
        ShowTotals();
        GameObject.SetActive(false);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _btnWatchAds.OnClick.AddListener(PlayOnClick);
        _btnCostMoney.OnClick.AddListener(PlayOnClick);
        _btnLock.OnClick.AddListener(LockOnClick);
        _btnClose.OnClick.AddListener(CloseOnClick);
        _btnArrowLeft.OnClick.AddListener(ArrowLeftOnClick);
        _btnArrowRight.OnClick.AddListener(ArrowRightOnClick);
        _challengeSelection.PageChanged.AddListener(OnPageChanged);
        if (_animator != null)
        {
            _animator.Finished += OnClipFinished;
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _closing = false;
        _starting = false;
        _effectWin.SetActive(false);
        ShowTotals();
        _animator?.Play(ANIM_POPUP_CHALLENGE_APPEAR);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        BuildList();
        if (GameController.isPlayChallenge && GameController.challengeResult == ChallengeResult.Win)
        {
            StartCoroutine(PayReward());
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_animator != null)
        {
            _animator.Finished -= OnClipFinished;
        }
    }

    private void BuildList()
    {
        _allLevels = MainModel.levelConfig?.levels ?? [];
        _items.Clear();
        _nPremiumLevels = 0;
        _requireToPlay.Free();
        for (var k = 0; k < _allLevels.Count; k++)
        {
            if (!ChallengeInfo.IsChallenge(_allLevels[k]))
            {
                continue;
            }

            var page = _objectItem.Instantiate(_layout);
            page.SetActive(true);
            var item = page.GetComponent<ItemChallenge>();
            if (item == null)
            {
                Log.Error("===========PopupChallenge: the page template has no ItemChallenge");
                GameObject.Destroy(page);
                continue;
            }

            var info = new ChallengeInfo(k, _allLevels[k]);
            if (info.title == GameConstant.CHALLENGE_TITLE_SUPER_HARD)
            {
                item.Init(info, _nPremiumLevels);
                _nPremiumLevels++;
            }
            else
            {
                item.Init(info, -1);
            }

            _items.Add(item);
        }

        if (_items.Count == 0)
        {
            Log.Warning("===========PopupChallenge: the catalogue holds no challenge level");
        }

        _challengeSelection.ArrangePages();
        _challengeSelection.GoToPage(MainModel.currentChallengeIndex, false);
        ShowCurrent();
    }

    private void OnPageChanged(int page) => OnItemSelectionChange();

    private void OnClipFinished(string clip)
    {
        if (clip == GameConstant.ANIM_POPUP_CHALLENGE_DISAPPEAR)
        {
            SetInactive();
        }
    }

    private void LockOnClick() => RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);

    private void ShowTotals()
    {
        _textTotalGold.Value = NumberCountUp.Show(MainModel.totalGold);
        _textTotalDiamond.Value = NumberCountUp.Show(MainModel.totalDiamond);
    }
}
