using System.Collections;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;
using PowerSpire.Services;
using PowerSpire.Ui;

namespace PowerSpire.Game.Flow;

/// <summary>The win and lose sequences of the level.</summary>
public sealed partial class GamePlayScene
{
    /// <summary>Puts the win on disk at the winning blow, then starts the win sequence.</summary>
    public void WinGame()
    {
        RecordWin();
        StartCoroutine(WinSequence());
    }

    /// <summary>Starts the lose sequence.</summary>
    public void LoseGame() => StartCoroutine(LoseSequence());

    private IEnumerator WinSequence()
    {
        _lockClickButton = true;
        var hero = s_player;
        if (hero != null && hero.GameObject.ActiveInHierarchy)
        {
            hero.Win();
        }

        if (!GameController.isPlayChallenge && !ShowsTreasure)
        {
            PaintAhead.Won(_screenWin);
        }

        yield return new WaitForSeconds(WIN_WAIT);
        if (MainModel.IsShowInterCompleteLevel())
        {
            Services.ShowInterstitial(GameConstant.ADS_COMPLETE_LEVEL, _levelPlaying);
        }

        // The completion is reported once the win is handled: the challenge passed, or the gold handed over.
        if (GameController.isPlayChallenge)
        {
            GameController.PassLevelChallenge(_levelPlaying);
            TrackingManager.CompleteLevel(_levelPlaying);
            Engine.Current.Scenes.LoadScene(GameConstant.SCENE_HOME);
            yield break;
        }

        HandOverWin();
        TrackingManager.CompleteLevel(_levelPlaying);
    }

    // The gold, the keys and the reward are the player's from the blow on, whatever comes in the two seconds before
    // the win screen (or the challenge list) pays them; a level from the list keeps no keys.
    private void RecordWin()
    {
        if (GameController.isPlayChallenge)
        {
            MainModel.RecordWin(0);
            return;
        }

        GameController.s_goldEarned = _goldEarned;
        MainModel.SetKeyCount(_board.keysHeld);
        MainModel.RecordWin(_goldEarned);
    }

    // A full set of keys opens the treasure room instead of the win screen.
    private bool ShowsTreasure => MainModel.keyCount >= GameConstant.MAX_KEY_COUNT && _hasPopup(PopupType.Treasure);

    private void HandOverWin()
    {
        GameController.s_goldEarned = _goldEarned;
        var showTreasure = ShowsTreasure;
        HideLevelView();
        if (showTreasure)
        {
            GameController.OpenPopup(PopupType.Treasure);
        }
        else
        {
            _screenWin?.SetActive(true);
        }
    }

    private IEnumerator LoseSequence()
    {
        _lockClickButton = true;
        yield return new WaitForSeconds(LOSE_WAIT);
        if (MainModel.IsShowInterFailLevel())
        {
            Services.ShowInterstitial(GameConstant.ADS_FAIL_LEVEL, _levelPlaying);
        }

        // The order matters: a challenge in play goes home before isLevelChallenge is looked at,
        // so TryAgain opens only for a challenge level reached outside that mode.
        if (GameController.isPlayChallenge)
        {
            GameController.FailLevelChallenge();
            Engine.Current.Scenes.LoadScene(GameConstant.SCENE_HOME);
        }
        else if (MainModel.isLevelChallenge)
        {
            // The level stays visible behind the popup, and this is the one exit that gives the
            // buttons back.
            _lockClickButton = false;
            GameController.OpenPopup(PopupType.TryAgain);
        }
        else if (MainModel.isSkipLoseScreen || _screenLose == null)
        {
            GameController.ReplayLevel();
        }
        else
        {
            HideLevelView();
            _screenLose.SetActive(true);
        }
    }

    // The end screens bring their own header and buttons; whatever the level showed would read through their backdrop.
    private void HideLevelView()
    {
        GameObject.SetActive(false);
        _topMenu?.SetActive(false);
        _topBarBack?.SetActive(false);
        _btnHome?.GameObject.SetActive(false);
        _btnReplay?.GameObject.SetActive(false);
        _btnSkip?.GameObject.SetActive(false);
        _btnHint?.GameObject.SetActive(false);
        _keyCount?.GameObject.SetActive(false);
        _gameBoss?.SetActive(false);
    }
}
