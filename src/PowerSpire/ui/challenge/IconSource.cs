using PowerSpire.Platform.Rendering;

namespace PowerSpire.Ui.Challenge;

/// <summary>Price icons: an ad, gold, diamonds.</summary>
public sealed class IconSource
{
    /// <summary>A rewarded ad.</summary>
    public Sprite? ads;

    /// <summary>Gold.</summary>
    public Sprite? gold;

    /// <summary>Diamonds.</summary>
    public Sprite? diamond;
}
