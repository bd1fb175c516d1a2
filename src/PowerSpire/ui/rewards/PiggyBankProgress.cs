using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The piggy bank bar, on the win screen (where each win drops coins into the pig) and on home (where it only shows
/// the stored amount); a press opens its popup, whose open button breaks a full pig for 2000 gold.
/// </summary>
public sealed partial class PiggyBankProgress : Component
{
    /// <summary>Coins dropped into the pig on a win.</summary>
    public const int DROP_COINS = 5;

    /// <summary>Coins paid out when the pig breaks.</summary>
    public const int PAYOUT_COINS = 10;

    /// <summary>Seconds the burst of a broken pig flares before it is gone.</summary>
    public const float BURST_SECONDS = 1f;

    /// <summary>True for the home-screen bar.</summary>
    public bool _inHome;

    /// <summary>The bar, filled by amount.</summary>
    public Image _progress = null!;

    /// <summary>The bar's button (opens the popup).</summary>
    public Button? _btnProgress;

    /// <summary>Badge shown when the bank is full.</summary>
    public GameObject _iconNoti = null!;

    /// <summary>Amount text; its parent is the label holder.</summary>
    public Text _textGoldAccumulated = null!;

    /// <summary>A small coin falling into the pig.</summary>
    public CloneSource _objectGoldAccumulated = null!;

    /// <summary>Where the falling coins end.</summary>
    public RectTransform _objectGoldAccumulatedEndPosition = null!;

    /// <summary>The pig.</summary>
    public SkeletonFigure? _pig;

    private const int PigPlays = 4;

    /// <summary>The pig's scale after its introduction.</summary>
    public float _pigRestScale = 0.6f;

    /// <summary>Popup close button (hidden at the start).</summary>
    public Button _btnClose = null!;

    /// <summary>Popup open button; children "icon" and a text.</summary>
    public Button _btnOpen = null!;

    /// <summary>The open button's picture while the bank is not full.</summary>
    public Sprite? _imgDisable;

    /// <summary>The popup's bar, with a child text.</summary>
    public Image _progressPopup = null!;

    /// <summary>The popup's pig picture.</summary>
    public Image _pigPopup = null!;

    /// <summary>The popup's picture of a pig not yet full.</summary>
    public Sprite? _imgPigNormal;

    /// <summary>Burst shown when the pig breaks.</summary>
    public GameObject? _effectOpenPig;

    /// <summary>Gold total counted up by the payout.</summary>
    public Text _textTotalGold = null!;

    /// <summary>Where the payout coins land.</summary>
    public RectTransform _totalGoldPosition = null!;

    /// <summary>Payout coin.</summary>
    public CloneSource _objectGold = null!;

    /// <summary>Parent of the payout coins.</summary>
    public RectTransform _canvas = null!;

    private int _goldAccumulated;
    private float _value;
    private bool _fullShown;
    private bool _breaking;

    /// <summary>Gold in the bank as shown.</summary>
    public int goldAccumulated => _goldAccumulated;

    /// <summary>The bar's target fill.</summary>
    public float fillValue => _value;

    /// <summary>The bank holds 2000.</summary>
    public bool isFull => _goldAccumulated >= GameConstant.FULL_PIGGY_BANK;

    /// <summary>The payout flight, once started.</summary>
    public RewardFlight? payoutFlight { get; private set; }

    private GameObject LabelHolder => _textGoldAccumulated.Transform.Parent?.GameObject ?? _textGoldAccumulated.GameObject;

    // The bar's frame around the fill: it goes with the pig when the pig breaks.
    private GameObject BarFrame => _progress.Transform.Parent?.GameObject ?? _progress.GameObject;

    /// <inheritdoc/>
    protected override void Awake()
    {
        GameController.onOpenPiggyBank += OpenPiggyBank;
        if (_pig?.Rig != null)
        {
            _pig.AnimationState.Complete += OnAnimationComplete;
        }

        _btnProgress?.OnClick.AddListener(PiggyBankOnClick);
        _btnOpen.OnClick.AddListener(OpenPigOnClick);
        _btnClose.OnClick.AddListener(CloseOnClick);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        GameController.onOpenPiggyBank -= OpenPiggyBank;
        if (_pig?.Rig != null)
        {
            _pig.AnimationState.Complete -= OnAnimationComplete;
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (!MainModel.IsShowPiggyBank())
        {
            GameObject.SetActive(false);
            return;
        }

        if (!_inHome)
        {
            _objectGoldAccumulated.Prewarm(DROP_COINS, Transform);

            // Each coin in shakes the pig and queues its rest: two plays, while the last coin's two blend out.
            if (_pig?.Rig != null)
            {
                _pig.AnimationState.Reserve(PigPlays);
            }
        }

        BarFrame.SetActive(true);

        // On the win screen the win's share is in the bank already: the screen paid the win as it started.
        _goldAccumulated = PiggyBankMath.Amount(MainModel.piggyBankGold);
        _value = PiggyBankMath.Fill(_goldAccumulated);
        if (_inHome)
        {
            DisplayHome();
        }
        else
        {
            DisplayWin();
        }
    }

    private void DisplayHome()
    {
        _textGoldAccumulated.Value = PiggyBankMath.Label(_goldAccumulated);
        _progress.FillAmount = _value;
        LabelHolder.SetActive(true);
        if (isFull)
        {
            ShowFull();
        }
    }

    private void DisplayWin()
    {
        if (MainModel.levelShowPiggyBank != MainModel.levelPlaying || _pig == null)
        {
            AccumulateGold();
            return;
        }

        // First time shown: the pig comes in big from below, then settles in its place.
        var pig = _pig.Transform;
        var home = pig.AnchoredPosition;
        var order = pig.GetSiblingIndex();
        pig.SetParent(Transform.Parent, true);
        pig.AnchoredPosition = new Vector2(0f, -300f);
        pig.LocalScale += Vector2.One;
        pig.SetParent(Transform, true);
        pig.SetSiblingIndex(order);
        pig.TweenScale(_pigRestScale, 1f);
        pig.TweenAnchorPos(home, 1f).OnComplete(AccumulateGold);
    }

    private void ShowFull()
    {
        _fullShown = true;
        LabelHolder.SetActive(true);
        _iconNoti.SetActive(true);
        _pig?.SetAnimation(0, GameConstant.ANIM_PIGGY_BANK_FULL, true);
    }
}
