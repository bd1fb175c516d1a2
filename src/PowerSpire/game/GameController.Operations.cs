namespace PowerSpire.Game;

/// <summary>The level hub's operations; where the model changes too, the steps run in the order written.</summary>
public static partial class GameController
{
    /// <summary>Raises <see cref="onUnlockNewLevel"/>, then advances the level reached.</summary>
    public static void UnlockNewLevel()
    {
        onUnlockNewLevel?.Invoke();
        MainModel.UnlockNewLevel();
    }

    /// <summary>Raises <see cref="onWinCastle"/>.</summary>
    public static void WinCastle() => onWinCastle?.Invoke();

    /// <summary>Raises <see cref="onShowStroke"/>.</summary>
    public static void ShowStroke() => onShowStroke?.Invoke();

    /// <summary>Raises <see cref="onHideStroke"/>.</summary>
    public static void HideStroke() => onHideStroke?.Invoke();

    /// <summary>Counts the win for the interstitial pacing, then raises <see cref="onWinGame"/>.</summary>
    public static void WinGame()
    {
        MainModel.UpdateLevelCountShowInter();
        onWinGame?.Invoke();
    }

    /// <summary>Raises <see cref="onLoseGame"/>.</summary>
    public static void LoseGame() => onLoseGame?.Invoke();

    /// <summary>Passes a bonus level, or unlocks the next level; the level reached becomes the level in play; raises <see cref="onSkipLevel"/>.</summary>
    public static void SkipLevel()
    {
        if (MainModel.isLevelBonus)
        {
            MainModel.PassLevelBonus();
        }
        else
        {
            UnlockNewLevel();
        }

        MainModel.SetLevelPlaying(MainModel.level);
        onSkipLevel?.Invoke();
    }

    /// <summary>Raises <see cref="onReplayLevel"/>.</summary>
    public static void ReplayLevel() => onReplayLevel?.Invoke();

    /// <summary>Raises <see cref="onBonusGold"/>, then adds the gold to the total.</summary>
    public static void BonusGold(int gold)
    {
        onBonusGold?.Invoke();
        MainModel.GainMoney(gold, 0);
    }

    /// <summary>Raises <see cref="onEarnGold"/> with the gold.</summary>
    public static void EarnGold(int gold) => onEarnGold?.Invoke(gold);

    /// <summary>Raises <see cref="onShowHint"/>.</summary>
    public static void ShowHint() => onShowHint?.Invoke();

    /// <summary>Raises <see cref="onDisableTutorial"/>.</summary>
    public static void DisableTutorial() => onDisableTutorial?.Invoke();

    /// <summary>Raises <see cref="onEnableTutorial"/> with both values.</summary>
    public static void EnableTutorial(bool next, bool newCastle) => onEnableTutorial?.Invoke(next, newCastle);

    /// <summary>Raises <see cref="openPopupEvent"/>.</summary>
    public static void OpenPopup(PopupType type) => openPopupEvent?.Invoke(type);

    /// <summary>Raises <see cref="closePopupEvent"/>.</summary>
    public static void ClosePopup(PopupType type) => closePopupEvent?.Invoke(type);

    /// <summary>Owns the skin (once, however often it is granted), then raises <see cref="onGetFreeSkin"/>.</summary>
    public static void GetFreeSkin(string skin)
    {
        MainModel.OwnSkin(skin);
        onGetFreeSkin?.Invoke();
    }

    /// <summary>Wears the skin, then raises <see cref="onUseFreeSkin"/> with it.</summary>
    public static void UseFreeSkin(string skin)
    {
        MainModel.UpdateSkinInfo(skin, null);
        onUseFreeSkin?.Invoke(skin);
    }

    /// <summary>Raises <see cref="onUpdateBonusGoldWatchAds"/> with the multiple.</summary>
    public static void UpdateBonusGoldWatchAds(int multiple) => onUpdateBonusGoldWatchAds?.Invoke(multiple);

    /// <summary>Raises <see cref="onClaimKeySpecial"/>.</summary>
    public static void ShowKeyCount() => onClaimKeySpecial?.Invoke();

    /// <summary>Raises <see cref="onGetFreeKeys"/>.</summary>
    public static void GetFreeKeys() => onGetFreeKeys?.Invoke();

    /// <summary>Owns and wears a treasure skin and moves to the next one.</summary>
    public static void OpenSkinTreasure(string skin)
    {
        MainModel.OwnAndWearSkin(skin);
        MainModel.NextSkinTreasure();
    }

    /// <summary>Adds a chest's amount to the gold or the diamond total.</summary>
    public static void OpenMoneyTreasure(int value, bool isGold)
    {
        if (isGold)
        {
            MainModel.GainMoney(value, 0);
        }
        else
        {
            MainModel.GainMoney(0, value);
        }
    }

    /// <summary>Stores the piggy bank's gold.</summary>
    public static void UpdatePiggyBank(int gold) => MainModel.UpdatePiggyBank(gold);

    /// <summary>Raises <see cref="onOpenPiggyBank"/>.</summary>
    public static void OpenPiggyBank() => onOpenPiggyBank?.Invoke();

    /// <summary>Raises <see cref="readyEvent"/>.</summary>
    public static void Ready() => readyEvent?.Invoke();

    /// <summary>Records the challenge level as won.</summary>
    public static void PassLevelChallenge(int level)
    {
        MainModel.PassLevelChallenge(level);
        challengeResult = ChallengeResult.Win;
    }

    /// <summary>Records the challenge level as lost.</summary>
    public static void FailLevelChallenge() => challengeResult = ChallengeResult.Lose;

    /// <summary>Marks the level in play as paid, then starts it by its type and closes its requirement popup.</summary>
    public static void PlayLevelSpecial()
    {
        MainModel.PayLevelChallenge(MainModel.levelPlaying);
        if (MainModel.isLevelBonus)
        {
            onPlayLevelBonus?.Invoke();
            ClosePopup(PopupType.LevelBonus);
        }
        else if (MainModel.isLevelSuperHard)
        {
            onPlayLevelSuperHard?.Invoke();
            ClosePopup(PopupType.LevelChallenge);
        }
        else if (MainModel.isLevelBoss)
        {
            onPlayLevelBoss?.Invoke();
            ClosePopup(PopupType.LevelChallenge);
        }
    }

    /// <summary>Marks a challenge level as paid and started from the challenge list, its result a loss until won.</summary>
    public static void PlayLevelChallenge(int level)
    {
        MainModel.PayLevelChallenge(level);
        challengeResult = ChallengeResult.Lose;
        isPlayChallenge = true;
    }

    /// <summary>The level is played outside the challenge list.</summary>
    public static void PlayLevelNormal() => isPlayChallenge = false;

    /// <summary>Raises <see cref="onShowRequireToPlay"/>.</summary>
    public static void ShowRequireToPlay() => onShowRequireToPlay?.Invoke();

    /// <summary>Pays a level's requirement.</summary>
    public static void SpendMoneyPlayLevelSpecial(int gold, int diamond) => MainModel.SpendMoney(gold, diamond);
}
