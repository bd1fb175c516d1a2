using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>The try-again popup after losing a premium or boss level: play it again, or go home.</summary>
public sealed class TryAgainPopup : Component
{
    /// <summary>Play the level again.</summary>
    public Button _btnReplay = null!;

    /// <summary>Back to the home scene.</summary>
    public Button _btnHome = null!;

    /// <summary>Full-screen overlay faded in when going home.</summary>
    public Image? _fading;

    /// <summary>Seconds of the fade.</summary>
    public float _fadeDuration = 1f;

    private bool _leaving;

    /// <summary>Closes the popup and replays the level.</summary>
    public void ReplayOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (TryLeave())
        {
            GameController.ReplayLevel();
        }
    }

    /// <summary>Closes the popup, fades out and loads "Home".</summary>
    public void HomeOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (TryLeave())
        {
            ScreenLeave.FadeOut(_fading, _fadeDuration, () => Engine.Current.Scenes.LoadScene(GameConstant.SCENE_HOME));
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _btnReplay.OnClick.AddListener(ReplayOnClick);
        _btnHome.OnClick.AddListener(HomeOnClick);
    }

    /// <inheritdoc/>
    protected override void OnEnable() => _leaving = false;

    // The popup is left once: a second press while leaving does nothing.
    private bool TryLeave()
    {
        if (_leaving)
        {
            return false;
        }

        _leaving = true;
        GameController.ClosePopup(PopupType.TryAgain);
        return true;
    }
}
