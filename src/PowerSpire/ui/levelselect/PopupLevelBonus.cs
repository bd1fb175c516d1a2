namespace PowerSpire.Ui.LevelSelect;

/// <summary>The requirement popup of a bonus level: the price and the question.</summary>
public sealed class PopupLevelBonus : PopupRequireToPlay
{
}
