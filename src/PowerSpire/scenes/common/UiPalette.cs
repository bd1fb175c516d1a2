using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Common;

/// <summary>The interface colours shared by the three scenes.</summary>
public static class UiPalette
{
    /// <summary>Main action (play, next).</summary>
    public static readonly Color Green = Color.FromHex("#4cc94f");

    /// <summary>Secondary buttons.</summary>
    public static readonly Color Blue = Color.FromHex("#3d8bf2");

    /// <summary>Warnings and skips.</summary>
    public static readonly Color Orange = Color.FromHex("#ff9f1c");

    /// <summary>Challenge and premium accents.</summary>
    public static readonly Color Purple = Color.FromHex("#9b5de5");

    /// <summary>Gold accents.</summary>
    public static readonly Color Gold = Color.FromHex("#ffc83d");

    /// <summary>Diamond accents.</summary>
    public static readonly Color Diamond = Color.FromHex("#4fd8f0");

    /// <summary>Panel fill of bars and boxes.</summary>
    public static readonly Color Bar = Color.FromHex("#243b6b").WithAlpha(0.88f);

    /// <summary>Dark outline of texts and shapes.</summary>
    public static readonly Color Ink = Color.FromHex("#1d2340");

    /// <summary>Text on coloured faces.</summary>
    public static readonly Color Paper = Color.White;
}
