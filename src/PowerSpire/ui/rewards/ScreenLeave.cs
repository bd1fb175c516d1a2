using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>Leaving a reward screen: the overlay catches input and fades to opaque, then the next step runs.</summary>
public static class ScreenLeave
{
    /// <summary>Fades <paramref name="overlay"/> in over <paramref name="duration"/> (linear) and then runs <paramref name="done"/>.</summary>
    public static void FadeOut(Image? overlay, float duration, Action done)
    {
        if (overlay == null)
        {
            Log.Warning("==========ScreenLeave: no fade overlay; leaving at once");
            done();
            return;
        }

        overlay.GameObject.SetActive(true);
        overlay.Transform.SetAsLastSibling();
        overlay.RaycastTarget = true;
        overlay.TweenFade(1f, duration).SetEase(Ease.Linear).OnComplete(done);
    }

    /// <summary>Loads "Home", after the back-home interstitial when the level played is at least <paramref name="interstitialFrom"/>.</summary>
    public static void LoadHome(int levelPlaying, long interstitialFrom)
    {
        if (levelPlaying >= interstitialFrom)
        {
            RewardServices.Current.ShowInterstitial(GameConstant.ADS_BACK_HOME, levelPlaying);
        }

        Engine.Current.Scenes.LoadScene(GameConstant.SCENE_HOME);
    }
}
