using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui.LevelSelect;

/// <summary>The two faces of a pay button.</summary>
public sealed class ButtonImageData
{
    /// <summary>The player can pay.</summary>
    public Sprite? enable;

    /// <summary>The player is short of the price.</summary>
    public Sprite? disable;
}
