using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui;

/// <summary>The home screen's "Quit the game?" question, opened by Escape: Quit closes the app (saving as any quit does), Cancel goes back.</summary>
public sealed class QuitPrompt : Component
{
    /// <summary>The question shown on the popup.</summary>
    public const string TEXT_QUESTION = "Quit the game?";

    /// <summary>The popup panel.</summary>
    public GameObject? _panel;

    private bool _closing;

    /// <summary>True while the question is on screen and not already going away.</summary>
    public bool isOpen => _panel != null && _panel.ActiveSelf && !_closing;

    /// <summary>Opens the question.</summary>
    public void Open()
    {
        if (_panel != null && !isOpen)
        {
            // Escape opens it as a button would: with the click every button makes.
            RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
            _closing = false;
            PopupManager.Show(_panel);
        }
    }

    /// <summary>Quit button: asks the host to close the app.</summary>
    public void QuitOnClick()
    {
        if (isOpen)
        {
            Application.Quit();
        }
    }

    /// <summary>Cancel button: closes the question; a second press while it shrinks changes nothing.</summary>
    public void CancelOnClick()
    {
        if (isOpen)
        {
            _closing = true;
            PopupManager.Hide(_panel!);
        }
    }
}
