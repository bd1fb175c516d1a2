using PowerSpire.Level;
using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The lose screen (shown only when the remote switch to skip it is off): the level and the totals, skip by
/// rewarded ad, home, and after a wait the replay button. It pays nothing and changes no progress itself.
/// </summary>
public sealed class LoseUI : Component
{
    /// <summary>Full-screen overlay faded in when going home.</summary>
    public Image _fading = null!;

    /// <summary>Seconds of the fade.</summary>
    public float _fadeDuration = 1f;

    /// <summary>"Level " and the level index.</summary>
    public Text _textLevel = null!;

    /// <summary>Gold total.</summary>
    public Text _textGoldTotal = null!;

    /// <summary>Diamond total.</summary>
    public Text _textDiamondTotal = null!;

    /// <summary>Home button.</summary>
    public Button _btnHome = null!;

    /// <summary>Skip-by-ad button.</summary>
    public Button _btnSkip = null!;

    /// <summary>Replay button, hidden, transparent and not pressable at the start.</summary>
    public Button _btnReplay = null!;

    /// <summary>The hero in the worn skin.</summary>
    public SkeletonFigure? _character;

    private int _levelPlaying;

    /// <summary>Replays the level.</summary>
    public void ReplayOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        GameController.ReplayLevel();
    }

    /// <summary>Skips the level by rewarded ad (at once in the editor); the analytics event goes either way.</summary>
    public void SkipLevelOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        RewardedAd.Offer(GameConstant.ADS_SKIP_LEVEL, null);
        TrackingManager.WatchAdsSkipLevel();
    }

    /// <summary>Fades out, shows the back-home interstitial from <c>levelShowInterBackLose</c> on, loads "Home".</summary>
    public void HomeOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        ScreenLeave.FadeOut(_fading, _fadeDuration, () => ScreenLeave.LoadHome(_levelPlaying, MainModel.levelShowInterBackLose));
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _btnHome.OnClick.AddListener(HomeOnClick);
        _btnSkip.OnClick.AddListener(SkipLevelOnClick);
        _btnReplay.OnClick.AddListener(ReplayOnClick);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        _levelPlaying = MainModel.levelPlaying;
        _character?.SetSkin(MainModel.usedSkin);
        _textLevel.Value = LevelTitle.Of(_levelPlaying);
        _textGoldTotal.Value = NumberCountUp.Show(MainModel.totalGold);
        _textDiamondTotal.Value = NumberCountUp.Show(MainModel.totalDiamond);
        if (MainModel.isTutorial)
        {
            _btnHome.GameObject.SetActive(false);
        }

        StartCoroutine(DelayShowReplayButton());
        RewardServices.Current.StopSound(GameConstant.AUDIO_MUSIC_1);
        RewardServices.Current.PlaySound(GameConstant.AUDIO_LOSE);
    }

    private IEnumerator DelayShowReplayButton()
    {
        // The tunable is in milliseconds.
        yield return new WaitForSeconds((float)(MainModel.timeWaitShowReplayButton / 1000.0));
        new ButtonReveal(_btnSkip.Transform, _btnReplay).Run(enable: true);
    }
}
