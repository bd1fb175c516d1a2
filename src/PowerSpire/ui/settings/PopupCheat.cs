using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Settings;

/// <summary>
/// The testers' panel behind a password: writes any integer key of the key-value store, or erases the whole
/// store, then reloads the model and the scene.
/// </summary>
public sealed class PopupCheat : Component
{
    /// <summary>Shown on a wrong password.</summary>
    public const string _msgWrongPass = "Password is not correct";

    /// <summary>Shown while tries are refused after too many wrong ones.</summary>
    public const string _msgWait = "Too many tries; wait a little";

    /// <summary>The key to write.</summary>
    public CheatField _fieldKey = null!;

    /// <summary>The integer to write.</summary>
    public CheatField _fieldValue = null!;

    /// <summary>The password.</summary>
    public CheatField _fieldPass = null!;

    /// <summary>The message line.</summary>
    public Text _msg = null!;

    /// <summary>Key last read.</summary>
    public string _key = string.Empty;

    /// <summary>Value last read.</summary>
    public string _value = string.Empty;

    /// <summary>Password last read.</summary>
    public string _pass = string.Empty;

    private CheatField? _focused;

    /// <summary>The field the on-screen keys type into.</summary>
    public CheatField? focused => _focused;

    /// <summary>Writes the value under the key when the password is right, then reloads.</summary>
    public void OkOnClick()
    {
        Click();
        _key = _fieldKey.text;
        _value = _fieldValue.text;
        _pass = _fieldPass.text;
        if (!PasswordRight())
        {
            return;
        }

        if (!int.TryParse(_value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) || _key.Length == 0)
        {
            Log.Warning("==========PopupCheat: key or value not usable, nothing stored");
            return;
        }

        PlayerPrefs.SetInt(_key, value);
        Reload();
    }

    /// <summary>Erases the whole store when the password is right, then reloads with a fresh model.</summary>
    public void ClearDataOnClick()
    {
        Click();
        _pass = _fieldPass.text;
        if (!PasswordRight())
        {
            return;
        }

        PlayerPrefs.DeleteAll();
        Reload();
    }

    /// <summary>Closes the panel.</summary>
    public void CloseOnClick()
    {
        Click();
        MainController.ClosePopup(PopupType.Cheat);
    }

    /// <summary>A tap on a field: it takes the on-screen keys.</summary>
    public void FieldOnClick(CheatField field)
    {
        Click();
        Focus(field);
    }

    /// <summary>Makes a field take the on-screen keys.</summary>
    public void Focus(CheatField field)
    {
        _focused?.SetFocused(false);
        _focused = field;
        field.SetFocused(true);
    }

    /// <summary>An on-screen key: a character, or '\b' for backspace.</summary>
    public void KeyOnClick(char c)
    {
        Click();
        if (_focused == null)
        {
            return;
        }

        if (c == '\b')
        {
            _focused.Backspace();
        }
        else
        {
            _focused.Type(c);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _msg.Value = string.Empty;
        Focus(_fieldKey);
    }

    private static void Click() => RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);

    private bool PasswordRight()
    {
        if (CheatPassword.Try(_pass))
        {
            _msg.Value = string.Empty;
            return true;
        }

        _msg.Value = CheatPassword.IsWaiting ? _msgWait : _msgWrongPass;
        _fieldKey.text = string.Empty;
        _fieldValue.text = string.Empty;
        _fieldPass.text = string.Empty;
        return false;
    }

    private static void Reload()
    {
        MainModel.LoadGame();
        var scenes = Engine.Current.Scenes;
        if (scenes.ActiveSceneName.Length > 0)
        {
            scenes.LoadScene(scenes.ActiveSceneName);
        }
    }
}
