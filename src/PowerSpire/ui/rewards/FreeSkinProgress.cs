using PowerSpire.Level;
using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The free-skin bar of the win screen: fills towards the next rescue skin as new levels are won and, at that skin's
/// level, opens the free-skin popup offering it for a rewarded ad. It also drives the popup's content.
/// </summary>
public sealed class FreeSkinProgress : Component
{
    /// <summary>Fill just after the previous rescue level.</summary>
    public const float MIN_VALUE = GameConstant.MIN_VALUE;

    /// <summary>Fill at the rescue level.</summary>
    public const float MAX_VALUE = GameConstant.MAX_VALUE;

    /// <summary>The bar, filled by amount.</summary>
    public Image _progress = null!;

    /// <summary>The hero in the popup, wearing the skin offered.</summary>
    public SkeletonFigure? _skinSkeleton;

    /// <summary>Burst shown when the skin is granted.</summary>
    public GameObject? _effectGetFreeSkin;

    /// <summary>Popup button: take the skin.</summary>
    public Button _btnGet = null!;

    /// <summary>Popup button: close (hidden at the start).</summary>
    public Button _btnClose = null!;

    private readonly WaitForSeconds _closeWait = new(2f);
    private RescueSkinInfo? _rescueSkin;
    private int _currentLevel;
    private int _levelReached;
    private int _prevLevelRescueSkin;
    private float _value;
    private bool _read;

    /// <summary>The skin being worked towards, once read.</summary>
    public RescueSkinInfo? rescueSkin => _rescueSkin;

    /// <summary>The bar's target fill.</summary>
    public float fillValue => _value;

    /// <summary>The bar's fill for a level between the previous rescue level and the next one's.</summary>
    public static float Fill(int level, int previousRescueLevel, int rescueLevel)
    {
        var span = rescueLevel - previousRescueLevel;
        if (span <= 0)
        {
            return MAX_VALUE;
        }

        return (level - previousRescueLevel) / (float)span * (MAX_VALUE - MIN_VALUE) + MIN_VALUE;
    }

    /// <summary>Takes the skin: by rewarded ad, or at once in the editor.</summary>
    public void GetFreeSkinOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (_rescueSkin == null)
        {
            return;
        }

        var skin = _rescueSkin.skin;
        RewardedAd.Offer(GameConstant.ADS_GET_FREE_SKIN, skin);

        TrackingManager.GetFreeSkin(skin);
    }

    /// <summary>Closes the popup.</summary>
    public void CloseOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        GameController.ClosePopup(PopupType.FreeSkin);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        GameController.onGetFreeSkin += OnGetFreeSkin;
        _btnGet.OnClick.AddListener(GetFreeSkinOnClick);
        _btnClose.OnClick.AddListener(CloseOnClick);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => GameController.onGetFreeSkin -= OnGetFreeSkin;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // Read when shown, before the win screen's start records the win and raises the level reached.
        if (_read)
        {
            return;
        }

        _read = true;
        _currentLevel = MainModel.levelPlaying;
        _levelReached = MainModel.level;
        if (MainModel.nextRescueSkin is { } next && next.levelUnlock < _currentLevel)
        {
            // Levels skipped past a rescue level: work towards the one ahead.
            MainModel.GetNextRescueSkin(_currentLevel);
        }

        _rescueSkin = MainModel.nextRescueSkin;
        _prevLevelRescueSkin = MainModel.prevLevelUnlockSkin;
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (_rescueSkin == null)
        {
            GameObject.SetActive(false);
            return;
        }

        var unlock = _rescueSkin.levelUnlock;
        _value = Fill(_currentLevel, _prevLevelRescueSkin, unlock);
        if (_currentLevel == unlock)
        {
            MainModel.GetNextRescueSkin(_currentLevel + 1);
        }

        if (_currentLevel < _levelReached)
        {
            GameObject.SetActive(false);
            return;
        }

        _progress.FillAmount = 0f;
        _progress.TweenFill(_value, 1f).OnComplete(() =>
        {
            if (_currentLevel == unlock)
            {
                OfferSkin();
            }
        });
    }

    private void OfferSkin()
    {
        GameController.OpenPopup(PopupType.FreeSkin);
        StartCoroutine(ShowCloseLater());
        _skinSkeleton?.SetSkin(_rescueSkin!.skin);
    }

    private IEnumerator ShowCloseLater()
    {
        yield return _closeWait;
        _btnClose.GameObject.SetActive(true);
    }

    private void OnGetFreeSkin()
    {
        _skinSkeleton?.SetAnimation(0, GameConstant.ANIM_PLAYER_WIN_1, true);
        _effectGetFreeSkin?.SetActive(true);
        _btnGet.GameObject.SetActive(false);
        RewardServices.Current.PlaySound(GameConstant.AUDIO_VICTORY);
    }
}
