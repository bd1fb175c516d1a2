using PowerSpire.Ui;

namespace PowerSpire.Game.Flow;

/// <summary>A level whose file gave no tower to conquer: it says so and lets the player skip on, free and unpaid.</summary>
public sealed partial class GamePlayScene
{
    /// <summary>The message of a level without towers.</summary>
    public const string MESSAGE_NO_TOWERS = "This level has no towers. Tap skip to go on.";

    // The minigame level has no towers by design; every other level needs one to be won.
    private bool isWithoutTowers => _redCastles.Count == 0 && !MainModel.isLevelBoss;

    private void OfferWayOn()
    {
        MessageManager.Show(MESSAGE_NO_TOWERS);
        OnShowTopMenu();
        _btnSkip?.GameObject.SetActive(true);
    }
}
