using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Ui;

/// <summary>An on/off switch flipped by a click; shows <see cref="Graphic"/> while on and raises <see cref="OnValueChanged"/>.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;

    /// <summary>Object shown while on (a check mark or knob); optional.</summary>
    public GameObject? Graphic { get; set; }

    /// <summary>Object shown while off; optional.</summary>
    public GameObject? OffGraphic { get; set; }

    /// <summary>Listeners called with the new state on every change.</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The state; setting a different one raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state and its look without raising the change.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowState();
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        base.Awake();
        ShowState();
    }

    /// <inheritdoc/>
    protected override void Clicked() => IsOn = !IsOn;

    private void ShowState()
    {
        Graphic?.SetActive(_isOn);
        OffGraphic?.SetActive(!_isOn);
    }
}
