using PowerSpire.Level;
using System.Globalization;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Game.Flow;

/// <summary>
/// Controller of the home scene: the totals, the hero in the worn skin, the start button and the ways into the
/// settings, level-select, skin and challenge popups, and the fade into the level.
/// </summary>
public sealed partial class MainScene : Component
{
    /// <summary>Name of the idle clip of the animated home pieces.</summary>
    public const string ANIM_IDLE = "idle";

    /// <summary>The home buttons slide back in.</summary>
    public const string ANIM_HOME_BUTTONS_IN = "home-buttons-in";

    /// <summary>The home buttons slide away.</summary>
    public const string ANIM_HOME_BUTTONS_OUT = "home-buttons-out";

    /// <summary>The gold total.</summary>
    public Text? _textTotalCoin;

    /// <summary>The diamond total.</summary>
    public Text? _textTotalDiamond;

    /// <summary>The level title.</summary>
    public Text? _textLevel;

    /// <summary>Full-screen fade.</summary>
    public Image? _fading;

    /// <summary>Seconds of the fades.</summary>
    public float _fadeDuration = 1f;

    /// <summary>Share of the fade-in after which the home takes input.</summary>
    public const float FADE_INPUT_SHARE = 0.5f;

    /// <summary>The hero shown in the worn skin.</summary>
    public SkeletonFigure? _character;

    /// <summary>The currency box.</summary>
    public GameObject? _boxMoney;

    /// <summary>The group of home buttons.</summary>
    public GameObject? _groupBtn;

    /// <summary>The skin button (with a "tutorial" hint child).</summary>
    public Button? _btnSkin;

    /// <summary>The start button (with a "tutorial" hint child).</summary>
    public Button? _btnStart;

    /// <summary>The challenge entry.</summary>
    public GameObject? _challenge;

    /// <summary>The in and out clips of the button group.</summary>
    public ClipAnimator? _groupAnimator;

    /// <summary>Whether the scene holds the popup of a type; a button whose popup is missing hides nothing.</summary>
    public Func<PopupType, bool> _hasPopup = _ => false;

    private int _levelUnlocked;
    private int _totalCoin;
    private int _totalDiamond;
    private string _currentSkin = GameConstant.SKIN_DEFAULT_PLAYER;
    private bool _leaving;

    /// <summary>The level the start button plays.</summary>
    public int levelUnlocked => _levelUnlocked;

    /// <summary>The skin shown.</summary>
    public string currentSkin => _currentSkin;

    /// <inheritdoc/>
    protected override void Awake()
    {
        MainController.onUpdateUIAfterClosePopup += OnUpdateAfterClosePopup;
        MainController.onGoToIngame += TransiteToIngame;
        MainController.onShowHomeButtons += ShowHomeButtons;
        MainController.onLockAnimations += LockAnimations;
        Application.PauseChanged += OnApplicationPause;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        ScreenShape.Apply(Engine.Current);
        if (GameController.isPlayChallenge)
        {
            LockAnimations(false);
            MainController.OpenPopup(PopupType.Challenge);
        }

        Initialise();
        if (_fading != null)
        {
            FadeTweens.Fade(_fading, 0f, _fadeDuration).SetEase(Ease.Linear);

            // Taps get through once the home is mostly visible; nobody should sit out the whole fade.
            Tweens.Delay(_fadeDuration * FADE_INPUT_SHARE, OpenInput, this);
        }

        Display();
        PaintAhead.Home();
        if (_levelUnlocked == GameConstant.LEVEL_SHOW_TUTORIAL_SKIN && MainModel.isSkinTutorialPending)
        {
            SetHint(_btnSkin, true);
        }

        FlowServices.Current.ShowBanner();
        FlowServices.Current.StopAllSounds();
        FlowServices.Current.Play(GameConstant.AUDIO_MUSIC_2, 1f);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        MainController.onUpdateUIAfterClosePopup -= OnUpdateAfterClosePopup;
        MainController.onGoToIngame -= TransiteToIngame;
        MainController.onShowHomeButtons -= ShowHomeButtons;
        MainController.onLockAnimations -= LockAnimations;
        Application.PauseChanged -= OnApplicationPause;
        MainModel.SaveGame();
    }

    /// <summary>Refreshes after a popup closed: the level select brings the buttons back, the skins the totals and hero.</summary>
    public void OnUpdateAfterClosePopup(PopupType popupType)
    {
        if (popupType == PopupType.LevelSelect)
        {
            _groupBtn?.SetActive(true);
        }
        else if (popupType == PopupType.Skin)
        {
            Initialise();
            Display();
        }
    }

    /// <summary>Fades out and loads the level scene.</summary>
    public void TransiteToIngame()
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        if (_fading == null)
        {
            Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME);
            return;
        }

        _fading.RaycastTarget = true;
        Tweens.Kill(_fading);
        FadeTweens.Fade(_fading, 1f, _fadeDuration).SetEase(Ease.Linear)
            .OnComplete(() => Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME));
    }

    private void OpenInput()
    {
        if (!_leaving && _fading != null)
        {
            _fading.RaycastTarget = false;
        }
    }

    /// <summary>Slides the home buttons back in.</summary>
    public void ShowHomeButtons() => PlayGroup(ANIM_HOME_BUTTONS_IN);

    /// <summary>Runs (true) or stops (false) the idle animations of the challenge entry, the buttons and the money box.</summary>
    public void LockAnimations(bool isLock)
    {
        SetIdle(_challenge, isLock);
        SetIdle(_groupBtn, isLock);
        SetIdle(_boxMoney, isLock);
    }

    /// <summary>True while the idle animation of an object runs.</summary>
    public static bool IsIdleRunning(GameObject? obj) => IdleOf(obj) is { Enabled: true };

    private static ClipAnimator? IdleOf(GameObject? obj)
    {
        if (obj == null)
        {
            return null;
        }

        foreach (var animator in obj.GetComponents<ClipAnimator>())
        {
            if (animator.DefaultClip == ANIM_IDLE)
            {
                return animator;
            }
        }

        return null;
    }

    private static void SetIdle(GameObject? obj, bool on)
    {
        var idle = IdleOf(obj);
        if (idle != null)
        {
            idle.Enabled = on;
        }
    }

    private static void SetHint(Button? button, bool shown) => button?.Transform.Find(GameConstant.NAME_TUTORIAL)?.GameObject.SetActive(shown);

    private static void OnApplicationPause(bool paused) => MainModel.SaveGame();

    private void PlayGroup(string clip) => _groupAnimator?.Play(clip);

    private void Initialise()
    {
        _levelUnlocked = MainModel.level;
        _totalCoin = MainModel.totalGold;
        _totalDiamond = MainModel.totalDiamond;
        _currentSkin = MainModel.usedSkin;
    }

    private void Display()
    {
        if (_textTotalCoin != null)
        {
            _textTotalCoin.Value = _totalCoin.ToString(CultureInfo.InvariantCulture);
        }

        if (_textTotalDiamond != null)
        {
            _textTotalDiamond.Value = _totalDiamond.ToString(CultureInfo.InvariantCulture);
        }

        if (_textLevel != null)
        {
            _textLevel.Value = LevelTitle.Of(_levelUnlocked);
        }

        if (_character != null)
        {
            if (!_character.SetSkin(_currentSkin))
            {
                Log.Warning("===========MainScene: skin not found " + _currentSkin);
            }

            _character.SetToSetupPose();
        }
    }
}
