namespace PowerSpire.Platform.Ui;

/// <summary>A pressable button: raises <see cref="OnClick"/> when pressed and released over it while interactable.</summary>
public sealed class Button : Selectable
{
    /// <summary>Listeners called on each click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <inheritdoc/>
    protected override void Clicked() => OnClick.Invoke();
}
