using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The try-again popup: a sad note and two buttons, play again or home.</summary>
public static class TryAgainBuilder
{
    /// <summary>Builds the hidden popup under a parent; returns its component (on the panel) and the panel to show.</summary>
    public static TryAgainPopup Build(RectTransform parent, Image? fading, bool standalonePopup, out GameObject popup)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var content = RewardPopupPanel.Build(parent, PopupType.TryAgain, "TRY AGAIN?", new Vector2(900f, 760f), standalonePopup, out popup);
        RewardUi.BodyLabel(content, "info", new Vector2(0f, 140f), new Vector2(760f, 90f), "So close! This tower is tough.", 50f);
        RewardUi.BodyLabel(content, "info-2", new Vector2(0f, 50f), new Vector2(760f, 70f), "Give it another go?", 42f);
        var tryAgain = popup.AddComponent<TryAgainPopup>();
        tryAgain._btnReplay = RewardUi.Button(content, "btn-replay", new Vector2(0f, -110f), new Vector2(560f, 140f), "PLAY AGAIN", RewardPalette.Green);
        RewardUi.Pulse(tryAgain._btnReplay.GameObject);
        tryAgain._btnHome = RewardUi.Button(content, "btn-home", new Vector2(0f, -280f), new Vector2(420f, 130f), "HOME", RewardPalette.Blue, 48f);
        tryAgain._fading = fading ?? RewardUi.Fading(parent);

        // Its way out is home, as on the other end screens.
        KeyTargets.Of(popup).Back(tryAgain._btnHome).Main(tryAgain._btnReplay);
        return tryAgain;
    }
}
