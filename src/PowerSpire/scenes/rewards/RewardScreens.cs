using PowerSpire.Platform;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>
/// Everything the level scene hosts from the reward screens, built under one canvas: the win and lose screens (hidden)
/// and the piggy-bank, free-skin and try-again popups (hidden; with <c>standalonePopups</c> they open and close on the
/// hubs' popup events by themselves, otherwise register the panels with the scene's popup manager).
/// </summary>
public sealed record RewardScreens(WinScreen Win, LoseUI Lose, TryAgainPopup TryAgain, GameObject TryAgainPopupPanel)
{
    /// <summary>Builds the level scene's reward screens and popups under a canvas; the popups sit above the screens.</summary>
    public static RewardScreens BuildInGame(RectTransform canvas, Image? fading = null, bool standalonePopups = true)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var win = WinScreenBuilder.Build(canvas, canvas, standalonePopups);
        var lose = LoseScreenBuilder.Build(canvas);
        var tryAgain = TryAgainBuilder.Build(canvas, fading, standalonePopups, out var tryAgainPanel);

        // Popups draw above both screens.
        win.PiggyBankPopup.Transform.Parent?.SetAsLastSibling();
        win.FreeSkinPopup.Transform.Parent?.SetAsLastSibling();
        tryAgainPanel.Transform.Parent?.SetAsLastSibling();
        return new RewardScreens(win, lose, tryAgain, tryAgainPanel);
    }
}
