using PowerSpire.Platform.Device;

namespace PowerSpire.Game.Flow;

/// <summary>Hub subscriptions of the level scene and their small handlers.</summary>
public sealed partial class GamePlayScene
{
    private void Subscribe()
    {
        GameController.onUnlockNewLevel += UnlockNewLevel;
        GameController.onWinCastle += WinCastle;
        GameController.onShowStroke += ShowStroke;
        GameController.onHideStroke += HideStroke;
        GameController.onWinGame += WinGame;
        GameController.onLoseGame += LoseGame;
        GameController.onReplayLevel += LoadGameScene;
        GameController.onSkipLevel += LoadGameScene;
        GameController.onShowHint += ShowHint;
        GameController.onEarnGold += EarnGold;
        GameController.onPlayLevelBonus += OnShowTopMenu;
        GameController.onPlayLevelSuperHard += OnShowTopMenu;
        GameController.onClaimKeySpecial += ShowKeyCount;
        GameController.onShowRequireToPlay += OnShowRequirePlayCondition;
        Application.PauseChanged += OnApplicationPause;
    }

    private void Unsubscribe()
    {
        GameController.onUnlockNewLevel -= UnlockNewLevel;
        GameController.onWinCastle -= WinCastle;
        GameController.onShowStroke -= ShowStroke;
        GameController.onHideStroke -= HideStroke;
        GameController.onWinGame -= WinGame;
        GameController.onLoseGame -= LoseGame;
        GameController.onReplayLevel -= LoadGameScene;
        GameController.onSkipLevel -= LoadGameScene;
        GameController.onShowHint -= ShowHint;
        GameController.onEarnGold -= EarnGold;
        GameController.onPlayLevelBonus -= OnShowTopMenu;
        GameController.onPlayLevelSuperHard -= OnShowTopMenu;
        GameController.onClaimKeySpecial -= ShowKeyCount;
        GameController.onShowRequireToPlay -= OnShowRequirePlayCondition;
        Application.PauseChanged -= OnApplicationPause;
    }

    /// <summary>The level reached advances; nothing to do here.</summary>
    public void UnlockNewLevel()
    {
    }

    /// <summary>Outlines the current enemy tower while the hero is dragged.</summary>
    public void ShowStroke() => CurrentTower?.ShowStroke();

    /// <summary>Removes the outline.</summary>
    public void HideStroke() => CurrentTower?.HideStroke();

    /// <summary>Adds treasure gold picked up in the level.</summary>
    public void EarnGold(int gold) => _goldEarned += gold;

    /// <summary>Shows the key counter after a special key was claimed.</summary>
    public void ShowKeyCount() => _keyCount?.Show();

    /// <summary>Shows the top bar with its tower marks.</summary>
    public void OnShowTopMenu()
    {
        _topBarBack?.SetActive(true);
        _topMenu?.SetActive(true);
    }

    /// <summary>Offers the play-requirement popup of a bonus or challenge level not yet paid.</summary>
    public void OnShowRequirePlayCondition()
    {
        if (GameController.isPlayChallenge || _castleModeConfig.require.isFree || MainModel.IsChallengePaid(_levelPlaying))
        {
            return;
        }

        if (MainModel.isLevelBonus)
        {
            GameController.OpenPopup(PopupType.LevelBonus);
        }
        else if (MainModel.isLevelChallenge)
        {
            GameController.OpenPopup(PopupType.LevelChallenge);
        }
    }

    private static void OnApplicationPause(bool paused) => MainModel.SaveGame();
}
