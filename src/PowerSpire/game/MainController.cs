namespace PowerSpire.Game;

/// <summary>The home scene's event hub: popups, the skin shop and the way into a level.</summary>
public static class MainController
{
    /// <summary>Open a popup.</summary>
    public static event Action<PopupType>? openPopupEvent;

    /// <summary>Close a popup.</summary>
    public static event Action<PopupType>? closePopupEvent;

    /// <summary>A shop entry is tried on.</summary>
    public static event Action<IItemSkin>? onTrySkin;

    /// <summary>A shop entry was bought or unlocked.</summary>
    public static event Action<IItemSkin>? onBuySkin;

    /// <summary>The totals changed: redraw the money box.</summary>
    public static event Action? onUpdateMoneyBox;

    /// <summary>A popup closed; the home screen refreshes.</summary>
    public static event Action<PopupType>? onUpdateUIAfterClosePopup;

    /// <summary>The level to play is set: go to the level scene.</summary>
    public static event Action? onGoToIngame;

    /// <summary>Bring back the home buttons.</summary>
    public static event Action? onShowHomeButtons;

    /// <summary>Turn the home screen's idle animations on (true) or off.</summary>
    public static event Action<bool>? onLockAnimations;

    /// <summary>Raises <see cref="openPopupEvent"/>.</summary>
    public static void OpenPopup(PopupType type) => openPopupEvent?.Invoke(type);

    /// <summary>Raises <see cref="closePopupEvent"/>.</summary>
    public static void ClosePopup(PopupType type) => closePopupEvent?.Invoke(type);

    /// <summary>Raises <see cref="onTrySkin"/> with the entry.</summary>
    public static void TrySkin(IItemSkin skin) => onTrySkin?.Invoke(skin);

    /// <summary>Spends the price in gold or diamonds, then raises <see cref="onBuySkin"/> and <see cref="onUpdateMoneyBox"/>.</summary>
    public static void BuySkin(IItemSkin skin, int value, bool byGold)
    {
        if (byGold)
        {
            MainModel.SpendMoney(value, 0);
        }
        else
        {
            MainModel.SpendMoney(0, value);
        }

        onBuySkin?.Invoke(skin);
        onUpdateMoneyBox?.Invoke();
    }

    /// <summary>Raises <see cref="onBuySkin"/> for an entry paid with an ad; nothing is spent.</summary>
    public static void WatchAdsBuySkin(IItemSkin skin) => onBuySkin?.Invoke(skin);

    /// <summary>Raises <see cref="onUpdateUIAfterClosePopup"/>.</summary>
    public static void UpdateMainUI(PopupType popupType) => onUpdateUIAfterClosePopup?.Invoke(popupType);

    /// <summary>Sets the level to play, then raises <see cref="onGoToIngame"/>.</summary>
    public static void GoToIngame(int level)
    {
        MainModel.SetLevelPlaying(level);
        onGoToIngame?.Invoke();
    }

    /// <summary>Raises <see cref="onShowHomeButtons"/>.</summary>
    public static void ShowHomeButtons() => onShowHomeButtons?.Invoke();

    /// <summary>Raises <see cref="onLockAnimations"/> with true.</summary>
    public static void UnlockAnimations() => onLockAnimations?.Invoke(true);

    /// <summary>Program-start state: no subscribers.</summary>
    internal static void Reset()
    {
        openPopupEvent = closePopupEvent = onUpdateUIAfterClosePopup = null;
        onTrySkin = onBuySkin = null;
        onUpdateMoneyBox = onGoToIngame = onShowHomeButtons = null;
        onLockAnimations = null;
    }
}
