using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Settings;

/// <summary>A one-line text field of the cheat panel, typed into from its on-screen keys.</summary>
public sealed class CheatField : Component
{
    /// <summary>Longest text a field takes.</summary>
    public const int MaxLength = 40;

    /// <summary>The text shown.</summary>
    public Text _text = null!;

    /// <summary>The frame lit while the field takes the keys.</summary>
    public Image? _frame;

    /// <summary>Hides the typed letters (the password).</summary>
    public bool _masked;

    private string _value = string.Empty;

    /// <summary>The text typed.</summary>
    public string text
    {
        get => _value;
        set
        {
            _value = value.Length > MaxLength ? value[..MaxLength] : value;
            _text.Value = _masked ? new string('*', _value.Length) : _value;
        }
    }

    /// <summary>Adds a character at the end.</summary>
    public void Type(char c) => text = _value + c;

    /// <summary>Removes the last character.</summary>
    public void Backspace()
    {
        if (_value.Length > 0)
        {
            text = _value[..^1];
        }
    }

    /// <summary>Lights or dims the frame.</summary>
    public void SetFocused(bool focused) => _frame?.Color = focused ? Color.White : Color.White.WithAlpha(0.45f);
}
