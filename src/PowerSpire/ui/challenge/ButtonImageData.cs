using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui.Challenge;

/// <summary>The two looks of the price button.</summary>
public sealed class ButtonImageData
{
    /// <summary>The player can pay.</summary>
    public Sprite? enable;

    /// <summary>The player cannot pay.</summary>
    public Sprite? disable;
}
