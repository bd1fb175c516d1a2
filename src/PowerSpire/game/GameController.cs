namespace PowerSpire.Game;

/// <summary>The level's event hub: callers report what happened, the hub updates the model and tells the subscribers.</summary>
public static partial class GameController
{
    /// <summary>Treasure gold collected in the normal level just won.</summary>
    public static int s_goldEarned;

    /// <summary>The level in play was started from the challenge list.</summary>
    public static bool isPlayChallenge;

    /// <summary>Outcome of the last challenge level.</summary>
    public static ChallengeResult challengeResult = ChallengeResult.Lose;

    /// <summary>The level reached is about to advance.</summary>
    public static event Action? onUnlockNewLevel;

    /// <summary>The current enemy tower was won.</summary>
    public static event Action? onWinCastle;

    /// <summary>A drag of the hero began: outline the current tower.</summary>
    public static event Action? onShowStroke;

    /// <summary>The hero was dropped: remove the outline.</summary>
    public static event Action? onHideStroke;

    /// <summary>The level was won.</summary>
    public static event Action? onWinGame;

    /// <summary>The level was lost.</summary>
    public static event Action? onLoseGame;

    /// <summary>Bonus gold is about to be paid.</summary>
    public static event Action? onBonusGold;

    /// <summary>Treasure gold was picked up in the level.</summary>
    public static event Action<int>? onEarnGold;

    /// <summary>The level is to be played again.</summary>
    public static event Action? onReplayLevel;

    /// <summary>The level was skipped; the next one is to be played.</summary>
    public static event Action? onSkipLevel;

    /// <summary>A hint was earned: show the next winning drop.</summary>
    public static event Action? onShowHint;

    /// <summary>Hide the tutorial hand.</summary>
    public static event Action? onDisableTutorial;

    /// <summary>Show the tutorial hand for the next (or the same) step; the second value tells of a new tower.</summary>
    public static event Action<bool, bool>? onEnableTutorial;

    /// <summary>Open a popup.</summary>
    public static event Action<PopupType>? openPopupEvent;

    /// <summary>Close a popup.</summary>
    public static event Action<PopupType>? closePopupEvent;

    /// <summary>A bonus level's requirement was met.</summary>
    public static event Action? onPlayLevelBonus;

    /// <summary>A premium level's requirement was met.</summary>
    public static event Action? onPlayLevelSuperHard;

    /// <summary>A boss level's requirement was met.</summary>
    public static event Action? onPlayLevelBoss;

    /// <summary>The free skin was obtained.</summary>
    public static event Action? onGetFreeSkin;

    /// <summary>The free skin is worn, by name.</summary>
    public static event Action<string>? onUseFreeSkin;

    /// <summary>The spinning arrow points at a new multiple.</summary>
    public static event Action<int>? onUpdateBonusGoldWatchAds;

    /// <summary>A special key was claimed.</summary>
    public static event Action? onClaimKeySpecial;

    /// <summary>Three more treasure keys were granted.</summary>
    public static event Action? onGetFreeKeys;

    /// <summary>The piggy bank is to be broken open.</summary>
    public static event Action? onOpenPiggyBank;

    /// <summary>The minigame count-down ended.</summary>
    public static event Action? readyEvent;

    /// <summary>Offer the play-requirement popup.</summary>
    public static event Action? onShowRequireToPlay;

    /// <summary>Drops every tutorial handler at once; the level scene does this when it goes.</summary>
    public static void ClearTutorialEvents()
    {
        onEnableTutorial = null;
        onDisableTutorial = null;
    }

    /// <summary>Program-start state: no subscribers, cross-scene values cleared.</summary>
    internal static void Reset()
    {
        s_goldEarned = 0;
        isPlayChallenge = false;
        challengeResult = ChallengeResult.Lose;
        onUnlockNewLevel = onWinCastle = onShowStroke = onHideStroke = onWinGame = onLoseGame = onBonusGold = null;
        onReplayLevel = onSkipLevel = onShowHint = onPlayLevelBonus = onPlayLevelSuperHard = onPlayLevelBoss = null;
        onGetFreeSkin = onClaimKeySpecial = onGetFreeKeys = onOpenPiggyBank = readyEvent = onShowRequireToPlay = null;
        onEarnGold = onUpdateBonusGoldWatchAds = null;
        onUseFreeSkin = null;
        openPopupEvent = closePopupEvent = null;
        ClearTutorialEvents();
    }
}
