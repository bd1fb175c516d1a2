using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Ui.Settings;

/// <summary>
/// The hidden way to the cheat panel: three invisible buttons pressed left, centre within a second, then right
/// within a second of the centre.
/// </summary>
public sealed class CheatTestGame : Component
{
    /// <summary>Longest gap, in seconds, between two presses of the gesture.</summary>
    public float _duration = 1f;

    /// <summary>Game-clock time of the last left press (start value: long ago).</summary>
    public float _timeLeft = -100f;

    /// <summary>Game-clock time of the last centre press.</summary>
    public float _timeCenter = -10f;

    /// <summary>Game-clock time of the last right press.</summary>
    public float _timeRight;

    /// <summary>Left button.</summary>
    public void ButtonLeftOnClick() => _timeLeft = Time.Now;

    /// <summary>Centre button: too late after the left press starts the gesture over.</summary>
    public void ButtonCenterOnClick()
    {
        var now = Time.Now;
        _timeCenter = now;
        if (now - _timeLeft > _duration)
        {
            ResetGesture();
        }
    }

    /// <summary>Right button: soon enough after the centre press opens the cheat panel, when a password is configured.</summary>
    public void ButtonRightOnClick()
    {
        var now = Time.Now;
        _timeRight = now;
        if (now - _timeCenter <= _duration && CheatPassword.IsConfigured)
        {
            MainController.OpenPopup(PopupType.Cheat);
        }
        else
        {
            ResetGesture();
        }
    }

    private void ResetGesture()
    {
        _timeRight = 0f;
        _timeLeft = -100f;
        _timeCenter = -10f;
    }
}
