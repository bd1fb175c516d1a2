using PowerSpire.Game;

namespace PowerSpire.Ui;

/// <summary>The popup open and close events of both hubs (level and home), heard as one pair.</summary>
public static class PopupEvents
{
    /// <summary>Starts hearing both hubs' popup events.</summary>
    public static void Listen(Action<PopupType> open, Action<PopupType> close)
    {
        GameController.openPopupEvent += open;
        GameController.closePopupEvent += close;
        MainController.openPopupEvent += open;
        MainController.closePopupEvent += close;
    }

    /// <summary>Stops hearing them (the same handlers as given to <see cref="Listen"/>).</summary>
    public static void Ignore(Action<PopupType> open, Action<PopupType> close)
    {
        GameController.openPopupEvent -= open;
        GameController.closePopupEvent -= close;
        MainController.openPopupEvent -= open;
        MainController.closePopupEvent -= close;
    }
}
