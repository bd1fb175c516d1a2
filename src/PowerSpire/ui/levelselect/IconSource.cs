using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui.LevelSelect;

/// <summary>The price icons of a play-requirement popup.</summary>
public sealed class IconSource
{
    /// <summary>A rewarded video.</summary>
    public Sprite? ads;

    /// <summary>Gold.</summary>
    public Sprite? gold;

    /// <summary>Diamonds.</summary>
    public Sprite? diamond;
}
