using PowerSpire.Level;
using System.Collections;
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Physics2D;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Minigame;

/// <summary>
/// The "Red Light, Green Light" run of boss levels: opening scroll, 3-2-1 countdown, the timer and the player's touch;
/// at the watcher's request it locks, judges and shoots the runners.
/// </summary>
public sealed partial class MinigameBoss : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Seconds the run may last: the playing level's count time.</summary>
    public static int maxTime;

    /// <summary>Program-start state: no run timed yet.</summary>
    internal static void ResetTime() => maxTime = 0;

    /// <summary>The live controller; the runners and the watcher reach it here.</summary>
    public static MinigameBoss? instance;

    /// <summary>The scrolling backdrop that carries the finish.</summary>
    public RectTransform? background;

    /// <summary>Where the backdrop ends when the player's runner has run the whole course.</summary>
    public RectTransform? desBgPosition;

    /// <summary>Horizontal anchor position of the backdrop after the opening scroll.</summary>
    public float _desBgXPosition;

    /// <summary>Horizontal anchor position of the player's runner after the opening scroll.</summary>
    public float _desMeXPosition;

    /// <summary>Full-screen cover faded out at the start.</summary>
    public Image? _fading;

    /// <summary>The level's top menu.</summary>
    public GameObject? _topMenu;

    /// <summary>The countdown display.</summary>
    public GameObject? _countDown;

    /// <summary>The tower progress bar of ordinary levels, hidden here.</summary>
    public GameObject? _castleProcess;

    /// <summary>The level title.</summary>
    public Text? _textLevelIndex;

    /// <summary>Seconds left.</summary>
    public Text? textTime;

    /// <summary>The countdown digits, then the hold-to-run hint.</summary>
    public Text? textHint;

    /// <summary>The finish; switched off on a win.</summary>
    public BoxTrigger2D? _finishCollider;

    /// <summary>The other runners.</summary>
    public List<SquidPlayer> players = [];

    /// <summary>The player's runner.</summary>
    public SquidPlayer? myPlayer;

    /// <summary>The shooters beside the watcher.</summary>
    public List<SkeletonFigure> minions = [];

    /// <summary>The watcher.</summary>
    public SquidBoss? boss;

    /// <summary>Hint shown once the countdown ends.</summary>
    public const string HINT_TAP_AND_HOLD = "Tap And Hold";

    /// <summary>Seconds between two shots, and the look's extra time for each runner caught.</summary>
    public const float SHOT_GAP = 0.2f;

    /// <summary>The hint when the last input came from the keyboard.</summary>
    public const string HINT_HOLD_KEY = "Hold Space";

    /// <summary>The hint when the last input came from a gamepad.</summary>
    public const string HINT_HOLD_PAD = "Hold A";
    private const int FallbackTime = 60;
    private const int SkinCount = 96;
    private const int GuardPlays = 4;

    private float _startTime;
    private bool _ready;
    private int _levelPlaying;
    private bool _displayShown;
    private bool _ended;
    private bool _keyHeld;
    private string[] _timeTexts = [];
    private readonly WaitForSeconds _second = new(1f);
    private readonly RoutineTimer _shotTimer;
    private int _nextShot;
    private int _shots;
    private Coroutine? _timer;

    /// <summary>Creates the controller with its shot timer.</summary>
    public MinigameBoss()
    {
        _shotTimer = new RoutineTimer(this, ShootNext);
    }

    /// <summary>The run is under way and the touch is read.</summary>
    public bool isReady => _ready;

    /// <summary>Seconds left of the run; below 0 once the time is up.</summary>
    public float GetRemainTime() => _startTime + maxTime - Time.Now;

    /// <inheritdoc/>
    protected override void Awake() => instance = this;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        instance = this;
        GameController.readyEvent += OnReady;
        GameController.onPlayLevelBoss += ShowMinigame;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        GameController.readyEvent -= OnReady;
        GameController.onPlayLevelBoss -= ShowMinigame;
        StopAllCoroutines();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        SetUp();
        _shotTimer.Prepare();
        StartCoroutine(OpeningScroll());
        TrackingManager.StartLevel(_levelPlaying);
    }

    private void SetUp()
    {
        _levelPlaying = MainModel.levelPlaying;
        myPlayer?.SetSkin(MainModel.usedSkin);
        DressCrowd();
        maxTime = MainModel.levelPlayingConfig.countTime;
        if (maxTime <= 0)
        {
            Log.Warning("==========MinigameBoss: countTime " + maxTime.ToString(CultureInfo.InvariantCulture) + " is not a time; using " + FallbackTime.ToString(CultureInfo.InvariantCulture));
            maxTime = FallbackTime;
        }

        PrepareTexts();
        PrepareGuards();
        SetText(textTime, TimeText(maxTime));
    }

    // Everything the run will show is made and laid out now, so no second of the run allocates for its text.
    private void PrepareTexts()
    {
        _timeTexts = new string[maxTime + 1];
        for (var s = 0; s <= maxTime; s++)
        {
            _timeTexts[s] = s.ToString(CultureInfo.InvariantCulture);
            LayOut(_timeTexts[s]);
        }

        LayOut(HINT_TAP_AND_HOLD);
        LayOut(HINT_HOLD_KEY);
        LayOut(HINT_HOLD_PAD);
        LayOut(SquidBoss.TEXT_GREEN);
        LayOut(SquidBoss.TEXT_RED);
    }

    // A guard shooting again while its last shot still plays holds the new shot, the one it blends from and the idle
    // queued after it, while the two it replaced wait a step before they serve again.
    private void PrepareGuards()
    {
        for (var i = 0; i < minions.Count; i++)
        {
            minions[i].AnimationState.Reserve(GuardPlays);
        }
    }

    // The hint speaks of the device the player used last.
    private static string HoldHint() => KeyInput.Current?.LastSource switch
    {
        InputSource.Keyboard => HINT_HOLD_KEY,
        InputSource.Gamepad => HINT_HOLD_PAD,
        _ => HINT_TAP_AND_HOLD,
    };

    private static void LayOut(string text) => Engine.Current.Renderer.MeasureText(text, 1f);

    private string TimeText(int seconds) => _timeTexts[Math.Clamp(seconds, 0, _timeTexts.Length - 1)];

    // Every other runner wears a different skin of the hero's range.
    private void DressCrowd()
    {
        var names = new List<string>(SkinCount);
        for (var n = 1; n <= SkinCount; n++)
        {
            names.Add(n.ToString(CultureInfo.InvariantCulture));
        }

        for (var i = 0; i < players.Count && names.Count > 0; i++)
        {
            var pick = MinigameDice.random.Next(names.Count);
            players[i].SetSkin(names[pick]);
            names.RemoveAt(pick);
        }
    }

    private IEnumerator OpeningScroll()
    {
        if (_fading != null)
        {
            _fading.GameObject.SetActive(true);
            yield return _fading.TweenFade(0f, 1f).WaitForCompletion();
            _fading.RaycastTarget = false;
        }

        Tween? scroll = null;
        if (background != null)
        {
            scroll = background.TweenAnchorPosX(_desBgXPosition, 2f).SetEase(Ease.InOutSine);
        }

        myPlayer?.Transform.TweenAnchorPosX(_desMeXPosition, 2f).SetEase(Ease.InOutSine);
        if (scroll != null)
        {
            yield return scroll.WaitForCompletion();
        }

        GameController.ShowRequireToPlay();
        if (GameController.isPlayChallenge || MainModel.levelPlayingConfig.require.isFree || MainModel.IsChallengePaid(_levelPlaying))
        {
            ShowMinigame();
        }
    }

    // Also the handler of the paid requirement; shown once however often it is asked for.
    private void ShowMinigame()
    {
        if (_displayShown)
        {
            return;
        }

        _displayShown = true;
        textHint?.GameObject.SetActive(true);
        SetText(_textLevelIndex, LevelTitle.Of(_levelPlaying) + " - Level Boss");
        _castleProcess?.SetActive(false);
        _countDown?.SetActive(true);
        _topMenu?.SetActive(true);
        StartCoroutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        for (var n = 3; n >= 1; n--)
        {
            SetText(textHint, TimeText(n));
            yield return _second;
        }

        SetText(textHint, HoldHint());
        MinigameSounds.StopAll();
        GameController.Ready();
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
