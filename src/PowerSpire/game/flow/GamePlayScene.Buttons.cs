using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Tweening;
using PowerSpire.Services;

namespace PowerSpire.Game.Flow;

/// <summary>The level's home, replay and skip buttons, and the fade-out reload.</summary>
public sealed partial class GamePlayScene
{
    /// <summary>Fades out and goes home, with the back-home interstitial from the threshold level on.</summary>
    public void HomeOnClick()
    {
        Services.Play(GameConstant.AUDIO_CLICK);
        if (_lockClickButton)
        {
            return;
        }

        _lockClickButton = true;
        FadeOut(() =>
        {
            if (_levelPlaying >= MainModel.levelShowInterBackInGame)
            {
                Services.ShowInterstitial(GameConstant.ADS_BACK_HOME, _levelPlaying);
            }

            Engine.Current.Scenes.LoadScene(GameConstant.SCENE_HOME);
        });
    }

    /// <summary>Plays the level again, after the replay interstitial when due.</summary>
    public void ReplayOnClick()
    {
        Services.Play(GameConstant.AUDIO_CLICK);
        if (_lockClickButton)
        {
            return;
        }

        if (MainModel.IsShowInterReplayLevel())
        {
            Services.ShowInterstitial(GameConstant.ADS_REPLAY_LEVEL, _levelPlaying);
        }

        GameController.ReplayLevel();
    }

    /// <summary>Skips the level: at once for challenge levels, levels without towers and in the editor, else through a rewarded video.</summary>
    public void SkipLevelOnClick()
    {
        Services.Play(GameConstant.AUDIO_CLICK);
        if (_lockClickButton)
        {
            return;
        }

        if (MainModel.isLevelChallenge || isWithoutTowers)
        {
            GameController.SkipLevel();
        }
        else if (Application.IsDevelopmentEditor)
        {
            AdRewards.Grant(GameConstant.ADS_SKIP_LEVEL, null);
        }
        else
        {
            Services.ShowVideoReward(GameConstant.ADS_SKIP_LEVEL);
        }

        TrackingManager.WatchAdsInGameSkipLevel();
    }

    /// <summary>Fades out and loads the level scene again (replay and skip).</summary>
    public void LoadGameScene() => FadeOut(() => Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME));

    private void FadeOut(Action then)
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        s_lockInput = true;
        if (_fading == null)
        {
            then();
            return;
        }

        _fading.GameObject.SetActive(true);
        _fading.RaycastTarget = true;
        FadeTweens.Fade(_fading, 1f, _fadeDuration).SetEase(Ease.Linear).OnComplete(then);
    }
}
