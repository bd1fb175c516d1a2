using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>
/// Everything the level scene hosts from the reward screens, built under one canvas: the win and lose screens (hidden)
/// and the piggy-bank, free-skin and try-again popups (hidden). Given the scene's popup manager, the popups are
/// registered with it; without one, each opens and closes by itself on the hubs' popup events.
/// </summary>
public sealed record RewardScreens(WinScreen Win, LoseUI Lose, TryAgainPopup TryAgain, GameObject TryAgainPopupPanel)
{
    /// <summary>Builds the level scene's reward screens and popups under a canvas; the popups sit above the screens.</summary>
    public static RewardScreens BuildInGame(RectTransform canvas, Image? fading = null, PopupManager? popups = null)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var standalone = popups == null;
        var win = WinScreenBuilder.Build(canvas, canvas, standalone);
        var lose = LoseScreenBuilder.Build(canvas);
        var tryAgain = TryAgainBuilder.Build(canvas, fading, standalone, out var tryAgainPanel);

        // Popups draw above both screens.
        win.PiggyBankPopup.Transform.Parent?.SetAsLastSibling();
        win.FreeSkinPopup.Transform.Parent?.SetAsLastSibling();
        tryAgainPanel.Transform.Parent?.SetAsLastSibling();
        var screens = new RewardScreens(win, lose, tryAgain, tryAgainPanel);
        if (popups != null)
        {
            screens.Register(popups);
        }

        return screens;
    }

    /// <summary>Hands the three popup panels to a popup manager.</summary>
    public void Register(PopupManager popups)
    {
        ArgumentNullException.ThrowIfNull(popups);
        popups._piggyBank = Win.PiggyBankPopup;
        popups._freeSkin = Win.FreeSkinPopup;
        popups._tryAgain = TryAgainPopupPanel;
    }
}
